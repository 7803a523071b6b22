/*
 * Holds a model of a top and a camera that renders it into a texture. SetMyUnitData has to come
 * first: it creates the texture, adds the slot to the stage's dummyKomaList, where PartnerSlot
 * finds it by code, and takes one shot. StartKomaRotate and StopKomaRotate then switch between a
 * live turning picture and a still one.
 */
namespace Torvanel.Game;

/// <summary>Films one owned top out of sight, into the small picture that lists show of it.</summary>
[Template("UI/DummyKomaSlot")]
public sealed class DummyKomaSlot : MyClass
{
    private const int PicturePixels = 128;
    private const float TurnStep = 1.5f, TurnStepSeconds = 0.05f;

    private Camera targetCam = null!;
    private bool isStopRotate = true;

    public MyKomaUnit myKomaUnit { get; } = MyKomaUnit.ForShow();

    public void SetMyUnitData(MyUnitData data)
    {
        myKomaUnit.myUnitData = data;
        InitRenderTexture(PicturePixels);
        ReloadEquipParts();
    }

    public void ReloadEquipParts()
    {
        myKomaUnit.ShowEquipParts();
        // New parts change the model, so a still picture needs one more frame to show them.
        StartRoutine(StartShot());
    }

    public void StartKomaRotate()
    {
        // Cleared before the routine starts, because its loop ends as soon as the flag is set.
        isStopRotate = false;
        targetCam.Enabled = true;
        RestartRoutine(IE_StartRotate());
    }

    public void StopKomaRotate()
    {
        isStopRotate = true;
        targetCam.Enabled = false;
    }

    public RenderTexture? GetRenderTexture() => targetCam.Target;

    protected override Node Layout()
    {
        targetCam = new Camera { FieldOfView = 22, Subject = myKomaUnit, Enabled = false };
        return new Node("DummyKomaSlot", myKomaUnit, targetCam.At(0, 5.6f, -10).Turned(22, 0, 0)) { IsDiorama = true };
    }

    private void InitRenderTexture(int size)
    {
        targetCam.Target = new RenderTexture(size);
        MainSceneMgr.Instance?.dummyKomaList.Add(this);
    }

    // The picture stays in the texture while the camera is off.
    private IEnumerator<Wait> StartShot()
    {
        targetCam.Enabled = true;
        yield return Wait.EndOfFrame;
        // Goes back to the state wanted by now: on if the model is turning, off if it is still.
        targetCam.Enabled = !isStopRotate;
    }

    private IEnumerator<Wait> IE_StartRotate()
    {
        // Steps of 1.5 degrees every 0.05 seconds make 30 degrees a second, so a full turn takes
        // about 12 seconds.
        for (float angle = TurnStep; !isStopRotate; angle += TurnStep)
        {
            myKomaUnit.Turned(0, angle, 0);
            yield return Wait.Seconds(TurnStepSeconds);
        }
    }
}

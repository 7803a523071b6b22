namespace Torvanel.Game;

public sealed partial class MyKomaUnit
{
    /// <summary>How far a top leans into its run for each speed level above the first.</summary>
    private const float TiltPerLevel = 7;

    /// <summary>A sub top waits at this share of the screen's width, and above this level it gains on the main top.</summary>
    private const float SubTopLimit = 0.6f, SubTopHurryLevel = 2, SubTopHurry = 1.085f;

    private const float BounceLevel = -2, DisplayDegreesPerSecond = 40;

    /// <summary>Turns the ground's slide into canvas world units, so that numbers seem to stay where they were made.</summary>
    private const float FloatingDrift = 3.25f;

    private readonly List<(RigidBody Body, Node Obj)> MoveUIList = [];
    private int saveSpeedLevel;

    public float Tilt => TiltPerLevel - TiltPerLevel * speedLevel;

    public void Go()
    {
        if (!(IsMainTop || IsSubTop) || speedLevel <= 0 || isStop || isInvincible || (IsSubTop && ViewportX >= SubTopLimit))
            return;

        float level = isBackSpin ? BounceLevel
            : IsSubTop && speedLevel > SubTopHurryLevel ? speedLevel * SubTopHurry : speedLevel;
        Node.Position += Vector3.UnitX * level * ConfigScript.moveValue;
    }

    public void MoveUI()
    {
        var drift = -Vector3.Abs(MyUtilty.GetMoveVector(this)) * FloatingDrift;
        foreach (var (body, obj) in MoveUIList)
        {
            body.Node.Position += drift;
            obj.Turned(0, 0, 8 * speedLevel - 8);
        }
    }

    /// <summary>Lets something on the canvas drift back as this top runs. Its child "Obj" leans with the speed.</summary>
    public void AddMoveUIList(RigidBody body)
    {
        RemoveMoveUIList(body);
        MoveUIList.Add((body, body.Node.Find("Obj")));
    }

    public void RemoveMoveUIList(RigidBody body) => MoveUIList.Remove((body, body.Node.Find("Obj")));

    /// <summary>Sends everything that drifts with this top back to its pool, upon which each leaves the list.</summary>
    public void HideMoveUI()
    {
        foreach (var (body, _) in MoveUIList.ToArray())
            body.Node.ReturnToPool();
    }

    public void StartBackSpin() => RestartRoutine(BackSpin());

    /// <summary>The routine that turns the top and leans it. Stage tops start it themselves.</summary>
    public IEnumerator<Wait> StartSpin()
    {
        for (float yaw = 0; ;)
        {
            while (isDie)
            {
                speedLevel = 0;
                yield return Wait.Seconds(0.1f);
            }

            yaw = (yaw + (speedLevel == DisplaySpinLevel
                ? DisplayDegreesPerSecond * Time.RealDelta
                : 300 * (Math.Min(speedLevel, 4) + 1) * Time.Delta)) % 360;
            masterObj.Turned(0, speedLevel == 0 ? 0 : yaw, 0);
            if (speedLevel > 0)
                speedBody.Turned(0, 0, Tilt);

            if (speedLevel != DisplaySpinLevel && speedLevel != saveSpeedLevel)
            {
                saveSpeedLevel = speedLevel;
                ReloadSpeedLvEffect();
                unitHP?.SetRotate();
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> BackSpin()
    {
        if (isDie)
            yield break;

        isBackSpin = true;
        yield return Wait.Seconds(backSpinDelay);
        if (!isDie)
            isBackSpin = false;
    }
}

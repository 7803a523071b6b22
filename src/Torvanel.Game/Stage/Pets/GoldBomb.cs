/*
 * Runs one throw as a single routine: the ball jumps from the pet to the landing point, the field
 * opens and counts down, then fades and returns to the pool. The collider is on only while the
 * field is open, and a monster that enters it then turns gold. Set the pet and the field's
 * duration before throwing.
 */
namespace Torvanel.Game;

/// <summary>The first pet's bomb: it flies ahead and bursts into a golden field that gilds every monster that runs into it.</summary>
public sealed partial class GoldBomb : MyClass, ITriggerEnter
{
    private const float FlightHeight = 6, FadeSeconds = 1;
    private const string EndClip = "GoldBomb_End_01";

    private static readonly Vector3 Landing = new(6, 0, 0);

    public Node? _PetObj { get; set; }

    /// <summary>How long the golden field stays, in seconds.</summary>
    public float destroyDuration { get; set; }

    /// <summary>
    /// Read once, when the field opens; a later call doesn't change a countdown that is under way.
    /// </summary>
    public void SetDestoryDuration(float duration) => destroyDuration = duration;

    public void Throw(float duration) => RestartRoutine(SetGoldBomb(duration));

    public void OnTriggerEnter(Collider other)
    {
        if (MyUtilty.GetMyUnitToMainSceneMgrDictionary(other) is { myUnitType: MyUnitType.Monster, isDie: false } monster)
            monster.SetGoldMode();
    }

    protected override void OnEnable() => countLabel.Text = "";

    private IEnumerator<Wait> SetGoldBomb(float duration)
    {
        var stage = MainSceneMgr.Current;
        // A cleared stage can send the bomb back with its field still open, so each throw first
        // resets it.
        col.Enabled = false;
        finalObj.Active = false;
        countLabel.Text = "";
        obj.Active = true;
        // Without a live pet, the ball starts from the bomb's own position.
        ballObj.Position = _PetObj.OrNull()?.Position ?? Node.Position;
        ballObj.JumpLocalTo(Landing, FlightHeight, 1, duration);
        // Off for one frame while the ball is put at the pet, so that no streak is drawn from its
        // last place.
        trail.Active = false;
        yield return Wait.Frame;

        trail.Active = true;
        yield return Wait.Seconds(duration);

        col.Enabled = true;
        obj.Active = false;
        finalObj.Active = true;
        finalObj.Replay();
        if (!KomaBuildUI.UIOn)
            MyAudioMgr.Play("PET_EFFECT_01");

        countLabel.Node.Replay();
        for (float left = destroyDuration; left > 0; left -= Time.Delta)
        {
            if (stage.isStageClear)
            {
                Node.ReturnToPool();
                yield break;
            }

            countLabel.Text = $"{Math.Max(left, 0):0.0}s";
            yield return Wait.Frame;
        }

        countLabel.Text = "0.0s";
        // Closed before the fade, so a monster that arrives during it stays plain.
        col.Enabled = false;
        ani.Restart(EndClip);
        yield return Wait.Seconds(FadeSeconds);
        // The fade leaves the alpha at 0, which would make the field invisible at the next throw.
        finalObj.Alpha = 1;
        Node.ReturnToPool();
    }
}

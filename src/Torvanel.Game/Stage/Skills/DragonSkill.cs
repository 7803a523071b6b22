/*
 * Runs one flight of the dragon, from its spawn to its return to the pool. Enabling the node
 * starts StartSkill; the caller must then pass the owner to SetMyKomaUnit, which also sets the
 * breath count and clears the last flight's flags. Callbacks from the clips open the damage volume
 * and count the breaths down until isEnd lets StartSkill depart. A cleared stage cuts this short
 * from OnLateUpdate.
 */
namespace Torvanel.Game;

/// <summary>The dragon of the skill: it flies in over the main top, breathes fire on what lies ahead a few times, and leaves.</summary>
public sealed partial class DragonSkill : MyClass, ITriggerEnter
{
    private const float ArrivalSeconds = 3, DepartSeconds = 2, DepartWait = 2.5f, ClearWait = 1.5f;
    /// <summary>
    /// Pulses counts in steps of 0.1, each open for 0.05 s and shut for 0.05 s. A breath counts
    /// from 0 to 1.5, which makes 16 pulses in about 1.6 s; the wings give three (0, 0.1, 0.2). The
    /// limits lie half a step off, so float rounding doesn't change the number of pulses.
    /// </summary>
    private const float Pulse = 0.05f, PulseStep = 0.1f, BreathPulses = 1.55f, WingPulses = 0.25f;

    private static readonly Vector3 DepartBy = new(-10, 15, 0);

    private bool stopShadowPos;
    private bool isClearing;

    public MyKomaUnit? myKomaUnit { get; private set; }

    public MyUnitStatData statData { get; private set; } = new();

    public bool isEnd { get; set; }

    /// <summary>The breaths still to come.</summary>
    public int breathCount { get; set; }

    public void SetMyKomaUnit(MyKomaUnit sender)
    {
        myKomaUnit = sender;
        // The cast drops the fraction of the table's entry: 3.7 gives 3 breaths.
        breathCount = (int)SkillMgr.SkillPlayTime(1);
        (isEnd, stopShadowPos, isClearing) = (false, false, false);
        statData = new MyUnitStatData { ATK = SkillMgr.SkillAttack("Skill_Dragon_Level") };
    }

    public void StartWingAttack() => StartRoutine(Pulses(WingPulses));

    public void StartBreathAttack() => StartRoutine(BreathAttack());

    /// <summary>
    /// The count falls before the test, so a start value of 3 ends on the third call, and 0 or 1 on
    /// the first.
    /// </summary>
    public void CheckBreathCount()
    {
        if (--breathCount <= 0)
            isEnd = true;
    }

    public void SetStageClear()
    {
        isClearing = true;
        // Otherwise StartSkill would go on beside this departure and begin one of its own.
        StopRoutine(nameof(StartSkill));
        ani.Play(DragonModel.Fly);
        StartRoutine(IE_StageClearAni());
    }

    public void SetPositionShadow() => shadowObj.Position = obj.Position with { Y = 0 };

    public void OnTriggerEnter(Collider other)
    {
        if (myKomaUnit is { } owner && other.Node.Tag == MyUnit.EnemyTag && MyUtilty.GetLiveEnemy(other) is { } enemy)
            owner.HitForAlly(enemy, statData);
    }

    protected override void OnEnable()
    {
        // A dragon pooled in mid-breath may come back with these still on.
        col.Enabled = false;
        fire.Active = false;
        RestartRoutine(StartSkill());
    }

    protected override void OnLateUpdate()
    {
        if (!stopShadowPos)
            SetPositionShadow();

        // Once isClearing is set, the departure isn't started again on each later frame.
        if (MainSceneMgr.Instance is not { isStageClear: true } || isClearing)
            return;

        if (MainSceneMgr.StageType == MyStageType.Stage)
            SetStageClear();
        else
            Node.ReturnToPool();
    }

    private static bool IsQuiet => KomaBuildUI.UIOn;

    private IEnumerator<Wait> StartSkill()
    {
        // A pooled dragon left from its last flight.
        yield return Wait.Frame;
        if (!IsQuiet)
            MyAudioMgr.Play("DRAGON_START");

        ani.Restart(DragonModel.FlyIn);
        MainSceneUI.Instance?.ShakeCam(2.5f, 3);
        MainSceneUI.Instance?.RundConverging(2);
        yield return Wait.Seconds(ArrivalSeconds);

        // Must come before the move, or OnLateUpdate would put the shadow back under the body each
        // frame.
        stopShadowPos = true;
        // From where the dragon came down: the squad is far along the track, and the world's own point lies far behind it.
        shadowObj.MoveTo(new Vector3(-15, 0, 0) + Node.Position with { Y = 0 }, 0.2f);
        ani.Restart(DragonModel.Breathe);
        while (!isEnd)
            yield return Wait.Frame;

        yield return Wait.For(Depart(0));
    }

    private IEnumerator<Wait> IE_StageClearAni() => Depart(ClearWait);

    private IEnumerator<Wait> Depart(float wait)
    {
        ani.Play(DragonModel.Fly);
        fire.Active = false;
        yield return Wait.Seconds(wait);
        obj.MoveBy(DepartBy, DepartSeconds).Eased(Ease.InCubic);
        shadowObj.MoveBy(DepartBy with { Y = 0 }, DepartSeconds).Eased(Ease.InCubic);
        // Half a second longer than the moves, so they finish before the node is pooled.
        yield return Wait.Seconds(DepartWait);
        Node.ReturnToPool();
    }

    private IEnumerator<Wait> BreathAttack()
    {
        fire.Active = true;
        yield return Wait.For(Pulses(BreathPulses));
        fire.Active = false;
    }

    /// <summary>Opens the damage volume for short moments, so that what stays in it is hit again and again.</summary>
    private IEnumerator<Wait> Pulses(float until)
    {
        for (float count = 0; count < until; count += PulseStep)
        {
            col.Enabled = true;
            yield return Wait.Seconds(Pulse);
            col.Enabled = false;
            yield return Wait.Seconds(Pulse);
        }
    }
}

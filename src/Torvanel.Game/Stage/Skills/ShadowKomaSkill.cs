/*
 * Keeps a damage volume on the main top and opens it briefly for each slash. OnStart gathers the
 * points, then starts two routines: Run slashes in a loop, while AutoDestroy only sets skillDone
 * once the play time is over. Run checks that flag and the cleared stage between slashes, then
 * destroys the node. The creator must call SetMyKomaUnit, since without an owner no hit is dealt.
 */
namespace Torvanel.Game;

/// <summary>The shadow top of the skill: it races along with the main top and slashes back and forth through the enemies.</summary>
public sealed partial class ShadowKomaSkill : MyClass, ITriggerEnter
{
    private const float SlashSeconds = 0.3f;
    /// <summary>
    /// Seconds the volume stays open, drawn anew for each slash. Even the longest is half of
    /// SlashSeconds, so the next slash can start while the last still flies.
    /// </summary>
    private const float ShortestOpen = 0.01f, LongestOpen = 0.15f;

    private readonly List<Node> leftPointList = [];
    private readonly List<Node> rightPointList = [];

    public MyKomaUnit? myKomaUnit { get; private set; }

    public MyUnitStatData statData { get; private set; } = new();

    /// <summary>Its time is over; it goes at its next slash.</summary>
    public bool skillDone { get; private set; }

    public void SetMyKomaUnit(MyKomaUnit sender)
    {
        myKomaUnit = sender;
        statData = new MyUnitStatData { ATK = SkillMgr.SkillAttack("Skill_Shadow_Level") };
    }

    /// <summary>
    /// Appends to the lists, so a second call would enter each point twice.
    /// </summary>
    public void SetPoints()
    {
        leftPointList.AddRange(leftObj.Children);
        rightPointList.AddRange(rightObj.Children);
    }

    /// <summary>
    /// With no main top, the skill stays where it was.
    /// </summary>
    public void SetPosition()
    {
        if (MainSceneMgr.Instance?.MainTop is { } main)
            Node.Position = main.Node.Position;
    }

    public Vector3 GetRandomLeftPoint() => Rng.Game.Pick(leftPointList).Position;

    public Vector3 GetRandomRightPoint() => Rng.Game.Pick(rightPointList).Position;

    public void ShowHitEffect(MyUnit sender) =>
        MainSceneMgr.Current.UnitPool.Spawn("Skill/ShadowKomaHitEffect_01", sender.Node.Position);

    public void SkillStop()
    {
        StopRoutine(nameof(Run));
        Node.Destroy();
    }

    /// <summary>
    /// The hit effect shows only when HitForAlly returns true.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (myKomaUnit is { } owner && other.Node.Tag == MyUnit.EnemyTag && MyUtilty.GetLiveEnemy(other) is { } enemy
            && owner.HitForAlly(enemy, statData))
            ShowHitEffect(enemy);
    }

    protected override void OnStart()
    {
        SetPoints();
        SetPosition();
        StartRoutine(Run());
        StartRoutine(AutoDestroy());
    }

    protected override void OnLateUpdate() => SetPosition();

    private IEnumerator<Wait> AutoDestroy()
    {
        // Takes the table's third play time; if that entry is missing, SkillPlayTime gives 0 and
        // the skill ends almost at once.
        yield return Wait.Seconds(SkillMgr.SkillPlayTime(2));
        skillDone = true;
    }

    private IEnumerator<Wait> Run()
    {
        var stage = MainSceneMgr.Current;
        while (!skillDone && !stage.isStageClear)
        {
            if (!KomaBuildUI.UIOn)
                MyAudioMgr.Play("NINJA_SLASH");

            bool fromLeft = SimpleScript.CheckProbability(50);
            var (from, to) = fromLeft ? (GetRandomLeftPoint(), GetRandomRightPoint()) : (GetRandomRightPoint(), GetRandomLeftPoint());
            var slash = stage.UnitPool.Spawn("Skill/ShadowKomaEffect_01", from);
            slash.MoveTo(to, SlashSeconds).Eased(Ease.OutCubic);

            col.Enabled = true;
            MainSceneUI.Instance?.ShakeCam(0.5f, 0.15f);
            yield return Wait.Seconds(Rng.Game.Range(ShortestOpen, LongestOpen));
            col.Enabled = false;
            // Stays shut for a frame, so that opening again can count as a new entry for enemies
            // still inside.
            yield return Wait.Frame;
        }

        SkillStop();
    }
}

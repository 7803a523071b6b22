/*
 * Drives the arena from the lobby to sudden death. OnCreate publishes the instance and sets up the
 * physics, OnStart opens the lobby, and StartBattle makes the fighters and begins the count. When
 * the count ends, the fighters are released and the sudden-death clock starts. The chosen top, the
 * zone and isTestMode must be set before StartBattle, which reads them as it makes the fighters.
 */
namespace Torvanel.Game;

/// <summary>Runs a visit to the arena: the lobby, the count-down, the fight of eight tops, and its end.</summary>
[Scene(SceneName)]
public sealed partial class RealBattleMgr : MyClass
{
    public const string SceneName = "RealBattleScene";
    public const int maxKomaCount = 8;

    private const int CountFrom = 5, SuddenDeathSeconds = 60;
    private const int PracticeHP = 450, PracticePlayerATK = 7, PracticeEnemyATK = 10;

    /// <summary>Practice: everyone fights with the same small numbers, because the chosen top is not fully built.</summary>
    public bool isTestMode;

    public int selectKomaIndex;
    public int selectZoneIndex;

    /// <summary>The player's placing from 1, or 0 while it is open.</summary>
    public int finalMyRank;

    /// <summary>
    /// Instance may be null and suits callers that can do without an arena, as UIJoystick does.
    /// Current is for code that needs one, and throws if there is none.
    /// </summary>
    public static RealBattleMgr? Instance => Singleton<RealBattleMgr>.Instance;
    public static RealBattleMgr Current => Instance ?? throw new InvalidOperationException("The arena is not loaded.");

    public RealBattleUnit? myKomaUnit { get; private set; }

    /// <summary>The fighters that are still in.</summary>
    public List<RealBattleUnit> AllKomaUnit { get; } = [];

    /// <summary>
    /// Raised when the count-down begins, not when the fighters are let go. OnPause relies on it,
    /// so coming back to the game during the count also restarts the arena.
    /// </summary>
    public bool isStartBattle { get; private set; }
    public bool isSuddenDeathMode { get; private set; }

    public void StartBattle()
    {
        isStartBattle = true;
        MyAudioMgr.Play("MATCHING_ON");
        battleUI.Active = true;
        sdCount.Text = "00";

        // The clock shows once it runs, so that no bare zeros stand there during the count to the start.
        clockPlate.Node.Alpha = 0;
        SetSuperModeProgressValue(0);
        MakeMyKoma();
        MakeEnemyKoma();
        ShowUserCount(maxKomaCount);
        StartRoutine(IE_StartBattle());
        titleLabel.Text = MyUtilty.GetLocalizeTextWithKey(ArenaZone.All[selectZoneIndex].TitleKey);
    }

    /// <summary>Another live fighter, or none when fewer than two are alive.</summary>
    public RealBattleUnit? GetRandomKomaUnit(RealBattleUnit asker) =>
        AllKomaUnit.Count >= 2 && AllKomaUnit.FindAll(fighter => fighter != asker) is { Count: > 0 } others ? Rng.Game.Pick(others) : null;

    /// <summary>
    /// KeepApart is handed the methods FightField and KillFeedLines themselves and not their
    /// results, so it can measure afresh as the caption, the bar and the feed change.
    /// </summary>
    protected override void OnCreate()
    {
        Singleton<RealBattleMgr>.Instance = this;
        (hpUI.Get<KeepApart>().Field, hpUI.Get<KeepApart>().Bars) = (FightField, KillFeedLines);
        Physics.SetGravity(new Vector3(0, -10, 0));
        // Things on the flying layer meet neither layer 0, nor either side's fighters, nor one
        // another.
        foreach (int layer in (int[])[0, RealBattleUnit.PlayerLayer, RealBattleUnit.EnemyLayer, HitObj.FlyingLayer])
            Physics.SetLayersMeet(HitObj.FlyingLayer, layer, false);
    }

    protected override void OnStart()
    {
        MyAudioMgr.PlayMusic("PVP_BATTLE");
        lobbyUI.Active = true;
        MyAdMgr.Current.ShowRealBattleBanner();
        // Turns the whole ring by a random angle. The fighters' places are read from it only in
        // MakeFighter, so they turn with it.
        komaPositionObj.Turned(0, Rng.Game.Range(0, 360), 0);
        After(1, CheckUserCount);
    }

    private void MakeMyKoma()
    {
        myKomaUnit = MakeFighter(MyUtilty.GetMyServerUnitData(), selectKomaIndex, RealBattleType.Player, place: 0);
        // Must come before Follow, which takes the camera's heading from the fighter's. The player
        // then starts with the middle of the arena up the screen.
        myKomaUnit.Face(Vector3.Zero);
        mainCam.Follow(myKomaUnit);
    }

    private void MakeEnemyKoma()
    {
        // Place 0 is the player's, which leaves 1 to 7 for seven rivals. They use index 0 because
        // the random record dresses and scales only its first top.
        for (int place = 1; place < maxKomaCount; place++)
            MakeFighter(MyUtilty.GetRealBattleRandomServerUnitData(selectZoneIndex), 0, RealBattleType.Enemy, place);
    }

    private RealBattleUnit MakeFighter(MyServerUnitData record, int index, RealBattleType type, int place)
    {
        var start = komaPositionObj.Children[place].Position;
        // Scaling X and Z halves the distance to the origin and keeps the height: (20, y, -10)
        // becomes (10, y, -5).
        if (type == RealBattleType.Player)
            start = new Vector3(start.X * PlayerStartShare, start.Y, start.Z * PlayerStartShare);

        var fighter = SimpleScript.MakeObjectWithParent("Unit/RealBattleKomaUnit", start).Get<RealBattleUnit>();
        fighter.SetMyServerUnitData(record, index, type);
        // Comes after SetMyServerUnitData, so that the practice numbers replace those of the
        // record. HP and MaxHP are set together to keep the health at a full share.
        if (isTestMode)
        {
            var stats = fighter.Stats;
            (stats.ATK, stats.DEF) = (fighter.IsPlayer ? PracticePlayerATK : PracticeEnemyATK, 0);
            stats.HP = stats.MaxHP = PracticeHP;
        }

        return fighter;
    }

    private IEnumerator<Wait> IE_StartBattle()
    {
        // Shows 5 down to 1 for 0.8 seconds each, so the fighters are released after about 4
        // seconds.
        for (int count = CountFrom; count > 0; count--)
        {
            battleCountLabel.Text = count.ToString();
            battleCountLabel.Node.Replay();
            MyAudioMgr.Play("COUNTDOWN_TICK_PVP");
            yield return Wait.Seconds(0.8f);
        }

        battleCountLabel.Node.Active = false;
        MyAudioMgr.Play("COUNTDOWN_START_PVP");
        MyAudioMgr.Play("Stadium_01");
        foreach (var fighter in AllKomaUnit)
            fighter.StartBattle();

        ShowLevelUpEffect();
        Announce("Arena_Go");
        StartRoutine(IE_StartSuddenDeathCount());
        // Waits for as long as it takes the player to steer, and only then fades the hint.
        After(Wait.Until(() => controller._ControllStart), () => steeringHint.FadeTo(0, 0.3f));
    }

    private IEnumerator<Wait> IE_StartSuddenDeathCount()
    {
        clockPlate.Node.Alpha = 1;
        clockCaption.Text = MyUtilty.GetLocalizeTextWithKey("Arena_UntilSuddenDeath");
        // Holds the routine for the full 60 seconds while the callback writes the remaining time
        // to the clock.
        yield return Wait.For(Countdown.From(SuddenDeathSeconds, seconds => sdCount.Text = seconds.ToString()));

        sdCount.Text = "-";
        clockCaption.Text = MyUtilty.GetLocalizeTextWithKey("Pvp_SuddenDeathRule");
        // Defence is cleared once, for those still in. The stats are changed directly, so nothing
        // brings the old values back afterwards.
        foreach (var fighter in AllKomaUnit)
            fighter.Stats.DEF = 0;

        // The rule holds for the remaining fighters even if the player is already out; ShowLog and
        // ShowSuddenDeath decide for themselves whether there is still anything to show.
        isSuddenDeathMode = true;
        ShowLog(MyUtilty.GetLocalizeTextWithKey("StartSuddenDeath"));
        ShowSuddenDeath();
    }
}

/*
 * Supplies one top with enemies, set down a fixed distance ahead in its own lane. A routine
 * watches how far the node has run and spawns a pooled monster after each stretch, until the top
 * dies or a boss appears. Bosses are made singly on request and get an HP bar at once. Monsters
 * and bosses alike pass through Enlist, which hands them their data and their top. myKomaUnit must
 * be set before any of this starts.
 */
namespace Torvanel.Game;

/// <summary>Rides on a top and places the enemies ahead of it.</summary>
[Template("Unit/MonsterMaker")]
public sealed class MonsterMaker : MyClass
{
    /// <summary>How far the main top runs between two monsters.</summary>
    private const float MonsterSpacing = 14;

    /// <summary>Far enough ahead to be off the screen in every lane.</summary>
    private const float SpawnAhead = 28;

    private const float SubTopSpacingFactor = 1.3f, SubTopMonsterScale = 0.75f, StageBossScale = 1.5f;

    public MyKomaUnit myKomaUnit { get; set; } = null!;

    /// <summary>The stage boss or the battle boss, once it is placed.</summary>
    public MyMonsterUnit? bossUnit { get; private set; }

    private static MainSceneMgr Stage => MainSceneMgr.Current;

    /// <summary>
    /// Keeps the lane's Z but drops Y to 0, so an enemy stands on the ground even when the node is
    /// in the air.
    /// </summary>
    private Vector3 StartPosition => Node.Position with { X = Node.Position.X + SpawnAhead, Y = 0 };

    /// <summary>
    /// A sub top gets a monster every 18.2 units (14 * 1.3), the main top every 14.
    /// </summary>
    public void StartMakeMonster() =>
        StartRoutine(RunMakeMonster(MonsterSpacing * (myKomaUnit.IsSubTop ? SubTopSpacingFactor : 1)));

    public void MakeStageBoss()
    {
        var boss = PlaceBoss("Unit/Monster/", Stage.monsterCode, StartPosition, MyUnitType.StageBoss,
            MyUtilty.GetStageBossUnitData(UserMgr.Record.CurrentStage)).Scaled(StageBossScale);
        SimpleScript.MakeObjectWithParent("Unit/MonsterRTT", boss);
        // Works on unitMaterials, so it follows PlaceBoss, where SetUnitMaterials is called.
        boss.SetBossMode();
        boss.rewardMoney = MyUtilty.GetMonsterRewardMoney();
    }

    public void MakeBattleBoss()
    {
        // A null or empty battleBossCode falls back to the boss in the player's record.
        string code = Stage.battleBossCode is { Length: > 0 } chosen ? chosen : UserMgr.Record.CurrentBattleBossCode;
        var boss = PlaceBoss("Unit/BattleBoss/", code, StartPosition with { X = BossScenery.BossX }, MyUnitType.BattleBoss,
            MyUtilty.GetBattleBossUnitData(code));

        var indicator = SimpleScript.MakeObjectWithParent("UI/BattleBossIndicate");
        indicator.Get<BattleBossIndicate>().SetTarget(boss);
        MainSceneUI.Current.SetBattleBossIndicate(indicator);

        foreach (string scenery in CSVReader.GetValue("BattleBoss_DB", code, "Make_Prefabs").GetStringArray())
        {
            if (scenery.Length > 0)
                Templates.Get("Unit/BattleBoss/" + scenery).Instantiate();
        }
    }

    private IEnumerator<Wait> RunMakeMonster(float checkMonsterDis)
    {
        // Measuring from the starting point means that the first monster also waits for a full
        // stretch.
        var lastMakeMonsterPosition = Node.Position;
        // The routine ends for good here; another run needs a new StartMakeMonster.
        while (!myKomaUnit.isDie && !Stage.bossAppear)
        {
            if (SimpleScript.GetDistance(Node, lastMakeMonsterPosition) <= checkMonsterDis)
            {
                yield return Wait.Frame;
                continue;
            }

            lastMakeMonsterPosition = Node.Position;
            MakeMonster(Stage.monsterCode);
            yield return Wait.Seconds(0.1f);
        }
    }

    private void MakeMonster(string code)
    {
        MonsterAtlasMgr.Current.MakeMonster(code);
        var monster = Stage.UnitPool.Spawn<MyMonsterUnit>("Unit/Monster/" + code, StartPosition)
            .Scaled(myKomaUnit.IsMainTop ? 1 : SubTopMonsterScale);
        // The pool can lend a unit that is already listed from an earlier life, and a second entry
        // would have it checked twice for contact with the boss.
        if (!Stage.monsterList.Contains(monster))
            Stage.monsterList.Add(monster);

        // GetMoney raises rewardMoney in place, so a reused monster needs a fresh sum or its
        // bonuses would pile up from life to life.
        monster.rewardMoney = MyUtilty.GetMonsterRewardMoney();
        monster.rewardExp = MyUtilty.GetMonsterRewardExp();
        monster.isKillCountMonster = myKomaUnit.IsMainTop;
        Enlist(monster, code, MyUnitType.Monster, MyUtilty.GetMonsterUnitData(UserMgr.Record.CurrentStage));
    }

    private MyMonsterUnit PlaceBoss(string folder, string code, Vector3 position, MyUnitType role, MyUnitData data)
    {
        bossUnit = SimpleScript.MakeObjectWithParent(folder + code, position).Get<MyMonsterUnit>();
        // Enlist goes before MakeHpUI, which picks the bar by the unit's type and fills it from
        // the unit's data.
        Enlist(bossUnit, code, role, data);
        bossUnit.MakeHpUI();
        return bossUnit;
    }

    // The top comes last, because that runs the unit's first check, which reads all the rest.
    private void Enlist(MyMonsterUnit unit, string code, MyUnitType role, MyUnitData data)
    {
        // The code must be in the data for the HP bar's name and the training dummy test. isDie
        // must be false before the top is set, because RunCheck's loop ends at once on a dead
        // unit.
        data.code = code;
        (unit.myUnitData, unit.myUnitType, unit.isDie) = (data, role, false);
        unit.SetUnitMaterials();
        unit.SetTargetKoma(myKomaUnit);
    }
}

namespace Torvanel.Game;

/// <summary>A league fight: the whole squad and its hero at once, against one great top and its hero.</summary>
public sealed class LeagueBossMgr : MyClass
{
    /// <summary>The gems that a win pays, and the tickets that a try costs.</summary>
    public const int RewardCash = 10, NeedBC = 1;

    private const float HeroHeading = 50, HeroReach = Bowl.Radius + 1.5f, HeroStandHeight = 6.5f, HeroScale = 1.7f;
    private const float GameOverCheckSeconds = 0.1f;

    private const string Boss_ATK_Expr = "200 * (1 + ((Lv - 1)^1.5 * 0.3))";
    private const string Boss_HP_Expr = "5000 * (1 + ((Lv - 1) * 0.7))";
    private const string Boss_DEF_Expr = "100 * (1 + ((Lv - 1) * 0.5))";
    private const string Hero_ATK_Expr = "500 * (1 + ((Lv - 1) * 0.7))";

    private readonly Node[] startPos = [.. new[] { -105f, -65, -145, -25 }.Select(heading => PvpStageMgr.StartPosition(heading))];
    private readonly Node bossPos = PvpStageMgr.StartPosition(90, radius: 10);

    /// <summary>The heroes stand over the far rim, the player's on the player's side, and strike inwards.</summary>
    private readonly Node[] heroPos = [HeroStand(-HeroHeading), HeroStand(HeroHeading)];

    private readonly List<HeroUnit> heroObjList = [];

    private int stage;

    public static LeagueBossMgr? Instance => Singleton<LeagueBossMgr>.Instance;
    public static LeagueBossMgr Current => Instance ?? throw new InvalidOperationException("The stadium is not loaded.");

    /// <summary>Whose attack the two heroes strike with.</summary>
    public MyBattleKomaUnit myHeroBattleKomaUnit { get; private set; } = MyBattleKomaUnit.Attacker(0);

    public MyBattleKomaUnit bossHeroBattleKomaUnit { get; private set; } = MyBattleKomaUnit.Attacker(0);

    private static PvpStageMgr Stadium => PvpStageMgr.Current;

    public static string HeroCodeOf(int stage) => $"Hero_{MyUtilty.GetLeagueBossRandomHeroCode(stage):00}";

    public void StartLeagueBoss(int chosenStage)
    {
        stage = chosenStage;
        (Stadium.isGameOver, Stadium.isLeagueBossStage) = (false, true);
        Stadium.BookLossInAdvance(bp: 0);
        Stadium.SetLobbyShown(false);
        Stadium.PrepareBattle();
        Stadium.tvCam.StartLeagueBossCount();
    }

    public void StartMakeKoma()
    {
        Stadium.ShowYellowUIEffectUI();
        Time.Scale = PvpStageMgr.timeScaleValue;

        var (squad, boss) = (MyUtilty.GetMyServerUnitData(), BossSide());
        Stadium.serverUnitDataList.AddRange(squad, boss);
        for (int i = 0; i < squad.myUnitDataList.Count; i++)
            MakeBattleKoma(MyPVPTeam.A_Team, squad, i, startPos[i]);

        MakeMyHero();
        MakeBattleKoma(MyPVPTeam.B_Team, boss, 0, bossPos);
        MakeBossHero();
        Stadium.CurrentKomaInfoUI.Node.Active = true;
        StartRoutine(IE_CheckGameOver());
    }

    /// <summary>A hero's strike has reached a top. Each hero hurts only the other side, and only while the fight lasts.</summary>
    public void HeroStrikes(HeroUnit hero, BattleKomaController body)
    {
        var target = body.myBattleKomaUnit;
        if (Stadium.isGameOver || target.isDie || target.teamCode.IsPlayer == hero.isMyHero)
            return;

        hero.AttackTargetInPVP(target, hero.isMyHero ? myHeroBattleKomaUnit : bossHeroBattleKomaUnit);
    }

    protected override Node Layout() => new("League", [.. startPos, bossPos, .. heroPos]);

    protected override void OnCreate() => Singleton<LeagueBossMgr>.Instance = this;

    private static void MakeBattleKoma(MyPVPTeam team, MyServerUnitData side, int index, Node position)
    {
        string template = team.IsPlayer ? BattleKomaController.Path : BattleKomaController.BossPath;
        var unit = Stadium.Enter(template, team, side, index, position, (KomaSpinType)Rng.Game.Range(0, 2));
        if (index == 0)
            unit.MakeUnitInfoUI();
        else
            unit.MakeStateUI();

        if (!team.IsPlayer)
            unit.MakeLeagueKomaRTT();
    }

    // A hero strikes along its +x.
    private static Node HeroStand(float heading)
    {
        var place = Angles.Euler(0, heading, 0).Rotate(Vector3.UnitZ * HeroReach) * new Vector3(1, 0, Bowl.Stretch);
        return new Node("HeroPos", Bowl.Podium().Scaled(0.85f)).At(place with { Y = HeroStandHeight })
            .Turned(0, Angles.Yaw(-place) - 90, 0).Hidden();
    }

    private void MakeMyHero()
    {
        foreach (var hero in UserMgr.Record.HeroDataList.Where(hero => hero.isEquip))
        {
            myHeroBattleKomaUnit = MyBattleKomaUnit.Attacker(hero.statData.ATK);
            MakeHero(hero.Code, hero, heroPos[0], isMine: true);
        }
    }

    private void MakeBossHero()
    {
        int code = MyUtilty.GetLeagueBossRandomHeroCode(stage);
        if (code == 0)
            return;

        var hero = new MyHeroData { Code = HeroCodeOf(stage), statData = { ATK = AtStage(Hero_ATK_Expr), Attack_Speed = 1 } };
        bossHeroBattleKomaUnit = MyBattleKomaUnit.Attacker(hero.statData.ATK);
        var unit = MakeHero(hero.Code, hero, heroPos[1], isMine: false);
        foreach (var piece in unit.heroObj.GetAll<MeshRenderer>())
            piece.Material.SetColor(MaterialProperty.MyColor, LeagueBossUI.HostileTint);
    }

    private HeroUnit MakeHero(string code, MyHeroData hero, Node stand, bool isMine)
    {
        stand.Active = true;

        // The figure stands a unit above its origin, where it would sit on a top.
        var unit = SimpleScript.MakeObjectWithParent("Unit/Hero/" + code, stand).At(0, -1, 0).Scaled(HeroScale).Get<HeroUnit>();
        unit.isMyHero = isMine;
        unit.SetMyHeroData(hero);
        heroObjList.Add(unit);
        return unit;
    }

    private IEnumerator<Wait> IE_CheckGameOver()
    {
        while (!Stadium.isGameOver)
            yield return Wait.Seconds(GameOverCheckSeconds);

        heroObjList.ForEach(hero => hero.StopAttack());
    }

    private long AtStage(string formula) => SimpleScript.ConvertLong(Formula.Evaluate(formula, ("Lv", stage)));

    private MyServerUnitData BossSide()
    {
        var boss = new MyUnitData
        {
            Nick = MyUtilty.GetLocalizeTextWithKey("Boss_Name_01"),
            equipPartsData = MyUtilty.GetLeagueBossCompletePartsList(stage),
            statData =
            {
                attribute = MyUtilty.GetStageAttribute(stage),
                ATK = AtStage(Boss_ATK_Expr),
                DEF = AtStage(Boss_DEF_Expr),
                MaxHP = AtStage(Boss_HP_Expr),
            },
        };
        return new MyServerUnitData
        {
            Nick = boss.Nick, level = stage, myUnitDataList = [boss], superModeStartTime = 10, superModeTime = 10,
            burnOutTime = 6,
        };
    }
}

namespace Torvanel.Game;

/// <summary>The four skill buttons of the stage: their cool-downs, which live in the record, and the automatic use.</summary>
public sealed partial class SkillMgr : MyClass
{
    public const string Repair = "Skill_Repair", Dragon = "Skill_Dragon", Shadow = "Skill_Shadow", Hero = "Skill_Hero";

    /// <summary>A developer's button, which no screen of the game shows.</summary>
    public const string Test = "Skill_Test";

    private const float CoolTimeStep = 0.5f;
    private const float AutoFirstWait = 5, AutoEvery = 1;

    /// <summary>The order of the cool-down list in the table.</summary>
    private static readonly string[] TableOrder = [Repair, Dragon, Shadow, Hero];

    private bool customCoolTimeDone;

    public static SkillMgr? Instance => Singleton<SkillMgr>.Instance;

    public SkillIcon dragonIcon { get; private set; } = null!;
    public SkillIcon repairIcon { get; private set; } = null!;
    public SkillIcon shadowIcon { get; private set; } = null!;
    public SkillIcon heroIcon { get; private set; } = null!;

    /// <summary>The last skill-use symbol made.</summary>
    public Node? symbolObj { get; private set; }

    private static MainSceneMgr Stage => MainSceneMgr.Current;

    private static bool HasHero => UserMgr.Record.HeroDataList.Exists(hero => hero.isEquip);

    private static bool HasLevel(string code) => MyUtilty.GetMyUpgradeListLevel(code + "_Level") > 0;

    public void TouchSkillIcon(SkillIcon sender)
    {
        if (Stage.myKomaList.Count == 0 || CheckLockSkill(sender))
            return;

        switch (sender.code)
        {
            case Dragon: StartDragonSkill(); break;
            case Repair: StartRepair(); break;
            case Shadow: StartShadowKomaSkill(); break;
            case Hero: StartHeroSkill(); break;
            case Test: TestSkill(); break;
        }
    }

    public static bool CheckLockSkill(SkillIcon sender) => sender.IsLocked;

    /// <summary>Shows the button of every skill that has been learnt, and of the hero skill once a hero is taken along.</summary>
    public void ReloadSkillIcon()
    {
        dragonIcon.Node.Active = HasLevel(Dragon);
        repairIcon.Node.Active = HasLevel(Repair);
        shadowIcon.Node.Active = HasLevel(Shadow);
        heroIcon.Node.Active = HasHero;
    }

    /// <summary>Goes on with the cool-downs that an earlier stage left in the record.</summary>
    public void ReloadSkillCoolTime()
    {
        foreach (var icon in Buttons().Where(icon => icon.Node.Active && !icon.IsLocked))
        {
            if (MyUtilty.GetCoolTimeData(icon.code) != 0)
                StartLockSkill(icon);
        }
    }

    public void SetCoolTimeDone() => customCoolTimeDone = true;

    public void StartDragonSkill()
    {
        MyAudioMgr.Play("USE_SKILL");
        StartLockSkill(dragonIcon);
        MakeSymbol("UseSkill_Effect_A");
        var main = Stage.MainTop!;
        var dragon = Stage.UnitPool.Spawn("Skill/DragonSkill_01", main.Node.Position);
        dragon.Get<DragonSkill>().SetMyKomaUnit(main);
        dragon.Get<AutoTargetPosition>().SetTarget(main.Node);
        CountUse();
    }

    public void StartRepair()
    {
        MyAudioMgr.Play("HEAL");
        StartLockSkill(repairIcon);
        foreach (var top in Stage.myKomaList.Where(top => !top.isDie && (top.IsMainTop || !top.isMergeMode)))
            top.StartRepairSkill();

        CountUse();
    }

    public void StartShadowKomaSkill()
    {
        MyAudioMgr.Play("USE_SKILL");
        StartLockSkill(shadowIcon);
        MakeSymbol("UseSkill_Effect_A");
        var main = Stage.MainTop!;
        SimpleScript.MakeObjectWithParent("Skill/ShadowKomaSkill_01", main.Node.Position).Get<ShadowKomaSkill>().SetMyKomaUnit(main);
        CountUse();
    }

    public void StartHeroSkill()
    {
        StartLockSkill(heroIcon);
        SummonHeroes();
        CountUse();
    }

    /// <summary>Makes the taken heroes ride on the main top, and starts the count of their stay.</summary>
    public void SummonHeroes()
    {
        var main = Stage.MainTop!;
        BackGroundMgr.Current.SetBGBlack();
        MyAudioMgr.Play("HERO_SPAWN");
        MakeSymbol("UseSkill_Effect_A");
        Stage.heroList.ToList().ForEach(hero => hero.Die());
        foreach (var data in UserMgr.Record.HeroDataList.Where(hero => hero.isEquip))
        {
            var hero = SimpleScript.MakeObjectWithParent("Unit/Hero/" + data.Code, main.Node.Position).Get<HeroUnit>();
            hero.targetPoint = main.Node;
            hero.SetMyHeroData(data);
        }

        MainSceneUI.Current.SetHeroCam();
        MainSceneUI.Current.ShowHeroAttackUI();
    }

    /// <summary>Lets the second pet's swords fly for the main top, with no pet and no cool-down.</summary>
    public void TestSkill()
    {
        var main = Stage.MainTop!;
        SimpleScript.MakeObjectWithParent("Pet/SwordMgr", main.Node.Position).Get<SwordMgr>().SetMyKomaUnit(main);
    }

    public Node MakeSymbol(string name)
    {
        var main = Stage.MainTop!;
        symbolObj = SimpleScript.MakeObjectWithParent("Skill/" + name, main.Node.Position);
        symbolObj.Get<AutoTargetPosition>().SetTarget(main.Node);
        return symbolObj;
    }

    protected override void OnCreate() => Singleton<SkillMgr>.Instance = this;

    protected override void OnStart()
    {
        ReloadSkillIcon();

        // Heroes whose stay had not run out come back with the new stage, the training yard too. That is no new use,
        // and their button's cool-down simply goes on.
        if (MyUtilty.CheckHeroInScene() && HasHero && Stage.MainTop is not null)
            SummonHeroes();

        if (MyUtilty.IsTutorialStage)
            return;

        StartRoutine(CheckBuff());
        ReloadSkillCoolTime();
    }

    private static void CountUse()
    {
        UserMgr.Record.StatisticList.UseSkillCount++;
        UserMgr.Record.QuestList.UseSkill.CurrentValue++;
    }

    private static float CoolTime(string code)
    {
        int index = Array.IndexOf(TableOrder, code);
        float[] cells = CSVReader.GetValue("Config_DB", "Config_01", "Skill_Cool_Time").GetFloatArray();
        float full = index >= 0 && index < cells.Length ? cells[index] : 0;
        if (UserMgr.Record.BuffList.Buff_04 > 0)
            full -= SimpleScript.ConvertInt(full * BuffCut());

        return full;
    }

    /// <summary>The attack of a skill actor: the skill's value and the crown's share of it on top.</summary>
    public static long SkillAttack(string upgrade)
    {
        long attack = SimpleScript.ConvertLong(MyUtilty.GetMyUpgradeListValue(upgrade));
        return attack + SimpleScript.ConvertLong(MyUtilty.GetCrownValue("Crown_02") * 0.01 * attack);
    }

    /// <summary>An entry of the table's play times, in the order of the skills' cool-downs.</summary>
    public static float SkillPlayTime(int index) =>
        CSVReader.GetValue("Config_DB", "Config_01", "Skill_Play_Time").GetFloatArray() is var cells && index < cells.Length
            ? cells[index] : 0;

    /// <summary>The share that the cool-down buff takes off.</summary>
    public static float BuffCut() => CSVReader.GetValue("Buff_DB", "Buff_04", "Value").GetInt() * 0.01f;

    private IEnumerable<SkillIcon> Buttons() => [dragonIcon, repairIcon, shadowIcon, heroIcon];

    private void StartLockSkill(SkillIcon icon)
    {
        customCoolTimeDone = false;
        icon.ShowLock(CoolTime(icon.code), 1);
        StartRoutine(IE_LockSkill(icon));
    }

    private IEnumerator<Wait> IE_LockSkill(SkillIcon icon)
    {
        while (true)
        {
            while (Stage.MainTop is { isStop: true })
                yield return Wait.Frame;

            float full = CoolTime(icon.code);
            float spent = MyUtilty.AddCoolTimeData(icon.code, CoolTimeStep);
            icon.ShowLock(full - spent, full > 0 ? 1 - spent / full : 0);
            if (full <= spent || customCoolTimeDone)
                break;

            yield return Wait.Seconds(CoolTimeStep);
        }

        customCoolTimeDone = false;
        MyUtilty.RemoveCoolTimeData(icon.code);
        icon.Unlock();
    }

    private IEnumerator<Wait> CheckBuff()
    {
        yield return Wait.Seconds(AutoFirstWait);
        double repairShare = MyUtilty.GetMyUpgradeListValue("Skill_Repair_Level") * 0.01;
        while (true)
        {
            var record = UserMgr.Record;
            if (Stage.IsUnderWay && record.Config.AutoSkillAction && record.BuffList.Buff_03 > 0)
                UseFirstReady(Stage.MainTop!.myUnitData.statData, repairShare);

            yield return Wait.Seconds(AutoEvery);
        }
    }

    private void UseFirstReady(MyUnitStatData main, double repairShare)
    {
        if (HasLevel(Dragon) && !dragonIcon.IsLocked)
            StartDragonSkill();
        else if (HasLevel(Repair) && !repairIcon.IsLocked && main.MaxHP > 0 && (double)main.HP / main.MaxHP <= 1 - repairShare)
            StartRepair();
        else if (HasLevel(Shadow) && !shadowIcon.IsLocked)
            StartShadowKomaSkill();
        else if (HasHero && !heroIcon.IsLocked)
            StartHeroSkill();
    }
}

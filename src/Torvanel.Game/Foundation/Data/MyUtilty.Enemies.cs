/*
 * Builds the opponents of stages and boss battles as unit data. Stage monsters and stage bosses
 * follow from the stage number and the formulas in Stage_DB, while a battle boss also depends on
 * its entry in the player's record, which the call may change. Each builder gets level, health and
 * attribute through NewEnemy and then sets the remaining stats on the result.
 */
namespace Torvanel.Game;

public static partial class MyUtilty
{
    private const int EnemyHpStep = 100;
    private const int ExactMonsterHpLimit = 1_000;
    private const int FirstBossHp = 150;
    private const int LeastBossHp = 500;

    public static string GetMonsterName(string code) => GetLocalizeTextWithKey("MonsterName/" + code);

    public static MyUnitData GetMonsterUnitData(int stage)
    {
        long hp = EnemyStat(stage, "MaxHP");
        // Health up to 1,000 stays exact, since a cut to hundreds would leave a monster of 80 with
        // none. Above that, 1,250 becomes 1,200.
        var monster = NewEnemy(stage, hp <= ExactMonsterHpLimit ? hp : CutDown(hp, EnemyHpStep), GetStageAttribute(stage));
        monster.statData.ATK = Math.Max(EnemyStat(stage, IsLateStage(stage) ? "NextStageLv_ATK" : "ATK"), 1);
        return monster;
    }

    public static MyUnitData GetStageBossUnitData(int stage)
    {
        // The floor of 500 is itself a multiple of 100, so the cut below cannot go under it. Stage
        // 1 ignores this figure and uses its fixed health.
        long hp = Math.Max(EnemyStat(stage, IsLateStage(stage) ? "NestStageLv_Boss_MaxHP" : "Boss_MaxHP"), LeastBossHp);
        var boss = NewEnemy(stage, stage == 1 ? FirstBossHp : CutDown(hp, EnemyHpStep), GetStageAttribute(stage));
        boss.statData.ATK = EnemyStat(stage, IsLateStage(stage) ? "NextStageLv_Boss_ATK" : "Boss_ATK");
        boss.statData.Critical = StageConfig("Critical").GetInt();
        boss.statData.Critical_Damage = StageConfig("Critical_Damage").GetInt();
        return boss;
    }

    /// <summary>An unlocked battle boss as its last fight left it. One without an attribute is given one to keep.</summary>
    public static MyUnitData GetBattleBossUnitData(string code)
    {
        var entry = UserMgr.Record.BattleBossDataList.Find(boss => boss.bossCode == code)
            ?? throw new ArgumentException($"{code} is not unlocked.", nameof(code));
        if (entry.attribute == MyAttribute.None)
            entry.attribute = GetRandomAttribute();

        var boss = NewEnemy(entry.level, CutDown(Stat("MaxHP"), EnemyHpStep), entry.attribute);
        boss.statData.ATK = Stat("ATK");
        boss.statData.DEF = Stat("DEF");
        boss.statData.Critical = CSVReader.GetValue("BattleBoss_DB", code, "Critical").GetFloat();
        boss.statData.Critical_Damage = CSVReader.GetValue("BattleBoss_DB", code, "Critical_Damage").GetInt();
        // Only the current health is replaced, so the maximum still shows the full bar. A stored
        // value of 0 means a fresh start at full health.
        if (entry.currentHP > 0)
            boss.statData.HP = entry.currentHP;

        return boss;

        long Stat(string column) => SimpleScript.ConvertLong(AtLevel("BattleBoss_DB", code, column, entry.level));
    }

    private static MyUnitData NewEnemy(int level, long hp, MyAttribute attribute) =>
        new() { level = level, statData = { HP = hp, MaxHP = hp, attribute = attribute } };

    private static bool IsLateStage(int stage) => stage >= StageConfig("NextStageLv").GetInt();

    private static long EnemyStat(int stage, string column)
    {
        // Integer division counts the hurdles passed: with a hurdle every 10 stages, stage 25
        // gives 2. Stage and hurdle first yield a level, and the stat's formula then sees all
        // three.
        int hurdle = stage / StageConfig("Hurdle_Stage").GetInt();
        int level = SimpleScript.ConvertInt(StageConfig("ConvertLv_Expr").Evaluate(("StageLv", stage), ("HurdleIndex", hurdle)));
        return SimpleScript.ConvertLong(StageConfig(column).Evaluate(("StageLv", stage), ("HurdleIndex", hurdle), ("Lv", level)));
    }
}

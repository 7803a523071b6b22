/*
 * Computes the stats of tops and heroes from their level formulas, refreshes them in the player's
 * record and sums them up as attack points. AllReloadKomaStat is the wide refresh: it updates each
 * top, then its live unit if there is one, and finally the heroes. Stats are rebuilt from the
 * tables, while the attack point methods only read them.
 */
namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>A top's stats before parts and bonuses.</summary>
    public static MyUnitStatData GetOriginUnitStatData(string code, int level)
    {
        long maxHp = SimpleScript.ConvertInt(Stat("MaxHP_Expr"));
        return new MyUnitStatData
        {
            ATK = SimpleScript.ConvertInt(Stat("ATK_Expr")),
            DEF = SimpleScript.ConvertInt(Stat("DEF_Expr")),
            HP = maxHp,
            MaxHP = maxHp,
            Critical = (float)Stat("Critical_Expr"),
            Critical_Damage = (float)Stat("Critical_Damage_Expr"),
        };

        double Stat(string column) => AtLevel("Koma_DB", code, column, level);
    }

    public static MyUnitStatData GetHeroUnitStatData(string code, int level) => new()
    {
        ATK = SimpleScript.ConvertLong(AtLevel("Hero_DB", code, "ATK_Expr", level)),
        Critical = (float)AtLevel("Hero_DB", code, "Critical_Expr", level),
        Critical_Damage = (float)AtLevel("Hero_DB", code, "Critical_Damage_Expr", level),
        Attack_Speed = (float)AtLevel("Hero_DB", code, "Attack_Speed_Expr", level),
    };

    /// <summary>An item's attack and attack speed are percents of its hero's; the other two are added as they are.</summary>
    public static MyUnitStatData GetHeroItemStatData(string code, int level) => GetHeroUnitStatData(code, level);

    public static void AllReloadKomaStat()
    {
        var tops = UserMgr.Record.KomaList;
        for (int i = 0; i < tops.Count; i++)
        {
            tops[i].StatReload();
            // Looked up by the top's index in the record's list, and null when there is no live
            // unit to refresh.
            var live = GetMyKomaUnitInScene(i);
            live?.ReloadHP();
            live?.ReloadSuperModeData();
        }

        AllReloadHeroStat();
    }

    public static void AllReloadHeroStat()
    {
        foreach (var hero in UserMgr.Record.HeroDataList)
        {
            // The capped level is written back to the record, as is the removal of items without a
            // code just below.
            hero.Level = Math.Min(hero.Level, CSVReader.GetValue("Hero_DB", "Config", "Max_Level").GetInt());
            hero.EquipItem.RemoveAll(item => item.Code.Length == 0);

            var stats = GetHeroUnitStatData(hero.Code, hero.Level);
            foreach (var item in hero.EquipItem.Select(item => GetHeroItemStatData(item.Code, item.Level)))
            {
                // Items compound, since each percent applies to the attack already raised: 100
                // with two items of 10 goes to 110 and then 121. The product is taken in 128 bits
                // so that it cannot overflow. Attack speed compounds in the same way.
                stats.ATK = Saturate.Add(stats.ATK, SimpleScript.ConvertLong((double)((Int128)stats.ATK * item.ATK) * 0.01));
                stats.Critical += item.Critical;
                stats.Critical_Damage += item.Critical_Damage;
                stats.Attack_Speed += stats.Attack_Speed * item.Attack_Speed * 0.01f;
            }

            // The block was built anew from the hero's level, so repeated reloads do not stack the
            // items' bonuses.
            hero.statData = stats;
        }
    }

    /// <summary>The experience that leads from a level to the next. All tops share the main top's curve.</summary>
    public static long GetMaxKomaExp(int level)
    {
        // The level equal to Next_Lv already uses the later formula.
        bool isEarly = level < CSVReader.GetValue("Koma_DB", "Config", "Next_Lv").GetInt();
        return SimpleScript.ConvertLong(AtLevel("Koma_DB", MainKomaCode, isEarly ? "Exp_Expr" : "Next_Lv_Exp_Expr", level));
    }

    /// <summary>A stat block as the one figure that screens and rankings compare.</summary>
    public static long GetAttackPoint(MyUnitStatData stats)
    {
        // Weights are held in tenths to stay in integers. ATK 100, DEF 40, MaxHP 1,000, Critical
        // 10 and Critical_Damage 50 give 1,000 + 200 + 500 + 80 + 300 = 2,080, so 208 points.
        var tenths = 10 * (Int128)stats.ATK + 5 * (Int128)stats.DEF + SimpleScript.ConvertLong(stats.MaxHP * 0.5)
            + SimpleScript.ConvertLong(stats.Critical * 8) + SimpleScript.ConvertLong(stats.Critical_Damage * 6);
        // The division drops the last tenths, and a figure too large for 64 bits stops at the
        // limit.
        return long.CreateSaturating(tenths / 10);
    }

    /// <summary>The squad's attack point, with the three crowns that count only in team battles.</summary>
    public static long GetAllKomaAttackPoint()
    {
        long total = 0;
        // Works on clones, so the team battle crowns never reach the stats in the record.
        foreach (var stats in UserMgr.Record.KomaList.Select(koma => koma.statData.Clone()))
        {
            stats.ATK = Crowned(stats.ATK, "Crown_11");
            stats.DEF = Crowned(stats.DEF, "Crown_12");
            stats.MaxHP = Crowned(stats.MaxHP, "Crown_13");
            total = Saturate.Add(total, GetAttackPoint(stats));
        }

        return total;

        // A crown value below zero counts as zero, so it cannot lower a stat. A stat of 200 with a
        // value of 15 becomes 230.
        static long Crowned(long value, string crownCode) =>
            Saturate.Add(value, SimpleScript.ConvertLong(Math.Max(GetCrownValue(crownCode) * 0.01, 0) * value));
    }

    /// <summary>
    /// The formula is given the level as Lv and no other variable.
    /// </summary>
    private static double AtLevel(string table, string id, string column, int level) =>
        CSVReader.GetValue(table, id, column).Evaluate(("Lv", level));
}

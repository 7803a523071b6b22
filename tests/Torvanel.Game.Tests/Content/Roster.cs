/*
 * Reads lists of codes from the tables, so that the checks follow the data and need no lists of
 * their own. The named properties are built on Ids, which filters row ids, on Items, which splits
 * up the cells of a column, and on Numbered. They read the tables anew at each use, so a game must
 * be open.
 */
using System.Text.RegularExpressions;

namespace Torvanel.Game.Tests;

/// <summary>The codes that the tables name, for the checks that look for their texts, templates and pictures.</summary>
public static class Roster
{
    public static IEnumerable<string> Parts => Ids("Parts_DB", "Parts_.*");
    public static IEnumerable<string> Crowns => Ids("CrownParts_DB", "Crown_.*");
    public static IEnumerable<string> Heroes => Ids("Hero_DB", "Hero_.*");
    public static IEnumerable<string> HeroItems => Ids("Hero_DB", "Item_.*");
    public static IEnumerable<string> BattleBosses => Ids("BattleBoss_DB", "BattleBoss_.*");
    public static IEnumerable<string> Monsters => Items("Stage_DB", "Mob_List");
    public static IEnumerable<string> Emblems => Items("Pvp_DB", "Emblem_Code");
    public static IEnumerable<string> Upgrades => Ids("Upgrade_DB");
    public static IEnumerable<string> Products => Ids("Shop_DB");
    /// <summary>
    /// The lookahead leaves out ids that begin with "Config", since that row holds settings and is
    /// no quest.
    /// </summary>
    public static IEnumerable<string> Quests => Ids("Quest_DB", "(?!Config).*");
    public static IEnumerable<string> TimedBuffs => Ids("Buff_DB", "Buff_0[3-8]");

    /// <summary>"Stage_1" and so on.</summary>
    public static IEnumerable<string> Themes => Numbered("Stage_{0}", Config("Stage_DB", "Max_Theme_Count").GetInt());

    /// <summary>
    /// The settings row is called "Config" in every table but Config_DB, where it is "Config_01".
    /// </summary>
    public static CSVReader.CSVValue Config(string table, string column) =>
        CSVReader.GetValue(table, table == "Config_DB" ? "Config_01" : "Config", column);

    /// <summary>
    /// Counts from 1: a count of 3 gives Stage_1, Stage_2 and Stage_3.
    /// </summary>
    public static IEnumerable<string> Numbered(string format, int count) =>
        Enumerable.Range(1, count).Select(n => string.Format(format, n));

    /// <summary>
    /// The pattern has to match the whole id. The brackets keep the anchors around all alternatives
    /// of a pattern such as "A|B".
    /// </summary>
    public static IEnumerable<string> Ids(string table, string pattern = ".*") =>
        CSVReader.Read(table).Ids.Where(id => Regex.IsMatch(id, $"^({pattern})$"));

    /// <summary>The different list items of a whole column.</summary>
    public static IEnumerable<string> Items(string table, string column) =>
        Ids(table).SelectMany(id => CSVReader.GetValue(table, id, column).GetStringArray())
            .Where(item => item.Length > 0).Distinct();
}

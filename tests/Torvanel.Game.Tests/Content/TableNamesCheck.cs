/*
 * Turns codes read from the game tables into text keys and hands them to the report, which is
 * asked for the text of each key. Run sends one batch per key format through the local function
 * Named; the codes come from Roster, from CrownParts_DB cells and from the names of an enum.
 */
namespace Torvanel.Game.Tests;

/// <summary>Everything that the tables name has its texts.</summary>
public sealed class TableNamesCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        void Named(string format, IEnumerable<string> codes) => report.Texts(codes.Select(code => string.Format(format, code)));
        // Items that do not start with a letter, such as plain numbers, are left out. An empty
        // item would throw at item[0].
        var setBonuses = Roster.Items("Parts_DB", "Complete_Effect").Where(item => char.IsLetter(item[0]));

        // Parts share a name per group, so the last underscore and what follows are cut:
        // Parts_03_02 asks for PartsName/Parts_03.
        Named("PartsName/{0}", Roster.Parts.Select(code => code[..code.LastIndexOf('_')]).Concat(Roster.Crowns));
        Named("{0}", Roster.Items("Parts_DB", "RandomStat_Code").Concat(Roster.Items("Parts_DB", "Stat_Type")));
        Named("{0}", Roster.Crowns.Select(code => CSVReader.GetValue("CrownParts_DB", code, "Stat_Type").Value));
        Named("{0}_Complete_Info_01", setBonuses);
        Named("Attribute_{0}", Enum.GetNames<MyAttribute>());
        Named("MapName/{0}", Roster.Themes.Append("Tutorial_Stage"));
        Named("MonsterName/{0}", Roster.Monsters.Concat(Roster.BattleBosses));
        Named("HeroName/{0}", Roster.Heroes.Concat(Roster.HeroItems));
        Named("ItemName/{0}", Roster.HeroItems);
        Named("{0}_Name", Roster.Emblems);
        Named("UpgradeName/{0}", Roster.Upgrades.Where(id => !id.StartsWith("MakeParts")));
        Named("UpgradeInfo/{0}", Roster.Upgrades.Where(id => !id.StartsWith("MakeParts")));
        Named("BuffInfo/{0}_Name", Roster.TimedBuffs);
        Named("BuffInfo/{0}_Info", Roster.TimedBuffs);
        Named("QuestName/{0}", Roster.Quests);
        Named("ShopName/{0}", Roster.Products);
        Named("Shop_Info_{0}", Roster.Products.Where(id => id.StartsWith("package_")));
    }
}

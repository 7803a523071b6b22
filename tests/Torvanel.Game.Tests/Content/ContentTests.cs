/*
 * Runs every IContentCheck in this assembly against the tables and gathers the faults in one
 * ContentReport. One test demands that the shipped content has none; the other breaks five cells
 * and demands that each is named in the same report. Both go through Inspect.
 */
namespace Torvanel.Game.Tests;

/// <summary>The one pass over all shipped content. To cover more, add an <see cref="IContentCheck"/> to this folder.</summary>
public sealed class ContentTests
{
    [Fact]
    public void The_shipped_content_is_whole()
    {
        var faults = Inspect(new PlayOptions());

        Assert.True(faults.Count == 0, $"{faults.Count} faults in the content:\n{string.Join('\n', faults)}");
    }

    [Fact]
    public void Every_fault_is_reported_in_one_run()
    {
        var broken = new TestTables()
            .Cell("Upgrade_DB", "ATK_A_Level", "Cost_Expression", "10 ^ Lv")
            .Cell("Stage_DB", "Config", "Exp", "Lv + 1")
            .Cell("Stage_DB", "Stage_2_0", "Mob_List", "Mob_99_99")
            .Cell("BattleBoss_DB", "BattleBoss_01", "Unlock_BossCode", "BattleBoss_99")
            .Cell("Buff_DB", "Buff_05", "Cots", 5);

        string report = string.Join('\n', Inspect(broken.Options));

        // Each name comes from a different broken cell; "Cots" is a column that no rule describes,
        // so it is found as a stray.
        string[] culprits = ["ATK_A_Level", "column Exp", "MonsterName/Mob_99_99", "BattleBoss_99", "Cots"];
        Assert.All(culprits, name => Assert.Contains(name, report));
    }

    /// <summary>
    /// The game must be open while the checks read its tables. Creation is inside Try too, so a
    /// check without a parameterless constructor becomes a fault and the others still run.
    /// </summary>
    private static IReadOnlyCollection<string> Inspect(PlayOptions options)
    {
        using var game = Play.Bare(options);
        var report = new ContentReport();
        var types = typeof(ContentTests).Assembly.GetTypes();
        foreach (var type in types.Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentCheck))))
            report.Try(() => ((IContentCheck)Activator.CreateInstance(type)!).Run(report));

        return report.Faults;
    }
}

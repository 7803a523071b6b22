/*
 * Checks the statistics window, reached through the settings, against the record behind it.
 * Counters and Sheet turn what is on screen into dictionaries of text, which the tests compare
 * with values formatted from the record. One part covers the play counters and their formats, the
 * other the sheet of a single top with its set bonus.
 */
namespace Torvanel.Game.Tests;

public sealed class StatisticsTests
{
    private static Play AtStatistics(Play game) => game.WaitForStart().Tap("Settings").Wait(0.5f).Tap("Settings_Statistics").Wait(0.3f);

    /// <summary>
    /// Keyed by the slot's type; ToDictionary throws on a repeated key, so two slots for one
    /// counter fail the test.
    /// </summary>
    private static Dictionary<string, string> Counters(Play game) => game.Read(() => Scenes.Root.GetAll<StatisticSlot>()
        .ToDictionary(slot => slot.StatisticType, slot => slot.Node.Find("Value").Get<Label>().Text));

    /// <summary>
    /// Maps row names to their text. A sheet whose Info is inactive gives the lone key None, which
    /// lets a test tell an empty sheet from a filled one; Single fails unless one sheet has the
    /// code.
    /// </summary>
    private static Dictionary<string, string> Sheet(Play game, string code) => game.Read(() =>
    {
        var sheet = Scenes.Root.GetAll<StatisticKoma>().Single(sheet => sheet.Code == code).Node;
        return sheet.Find("Info").Active
            ? sheet.Find("Info").Children.ToDictionary(row => row.Name, row => row.Find(row.Name == "KomaName" ? "Name" : "Value").Get<Label>().Text)
            : new Dictionary<string, string> { ["None"] = "" };
    });

    [Fact]
    public void The_window_shows_every_counter_that_play_has_raised_and_keeps_the_play_time_running()
    {
        using var game = Play.From(Saves.MidGame).WaitForStart().Wait(40);
        var counters = game.Record.StatisticList;
        // Guards the comparisons below: with counters still at zero, they would pass without
        // showing that play raises them.
        Assert.True(counters.MonsterKillCount > 0 && counters.AddMoneyValue > 0);

        AtStatistics(game);
        var shown = Counters(game);

        Assert.Equal(MyStatistic.Names, shown.Keys);
        Assert.Equal($"{counters.MonsterKillCount:n0}", shown["MonsterKillCount"]);
        Assert.Equal($"{counters.AddMoneyValue:n0}", shown["AddMoneyValue"]);
        Assert.Equal(SimpleScript.ConvertToTimeWithMinute(counters.PlayTime), shown["PlayTime"]);
        Assert.Equal("0", shown["RebootCount"]);

        long minutes = counters.PlayTime;
        // Play time is counted in minutes, so 61 seconds are enough to carry it over to the next
        // one while the window stays open.
        game.Wait(61);
        Assert.Equal(minutes + 1, game.Record.StatisticList.PlayTime);
        Assert.Equal(SimpleScript.ConvertToTimeWithMinute(minutes + 1), Counters(game)["PlayTime"]);

        game.Tap("Close").Wait(0.3f);
        Assert.False(game.Has<StatisticDetailUI>());
    }

    /// <summary>
    /// Play time is split into days, hours and minutes: 1,500 is 1,440 for a day plus 60, hence
    /// 1day 1h 0m. Days appear from 1,440 and hours from 60, and from there the smaller units stay
    /// even at zero. A name that is no counter gives null.
    /// </summary>
    [Theory]
    [InlineData("PlayTime", 0, "0m")]
    [InlineData("PlayTime", 45, "45m")]
    [InlineData("PlayTime", 61, "1h 1m")]
    [InlineData("PlayTime", 1_440, "1day 0h 0m")]
    [InlineData("PlayTime", 1_500, "1day 1h 0m")]
    [InlineData("SubMoneyValue", 9_876_543_210, "9,876,543,210")]
    [InlineData("Unknown", 5, null)]
    public void A_counter_reads_as_time_or_as_a_grouped_number(string type, long value, string? expected)
    {
        var counters = new MyStatistic();
        // An unknown name is not written to the counters, but Format is still asked about it.
        if (MyStatistic.Has(type))
            counters[type] = value;

        Assert.Equal(expected, StatisticSlot.Format(counters, type));
    }

    [Fact]
    public void A_sheet_shows_the_stats_before_their_bonuses_with_a_complete_set_in_its_percentage()
    {
        var record = Saves.Beginner;
        var main = record.KomaList[0];
        const int DefenceSetGroup = 2, DefenceSetPercent = 20;
        // One part of each type from the same group makes the set complete, which is what earns
        // its percentage.
        main.equipPartsData = [.. Enumerable.Range(1, MyUtilty.PartsPerGroup).Select(type => MyUtilty.GetPartsCode(DefenceSetGroup, type))];
        record.OriginPartsList.AddRange(main.equipPartsData.Select(code => new MyOriginPartsData { code = code, level = 1 }));
        using var game = AtStatistics(Play.From(record));
        var sheet = Sheet(game, "Koma_01");

        // Recalculates the top's stats so that statData includes the set when it is compared
        // below; the 0 is there because Read returns a value.
        game.Read(() =>
        {
            main.StatReload();
            return 0;
        });
        // Takes the number before the first space: a text of "50 (+20%)" would give 50, and the
        // full stat would then be 50 + 10 = 60.
        long defence = long.Parse(sheet["DEF"].Split(' ')[0]);
        Assert.Equal($"{defence} (+{DefenceSetPercent}%)", sheet["DEF"]);
        Assert.Equal(defence + SimpleScript.ConvertLong(DefenceSetPercent * defence * 0.01), main.statData.DEF);
        Assert.Equal("Spinner", sheet["KomaName"]);
        Assert.EndsWith("(+0%)", sheet["ATK"]);
        Assert.Equal(["None"], Sheet(game, "Koma_02").Keys);

        // An extra part outside the set must leave the defence line as it was, and an empty
        // nickname must give way to the localized placeholder. The first sheet was read before
        // these changes, so it still serves for comparison.
        main.equipPartsData.Add("Crown_03");
        main.Nick = "";
        using var crowned = AtStatistics(Play.From(record));
        var crownedSheet = Sheet(crowned, "Koma_01");
        Assert.Equal(sheet["DEF"], crownedSheet["DEF"]);
        Assert.Equal(crowned.Read(() => MyUtilty.GetLocalizeTextWithKey("Build_NoName")), crownedSheet["KomaName"]);
    }
}

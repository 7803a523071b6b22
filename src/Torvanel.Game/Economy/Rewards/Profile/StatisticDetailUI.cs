/*
 * Lists the lifetime counters in one card and a stat sheet for each top below it, with play time
 * as the one counter that reloads. Closing runs the owner's hide action, so the window can be
 * shown again.
 */
namespace Torvanel.Game;

/// <summary>The profile's statistics: the lifetime counters and a stat sheet for each top.</summary>
public sealed class StatisticDetailUI(Action hide) : MyClass
{
    private static readonly string[] TopCodes = ["Koma_01", "Koma_02", "Koma_03", "Koma_04"];

    protected override Node Layout() =>
        TallDialog("Statistic_Title", hide,
                Scroll(
                [
                    Card(MyStatistic.Names.Select(name => new StatisticSlot(name, autoReload: name == nameof(MyStatistic.PlayTime))))
                        .Spaced(0).Wide(Length.Fill),
                    .. TopCodes.Select(code => new StatisticKoma(code)),
                ]).Filling())
            .Named("StatisticDetailUI");
}

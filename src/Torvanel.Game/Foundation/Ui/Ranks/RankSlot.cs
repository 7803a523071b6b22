/*
 * Builds and fills one ranking row. The ranking window makes a row through one of three templates,
 * whose paths end in the rank type plus "RankSlot", and then calls SetRankData. The type given to
 * the constructor fixes how many value labels exist and how they are laid out.
 */
namespace Torvanel.Game;

/// <summary>One row of the in-game ranking: place, emblem, nickname and the ranked values.</summary>
public sealed class RankSlot : MyClass
{
    private static readonly Color OwnNick = new(1, 235 / 255f, 4 / 255f);

    private readonly Label numLabel = Value("", TextStyle.Heading with { Size = 26 });
    private readonly Sprite emblemIcon = Icon(Icons.Emblem_01, 56);
    private readonly Label nickLabel = Value().Verbatim().Left();
    private readonly Label[] valueLabel;
    private readonly bool isPvp;

    /// <summary>
    /// A PvP row gets four value labels, the main value and three results; the other types get one.
    /// Only the first uses the heading style.
    /// </summary>
    private RankSlot(MyRankType type)
    {
        isPvp = type == MyRankType.BestPvp;
        valueLabel = [.. Enumerable.Range(0, isPvp ? 4 : 1).Select(i => Value("", i == 0 ? TextStyle.Heading : TextStyle.Quiet).Right())];
    }

    /// <summary>
    /// Num is the place as shown, counted from 1. A row whose nickname equals the player's own is
    /// coloured, so every row with that name is.
    /// </summary>
    public void SetRankData(MyRankType RankType, MyRankData RankData, int Num)
    {
        nickLabel.Text = RankData.Nick;
        nickLabel.Color = RankData.Nick == MyUtilty.GetMyNick() ? OwnNick : Palette.Text;
        valueLabel[0].Text = $"{RankData.Value}";
        numLabel.Text = $"{Num}.";
        // An icon name without a picture leaves the emblem that is already shown, at first
        // Emblem_01.
        if (Picture.Find(RankData.Icon) is not null)
            emblemIcon.Show(RankData.Icon);

        // Labels 1 to 3 exist only in a PvP row, and they stay blank unless exactly three results
        // came.
        if (RankType == MyRankType.BestPvp && RankData.EtcValue.Count == 3)
        {
            for (int i = 0; i < 3; i++)
                valueLabel[i + 1].Text = RankData.EtcValue[i];
        }
    }

    [Template("UI/RankUI/BestStageRankSlot")]
    private static Node BestStage() => new RankSlot(MyRankType.BestStage).Node;

    [Template("UI/RankUI/BestAttackPointRankSlot")]
    private static Node BestAttackPoint() => new RankSlot(MyRankType.BestAttackPoint).Node;

    [Template("UI/RankUI/BestPvpRankSlot")]
    private static Node BestPvp() => new RankSlot(MyRankType.BestPvp).Node;

    protected override Node Layout() => Card(
        numLabel.Sized(72, 56),
        emblemIcon,
        nickLabel.Grow(),
        isPvp ? Row(valueLabel[0].Wide(110), Results()).Spaced(8) : valueLabel[0].Wide(180))
        .Flowing(Flow.Row).Spaced(12).Padded(12, 8).Wide(Length.Fill).Named("RankSlot");

    /// <summary>
    /// The order is wins, losses, draws, so EtcValue[0] lands beside the wins caption through label
    /// 1.
    /// </summary>
    private Widget Results() => Column(
        Row(Text("Rank_Wins", TextStyle.Quiet with { Size = 18 }), valueLabel[1]).Spaced(4),
        Row(Text("Rank_Losses", TextStyle.Quiet with { Size = 18 }), valueLabel[2]).Spaced(4),
        Row(Text("Rank_Draws", TextStyle.Quiet with { Size = 18 }), valueLabel[3]).Spaced(4)).Spaced(0).Wide(120);
}

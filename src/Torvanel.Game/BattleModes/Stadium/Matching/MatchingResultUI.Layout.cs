namespace Torvanel.Game;

public sealed partial class MatchingResultUI
{
    private readonly TeamPortraits stand = new(cellPixels: 256);
    private readonly List<(MyUnitData Top, Node Icons, Label Name)> attributeTags = [];
    private readonly Widget[] teamRows = [Row(), Row()];
    private readonly Label[] nickLabels = [Value("", TextStyle.Title).Verbatim(), Value("", TextStyle.Title).Verbatim()];
    private readonly Label[] powerLabels = [Value("", TextStyle.Heading), Value("", TextStyle.Heading)];

    private Node vsIconObj = null!;
    private Node spinTypeObj = null!;
    private Label countLabel = null!;

    protected override Node Layout() => Layer("Matching",
        Scrim(darkness: 0.6f),
        stand,
        Column(
                TeamPanel(MyPVPTeam.B_Team, Skin.Ribbon),
                Stack(Effects.Rays(Palette.Light.WithAlpha(0.7f), 260), vsIconObj = Text("Pvp_Versus", TextStyle.Banner))
                    .High(84),
                TeamPanel(MyPVPTeam.A_Team, Skin.RedRibbon),
                Buttons())
            .Filling().Padded(new Insets(Margin, TopUI.Height + 48, Margin, Margin)));

    private static Widget SpinLook(KomaSpinType spin) => Column(
            Icon(Icons.Refresh, 40).Scaled(spin == KomaSpinType.Left ? -1 : 1, 1, 1), Text("Pvp_Spin" + spin, TextStyle.Small))
        .Named($"{spin}").Spaced(0);

    private Sprite TeamPanel(MyPVPTeam team, Picture cloth) =>
        Glass(powerLabels[(int)team].Tinted(Palette.Light), teamRows[(int)team].Wide(Length.Fill))
            .Named($"{team}").Spaced(4).Padded(new Insets(12, 40, 12, 12))
            .Sized(Length.Fill, Length.Share(team.IsPlayer ? 1.2f : 1)).PopsIn()
            .Holding(Ribbon(nickLabels[(int)team], cloth).Scaled(0.85f).Pinned(Anchor.Top, 0, 26));

    private Widget Buttons() => Row(
            new FatButton(TouchChangeSpinType, Tone.Plain,
                spinTypeObj = Stack(SpinLook(KomaSpinType.Left), SpinLook(KomaSpinType.Right)))
                .Named("Spin").Sized(148, 96),
            PriceButton("Research", Value(Amount("BattleCoin", Tickets.MatchCost)), TouchResearchBtn, "Pvp_SearchAgain",
                Tone.Quiet).High(96),
            new FatButton(TouchStartBtn, Tone.Confirm,
                    Text("Pvp_Fight", TextStyle.Title), Badge(countLabel = Value().Wide(36), Palette.Ink.WithAlpha(0.45f)))
                .Named("Fight").High(96).Grow())
        .Spaced(12).Wide(Length.Fill);

    private void ShowTeams()
    {
        foreach (var (team, side) in Stadium.serverUnitDataList.Index())
        {
            nickLabels[team].Text = side.Nick;
            long power = side.myUnitDataList.Select(top => MyUtilty.GetAttackPoint(top.statData)).Aggregate(0L, Saturate.Add);
            powerLabels[team].Text = Amount("Power", power);
            teamRows[team].Holding(side.myUnitDataList.Select((_, index) => TopCard((MyPVPTeam)team, side, index)));
        }
    }

    private Sprite TopCard(MyPVPTeam team, MyServerUnitData side, int index)
    {
        float width = side.myUnitDataList.Count switch { <= 3 => 188, _ => 140 };
        var (icons, name) = (AttributeIcons(34), Value("", TextStyle.Body with { Size = 22 }));
        attributeTags.Add((side.myUnitDataList[index], icons, name));
        var reroll = team.IsPlayer
            ? PriceButton("ChangeAttribute", Value(Amount("Cash_A", AttributeCost)), () => TouchResetAttribute(index),
                "Pvp_Reroll")
            : null;
        return Card(stand.Portrait(team, index, width - 12), Row(icons, name).Spaced(4), reroll?.Wide(Length.Fill))
            .Named($"{index}").Spaced(4).Padded(new Insets(6, 0, 6, 10)).Wide(width);
    }
}

namespace Torvanel.Game;

public sealed partial class PvpResultUI
{
    private const float SlotHeight = 92;

    /// <summary>A top that dealt two thirds of all the damage fills its bar.</summary>
    private const float BarStretch = 1.5f;

    private readonly TeamPortraits stand = new(cellPixels: 224);
    private readonly PvpRecordRow recordRow = new();

    private Node titleObj = null!;
    private Sprite emblem = null!;
    private Label rewardLabel = null!;
    private Node noBP = null!;
    private Label bpLabel = null!;
    private Label prizeLabel = null!;
    private Widget sides = null!;

    protected override Node Layout() => Layer("Result",
            Scrim(darkness: 0.8f),
            stand,
            Column(
                    titleObj = Stack(
                        Title(BattleResult.Win, "Pvp_Victory", TextStyle.Banner)
                            .Holding(Celebration.Halo(Palette.Light, 520).AtDepth(-1), Celebration.Confetti().AtDepth(-1)),
                        Title(BattleResult.Lose, "Pvp_Defeat", Plain(Palette.Warn)),
                        Title(BattleResult.Draw, "Pvp_Draw", Plain(Palette.Neutral))),
                    Panel(null, null,
                        Row(
                            emblem = Icon(Icons.Trophy, 104),
                            Column(
                                rewardLabel = Value("", TextStyle.Prize),
                                noBP = Text("Pvp_NoBP", TextStyle.Heading),
                                bpLabel = Value(),
                                prizeLabel = Value("", TextStyle.Heading).Tinted(Palette.Light).Hidden()).Spaced(0)).Spaced(Margin),
                        recordRow,
                        sides = Row().Spaced(12).Aligned(Align.Start).Wide(Length.Fill),
                        TextButton("Pvp_ToLobby", TouchExitBtn, Tone.Confirm).Wide(320)).Spaced(12).PopsIn())
                .Spaced(0).At(0, -TopUI.Height / 2))
        .With(new BackButtonEvent(TouchExitBtn));

    private static TextStyle Plain(Color foot) => TextStyle.Banner with { Color = Color.White, FootTint = foot };

    private static Widget Title(string result, string key, TextStyle style) =>
        Stack(Text(key, style).Stamped()).Named(result).Hidden();

    private void ShowStanding(int bp)
    {
        emblem.Show(MyUtilty.GetEmblemCodeWithBP(UserMgr.Record.BP));
        (rewardLabel.Node.Active, noBP.Active) = (bp != 0, bp == 0);
        rewardLabel.Text = bp > 0 ? $"BP +{bp}" : $"BP -{-bp}";
        if (bp < 0)
            (rewardLabel.Color, rewardLabel.FootTint) = (Palette.Warn.Lighter(0.2f), Color.White);

        bpLabel.Text = $"BP : {UserMgr.Record.BP}";
        prizeLabel.Node.Active = paidGems > 0;
        prizeLabel.Text = paidGems > 0 ? MyUtilty.GetLocalizeTextWithKey("Pvp_PrizeGems", Amount("Cash_A", paidGems)) : "";
        recordRow.Reload();
    }

    private void ShowKoma()
    {
        var teams = Stadium.serverUnitDataList;
        double allDamage = teams.SelectMany(side => side.myUnitDataList).Sum(top => (double)DamageOf(top));
        int slots = teams.Max(side => side.myUnitDataList.Count);
        sides.Holding(teams.Select(side => Column(Badge(Value(side.Nick).Verbatim(), side.team.Color).Wide(Length.Fill))
            .Named($"{side.team}").Spaced(6).Grow()
            .Holding(Enumerable.Range(0, slots).Select(index => index < side.myUnitDataList.Count
                ? Slot(side, index, allDamage)
                : Inset(Icon(Icons.Top, 48).Faded(0.15f)).Sized(Length.Fill, SlotHeight)))));
    }

    private static long DamageOf(MyUnitData top) => Stadium.totalDamageDic.GetValueOrDefault(top);

    private Sprite Slot(MyServerUnitData side, int index, double allDamage)
    {
        var top = side.myUnitDataList[index];
        var (hp, maxHp) = (top.statData.HP, top.statData.MaxHP);
        var bar = Bar(side.team.Color, 28, Value(Amount("ATK", DamageOf(top)), TextStyle.Small with { Size = 18 }));
        bar.Value = allDamage > 0 ? (float)(DamageOf(top) / allDamage * BarStretch) : 0;
        string health = "[icon=HP] " + (hp > 0 ? $"{hp:n0}/{maxHp:n0}" : $"[ff3333]{hp:n0}[-]/{maxHp:n0}");
        return Card(
                stand.Portrait(side.team, index, 76).Tinted(hp > 0 ? Color.White : Color.White.Darker(0.4f)),
                Column(bar, Value(health, TextStyle.Small with { Size = 18 })).Spaced(4).Grow())
            .Named($"{index}").Flowing(Flow.Row).Spaced(2).Padded(new Insets(4, 0, 10, 0)).Sized(Length.Fill, SlotHeight)
            .OnTap(() => TouchKomaDetail(side.team, index));
    }
}

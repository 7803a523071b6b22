namespace Torvanel.Game;

/// <summary>The welcome gift of the buff shop: five minutes of each buff, once.</summary>
[Template("UI/BuffShopUI/BonusBuffUI")]
public sealed class BonusBuffUI : MyClass
{
    private const int GiftSeconds = 300;

    public void HideUI() => Node.Destroy();

    // The tip that opens this has just saved the record with its own flag.
    protected override void OnCreate() => Bundles.AddBuffTime(Bundles.MarathonBuffs, GiftSeconds);

    protected override Node Layout() =>
        Dialog(Ribbon(Text("BonusBuff_Title", TextStyle.Title), Skin.GoldRibbon), HideUI,
            Stack(Celebration.Halo(Palette.Light, 260), Grid(3, Bundles.MarathonBuffs.Select(code => Icon(code, 80))).Spaced(12)),
            Paragraph("BonusBuff_Info", TextStyle.Body),
            TextButton("OK", HideUI, Tone.Confirm))
        .Named("BonusBuffUI").AtDepth(AlertDepth - 1);
}

/*
 * Builds the card for a new part: a dark scrim with rays and confetti, the part's plate, a second
 * card for a free upgrade, and the buttons. Labels and pictures start empty, and SetPartsCode
 * writes the part's values into them. Both cards share one Stack, and the upgrade card stays
 * hidden until GrantProductionUpgrade shows it and moves the plate aside.
 */
namespace Torvanel.Game;

public sealed partial class NewPartsUI
{
    private readonly PartsAtlasUVCoordinate PAUC = PartPicture(232);
    private readonly PartsAtlasUVCoordinate passivePAUVC = PartPicture(128);
    private readonly Label partsName = Value("", TextStyle.Prize with { Size = 34 });
    private readonly Label partsTypeName = Value("", TextStyle.Small);
    private readonly Label numPartsLabel = Value("", TextStyle.Small);
    private readonly Label statType = Value();
    private readonly Label statValue = Value("", TextStyle.Heading).Tinted(Palette.Confirm);
    private readonly Label whatBoxLvLabel = Value("", TextStyle.Small).Tinted(Palette.Light);
    private readonly Label newPassiveNameLabel = Value("", TextStyle.Heading).Wrapping();
    private readonly Label newPassiveInfoLabel = Value("", TextStyle.Quiet).Wrapping();
    /// <summary>
    /// Set while Layout runs, so the tree has to be built before SetPartsCode moves or shows these
    /// nodes.
    /// </summary>
    private Node UI = null!;
    private Node newPassiveUI = null!;

    /// <summary>
    /// The close button, OK and the back key call DestroyUI directly, and Equip ends there too, so
    /// leaving by any of them saves the record.
    /// </summary>
    protected override Node Layout() =>
        Layer("NewParts",
            Scrim(darkness: 0.88f),
            Effects.Rays(Palette.Gold.WithAlpha(0.5f), 1000).OnRealClock().At(0, 60),
            Celebration.Confetti().Tuned(paper => paper.Size *= 0.6f).At(0, 160),
            Column(
                Stack(Ribbon(Text("NewParts_Title", TextStyle.Title), Skin.GoldRibbon).PopsIn(0.1f),
                    CloseButton(DestroyUI).Pinned(Anchor.Right, -Gap, 4)).Wide(Length.Fill),
                Stack(newPassiveUI = Passive().At(164, 0).Hidden(), UI = Part()),
                ButtonRow(TextButton("OK", DestroyUI), TextButton("NewParts_Equip", TouchOpenPartsEquipUI, Tone.Confirm))
                    .Wide(480))
            .Wide(Length.Fill).Spaced(24))
        .With(new BackButtonEvent(DestroyUI));

    private Sprite Part() =>
        Plate(Skin.BrightCard,
            Row(Badge(numPartsLabel, Palette.Plain), Badge(partsTypeName, Palette.PanelRim)),
            Stack(
                Effects.Glow(Palette.Gold.WithAlpha(0.6f), 300),
                PAUC.PopsIn(0.2f),
                Effects.Twinkles(Color.White, 260).OnRealClock()).Sized(232),
            partsName,
            Inset(statType.Left().Grow(), statValue).Flowing(Flow.Row).Padded(Margin, Gap),
            Row(Icon(Icons.WhatBox, 48), Text("NewParts_Box", TextStyle.Small), whatBoxLvLabel))
        .Named("UI").Wide(320).Padded(Margin).Spaced(12);

    /// <summary>
    /// Its place is tied to BesidePassive: 284 wide around 164, this card begins at 22, while the
    /// plate, 320 wide and moved to -150, ends at 10. That leaves 12 between them.
    /// </summary>
    private Sprite Passive() =>
        Card(
            Badge(Text("NewParts_FreeUpgrade", TextStyle.Small), Palette.Confirm),
            Stack(passivePAUVC, Icon(Icons.Upgrade, 56).Pinned(Anchor.BottomRight, Margin)).Sized(128),
            newPassiveNameLabel,
            newPassiveInfoLabel)
        .Named("Passive").Wide(284).Padded(Margin, 24).Spaced(12).PopsIn(0.15f);
}

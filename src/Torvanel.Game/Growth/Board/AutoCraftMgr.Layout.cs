/*
 * Builds the round HUD button for auto-craft, with a progress ring, a flash and two captions. The
 * time and idle captions share one spot, and CheckTime shows one of them, depending on whether
 * seconds are left.
 */
namespace Torvanel.Game;

public sealed partial class AutoCraftMgr
{
    private static readonly TextStyle Lettering = TextStyle.Small with { Size = 18, Outline = 3 };

    private Label idleLabel = null!;
    private Sprite progressRing = null!;
    private Label timeLabel = null!;
    private Node effectObj = null!;

    protected override Node Layout() =>
        HudButtons.Round("AutoCraft", Icon(Icons.AutoCraft, 48).At(0, 3), TouchBtn).Holding(
            progressRing = new Sprite(HudSkin.Ring) { FillMode = FillMode.Clockwise, Fill = 0 }.Tinted(Palette.Buy).Filling(),
            effectObj = BoardEffects.TileFlash(Skin.Disc),
            timeLabel = HudButtons.Caption(Value("", Lettering).Named("Time").Tinted(Palette.Light)),
            idleLabel = HudButtons.Caption(Text("Hud_AutoCraft", Lettering)));
}

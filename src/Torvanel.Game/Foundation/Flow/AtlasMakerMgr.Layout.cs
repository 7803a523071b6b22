/*
 * Builds the loading scene: one top on a podium before a showroom camera, and over it a canvas
 * with the logo, a tip, a text line and a progress bar. Layout fills playersTop,
 * loadingInfo_A_Label and progress as it goes, and the scene's routines rely on all three.
 */
namespace Torvanel.Game;

public sealed partial class AtlasMakerMgr
{
    protected override Node Layout()
    {
        // Taken once, so that the icon and the text come from the same tip.
        var tip = GameTip.Any();
        return new Node("AtlasMakerScene",
            Showroom.Camera(new Vector3(0, 0.7f, 0), distance: 17.5f, pitch: 24, raysHeight: 3),
            Showroom.Podium(2.4f),
            playersTop = MyKomaUnit.ForShow()
                .Holding(Effects.Swirl(Color.White.WithAlpha(0.7f), 4.6f).At(0, TopModel.BladeHeight - 0.2f, 0)),
            SceneCanvas(Layer("Loading",
                new Sprite(Logo.Title).Sized(448, 192).Pinned(Anchor.Top, 0, -72),
                Column(
                    Glass(Icon(tip.Icon, 80), Paragraph(tip.Key).Left().Grow()).Flowing(Flow.Row).Spaced(Margin).Padded(20, 12)
                        .Sized(Length.Fill, 128),
                    Space(Gap),
                    loadingInfo_A_Label = Value("", TextStyle.Heading).Left().Wide(Length.Fill),
                    progress = Bar(Palette.Buy)).Padded(32, 56).Wide(Length.Fill).Pinned(Anchor.Bottom))));
    }
}

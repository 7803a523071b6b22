/*
 * Builds the logo page and the single clip that animates it, which plays by itself.
 */
namespace Torvanel.Game;

public sealed partial class LogoScene
{
    protected override Node Layout()
    {
        var emblem = Stack(Effects.Rays(Palette.Water.WithAlpha(0.5f), 560), Icon(Logo.AppIcon, 200)).Sized(200);
        var name = new Sprite(Logo.Title).Sized(448, 192);
        var all = Column(emblem, name).Spaced(32).Filling();
        // The emblem turns and grows until 0.45, and the name fades in from 0.3 to 0.7. Everything
        // fades out from 1.7 to 2, just as OnStart's timer, set by the same LogoSeconds, changes
        // the scene.
        var show = new Clip("Show", LogoSeconds)
            .Scale(emblem, (0, 0f), (0.45f, 1f, Ease.OutBack))
            .Rotate(emblem, (0, 0, 0, 140), (0.45f, 0, 0, 0, Ease.OutQuad))
            .Fade(name, (0.3f, 0f), (0.7f, 1f))
            .Fade(all, (LogoSeconds - 0.3f, 1f), (LogoSeconds, 0f));
        return new Node("LogoScene", new Canvas().Holding(new Sprite(Skin.Page).Filling(), all))
            .With(new ClipPlayer(show) { AutoPlay = show.Name });
    }
}

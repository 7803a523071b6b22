/*
 * Builds the knock-out frame from the pictures that the two portrait cameras render. Frame chooses
 * the colours and the caption, and stacks the two halves, the seam and a white flash; Half makes
 * one side and slides it in, the two coming from opposite sides. The boss's sprite is drawn with
 * bossPicture, so SetDissolve eats away the boss and leaves the rest of the frame whole.
 */
namespace Torvanel.Game;

public sealed partial class ClearBossCamera
{
    private const float Slant = 9;
    private const float HalfHeight = 720;
    private const float HalfWidth = 1000;

    /// <summary>Two halves that slam together along a slanted seam: the boss above, the top below.</summary>
    private Widget Frame(bool isSuper, bool showEffect)
    {
        // The first colour goes to the boss's half and the second to the top's.
        var (bossColor, topColor) = isSuper
            ? (Color.Hex(0x8A35E0), Color.Hex(0xFF9A1F))
            : (Color.Hex(0xE23B4E), Color.Hex(0x2678F2));
        return Layer(isSuper ? "SuperClear" : "NormalClear",
                Blocker(),
                Half(1, bossColor, showEffect, new Sprite(enemyCam.Target) { Material = bossPicture }.Named("Enemy").At(40, -70)),
                Half(-1, topColor, showEffect, new Sprite(myUnitCam.Target).Named("MyUnit").At(-40, 70)),
                new Sprite(Sprite.Solid).Tinted(Palette.Ink).Sized(HalfWidth, 34).Pinned(Anchor.Centre).Turned(0, 0, Slant),
                new Sprite(Sprite.Solid).Sized(HalfWidth, 14).Pinned(Anchor.Centre).Turned(0, 0, Slant),
                Celebration.Burst(Palette.Light, 760).StartingAfter(0.15f),
                Text(isSuper ? "BossClear_SuperKO" : "BossClear_KO", TextStyle.Banner with { Size = 140, Outline = 11 })
                    .Wide(Screen.Width - Margin * 3).Turned(0, 0, Slant).Stamped(),
                Wash(Color.White).With(new AlphaTween(0.9f, 0, 0.3f)))
            .AtDepth(AlertDepth);
    }

    /// <summary>
    /// The side is 1 for the upper half and -1 for the lower, and it also sets the direction of the
    /// slide and the streaks. The rays and streaks run on the real clock, as the game is all but
    /// stopped while the frame is up.
    /// </summary>
    private static Widget Half(int side, Color color, bool showEffect, Sprite portrait)
    {
        // Half the height, 360, turned by the slant gives a centre about 56 to the side and 356 up
        // or down, so the inner edges of the two halves meet on a line through the middle of the
        // screen.
        var centre = Angles.Euler(0, 0, Slant).Rotate(Vector3.UnitY * side * HalfHeight / 2);
        // The "with" binds before the minus, so only the sideways shift is taken back. The boss,
        // given at (40, -70), thus stays 40 from the middle of the screen but sits 70 below the
        // middle of its half.
        var spot = portrait.Node.LocalPosition - centre with { Y = 0 };
        return Stack(
                new Sprite(Sprite.Solid).Tinted(color.Darker(0.35f)).Sized(HalfWidth, HalfHeight).Turned(0, 0, Slant),
                new Sprite(EffectPictures.Glow).Tinted(color.Lighter(0.25f)).Sized(760).At(spot),
                new Node("BG",
                        Effects.Rays(color.Lighter(0.6f), 760).At(spot),
                        Effects.Streaks(Color.White, 560, rate: 40).Turned(0, 0, side > 0 ? Slant + 180 : Slant))
                    .OnRealClock().Hidden(!showEffect),
                portrait.Sized(TextureSize).At(spot))
            .Pinned(Anchor.Centre, centre.X, centre.Y)
            .With(new PositionTween(Vector3.UnitX * side * HalfWidth, Vector3.Zero, 0.18f) { Ease = Ease.OutCubic });
    }
}

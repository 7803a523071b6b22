/*
 * Composes ten emblems, mostly from Crest, which sets a charge on a shield and fans wings behind
 * it. Higher numbers add feathers, crowns and star-shaped backings. Place draws into the picture
 * it is called on, as the loop in Crest relies on, so the receiver should be a fresh picture and
 * not a cached icon. Finished emblems are kept in their backing fields.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

public static partial class Icons
{
    public static Picture Emblem_01 => field ??= Crest(Wood, Wood.Shade(), Chevrons("M14 40 32 24 50 40"));
    public static Picture Emblem_02 => field ??= Crest(Iron, Card, Chevrons("M14 30 32 14 50 30M14 50 32 34 50 50"));
    public static Picture Emblem_03 => field ??= Crest(Color.Hex(0xE58A4B), Wood.Shade(), StarOf(Skin), feathers: 1);
    public static Picture Emblem_04 => field ??= Crest(Silver, Iron, StarOf(White), feathers: 2);
    public static Picture Emblem_05 => field ??= Crest(Gold, Orange.Shade(), StarOf(Light), feathers: 3);

    public static Picture Emblem_06 => field ??= Crest(Color.Hex(0x9CF5DC), Color.Hex(0x14988F), Jewel(White), feathers: 3)
        .Place(StarOf(White), 32, 11, 0.3f);

    public static Picture Emblem_07 => field ??= Crest(Ice, Plain.Shade(), Jewel(Ice), feathers: 4).Place(Trinity(White), 32, 12);

    public static Picture Emblem_08 => field ??= Crest(Dark, Dark.Shade().Darker(0.4f), Jewel(Gem), feathers: 4)
        .Place(Crown, 32, 11, 0.36f);

    /// <summary>
    /// The ten-pointed star is painted first so that it shows only around the crest.
    /// </summary>
    public static Picture Emblem_09 => field ??= Blank().Solid(Paths.Star(32, 34, 28, 21, 10), Gold, 3.5f)
        .Place(Crest(Gold, Warn.Shade(), Jewel(Warn), feathers: 4, wing: Warn), 32, 32).Place(Crown, 32, 13, 0.42f);

    public static Picture Emblem_10 => field ??= Blank().Solid(Paths.Star(32, 32, 30, 22, 14), Fire, 3.5f)
        .Fill(Paths.Star(32, 32, 27, 17, 14), Light)
        .Place(Crest(Gold, Dark.Shade(), Cash_D, feathers: 4, wing: White), 32, 32).Place(Crown, 32, 12, 0.44f)
        .Sparkle(10, 54).Sparkle(54, 54);

    private static Picture Chevrons(string path) => Blank().Rod(path, Paper, 11);

    /// <summary>
    /// The middle star goes last because it is larger and overlaps both neighbours.
    /// </summary>
    private static Picture Trinity(Color color) =>
        Blank().Place(StarOf(color), 21, 34, 0.22f).Place(StarOf(color), 43, 34, 0.22f).Place(StarOf(color), 32, 31, 0.3f);

    /// <summary>A shield with a charge on it; the higher the rung, the more feathers its wings have.</summary>
    private static Picture Crest(Color metal, Color face, Picture charge, int feathers = 0, Color? wing = null)
    {
        // Both feathers mirror each other about x = 32, so a change to one path needs its
        // counterpart in the other.
        var left = Blank().Solid("M32 32Q19 36 14 26 10 19 11 9 17 18 26 21Z", wing ?? metal, 4);
        var right = Blank().Solid("M32 32Q45 36 50 26 54 19 53 9 47 18 38 21Z", wing ?? metal, 4);
        var crest = Blank();
        // Counting down puts the smallest, lowest feather at the back and the full-sized one in
        // front. With four feathers, the first pair has scale 0.64, height 48.5 and a turn of 51
        // degrees.
        for (int i = feathers - 1; i >= 0; i--)
        {
            float scale = 1 - i * 0.12f;
            crest.Place(left, 24 + i, 35 + i * 4.5f, scale, i * -17).Place(right, 40 - i, 35 + i * 4.5f, scale, i * 17);
        }

        var shield = Shield(face, metal).Place(charge, 32, 31, 0.53f);
        // A shield without wings nearly fills the picture; with them it shrinks to 0.8 and sits
        // lower to give them room.
        return feathers == 0 ? Turned(shield, 0, 0.94f) : crest.Place(shield, 32, 36, 0.8f);
    }
}

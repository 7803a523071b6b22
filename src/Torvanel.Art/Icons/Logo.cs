/*
 * Draws the logotype and the application icon as vector pictures, each on first use and then kept.
 * DrawTitle paints from back to front: shadow, gusts, white rim, ink, side letters, V, and last
 * the disc that sits on the V. Letter.Path turns letter coordinates into title coordinates, and
 * Emboss gives those paths depth and gloss. Drawing calls change the picture they are called on,
 * so their order decides what covers what.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

/// <summary>The game's name as a logotype, whose V is the body of a spinning top, and the application's icon.</summary>
public static class Logo
{
    private const float LetterDepth = 9;
    /// <summary>
    /// Sideways shift per unit of height, measured from mid-letter: the top of a capital moves 45 *
    /// 0.13 = 5.85 right and its foot as far left.
    /// </summary>
    private const float Slant = 0.13f;
    /// <summary>
    /// Already in title coordinates, so it does not follow the V. The V's foot comes out at x 242
    /// to 265, y 206; move both together.
    /// </summary>
    private const string Point = "M242 208H266L252 226Z";

    /// <summary>Each letter's left edge, then its outline and its hole as x, y pairs. Capitals are 90 high.</summary>
    private static readonly Letter[] SideLetters =
    [
        new(20, [0, 0, 62, 0, 62, 24, 43, 24, 43, 90, 19, 90, 19, 24, 0, 24]),
        new(86, [14, 0, 48, 0, 62, 14, 62, 76, 48, 90, 14, 90, 0, 76, 0, 14], [23, 23, 23, 67, 39, 67, 39, 23]),
        new(155, [0, 0, 47, 0, 61, 14, 61, 42, 50, 53, 66, 90, 41, 90, 29, 59, 23, 59, 23, 90, 0, 90],
            [23, 21, 23, 39, 38, 39, 38, 21]),
        new(299, [20, 0, 48, 0, 68, 90, 45, 90, 42, 73, 26, 73, 23, 90, 0, 90], [34, 24, 28, 54, 40, 54]),
        new(372, [0, 0, 22, 0, 38, 43, 38, 0, 60, 0, 60, 90, 39, 90, 22, 47, 22, 90, 0, 90]),
        new(439, [0, 0, 50, 0, 50, 22, 23, 22, 23, 34, 45, 34, 45, 55, 23, 55, 23, 68, 50, 68, 50, 90, 0, 90]),
        new(496, [0, 0, 23, 0, 23, 67, 48, 67, 48, 90, 0, 90]),
    ];

    /// <summary>
    /// Kept apart from the side letters because it has its own colours and is painted over them. It
    /// runs from -28 to 102, so it stands out above and below the capitals.
    /// </summary>
    private static readonly Letter V = new(212, [-4, -28, 30, -28, 50, 52, 70, -28, 104, -28, 62, 102, 38, 102]);

    private static readonly Color Flame = Color.Hex(0xFF8A1F);
    private static readonly Color Wind = Color.Hex(0x8FE9FF);

    private static readonly string Stem = Box(91, 16, 18, 34, 7);

    /// <summary>
    /// Three copies of the blades stand in for the disc's full thickness of 10; the wide strokes
    /// drawn along them hide the steps of 5.
    /// </summary>
    private static string DiscOutline => Blades(0) + Blades(5) + Blades(10) + Stem;

    public static Picture Title => field ??=
        DrawTitle(Paint.Down(Color.White, Color.Hex(0xD6F3FF), Color.Hex(0x62BBFF)), Color.Hex(0x2456C9));

    /// <summary>The title with every letter in gold.</summary>
    public static Picture GoldTitle => field ??= DrawTitle(Paint.Down(Color.White, Light, Flame), Color.Hex(0xB8560F));

    public static Picture AppIcon => field ??= DrawAppIcon();

    /// <summary>
    /// GoldTitle is not listed, so calling this does not draw it.
    /// </summary>
    [Family]
    public static IEnumerable<(string Name, Picture Picture)> All() => [("Logo_Title", Title), ("Logo_AppIcon", AppIcon)];

    private static Picture DrawTitle(Paint face, Color side)
    {
        string Word(float drop) => string.Concat(SideLetters.Select(letter => letter.Path(drop)));
        // Copies at drops 0, 3, 6 and 9 cover the letters' depth, so one stroke outlines front and
        // side together.
        string silhouette = string.Concat(Enumerable.Range(0, 4).Select(step => Word(step * LetterDepth / 3)));
        string body = V.Path(0) + V.Path(LetterDepth) + Point;

        // The white rim must precede the ink: strokes of 24 under 17, and 20 under 13 for the
        // disc, each leave 3.5 showing. The disc's position and tilt here must match those in the
        // final Place.
        var title = new Picture(560, 240)
            .Fill(Ellipse(280, 140, 240, 66), Plain.WithAlpha(0.5f), blur: 12)
            .Place(Gusts(), 280, 120)
            .Stroke(silhouette + body, Color.White, 24)
            .Place(new Picture(200, 120).Stroke(DiscOutline, Color.White, 20), 273, 58, 1, 5)
            .Fill("M66 100H504L496 202H58Z", Ink).Stroke(silhouette, Ink, 17);
        Emboss(title, Word, face, side);

        // Inked only now, so that the V's outline cuts across the finished neighbours. The V's
        // side, painted next, reaches y = 215 and covers the joint with the tip, which starts at
        // 208.
        title.Stroke(body, Ink, 17).Solid(Point, Steel)
            .Trim("M231 224 200 217 212 229ZM274 225 310 217 298 230Z", Light);
        Emboss(title, V.Path, Paint.Down(Light.Lighter(0.4f), Gold, Flame), Color.Hex(0xC4420F));

        return title.Place(Disc(), 273, 58, 1, 5).Sparkle(402, 36, 13).Sparkle(140, 36, 9);
    }

    private static void Emboss(Picture picture, Func<float, string> letters, Paint face, Color side)
    {
        string front = letters(0);
        // Runs from the deepest copy up in steps of one, which leaves no gaps in the side.
        for (float drop = LetterDepth; drop > 0; drop--)
            picture.Fill(letters(drop), side).Stroke(letters(drop), side, 2);

        // The gloss band is in title coordinates and clipped to the letters, so this suits only
        // pictures laid out like the title.
        picture.Stroke(front, face, 2).Fill(front, face)
            .Fill("M0 60H560V140Q280 162 0 140Z", Color.White.WithAlpha(0.28f), inside: front)
            .Stroke(front, Color.White.WithAlpha(0.6f), 3, inside: front);
    }

    private static Picture Gusts()
    {
        // The same size as the title and placed on its centre, so the crescents use title
        // coordinates.
        var gusts = new Picture(560, 240);
        string[] crescents =
        [
            "M210 50C90 52 20 80 34 104 60 80 120 62 210 50Z", "M200 76C140 78 100 88 92 104 120 90 156 82 200 76Z",
            "M340 60C450 56 516 72 510 104 484 78 430 66 340 60Z", "M345 86C400 82 450 88 462 104 430 94 390 88 345 86Z",
        ];
        foreach (string crescent in crescents)
            gusts.Stroke(crescent, Ink, 7).Fill(crescent, Paint.Down(Color.White, Wind));
        return gusts;
    }

    /// <summary>The bladed disc and the stem that turn the V into a top.</summary>
    private static Picture Disc()
    {
        string deck = Ellipse(100, 61, 64, 18);
        var disc = new Picture(200, 120).Stroke(DiscOutline, Ink, 13);
        // Builds the rim's thickness as Emboss does, before the top face covers it.
        for (float drop = 10; drop > 0; drop--)
            disc.Fill(Blades(drop), Color.Hex(0x5A72B8));

        return disc.Stroke(Blades(0), Ink, 2).Fill(Blades(0), Paint.Across(Wind, Color.White, Steel, Color.White, Wind))
            .Solid("M36 61V66A64 18 0 0 0 164 66V61Z", Gold, 5).Solid(deck, Warn, 5)
            .Stroke("M50 63Q62 73 96 74M150 59Q144 52 128 50", Color.White, 3.5f)
            .Solid("M68 57C68 32 132 32 132 57A32 9 0 0 1 68 57Z", Plain, 5).Shine("M76 53Q78 47 85 45", 3.5f)
            .Solid(Stem, Gold, 5).Shine("M96.5 23V38", 3.5f);
    }

    /// <summary>A ring of hooked teeth, seen from a little above.</summary>
    private static string Blades(float drop) => Polygon(Enumerable.Range(0, 10).Select(tooth => tooth * 36)
        .SelectMany(angle => new[] { Around(0, 0, 76, angle), Around(0, 0, 88, angle + 14), Around(0, 0, 95, angle + 34) })
        .Select(point => new Vector2(100 + point.X, 64 + drop + point.Y * 0.31f)));

    private static Picture DrawAppIcon()
    {
        string tile = Box(2, 2, 60, 60, 14);
        // The rays reach 64 units from the centre, far past the tile, and so are clipped to it.
        return new Picture(64)
            .Fill(tile, Paint.Down(Water, Plain.Shade(), Panel))
            .Fill(Star(32, 32, 64, 12, 12), Color.White.WithAlpha(0.14f), inside: tile)
            .Stroke(tile, Color.White.WithAlpha(0.35f), 2.5f, inside: tile)
            .Fill(Ellipse(27, 55, 13, 3), Ink.WithAlpha(0.5f), blur: 1)
            .Stroke("M8 36Q7 44 18 48M56 40Q54 47 42 50", Wind, 2.2f)
            .Place(Icons.Top, 32, 32, 0.82f).Sparkle(52, 13, 6);
    }

    /// <summary>
    /// Coordinates come in pairs; an odd count would make Path fail on the last one. Holes run the
    /// opposite way round to outlines, which keeps them open under nonzero winding. The letters
    /// span 20 to 544, so subtracting their middle, 282, centres the word on x = 280: the first
    /// corner, (0, 0) with Left 20, lands at x = 280 + (20 - 282 + 5.85) * 0.96, about 34.
    /// </summary>
    private sealed record Letter(float Left, params float[][] Contours)
    {
        /// <summary>The letter as it stands in the title: slanted, and lowered by the drop.</summary>
        public string Path(float drop) => string.Concat(Contours.Select(contour => Polygon(contour.Chunk(2).Select(point =>
            new Vector2(280 + (Left + point[0] - 282 + (45 - point[1]) * Slant) * 0.96f, 104 + point[1] + drop)))));
    }
}

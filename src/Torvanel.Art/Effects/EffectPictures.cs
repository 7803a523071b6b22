/*
 * Draws the pictures that the particle, ribbon and decal effects are textured with. Each is a
 * static property, drawn once when the class is initialised and shared by the effects that use it.
 * Initialisers run from top to bottom, so a field that a picture reads has to be declared above
 * it.
 */
namespace Torvanel.Art;

/// <summary>The pictures that effects are made of. All but the coin are white, to be tinted.</summary>
public static class EffectPictures
{
    /// <summary>
    /// Paths written out as text, such as those of Twinkle and Shard, assume 64 units and do not
    /// follow a change of Size.
    /// </summary>
    private const float Size = 64, Middle = Size / 2;

    /// <summary>
    /// Has to stay above Glow and Blob, which would otherwise read it while it is still null.
    /// </summary>
    private static readonly string Disc = Paths.Circle(Middle, Middle, Middle);

    public static Picture Glow { get; } = new Picture(Size).Fill(Disc, Paint.Radial(Whites(1, 0.72f, 0.36f, 0.12f, 0)));

    /// <summary>Nearly even, with a soft edge.</summary>
    public static Picture Blob { get; } = new Picture(Size).Fill(Disc, Paint.Radial(Whites(1, 1, 0.9f, 0.5f, 0)));

    /// <summary>
    /// The stroke reaches 29 + 1.8 = 30.8 units from the middle, which leaves about one unit for
    /// the blur before the edge at 32.
    /// </summary>
    public static Picture Ring { get; } = new Picture(Size)
        .Fill(Paths.Circle(Middle, Middle, 29), Paint.Radial(Whites(0, 0, 0, 0, 0.1f, 0.55f)))
        .Stroke(Paths.Circle(Middle, Middle, 29), Color.White, 3.6f, blur: 0.3f);

    /// <summary>A sliver that flies to the right.</summary>
    public static Picture Spark { get; } = new Picture(Size, 16).Fill("M0 8Q40 1 52 2L64 8L52 14Q40 15 0 8Z", Color.White);

    /// <summary>
    /// The opaque end is on the right, the way Spark flies too, so that a particle turned along its
    /// velocity leads with its bright end.
    /// </summary>
    public static Picture Streak { get; } =
        new Picture(Size, 16).Fill(Paths.Ellipse(Middle, 8, Middle, 7), Paint.Across(Whites(0, 0.6f, 1)));

    /// <summary>Bright along its middle, for ribbons.</summary>
    public static Picture Band { get; } =
        new Picture(Size).Fill(Paths.Box(0, 0, Size, Size), Paint.Down(Whites(0, 0.8f, 1, 0.8f, 0)));

    public static Picture Twinkle { get; } = new Picture(Size)
        .Fill(Paths.Circle(Middle, Middle, 20), Paint.Radial(Whites(0.7f, 0.25f, 0)))
        .Fill("M32 0Q35 29 64 32Q35 35 32 64Q29 35 0 32Q29 29 32 0Z", Color.White);

    public static Picture Star { get; } = new Picture(Size)
        .Fill(Paths.Star(Middle, Middle, 27, 13, 5), Color.White)
        .Stroke(Paths.Star(Middle, Middle, 27, 13, 5), Color.White, 6);

    /// <summary>
    /// The smaller star is turned by 36 degrees, half the 72 between points, so its short points
    /// fall between the long ones.
    /// </summary>
    public static Picture Impact { get; } = new Picture(Size)
        .Fill(Paths.Star(Middle, Middle, 32, 9, 5), Color.White)
        .Fill(Paths.Star(Middle, Middle, 22, 9, 5, 36), Color.White);

    /// <summary>
    /// The four circles form one path, so the shading runs down the whole cloud and not down each
    /// puff. Tinting keeps the darker underside.
    /// </summary>
    public static Picture Cloud { get; } = new Picture(Size).Fill(
        Paths.Circle(32, 22, 17) + Paths.Circle(18, 35, 15) + Paths.Circle(46, 34, 15) + Paths.Circle(33, 44, 16),
        Paint.Down(Color.White, Color.White, Color.Hex(0xCDD2E4)), blur: 0.6f);

    public static Picture Flame { get; } = new Picture(Size)
        .Fill("M34 3C34 18 52 26 51 43C50 55 42 61 32 61C20 61 13 53 13 43C13 35 18 31 20 23C23 26 24 28 25 31C25 20 27 10 34 3Z",
            Color.White, blur: 0.7f);

    public static Picture Shard { get; } = new Picture(Size)
        .Fill("M30 4L56 26L44 58L10 44Z", Color.White)
        .Fill("M56 26L44 58L10 44L34 36Z", Color.Hex(0xB8BDD2));

    /// <summary>
    /// Painted from back to front. The face sits two units above the rim's centre, so the rim shows
    /// 1 unit at the top and 5 at the bottom, like the edge of a thick coin.
    /// </summary>
    public static Picture Coin { get; } = new Picture(Size)
        .Fill(Paths.Circle(Middle, Middle, 30), Color.Hex(0xA85F0A))
        .Fill(Paths.Circle(Middle, 30, 27), Paint.Down(Color.Hex(0xFFF09A), Palette.Gold))
        .Fill(Paths.Circle(Middle, 30, 20), Color.Hex(0xF2A21B))
        .Fill(Paths.Star(Middle, 31, 15, 7, 5), Color.Hex(0xFFF3B0));

    /// <summary>
    /// Twelve wedges 30 degrees apart, each 14 wide, leave gaps of 16.
    /// </summary>
    public static Picture Rays { get; } = new Picture(Size).Fill(
        string.Concat(Enumerable.Range(0, 12).Select(i => Wedge(i * 30))), Paint.Radial(Whites(1, 0.7f, 0.3f, 0)), blur: 0.2f);

    /// <summary>Three arcs of wind.</summary>
    public static Picture Swirl { get; } = Enumerable.Range(0, 3).Aggregate(new Picture(Size), (picture, i) => picture.Place(
        new Picture(Size).Fill("M11 11A30 30 0 0 1 58 17L53 20A30 30 0 0 0 11 11Z", Paint.Across(Whites(0, 0.7f, 1)), blur: 0.3f),
        Middle, Middle, degrees: i * 120));

    /// <summary>
    /// A triangle from the middle to two points on the circle, 7 degrees either side of the given
    /// angle.
    /// </summary>
    private static string Wedge(float degrees) => Paths.Polygon(
        new Vector2(Middle), Paths.Around(Middle, Middle, Middle, degrees - 7),
        Paths.Around(Middle, Middle, Middle, degrees + 7));

    private static Color[] Whites(params float[] alphas) => [.. alphas.Select(Color.White.WithAlpha)];
}

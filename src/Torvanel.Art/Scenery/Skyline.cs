/*
 * Turns flat outlines into one coloured mesh. Motif methods such as Peaks and Towers mostly let
 * Each pick places and heights, then hand outlines to Fill or Lay, which add them to the sheet at
 * the current depth. Fill also moves the depth forward, so the order of calls is the order of
 * painting, far things first. The motifs share one random source, so adding or reordering a call
 * also changes the shapes drawn after it. Sky sets the colour that Sun reads, so it comes before
 * Sun; Build comes last.
 */
namespace Torvanel.Art;

/// <summary>
/// One flat layer of the far view while a theme paints it. A unit is about a degree as the camera sees it, and y = 0 is where
/// the land ends. Shapes are spread over one repeat of the layer, and pale into the haze towards their feet.
/// </summary>
internal sealed partial class Skyline(int seed, Color haze)
{
    /// <summary>
    /// The width over which motifs are spread. Hills must meet itself at both ends of it.
    /// </summary>
    public const float Repeat = 60;

    /// <summary>Low enough that the land always hides the lower edge.</summary>
    private const float Bottom = -8;

    /// <summary>
    /// The step in depth between coats, just enough to keep overlapping shapes apart.
    /// </summary>
    private const float CoatThickness = 0.002f;

    /// <summary>
    /// Multiplied into a colour. Blue loses least, so shaded faces turn cooler as well as darker.
    /// </summary>
    private static readonly Color Shade = new(0.84f, 0.85f, 0.93f);

    /// <summary>
    /// Seeded, so a layer comes out the same as long as its calls stay the same.
    /// </summary>
    private readonly RandomSource random = new((ulong)seed);
    /// <summary>
    /// Faces negative z, the direction in which new coats are stacked.
    /// </summary>
    private readonly Sheet sheet = new(-Vector3.UnitZ);
    /// <summary>
    /// The z of the next shape. It starts at 0 and falls with each coat.
    /// </summary>
    private float depth;

    /// <summary>A rolling ridge along the whole layer.</summary>
    public void Hills(float height, float swell, int waves, uint color)
    {
        // Strips across the repeat, each one unit wide. They touch without overlapping, so they
        // can share a depth.
        const int steps = 60;
        float phase = random.Value * MathF.Tau;
        // The two waves weigh 0.65 and 0.35, so no crest rises above height + swell, where the
        // haze ends.
        var paint = Hazy(color, height + swell);
        for (int i = 0; i < steps; i++)
        {
            // The right edge is worked out just as the next strip's left edge is, so no gap opens
            // between them.
            var (left, right) = (i * Repeat / steps, (i + 1) * Repeat / steps);
            Lay(paint, (left, 0), (left, Top(left)), (right, Top(right)), (right, 0));
        }

        // Carries the foot's colour down to the bottom. Being a Fill, it also ends the coat that
        // the strips share.
        Fill(_ => paint(Vector3.Zero), (0, Bottom), (0, 0), (Repeat, 0), (Repeat, Bottom));

        float Top(float x)
        {
            // Goes once round over the repeat. With whole numbers of waves, both ends have the
            // same height: 3 waves give 3 and 7 full turns.
            float turn = x / Repeat * MathF.Tau;
            return height + swell * (0.65f * MathF.Sin(turn * waves + phase) + 0.35f * MathF.Sin(turn * (waves * 2 + 1)));
        }
    }

    /// <summary>Mountains with a lit and a shaded face, and optionally a cap of snow.</summary>
    public void Peaks(int count, Spread height, float spread, uint color, uint? cap = null) => Each(count, height, (x, top) =>
    {
        // Half the width of the foot.
        float reach = top * spread;
        (float, float)[] ridge = [(x, top), (x - reach * 0.07f, top * 0.66f), (x + reach * 0.2f, 0)];
        // The whole mountain in the lit colour; the shaded face then covers the part to the right
        // of the ridge.
        Fill(Hazy(color, top), (x, top), (x - reach, 0), (x + reach, 0));
        Fill(Hazy(color, top, Shade), ridge[1], ridge[2], (x + reach, 0), ridge[0]);
        if (cap is not { } snow)
            return;

        // The outer corners lie on the slopes: at 0.64 of the height, the side is 0.36 of the
        // reach from the middle. The lower edge is jagged, so the summit comes first, as the
        // corner that sees all the others.
        Fill(Plain(snow), ridge[0], (x - reach * 0.36f, top * 0.64f), (x - reach * 0.17f, top * 0.72f), ridge[1]);
        Fill(_ => Color.Hex(snow) * Shade, ridge[0], ridge[1],
            (x + reach * 0.1f, top * 0.74f), (x + reach * 0.18f, top * 0.62f), (x + reach * 0.3f, top * 0.7f));
    });

    /// <summary>Flat-topped shapes of narrowing tiers: mesas and stepped temples.</summary>
    public void Terraces(int count, Spread height, int tiers, uint color) => Each(count, height, (x, top) =>
    {
        // Half the width of the lowest tier.
        float width = top * random.Range(0.7f, 1f);
        for (int tier = 0; tier < tiers; tier++)
        {
            var (low, high) = (top * tier / tiers, top * (tier + 1) / tiers);
            // With 3 tiers, the feet are 1, 0.68 and 0.37 of the width and the heads 0.88, 0.57
            // and 0.25. A foot is narrower than the head below it, which leaves the ledge.
            float foot = width * (1 - 0.95f * tier / tiers);
            float head = foot - width * 0.35f / tiers;
            Fill(Hazy(color, top), (x - foot, low), (x - head, high), (x + head, high), (x + foot, low));
            Fill(Hazy(color, top, Shade), (x + foot * 0.3f, low), (x + head * 0.35f, high), (x + head, high), (x + foot, low));
        }
    });

    /// <summary>Smoking cones with lava running from their craters.</summary>
    public void Volcanoes(int count, Spread height, uint color, uint lava, uint smoke) => Each(count, height, (x, top) =>
    {
        const uint glow = 0xE8784C;
        // Painted from the farthest puff to the nearest, so the small glowing one at the crater
        // lies in front. The squared offset bends the plume: puff 4 is 3.52 to the side and 2.8
        // up.
        for (int puff = 4; puff >= 0; puff--)
            Disc(x + puff * puff * 0.22f, top + puff * 0.7f, 0.8f + puff * 0.22f, Mixed(glow, smoke, puff / 4f));

        float reach = top * 1.35f;
        // Starts at the middle of the base, which sees every corner of the hollow flanks. Crater
        // and shoulders have fixed widths, so the foot is wider than the shoulders only if top is
        // above about 2.1.
        Fill(Hazy(color, top), (x, 0), (x - reach, 0), (x - 2.8f, top * 0.62f), (x - 1.1f, top), (x + 1.1f, top), (x + 1, 0));
        Fill(Hazy(color, top, Shade), (x + 1, 0), (x + 0.3f, top), (x + 1.1f, top), (x + 2.8f, top * 0.62f), (x + reach, 0));
        // Starts at the middle of the rim, from where all the drips can be seen.
        Fill(Plain(lava), (x, top), (x - 1.1f, top), (x - 1.9f, top * 0.7f), (x - 0.6f, top * 0.9f), (x - 0.4f, top * 0.42f),
            (x + 0.2f, top * 0.88f), (x + 1.3f, top * 0.66f), (x + 0.9f, top * 0.92f), (x + 1.1f, top));
    });

    /// <summary>A line of round treetops.</summary>
    public void Woods(int count, Spread height, uint color) =>
        Each(count, height, (x, top) => Disc(x, top * 0.5f, top * 0.5f, Hazy(color, height.Max), sides: 10));

    /// <summary>
    /// Haze is measured against the tallest possible tree, so a short one is paler up to its tip.
    /// </summary>
    public void Firs(int count, Spread height, uint color) => Each(count, height, (x, top) =>
    {
        // Three triangles span 0 to 0.66, 0.35 to 0.85 and 0.62 to 1 of the height, each
        // overlapping the one below.
        foreach (float foot in (ReadOnlySpan<float>)[0, 0.35f, 0.62f])
        {
            float reach = top * 0.3f * (1 - foot);
            Fill(Hazy(color, height.Max), (x - reach, top * foot), (x, top * (0.66f + foot * 0.55f)), (x + reach, top * foot));
        }
    });

    /// <summary>Blocks with some lit windows, under flat or pointed roofs.</summary>
    public void Towers(int count, Spread height, uint color, uint windows, float spire = 0) => Each(count, height, (x, top) =>
    {
        // The last number is the chance that a window is lit; the others are sizes.
        const float storey = 0.62f, bay = 0.55f, pane = 0.3f, lit = 0.4f;
        int bays = spire > 0 ? 2 : random.Range(3, 6);
        float reach = (bays + 0.6f) * bay / 2;
        // Half the width of the roof shape: eaves wider than the wall under a spire, or else a
        // narrow peak on a flat roof.
        float peak = spire > 0 ? reach * 1.3f : random.Range(0.1f, 0.4f);
        Fill(Hazy(color, top), (x - reach, 0), (x - reach, top), (x + reach, top), (x + reach, 0));
        Fill(Plain(color), (x - peak, top), (x, top + (spire > 0 ? spire : random.Range(0f, 1.2f))), (x + peak, top));
        // Stops above y = 1. A tower 4 high has rows at 3.38, 2.76, 2.14 and 1.52.
        for (float y = top - storey; y > 1; y -= storey)
        {
            for (int i = 0; i < bays; i++)
            {
                float left = x + (i - bays / 2f + 0.25f) * bay;
                // Drawn before the test, so dark windows use up as many random numbers as lit
                // ones.
                var paint = Mixed(color, windows, random.Range(0.4f, 1f));
                if (random.Value < lit)
                    Lay(paint, (left, y), (left, y + pane), (left + pane, y + pane), (left + pane, y));
            }
        }
    });

    public Mesh Build() => sheet.Build();

    private static Func<Vector3, Color> Plain(uint color) => _ => Color.Hex(color);

    /// <summary>
    /// A share of 0 gives the first colour and 1 the second.
    /// </summary>
    private static Func<Vector3, Color> Mixed(uint from, uint to, float share) =>
        _ => Color.Lerp(Color.Hex(from), Color.Hex(to), share);

    /// <summary>
    /// The share of haze is 0.7 at y = 0 and nothing at the top: halfway up, it is 0.35. The clamp
    /// holds those limits beyond both ends. The top must not be 0.
    /// </summary>
    private Func<Vector3, Color> Hazy(uint color, float top, Color? tint = null) =>
        point => Color.Lerp(Color.Hex(color) * (tint ?? Color.White), haze, 0.7f * Math.Clamp(1 - point.Y / top, 0, 1));

    private void Each(int count, Spread height, Action<float, float> paint)
    {
        // Each shape has a slot of its own and stays off the slot's edges. With 6 shapes, the
        // third has its middle between 21.5 and 28.5. A wide shape can still reach past its slot.
        for (int i = 0; i < count; i++)
            paint((i + random.Range(0.15f, 0.85f)) * Repeat / count, height.Draw(random));
    }

    private void Disc(float x, float y, float radius, Func<Vector3, Color> paint, int sides = 16) =>
        Fill(paint, [.. Outlines.Circle(radius, sides).Select(point => (x + point.X, y + point.Y))]);

    /// <summary>Paints a shape in front of all so far.</summary>
    private void Fill(Func<Vector3, Color> paint, params ReadOnlySpan<(float X, float Y)> outline)
    {
        // Lay uses the current depth, so the step must come after it.
        Lay(paint, outline);
        depth -= CoatThickness;
    }

    /// <summary>Paints a shape that the next one will not overlap.</summary>
    private void Lay(Func<Vector3, Color> paint, params ReadOnlySpan<(float X, float Y)> outline)
    {
        // On the stack, so outlines should stay short. The sheet copies the corners into its
        // vertices before this returns.
        Span<Vector3> corners = stackalloc Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++)
            corners[i] = new Vector3(outline[i].X, outline[i].Y, depth);

        sheet.Add(corners, paint);
    }
}

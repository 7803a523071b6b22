using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

/// <summary>The pictures that the stage HUD is made of. White ones are meant to be tinted.</summary>
public static class HudSkin
{
    /// <summary>The round seat of a HUD button.</summary>
    public static Picture Socket { get; } = new Picture(72)
        .Fill(Circle(36, 37, 35), Palette.Ink.WithAlpha(0.85f))
        .Fill(Circle(36, 35, 33), Paint.Down(Palette.PanelRim.Lighter(0.45f), Palette.PanelRim))
        .Fill(Circle(36, 35, 29.5f), Paint.Down(Palette.Card.Lighter(0.08f), Palette.Panel));

    /// <summary>Lies on a socket's rim, to show a time running out or filling up.</summary>
    public static Picture Ring { get; } = new Picture(72).Stroke(Circle(36, 35, 31), Color.White, 4.5f);

    public static Picture BottomBar { get; } = new Picture(96) { Border = 32 }
        .Fill(Box(-8, 0, 112, 140, 30), Palette.Ink)
        .Fill(Box(-6, 2, 108, 140, 28), Palette.PanelRim)
        .Fill(Box(-4, 5, 104, 140, 26), Paint.Down(Palette.Panel, Palette.Inset));

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static Picture Vignette { get; } = new Picture(96, 170)
        .Stroke(Box(-2, -2, 100, 174, 22), Color.White, 14, blur: 5);

    /// <summary>Wedges that point at the middle from all round.</summary>
    public static Picture FocusLines { get; } = DrawFocusLines();

    /// <summary>Slanted bars that repeat sideways.</summary>
    public static Picture Hazard { get; } = new Picture(48, 24)
        .Fill(Box(0, 0, 48, 24), Palette.Ink).Fill("M0 24L24 0H48L24 24Z", Palette.Buy);

    /// <summary>One step of a meter that leans forward.</summary>
    public static Picture Chevron { get; } = new Picture(24, 24).Fill("M1 2H13L23 12L13 22H1L11 12Z", Color.White);

    /// <summary>The spin bar's fill in super mode: a white-hot band along its top.</summary>
    public static Picture SuperBarFill { get; } = new Picture(32) { Border = 12 }
        .Fill(Box(0, 0, 32, 32, 11), Paint.Down(Color.White, new Color(0.86f, 0.86f, 0.9f), new Color(0.62f, 0.62f, 0.7f)))
        .Fill(Box(4, 3, 24, 8, 4), Color.White)
        .Stroke(Box(1, 1, 30, 30, 10), Color.White, 2);

    /// <summary>The spin bar's fill in a burn-out super mode: a glowing core under a dark crust, coloured in itself.</summary>
    public static Picture BurnOutBarFill { get; } = new Picture(32) { Border = 12 }
        .Fill(Box(0, 0, 32, 32, 11), Paint.Down(Color.Hex(0xFFB347), Color.Hex(0xFF5A1F), Color.Hex(0x8A1A10)))
        .Stroke(Box(1.5f, 1.5f, 29, 29, 10), Color.Hex(0x2A1414), 3);

    private static readonly (Picture Picture, Mesh Strips) StreakSheet = DrawStreaks();

    /// <summary>Long streaks that repeat sideways.</summary>
    public static Picture Streaks => StreakSheet.Picture;

    /// <summary>
    /// A unit square like <see cref="Mesh.Quad"/>, but only in the bands across it where <see cref="Streaks"/> has a streak.
    /// The streaks slide sideways, never up or down, so a sheet of them made of these strips shows the same picture while a
    /// software renderer shades only a part of its pixels, the rest of which would add nothing.
    /// </summary>
    public static Mesh StreakStrips => StreakSheet.Strips;

    private static Picture DrawFocusLines()
    {
        const int Wedges = 56;
        const float Middle = 256, Reach = 370;
        var random = new RandomSource(3);
        var wedges = Enumerable.Range(0, Wedges).Select(i =>
        {
            float degrees = 360f * i / Wedges + random.Range(-2f, 2);
            float spread = random.Range(0.3f, 0.9f);
            var tip = Around(Middle, Middle, random.Range(120f, 200), degrees);
            var (left, right) = (Around(Middle, Middle, Reach, degrees - spread), Around(Middle, Middle, Reach, degrees + spread));
            return (Tip: tip, Left: left, Right: right);
        }).ToList();
        return new Picture(2 * Middle) { Footprint = [.. wedges.Select(wedge => RoomAround(wedge.Tip, wedge.Left, wedge.Right))] }
            .Fill(string.Concat(wedges.Select(wedge => Polygon(wedge.Tip, wedge.Left, wedge.Right))), Color.White);
    }

    /// <summary>A four-sided polygon around a long thin wedge that leaves its smoothed edges room on every side.</summary>
    private static Vector2[] RoomAround(Vector2 tip, Vector2 left, Vector2 right)
    {
        // Smoothing reaches a pixel past an edge and sampling another. Stretched over the screen, a unit of the picture is
        // more than a pixel, and this is still two pixels in a window little more than half the game's width.
        const float Room = 3;
        var along = Vector2.Normalize((left + right) / 2 - tip) * Room;
        var across = Vector2.Normalize(right - left) * Room;
        return [tip - along - across, left + along - across, right + along + across, tip - along + across];
    }

    private static (Picture Picture, Mesh Strips) DrawStreaks()
    {
        const int Size = 512, Count = 46;
        var random = new RandomSource(8);
        var picture = new Picture(Size);
        var rows = new List<(float Top, float Bottom)>();
        for (int i = 0; i < Count; i++)
        {
            var (x, y) = (random.Range(0f, Size), (i + random.Range(0.2f, 0.8f)) * Size / Count);
            var (length, thickness) = (random.Range(70f, 210), random.Range(0.5f, 2.4f));
            var shade = Color.White.WithAlpha(random.Range(0.25f, 1));
            float wrappedX = x < Size / 2 ? x + Size : x - Size;
            picture.Fill(Ellipse(x, y, length, thickness) + Ellipse(wrappedX, y, length, thickness), shade);
            rows.Add((y - thickness, y + thickness));
        }

        return (picture, Strips(rows, Size));
    }

    /// <summary>A strip across the square for each band of rows, widened to the pixels that smoothing and sampling touch.</summary>
    private static Mesh Strips(List<(float Top, float Bottom)> rows, int size)
    {
        // Edge smoothing reaches into a pixel that a shape only grazes, and smooth sampling blends in the pixel beside it.
        // In a window too small to show the picture at its full size its halved copy is sampled, whose blur a strip may
        // trim by a pixel of the window at a streak's edge.
        const float Reach = 1;
        var bands = new List<(float Top, float Bottom)>();
        foreach (var (top, bottom) in rows.OrderBy(row => row.Top))
        {
            var (from, to) = (Math.Max(0, MathF.Floor(top) - Reach), Math.Min(size, MathF.Ceiling(bottom) + Reach));
            if (bands.Count > 0 && from <= bands[^1].Bottom)
                bands[^1] = (bands[^1].Top, Math.Max(bands[^1].Bottom, to));
            else
                bands.Add((from, to));
        }

        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (top, bottom) in bands)
        {
            int first = vertices.Count;
            var (low, high) = (1 - bottom / size, 1 - top / size);
            vertices.AddRange([Corner(0, low), Corner(0, high), Corner(1, high), Corner(1, low)]);
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new Mesh([.. vertices], [.. indices]);

        static Vertex Corner(float u, float v) => new(new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, Color.White, new Vector2(u, v));
    }
}

namespace Torvanel.Art;

// The sky does not scroll: x = 0 is the middle of the screen, and the HUD begins at about y = 9.
internal sealed partial class Skyline
{
    private const float SkyLeft = -45, SkyRight = 75, SkyFoot = 2, SkyHead = 18, SkyTop = 40;

    private Color zenith;

    /// <summary>The gradient from the haze up to a colour overhead.</summary>
    public void Sky(uint overhead)
    {
        zenith = Color.Hex(overhead);
        float[] levels = [Bottom, SkyFoot, 4, 6, 8, 10, 12, 14, 16, SkyHead, SkyTop];
        foreach (var (low, high) in levels.Zip(levels.Skip(1)))
            Fill(SkyAt, (SkyLeft, low), (SkyLeft, high), (SkyRight, high), (SkyRight, low));
    }

    /// <summary>A sun or moon in rings of its own light.</summary>
    public void Sun(float x, float y, float radius, uint color)
    {
        foreach (var (size, strength) in new[] { (2.3f, 0.12f), (1.55f, 0.28f), (1, 1) })
            Disc(x, y, radius * size, point => Color.Lerp(SkyAt(point), Color.Hex(color), strength), sides: 28);
    }

    public void Stars(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var (x, y, size) = (random.Range(-25f, 50f), random.Range(5f, 18f), random.Range(0.06f, 0.15f));
            Lay(Plain(0xE4E8FF), (x - size, y), (x, y + size), (x + size, y), (x, y - size));
        }

        depth -= CoatThickness;
    }

    /// <summary>Flat-bottomed heaps of cloud.</summary>
    public void Clouds(int count, Spread height, uint color, uint underside) => Each(count, height, (x, y) =>
    {
        float size = random.Range(0.7f, 1.25f);
        float lean = random.Value < 0.5f ? -size : size;
        foreach (var (offset, radius) in new[] { (-1.9f, 0.8f), (2.5f, 0.65f), (1.2f, 1.15f), (-0.4f, 1.5f) })
        {
            Fill(point => Color.Lerp(Color.Hex(underside), Color.Hex(color), Math.Min(1, (point.Y - y) / size)),
                [.. Enumerable.Range(0, 9).Select(i =>
                    (x + offset * lean + radius * size * 1.1f * float.CosPi(i / 8f), y + radius * size * float.SinPi(i / 8f)))]);
        }
    });

    private Color SkyAt(Vector3 point) =>
        Color.Lerp(haze, zenith, Ease.OutQuad.At(Math.Clamp((point.Y - SkyFoot) / (SkyHead - SkyFoot), 0, 1)));
}

namespace Torvanel.Art;

/// <summary>The pictures and colours of the merge board.</summary>
public static class BoardSkin
{
    public static readonly Color Refusal = new(1, 0, 0);
    public static readonly Color Selection = Color.Hex(0xFFEB04);

    /// <summary>A modeller's cutting mat, light enough for the darkest parts and dark enough for the palest.</summary>
    public static Picture Mat { get; } = DrawMat(608, 684);

    /// <summary>Lies under what is held. White, to be tinted.</summary>
    public static Picture Ring { get; } = new Picture(100)
        .Fill(Paths.Circle(50, 50, 44), Color.White.WithAlpha(0.25f))
        .Stroke(Paths.Circle(50, 50, 44), Color.White.WithAlpha(0.6f), 6, blur: 2)
        .Stroke(Paths.Circle(50, 50, 44), Color.White, 4);

    /// <summary>Carries a part's number in the chain, written as in the collection ("No. 12"), so that it is not read as a level.</summary>
    public static Picture Tag { get; } = new Picture(60, 26)
        .Fill(Paths.Box(1, 1, 58, 24, 12), Palette.Panel).Stroke(Paths.Box(1, 1, 58, 24, 12), Palette.QuietText, 1.5f);

    public static Picture Dash { get; } = new Picture(56, 14).Fill(Paths.Box(8, 1, 38, 12, 6), Selection);

    private static Picture DrawMat(float width, float height)
    {
        const float Cell = 48;
        string face = Paths.Box(8, 8, width - 16, height - 16, 20);
        var mat = new Picture(width, height)
            .Fill(Paths.Box(0, 0, width, height, 27), Palette.Ink)
            .Fill(Paths.Box(2, 2, width - 4, height - 4, 25), Paint.Down(Color.Hex(0x7F92E0), Palette.PanelRim))
            .Fill(face, Paint.Down(Color.Hex(0x3F86B8), Color.Hex(0x2C659E)));

        var ruling = Color.White.WithAlpha(0.07f);
        for (float offset = -7 * Cell; offset <= 7 * Cell; offset += Cell)
        {
            mat.Stroke(Paths.Line(new(width / 2 + offset, 0), new(width / 2 + offset, height)), ruling, 2, inside: face);
            mat.Stroke(Paths.Line(new(0, height / 2 + offset), new(width, height / 2 + offset)), ruling, 2, inside: face);
        }

        return mat
            .Stroke(Paths.Circle(width / 2, height / 2, 2 * Cell), ruling, 3)
            .Stroke(Paths.Circle(width / 2, height / 2, 4 * Cell), ruling, 3)
            .Stroke(face, Palette.Ink.WithAlpha(0.55f), 14, blur: 7, inside: face);
    }
}

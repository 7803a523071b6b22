namespace Torvanel.Game;

/// <summary>A square grid of models before a camera of its own, from which one icon atlas is filmed.</summary>
public sealed class IconSheet
{
    /// <summary>Cells in a row and in a column.</summary>
    public const int Width = 7;

    private const int Pixels = 1024;
    private const float Side = Width * TopModel.IconCell;
    private const float TipLift = 0.75f;

    private readonly Node stand;
    private readonly Camera camera = new() { OrthographicSize = Side / 2, Enabled = false };

    public IconSheet()
    {
        stand = Scenes.Root.AddChild(new Node("IconSheet", camera.At(Side / 2, Side / 2, -Side)) { IsDiorama = true });
        camera.Subject = stand;
    }

    /// <summary>Each code's column and row, counted from the lower left.</summary>
    public Dictionary<string, Vector2> Cells { get; } = [];

    /// <summary>Gives a part or a crown the next cell. The bare pieces of an empty slot get none.</summary>
    public void Place(Template template)
    {
        string code = template.Name;
        if (code.Contains("_00"))
            return;

        var cell = Cells[code] = new Vector2(Cells.Count % Width, Cells.Count / Width);
        var centre = (cell + new Vector2(0.5f)) * TopModel.IconCell;
        var (pitch, scale, lift) = code[^2..] switch
        {
            _ when MyUtilty.IsCrownCode(code) => (-45, 2.5f, 0f),
            "01" => (-40, 4, 0),
            "02" => (-40, 3, 0),
            "03" => (-40, 2.5f, 0),
            _ => (-40, 2.75f, TipLift),
        };
        stand.AddChild(template.Build().At(centre.X, centre.Y + lift, 0).Turned(pitch, -30, 20).Scaled(scale));
    }

    /// <summary>Films the sheet and clears it away.</summary>
    public RenderTexture Film()
    {
        var atlas = camera.Target = new RenderTexture(Pixels) { IsKeptAcrossLoads = true };
        var sceneSun = Lighting.Current.Sun;
        Lighting.Current.Sun = TopModel.IconSun;
        camera.RenderNow();
        Lighting.Current.Sun = sceneSun;
        stand.Destroy();
        return atlas;
    }
}

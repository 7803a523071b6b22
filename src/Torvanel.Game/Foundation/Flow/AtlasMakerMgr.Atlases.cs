namespace Torvanel.Game;

public sealed partial class AtlasMakerMgr
{
    /// <summary>Cells in a row and in a column of either atlas.</summary>
    public const int width = IconSheet.Width;

    private const string PartsFolder = "Unit/Parts";
    private const string CrownsFolder = "Unit/Crowns";

    private static readonly PerGame<Atlas> Parts = new(() => new Atlas(null, [], 0));
    private static readonly PerGame<Atlas> Crowns = new(() => new Atlas(null, [], 0));

    public static Texture? MyPartsAtlasTexture => Parts.Value.Texture;
    public static Texture? MyCrownsAtlasTexture => Crowns.Value.Texture;
    public static IReadOnlyDictionary<string, Vector2> TexturePartsCodeList => Parts.Value.Cells;
    public static IReadOnlyDictionary<string, Vector2> TextureCrownCodeList => Crowns.Value.Cells;

    /// <summary>All part templates, the four bare pieces among them.</summary>
    public static int AllPartsCount => Parts.Value.TemplateCount;

    public static int AllCrownsCount => Crowns.Value.TemplateCount;

    /// <summary>Makes both atlases within this frame, for a game that starts past the loading scene.</summary>
    public static void MakeAtlasesAtOnce()
    {
        using var steps = MakeAtlases().GetEnumerator();
        while (steps.MoveNext())
        {
        }
    }

    /// <summary>Places two models a frame, so that the loading screen keeps moving.</summary>
    private static IEnumerable<Wait> MakeAtlases()
    {
        // The parts come last, because their texture is the sign that all is done.
        foreach (var (folder, atlas) in new[] { (CrownsFolder, Crowns), (PartsFolder, Parts) })
        {
            var sheet = new IconSheet();
            var templates = Templates.In(folder);
            foreach (var (index, template) in templates.Index())
            {
                sheet.Place(template);
                if (index % 2 == 0)
                    yield return Wait.Frame;
            }

            yield return Wait.EndOfFrame;
            atlas.Value = new Atlas(sheet.Film(), sheet.Cells, templates.Count);
        }
    }

    private sealed record Atlas(Texture? Texture, Dictionary<string, Vector2> Cells, int TemplateCount);
}

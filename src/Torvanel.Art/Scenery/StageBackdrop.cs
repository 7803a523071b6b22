namespace Torvanel.Art;

/// <summary>The scenery of a stage: three segments that take turns in front of the camera, and the horizon behind them.</summary>
public sealed class StageBackdrop
{
    /// <summary>A segment's node is at its middle, so the land reaches half this far behind the rig's section.</summary>
    public const float SegmentLength = 50;

    public const int SegmentCount = 3;

    /// <summary>How far a tile of the battle-boss ground jumps, once the main top is half that far past its node.</summary>
    public const float TileJump = TileCount * SegmentLength;

    private const int TileCount = 4;

    private static readonly Lazy<StageBackdrop> BossFight = Of<BossGround>();

    private static readonly Dictionary<string, Lazy<StageBackdrop>> Stages = new()
    {
        ["Tutorial"] = Of<Yard>(),
        ["Stage_1"] = Of<Meadow>(),
        ["Stage_2"] = Of<Desert>(),
        ["Stage_3"] = Of<Snowfield>(),
        ["Stage_4"] = Of<Volcano>(),
        ["Stage_5"] = Of<Ruins>(),
        ["Stage_6"] = Of<NightCity>(),
    };

    private readonly Climate climate;
    private readonly Segment[] segments = new Segment[SegmentCount];
    private readonly Mesh[] skyAndLayers;

    private StageBackdrop(Landscape landscape)
    {
        climate = landscape.Climate;
        for (int i = 0; i < SegmentCount; i++)
        {
            var plot = new Plot(i, climate.Shadow);
            landscape.Lay(plot);
            segments[i] = plot.Bake();
        }

        Skyline[] view = [.. Enumerable.Range(1, 4).Select(seed => new Skyline(seed, Color.Hex(climate.Haze)))];
        landscape.Paint(view[0], view[1], view[2], view[3]);
        skyAndLayers = [.. view.Select(layer => layer.Build())];
    }

    /// <summary>The names of the tutorial's and the themes' backdrops.</summary>
    public static IEnumerable<string> Names => Stages.Keys;

    public static string PathOf(string name) => $"BG/{name}/BG_{name}";

    [Family]
    public static IEnumerable<Template> All() =>
        Stages.Select(stage => new Template(PathOf(stage.Key), () => stage.Value.Value.Build()));

    /// <summary>The battle-boss ground. Its segments hold only props; the floor is tiles that move by themselves.</summary>
    public static Node BattleBoss(Func<Node, SceneObject> asTile)
    {
        var backdrop = BossFight.Value;
        var tiles = Enumerable.Range(0, TileCount).Select(i =>
            asTile(new Node("Tile", backdrop.segments[i % SegmentCount].BuildGround()).At((i - 1) * SegmentLength, 0)));
        return backdrop.Build(hasGround: false).Holding(tiles);
    }

    private static Lazy<StageBackdrop> Of<T>() where T : Landscape, new() => new(() => new StageBackdrop(new T()));

    private Node Build(bool hasGround = true)
    {
        var root = new Node("Backdrop").Holding(segments.Select((segment, i) =>
            new Node($"Segment_{i}", segment.BuildProps(), hasGround ? segment.BuildGround() : null).At(i * SegmentLength, 0)));
        var terrain = root.GetAll<MeshRenderer>(includeInactive: true)[0].Material;
        return root.Holding(new Horizon(climate, skyAndLayers[0], skyAndLayers[1..], terrain));
    }
}

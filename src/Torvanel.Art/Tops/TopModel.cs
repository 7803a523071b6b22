namespace Torvanel.Art;

/// <summary>
/// Puts parts together as a top that stands on y = 0. Every part is modelled round its own origin at the size that its icon
/// needs, so it is the mounts that give the parts their height and their size on the top.
/// </summary>
public static class TopModel
{
    public const float Radius = 1.7f;

    /// <summary>Up to the cap's emblem; a crown adds about 0.6.</summary>
    public const float Height = 2.6f;

    /// <summary>The height of the blade, where a top strikes.</summary>
    public const float BladeHeight = 1.62f;

    /// <summary>The width of a square that holds any part or crown at the turn and scale of its icon.</summary>
    public const float IconCell = 9.5f;

    public const string NoCrown = "Crown_00";

    /// <summary>Where the sun belongs when a level camera films icons; the usual high sun leaves their fronts in shade.</summary>
    public static readonly Vector3 IconSun = Vector3.Normalize(new Vector3(-0.45f, 0.5f, -0.75f));

    private static readonly (float Height, float Scale)[] Mounts =
        [(2.2f, 0.74f), (1.9f, 0.78f), (BladeHeight, 1), (1.05f, 0.52f), (2.62f, 0.46f)];

    /// <summary>The tree "Body/SpeedBody/Master" with five mounts that each hold their bare piece.</summary>
    public static Node Body() => Wearing([.. Enum.GetValues<TopSlot>().Select(BareCode)]);

    /// <summary>The same tree for show only, wearing a whole group.</summary>
    public static Node Complete(int group, string crown = NoCrown) =>
        Wearing([.. PartModels.Slots.Select(slot => PartModels.Code(group, slot)), crown]);

    /// <summary>The same tree for show only, wearing five codes in slot order.</summary>
    public static Node Wearing(params string[] codes) => new("Body", new Node("SpeedBody",
        new Node("Master", [.. codes.Select((code, slot) => Mount((TopSlot)slot).Holding(Piece(code)))])));

    /// <summary>An empty node that holds a slot's part in its place and at its size.</summary>
    public static Node Mount(TopSlot slot) =>
        new Node(slot.ToString()).At(0, Mounts[(int)slot].Height, 0).Scaled(Mounts[(int)slot].Scale);

    public static string BareCode(TopSlot slot) => slot == TopSlot.Crown ? NoCrown : PartModels.Code(0, slot);

    /// <summary>The template path of a part or a crown.</summary>
    public static string PathOf(string code) =>
        (code.StartsWith("Crown", StringComparison.Ordinal) ? "Unit/Crowns/" : "Unit/Parts/") + code;

    /// <summary>Moves a shape that was modelled in its place on the top into its mount's space.</summary>
    internal static Mesh Unmounted(TopSlot slot, Mesh shape)
    {
        var (height, scale) = Mounts[(int)slot];
        return new MeshBuilder().Add(shape).Scaled(1 / scale).At(0, -height / scale, 0).Build();
    }

    internal static Template TemplateOf(string code, Func<Mesh> build)
    {
        var mesh = new Lazy<Mesh>(build);
        return new Template(PathOf(code), () => new Node(code).With(new MeshRenderer(mesh.Value, Shader.Body)));
    }

    private static Node Piece(string code) => Templates.Get(PathOf(code)).Build();
}

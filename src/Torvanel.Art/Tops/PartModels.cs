/*
 * Turns each part group into four meshes and offers them as templates. All pairs every group
 * number with every slot; when a template is built, Shape picks the method for the slot and
 * TopModel.Unmounted receives the finished mesh. The parts are modelled at their heights on a
 * whole top, from the tip's point at y = 0 up to the emblem, and the shared constants keep them
 * meeting.
 */
namespace Torvanel.Art;

/// <summary>
/// Builds the four parts of every group, each in its place on a standing top. The heights at which the parts meet are the same
/// in all groups, which is why any mix fits together.
/// </summary>
public static class PartModels
{
    /// <summary>
    /// A change to one height must be checked against its neighbours. The disc's face lies at 1.79
    /// + 0.2 = 1.99, just under the cap at 2.01, and the emblem at 2.32 is sunk a little into the
    /// dome, which ends at 2.35.
    /// </summary>
    private const float TipTop = 1.44f, DiscFloor = 1.79f, CapFloor = 2.01f, EmblemFloor = 2.32f;

    /// <summary>How much darker a part is painted where another covers it, so that the layers stand apart.</summary>
    private const float ContactShade = 0.4f;

    public static int GroupCount => PartGroups.All.Length;

    public static IReadOnlyList<TopSlot> Slots { get; } = [TopSlot.Cap, TopSlot.Disc, TopSlot.Blade, TopSlot.Tip];

    public static string Code(int group, TopSlot slot) => $"Parts_{group:00}_{(int)slot + 1:00}";

    [Family]
    public static IEnumerable<Template> All() =>
        from number in Enumerable.Range(0, GroupCount)
        from slot in Slots
        select TopModel.TemplateOf(Code(number, slot),
            () => TopModel.Unmounted(slot, Shape(slot, PartGroups.All[number]).Build()));

    private static MeshBuilder Shape(TopSlot slot, PartGroup group) => slot switch
    {
        TopSlot.Cap => Cap(group),
        TopSlot.Disc => Disc(group),
        TopSlot.Blade => Blade(group),
        _ => Tip(group),
    };

    /// <summary>
    /// An ornament may add several pieces; the group lets the scale, turn and ring that follow act
    /// on all of them together.
    /// </summary>
    private static MeshBuilder Wear(this MeshBuilder mesh, Ornament ornament, PartGroup group) =>
        mesh.Group(piece => ornament(piece, group));

    /// <summary>
    /// Four or five teeth are repeated on the cap as they are, while any other number gives six: a
    /// blade with 2 or 10 teeth has a cap with six.
    /// </summary>
    private static MeshBuilder Cap(PartGroup g) => new MeshBuilder()
        .Lathe([(0, 0), (0.6f, 0), (0.6f, 0.07f), (0.53f, 0.11f)], g.Trim, g.Sides).At(0, CapFloor, 0)
        .Lathe([(0.53f, 0.11f), (0.46f, 0.23f), (0.3f, 0.31f), (0, 0.34f)], g.Body.Darker(ContactShade / 2), g.Sides)
        .At(0, CapFloor, 0).FadingUp(g.Body.Lighter(0.1f))
        .Wear(g.Fin ?? g.Tooth, g).Scaled(0.45f).Turned(-22, 0, 0).At(0, CapFloor + 0.14f, 0.48f)
        .Ring(g.Teeth is 4 or 5 ? g.Teeth : 6, 30)
        .Wear(g.Emblem, g).At(0, EmblemFloor, 0);

    private static MeshBuilder Disc(PartGroup g)
    {
        const float thickness = 0.2f, face = DiscFloor + thickness;
        var disc = new MeshBuilder()
            .Slab(g.Rim, thickness, g.Plate, 0.06f).At(0, face - thickness / 2, 0)
            .Lathe([(0.68f, 0), (0.64f, 0.04f), (0.5f, 0.04f), (0.46f, 0)], g.IsJewelled ? g.Accent : g.Trim, g.Sides)
            .At(0, face, 0)
            .Lathe([(0.46f, 0), (0.36f, 0.07f), (0.2f, 0.07f)], g.Body, g.Sides).At(0, face, 0)
            .Cylinder(0.2f, 0.14f, g.Trim, 6).At(0, face + 0.07f, 0);

        // Either branch leaves its stud at the origin as the last piece, because the return line
        // moves and rings whatever was added last.
        if (g.IsJewelled)
            disc.Crystal(0.11f, 0.2f, g.Accent).Scaled(0.85f, 1, 1.15f);
        else
            disc.Lathe([(0.08f, 0), (0.06f, 0.05f), (0, 0.07f)], g.Accent, 6);

        return disc.At(0, face, 0.8f).Ring(g.Studs);
    }

    private static MeshBuilder Blade(PartGroup g)
    {
        const float root = 1;
        // Few-sided rings are doubled, 6 becoming 12. The flats of a hexagon of radius 1.12 come
        // in to 0.97, short of the teeth's root at 1; with 12 sides they stay at 1.08.
        int sides = g.Sides < 8 ? g.Sides * 2 : g.Sides;
        var blade = new MeshBuilder()
            .Lathe([(0.66f, -0.18f), (0.96f, -0.18f), (1.12f, -0.05f), (1.12f, 0.08f), (1.02f, 0.17f), (0.76f, 0.17f)],
                g.Body.Darker(ContactShade), sides).FadingOut(g.Body)
            .Lathe([(0.76f, 0.17f), (0.66f, 0.1f), (0.66f, -0.18f)], g.Trim, sides)
            .Box(0.2f, 0.12f, 0.56f, g.Plate, bevel: 0).At(0, 0, 0.44f).Ring(3)
            .Cylinder(0.26f, 0.26f, g.Trim, 6)
            .Wear(g.Tooth, g).At(0, 0, root).Ring(g.Teeth);
        // Half a step further round: five teeth stand 72 degrees apart, so these start at 36.
        if (g.Between is { } between)
            blade.Wear(between, g).At(0, 0, root).Ring(g.Teeth, 180f / g.Teeth);

        // The blade is modelled round y = 0 and lifted only at the end, as one piece.
        return new MeshBuilder().Add(blade.Build()).At(0, TopModel.BladeHeight, 0);
    }

    private static MeshBuilder Tip(PartGroup g)
    {
        // Each outline below starts at (0.22, 0.4) and ends at this height, so every tip shape
        // meets the same point and band.
        const float collar = TipTop - 0.16f;
        int sides = Math.Min(g.Sides, 14);
        (float, float)[] cone = g.Tip switch
        {
            TipShape.Bowl => [(0.22f, 0.4f), (0.4f, 0.66f), (0.52f, 0.96f), (0.54f, collar)],
            TipShape.Steps => [(0.22f, 0.4f), (0.33f, 0.5f), (0.35f, 0.76f), (0.47f, 0.84f), (0.52f, collar)],
            _ => [(0.22f, 0.4f), (0.3f, 0.7f), (0.42f, 1), (0.54f, collar)],
        };
        return new MeshBuilder()
            .Lathe([(0, 0), (0.06f, 0.05f), (0.26f, 0.4f), (0.2f, 0.48f)], g.IsJewelled ? g.Accent : g.Trim, Math.Min(sides, 8))
            .Lathe(cone, g.Body.Lighter(0.15f), sides).FadingUp(g.Body)
            .Lathe([(0.5f, collar), (0.58f, collar + 0.03f), (0.58f, TipTop - 0.05f), (0.46f, TipTop)], g.Trim, sides)
            .Lathe([(0.46f, TipTop), (0.3f, TipTop + 0.06f), (0, TipTop + 0.06f)], g.Plate, sides)
            .Cylinder(0.16f, 0.24f, g.Accent, 6).At(0, TipTop + 0.12f, 0)
            .Wear(g.Fin ?? g.Tooth, g).Scaled(0.54f).Turned(24, 0, 0).At(0, collar - 0.08f, 0.46f).Ring(4, 75);
    }
}

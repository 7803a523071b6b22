namespace Torvanel.Art;

/// <summary>
/// The meshes and joints of one kind of creature, shared by all of its kind. Every piece is modelled in place, on a figure that
/// faces +z with its right side towards +x.
/// </summary>
internal sealed class Figure
{
    private readonly List<Piece> pieces = [];

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<Piece> Pieces => pieces;

    /// <summary>Where the creature holds or emits something: a throwing hand, a weapon's tip, a muzzle.</summary>
    public (Joint Joint, Vector3 Place) Socket { get; private set; }

    public Figure Torso(Func<MeshBuilder, MeshBuilder> recipe, float pivotHeight = 0) =>
        Part(Joint.Torso, new Vector3(0, pivotHeight, 0), recipe, Joint.Root);

    public Figure Part(Joint joint, Vector3 pivot, Func<MeshBuilder, MeshBuilder> recipe, Joint parent = Joint.Torso)
    {
        pieces.Add(new Piece(joint, parent, pivot, new MeshBuilder().Group(recipe).At(-pivot).Build()));
        return this;
    }

    /// <summary>Adds the right arm or wing, and its mirror image.</summary>
    public Figure Arms(Vector3 shoulder, Func<MeshBuilder, MeshBuilder> right) =>
        Part(Joint.ArmRight, shoulder, right).Mirror(Joint.ArmLeft, shoulder, right);

    /// <summary>Adds the right leg and its mirror image. Legs do not lean with the torso.</summary>
    public Figure Legs(Vector3 hip, Func<MeshBuilder, MeshBuilder> right) =>
        Part(Joint.LegRight, hip, right, Joint.Root).Mirror(Joint.LegLeft, hip, right, Joint.Root);

    /// <summary>Adds a piece that was modelled on the other side.</summary>
    public Figure Mirror(Joint joint, Vector3 pivot, Func<MeshBuilder, MeshBuilder> recipe, Joint parent = Joint.Torso) =>
        Part(joint, pivot with { X = -pivot.X }, m => m.Group(recipe).Scaled(-1, 1, 1), parent);

    /// <summary>Stands headgear on a point, where it wobbles as the creature moves.</summary>
    public Figure Crest(Mesh headgear, Vector3 place, Joint parent = Joint.Torso) =>
        Part(Joint.Crest, place, m => m.Add(headgear).At(place), parent);

    /// <summary>
    /// Adds a piece on the crest that keeps turning while its creature lives: <paramref name="rate"/> times thirty degrees a second
    /// about each of its own axes. The piece is placed from the crest's point.
    /// </summary>
    public Figure Whirl(Mesh piece, Vector3 place, Vector3 rate)
    {
        var crest = pieces.Single(piece => piece.Joint == Joint.Crest).Pivot;
        WhirlRate = rate;
        return Part(Joint.Whirl, crest + place, m => m.Add(piece).At(crest + place), Joint.Crest);
    }

    /// <summary>How fast the piece added by <see cref="Whirl"/> turns, if there is one.</summary>
    public Vector3 WhirlRate { get; private set; }

    public Figure SocketOn(Joint joint, float x, float y, float z)
    {
        Socket = (joint, new Vector3(x, y, z));
        return this;
    }

    /// <summary>The box round the resting figure once it is turned to a heading.</summary>
    public (Vector3 Min, Vector3 Max) Bounds(float heading)
    {
        var turn = Angles.Euler(0, heading, 0);
        var corners = pieces.SelectMany(piece => piece.Mesh.Vertices, (piece, corner) =>
            turn.Rotate(corner.Position + piece.Pivot))
            .ToList();
        return (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    /// <summary>A mesh that turns about its pivot. The pivot is given on the whole figure, and is the mesh's origin.</summary>
    public sealed record Piece(Joint Joint, Joint Parent, Vector3 Pivot, Mesh Mesh);
}

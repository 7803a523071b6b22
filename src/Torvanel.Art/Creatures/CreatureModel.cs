namespace Torvanel.Art;

/// <summary>A jointed model, ready to be put into a template, with the measures that the template needs.</summary>
public abstract class CreatureModel
{
    public const string Idle = "Idle", Attack = "Attack";

    /// <summary>Along the track, but turned towards the camera far enough to show both eyes.</summary>
    internal const float FoeHeading = 238, FriendHeading = 166;

    private const float BarClearance = 0.7f;

    private protected CreatureModel(Species species)
    {
        Puppet = new Puppet(species.Figure, species.Heading);
        Body = new Node("Body", Puppet.Facing);
        var (min, max) = species.Bounds;
        (Size, Centre, BarHeight) = (max - min, (min + max) / 2, max.Y + BarClearance);
        if (Puppet.Has(Joint.Whirl))
            Whirl = (Puppet[Joint.Whirl], species.Figure.WhirlRate);
    }

    /// <summary>
    /// A piece that keeps turning while the creature lives, and its rate in thirty degrees a second about each axis; the template
    /// makes it turn. Null for a model without one.
    /// </summary>
    public (Node Piece, Vector3 Rate)? Whirl { get; }

    /// <summary>The node "Body", which holds the whole model.</summary>
    public Node Body { get; }

    /// <summary>The box round the resting model, along the axes of <see cref="Body"/>.</summary>
    public Vector3 Size { get; }

    public Vector3 Centre { get; }

    /// <summary>The height at which a bar or a label clears the head.</summary>
    public float BarHeight { get; }

    private protected Puppet Puppet { get; }

    private protected static Node Prop(string name, Lazy<Mesh> mesh) =>
        new Node(name).With(new MeshRenderer(mesh.Value, Shader.Prop));
}

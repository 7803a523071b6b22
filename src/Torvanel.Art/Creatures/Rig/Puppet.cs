namespace Torvanel.Art;

/// <summary>The nodes of one creature, which its clips pose.</summary>
internal sealed class Puppet
{
    private readonly Dictionary<Joint, (Node Node, Vector3 Home)> joints = [];

    public Puppet(Figure figure, float heading)
    {
        var pivots = new Dictionary<Joint, Vector3> { [Joint.Root] = Vector3.Zero };
        joints[Joint.Root] = (new Node(nameof(Joint.Root)), Vector3.Zero);
        foreach (var (joint, parent, pivot, mesh) in figure.Pieces)
        {
            var rest = pivot - pivots[parent];
            pivots[joint] = pivot;
            joints[joint] = (this[parent].AddChild(new Node(joint.ToString()).At(rest)
                .With(new MeshRenderer(mesh, Shader.Body))), rest);
        }

        Facing = new Node("Facing", this[Joint.Root]).Turned(0, heading, 0);
        Socket = this[figure.Socket.Joint].AddChild(new Node("Socket").At(figure.Socket.Place - pivots[figure.Socket.Joint]));
    }

    /// <summary>Holds the figure's own space, in which +z is ahead. No clip moves it.</summary>
    public Node Facing { get; }

    public Node Socket { get; }

    public Node this[Joint joint] => joints[joint].Node;

    public Act Once(string name, float length, string? next = null) => new(this, new Clip(name, length) { Next = next });

    public Act Loop(string name, float length) => new(this, new Clip(name, length) { Loops = true });

    public bool Has(Joint joint) => joints.ContainsKey(joint);

    public Vector3 RestOf(Joint joint) => joints[joint].Home;

    /// <summary>Puts every joint back where it rests, except the angle of a whirling piece, which no clip turns.</summary>
    public void Relax()
    {
        foreach (var (joint, (node, rest)) in joints)
        {
            (node.LocalPosition, node.LocalScale) = (rest, Vector3.One);
            if (joint != Joint.Whirl)
                node.LocalRotation = Quaternion.Identity;
        }
    }
}

namespace Torvanel.Engine;

/// <summary>
/// An object in the scene tree: a name, a transform, components and children. A new node is dormant until it is put under
/// a node of a scene.
/// </summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isDestroyed;
    private bool isRoot;

    public Node(string name, params ReadOnlySpan<SceneObject?> children)
    {
        Name = name;
        foreach (var child in children)
        {
            if (child is not null)
                AddChild(child.Node);
        }
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Cameras and the collision matrix choose by it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Children in sibling order. Destroyed ones stay listed until the end of the frame.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The children as the list itself, for walks of the whole tree that would pay for an interface on each step.</summary>
    internal List<Node> ChildList => children;
    public override bool IsDestroyed => isDestroyed;

    /// <summary>This node's own switch. See also <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RequestLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>Active, under active nodes all the way up to the world's root.</summary>
    public bool IsActiveInScene { get; private set; }

    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            RequestLayout();
        }
    }

    internal bool IsKeptAcrossLoads { get; private set; }

    /// <summary>Makes a node the last child, keeping its local transform. If this node is live, the child wakes now.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        child.Node.SetParent(this);
        return child;
    }

    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new InvalidOperationException($"{Path} cannot be put under itself.");
        }

        var pose = keepWorldPose ? (Position, Rotation, Scale) : default;
        RequestLayout();
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidateTransform();
        if (keepWorldPose)
            (Position, Rotation, Scale) = pose;

        if (parent.isDestroyed)
            Destroy();

        RequestLayout();
        RefreshActivity();
    }

    public T Add<T>(T component) where T : Component => Insert(components.Count, component);

    /// <summary>Switches the node off and on again, which restarts its effects.</summary>
    public void Replay()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Moves the node out of the scene, so that it outlives every scene load.</summary>
    public void KeepAcrossLoads()
    {
        IsKeptAcrossLoads = true;
        SetParent(World.Current.Root);
    }

    /// <summary>The node and all below it stop and read as absent at once, and leave the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDestroyed)
            return;

        MarkDestroyed();
        RequestLayout();
        World.Current.QueueRemoval(this);
        RefreshActivity();
    }

    public void DestroyChildren()
    {
        for (int i = 0; i < children.Count; i++)
            children[i].Destroy();
    }

    /// <summary>A dormant copy of how this tree looks now: transforms, meshes and widgets, but no behaviours.</summary>
    public Node Clone()
    {
        var copy = new Node(Name)
        {
            Tag = Tag, Layer = Layer, Active = Active, Alpha = Alpha, Depth = Depth,
            LocalPosition = LocalPosition, LocalRotation = LocalRotation, LocalScale = LocalScale,
        };
        foreach (var look in components.Select(component => component.CopyLook()).OfType<Component>())
            copy.Add(look);
        foreach (var child in children.Where(child => !child.isDestroyed))
            copy.AddChild(child.Clone());

        return copy;
    }

    /// <summary>Puts this node and all below it on a layer.</summary>
    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerDeep(layer);
    }

    public override string ToString() => Path;

    internal static Node CreateRoot() => new("") { isRoot = true, IsActiveInScene = true };

    internal void AddFirst(Component component) => Insert(0, component);

    private protected override Node FindNode() => this;

    private T Insert<T>(int index, T component) where T : Component
    {
        component.AttachTo(this);
        components.Insert(index, component);
        component.OnAttach();
        component.Refresh();
        return component;
    }
}

namespace Torvanel.Engine;

/// <summary>Reuses instances of templates. Instances live under the pool's node and keep their fields between uses.</summary>
public sealed class Pool(string name) : Component
{
    private readonly Dictionary<Template, Stack<Node>> spares = [];
    private readonly Dictionary<Node, Template> inUse = [];

    /// <summary>An instance at the pool's own position.</summary>
    public Node Spawn(string path) => Spawn(path, Node.Position);

    /// <summary>An instance at a world position. It is placed before it wakes.</summary>
    public Node Spawn(string path, Vector3 position, Quaternion? rotation = null)
    {
        var template = Templates.Get(path);
        var instance = TakeSpare(template) ?? template.Build().Hidden();
        if (instance.Parent != Node)
            instance.SetParent(Node);

        instance.Position = position;
        instance.Rotation = rotation ?? Quaternion.Identity;
        inUse[instance] = template;
        instance.Active = true;
        return instance;
    }

    public T Spawn<T>(string path, Vector3 position) where T : class => Spawn(path, position).Get<T>();

    /// <summary>Takes an instance back. Anything that this pool does not have out is left untouched.</summary>
    public void Despawn(Node instance)
    {
        if (!inUse.Remove(instance, out var template) || instance.IsDestroyed)
            return;

        instance.Active = false;
        if (!spares.TryGetValue(template, out var stack))
            spares[template] = stack = [];

        stack.Push(instance);
    }

    public bool IsSpawned(Node instance) => inUse.ContainsKey(instance);

    protected override Node Layout() => new(name);

    private Node? TakeSpare(Template template)
    {
        while (spares.TryGetValue(template, out var stack) && stack.TryPop(out var spare))
        {
            if (!spare.IsDestroyed)
                return spare;
        }

        return null;
    }
}

namespace Torvanel.Engine;

public sealed partial class Node
{
    /// <summary>The node at a "/"-separated path of child names.</summary>
    public Node Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    public Node? TryFind(string path)
    {
        var node = this;
        foreach (var name in path.AsSpan().Split('/'))
            node = node?.ChildNamed(path.AsSpan(name));

        return node;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw Missing<T>("on");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T GetBelow<T>() where T : class => TryGetBelow<T>() ?? throw Missing<T>("below");

    public T? TryGetBelow<T>() where T : class
    {
        var found = TryGet<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].isDestroyed ? null : children[i].TryGetBelow<T>();

        return found;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T GetAbove<T>() where T : class => TryGetAbove<T>() ?? throw Missing<T>("above");

    public T? TryGetAbove<T>() where T : class => TryGet<T>() ?? Parent?.TryGetAbove<T>();

    /// <summary>All such components on this node and below it, in tree order.</summary>
    public List<T> GetAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }

        foreach (var child in children)
        {
            if (!child.isDestroyed && (includeInactive || child.Active))
                child.Collect(found, includeInactive);
        }
    }

    private Node? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            // A destroyed tree still finds its own pieces, so that its last calls can tidy up.
            if (name.SequenceEqual(child.Name) && (isDestroyed || !child.isDestroyed))
                return child;
        }

        return null;
    }

    private InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {Path}.");
}

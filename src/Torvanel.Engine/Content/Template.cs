namespace Torvanel.Engine;

/// <summary>A recipe for a tree of nodes, known by a resource path.</summary>
public sealed class Template(string path, Func<SceneObject> build)
{
    public string Path => path;

    /// <summary>The last part of the path, which every instance is named after.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A dormant instance, for use inside another template.</summary>
    public Node Build() => build().Node.Named(Name);

    /// <summary>A live instance under a parent, or at the root of the scene.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? Scenes.Root).AddChild(Build());
}

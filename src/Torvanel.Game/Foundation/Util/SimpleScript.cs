namespace Torvanel.Game;

/// <summary>The general-purpose operations that every scene uses, one topic to a file. Game rules are in MyUtilty.</summary>
public static partial class SimpleScript
{
    private static readonly PerGame<HashSet<string>> MissingPaths = new(() => []);

    /// <summary>A wait on the scaled clock, cut down to whole hundredths of a second.</summary>
    public static Wait GetWaitForSeconds(float seconds) => Wait.Seconds((int)(seconds * 100) * 0.01f);

    public static Template? ResourcesLoad(string path)
    {
        var template = Templates.Find(path);
        if (template is null && MissingPaths.Value.Add(path))
            Log.Debug(path + "오브젝트를 생성할수 없습니다.");

        return template;
    }

    /// <summary>Makes a template's tree at the origin of a parent, or of the scene.</summary>
    public static Node MakeObjectWithParent(string path, Node? parent = null) =>
        MakeObjectWithParent(Templates.Get(path), parent);

    public static Node MakeObjectWithParent(string path, Vector3 position) => MakeObjectWithParent(Templates.Get(path), position);

    public static Node MakeObjectWithParent(Template template, Node? parent = null) => Place(template.Build(), parent, default);

    public static Node MakeObjectWithParent(Template template, Vector3 position) => Place(template.Build(), null, position);

    /// <summary>Makes a copy of how a live tree looks.</summary>
    public static Node MakeObjectWithParent(Node original, Node? parent = null) => Place(original.Clone(), parent, default);

    public static void AllHideChildren(Node parent) => SetChildrenActive(parent, false);

    public static void LoadScene(string name) => Scenes.Load(name);

    public static float GetDistance(Node node, Vector3 point) => Vector3.Distance(node.Position, point);

    public static float GetDistance(Node node, Node other) => GetDistance(node, other.Position);

    // The pose is set first, so that the tree wakes where it will stand.
    private static Node Place(Node node, Node? parent, Vector3 position)
    {
        node.LocalPosition = position;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
        return (parent ?? Scenes.Root).AddChild(node);
    }

    private static void SetChildrenActive(Node parent, bool active)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            parent.Children[i].Active = active;
    }
}

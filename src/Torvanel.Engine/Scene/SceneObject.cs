using System.Diagnostics.CodeAnalysis;

namespace Torvanel.Engine;

/// <summary>A node, or a component standing for its node: what layouts nest and tweens move.</summary>
public abstract class SceneObject
{
    public Node Node => FindNode();

    public abstract bool IsDestroyed { get; }

    private protected abstract Node FindNode();
}

/// <summary>Tests that treat a destroyed object as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : SceneObject => thing.Exists() ? thing : null;
}

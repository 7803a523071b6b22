namespace Torvanel.Engine;

/// <summary>The running game's one <typeparamref name="T"/>. It reads as null once that object is destroyed.</summary>
public static class Singleton<T> where T : SceneObject
{
    private static readonly PerGame<T?> Slot = new();

    public static T? Instance
    {
        get => Slot.Value.OrNull();
        set => Slot.Value = value;
    }
}

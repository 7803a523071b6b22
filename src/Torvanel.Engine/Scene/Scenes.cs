namespace Torvanel.Engine;

/// <summary>The one loaded scene of the running game, and the way to the next.</summary>
public static class Scenes
{
    /// <summary>The name of the loaded scene; empty before the first load.</summary>
    public static string Current => World.Current.SceneLoader.Name;

    /// <summary>The parent of everything that goes with the loaded scene.</summary>
    public static Node Root => World.Current.Root;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => LoadHeld(name).Release();

    /// <summary>Prepares a scene, but holds it at 90 % until the load is released.</summary>
    public static SceneLoad LoadHeld(string name) => World.Current.SceneLoader.Request(name);
}

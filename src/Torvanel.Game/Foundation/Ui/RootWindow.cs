namespace Torvanel.Game;

/// <summary>The node of a scene that its windows open under.</summary>
public sealed class RootWindow : MyClass
{
    public static RootWindow? Instance => Singleton<RootWindow>.Instance;

    protected override Node Layout() => Layer("MainUI");

    // Known as soon as the scene is built, so that the scene's manager can open a window from its own creation.
    protected override void OnAttach() => Singleton<RootWindow>.Instance = this;
}

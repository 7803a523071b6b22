namespace Torvanel.Desktop;

/// <summary>Shows what a phone's system would: on a canvas of its own, over everything that the game draws.</summary>
internal static class ServiceSheet
{
    private const int CanvasOrder = 10;

    /// <summary>Opens a sheet that goes with the scene. Its layout is handed the action that closes it.</summary>
    public static Node Open(Func<Action, SceneObject> layout)
    {
        Node sheet = new Canvas(CanvasOrder) { IsSystem = true }.Named("Sheet");
        return Scenes.Root.AddChild(sheet.Holding(layout(sheet.Destroy)));
    }

    /// <summary>Opens a sheet that stays through a change of scene.</summary>
    public static Node OpenLasting(Func<Action, SceneObject> layout)
    {
        var sheet = Open(layout);
        sheet.KeepAcrossLoads();
        return sheet;
    }
}

/*
 * Holds at most one pending load; once that is released, LoadRequested clears the root of nodes
 * not kept across loads, resets shared scene state and instantiates the new template.
 */
namespace Torvanel.Engine;

/// <summary>Swaps scenes between frames. Of several requests the last counts.</summary>
internal sealed class SceneLoader
{
    private SceneLoad? requested;

    public string Name { get; private set; } = "";

    public SceneLoad Request(string name) =>
        requested = World.Current.Options.Catalog.Scenes.TryGetValue(name, out var scene)
            ? new SceneLoad(scene)
            : throw new KeyNotFoundException($"No scene is named \"{name}\".");

    public void LoadRequested(World world)
    {
        if (requested is not { IsReleased: true, Scene: var scene })
            return;

        // Cleared first, so that a request made during the teardown or by the new scene survives
        // for a later call.
        requested = null;

        // What the old scene makes in its last calls goes with it.
        while (world.Root.Children.FirstOrDefault(node => !node.IsKeptAcrossLoads) is { } leftover)
        {
            leftover.Destroy();
            // Destroy only marks and queues the node, so without this removal the loop would find
            // the same leftover again.
            world.RemoveDestroyed();
        }

        world.Options.Graphics?.ReleaseSceneResources();
        world.Physics.Dynamics.EndScene();
        world.Physics.ResetLayers();
        Lighting.Reset();
        Name = scene.Name;
        try
        {
            scene.Instantiate(world.Root);
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
    }
}

namespace Torvanel.Engine;

/// <summary>The running game's collision rules and queries.</summary>
public static class Physics
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>Sets the pull on the bodies that use gravity, until the next scene.</summary>
    public static void SetGravity(Vector3 gravity) => World.Current.Physics.Dynamics.Gravity = gravity;

    /// <summary>Decides whether two layers meet, until the next scene. At first all do, but the canvas's meets only itself.</summary>
    public static void SetLayersMeet(int layer, int other, bool meet) => World.Current.Physics.SetLayersMeet(layer, other, meet);

    /// <summary>The nearest collider along a ray, trigger or not, leaving out those on a canvas.</summary>
    public static Collider? Raycast(Ray ray, float reach = 1000, uint layers = LayerMask.All) =>
        World.Current.Physics.Raycast(ray, reach, layers & ~LayerMask.Of(Canvas.Layer));
}

namespace Torvanel.Game;

/// <summary>Lets a pooled object go home without knowing which pool it came from.</summary>
public static class Pooling
{
    /// <summary>Hands an object back to the pool above it. One that no pool has out stays where it is.</summary>
    public static void ReturnToPool(this Node instance) => instance.Parent?.TryGetAbove<Pool>()?.Despawn(instance);
}

namespace Torvanel.Game;

/// <summary>Returns its object to the pool some time after each spawn.</summary>
public sealed class AutoDespawn(float duration) : Component
{
    private static readonly Vector3 OutOfSight = new(0, 1000, 0);

    private float age;

    /// <summary>Parks the object far away while it is off, so that its next use never starts where the last one ended.</summary>
    public bool disableHide { get; init; }

    public void Despawn() => Node.ReturnToPool();

    protected override void OnEnable() => age = 0;

    protected override void OnUpdate()
    {
        if ((age += Time.Delta) >= duration)
            Despawn();
    }

    protected override void OnDisable()
    {
        if (disableHide)
            Node.Position = OutOfSight;
    }
}

namespace Torvanel.Game;

/// <summary>Destroys its object after a time. A duration of 0 means never.</summary>
public sealed class AutoDestroy(float duration) : Component
{
    private float age;

    protected override void OnUpdate()
    {
        if (duration > 0 && (age += Time.Delta) >= duration)
            Node.Destroy();
    }
}

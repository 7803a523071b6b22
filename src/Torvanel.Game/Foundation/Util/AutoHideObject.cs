namespace Torvanel.Game;

/// <summary>Hides its object again some time after each showing.</summary>
public sealed class AutoHideObject(float duration) : Component
{
    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnLateUpdate()
    {
        if ((age += Time.Delta) >= duration)
            Node.Active = false;
    }
}

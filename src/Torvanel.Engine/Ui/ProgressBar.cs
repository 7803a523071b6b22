namespace Torvanel.Engine;

/// <summary>A value from 0 to 1, shown by how much of a sprite is filled.</summary>
public sealed class ProgressBar(Sprite foreground) : Component
{
    public Sprite Foreground => foreground;

    public float Value
    {
        get => foreground.Fill;
        set => foreground.Fill = value;
    }
}

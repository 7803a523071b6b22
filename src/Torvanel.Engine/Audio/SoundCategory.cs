namespace Torvanel.Engine;

/// <summary>The names of the two groups of sounds whose volume the player sets.</summary>
public static class SoundCategory
{
    public const string Music = "BGM";
    public const string Effects = "SFX";
}

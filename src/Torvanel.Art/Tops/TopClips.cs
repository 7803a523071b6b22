namespace Torvanel.Art;

/// <summary>How the "Body" of a top strikes, jumps and falls.</summary>
public static class TopClips
{
    public const string TogetherName = "KomaBuildUI_01", ApartName = "KomaBuildUI_02";

    /// <summary>The lean at which the blade's rim lies on the ground.</summary>
    private const float Fallen = 43;

    /// <summary>A top that is taken apart shrinks to stay in view.</summary>
    private const float ApartScale = 0.56f;

    /// <summary>How far each mount lifts when the top is taken apart, in slot order.</summary>
    private static readonly float[] ApartLifts = [2.5f, 1.75f, 0.85f, 0, 2.9f];

    /// <summary>Slams the mounts of a top's "Master" together.</summary>
    public static Clip Together(Node master) => Spread(new Clip(TogetherName, 0.16f), master, from: 1, to: 0, Ease.InQuad);

    /// <summary>Lifts the mounts of a top's "Master" apart, to show each part.</summary>
    public static Clip Apart(Node master) => Spread(new Clip(ApartName, 0.3f), master, from: 0, to: 1, Ease.OutBack);

    public static Clip Attack(Node body) => new Clip("KomaAttack_01", 0.2f)
        .Rotate(body, (0, 0, 0, 0), (0.05f, 0, 0, 16, Ease.OutQuad), (0.2f, 0, 0, 0))
        .Scale(body, (0, 0.86f, 1.08f, 1.08f), (0.2f, 1, 1, 1, Ease.OutBack));

    public static Clip Jump(Node body) => new Clip("KomaJump_01", 0.75f)
        .Move(body, (0, 0, 0, 0), (0.38f, 0, 5, 0, Ease.OutQuad), (0.75f, 0, 0, 0, Ease.InQuad))
        .Rotate(body, (0, 0f)).Scale(body, (0, 1f));

    /// <summary>A somersault on the way up onto the top in front, so that a merging top lands the right way round.</summary>
    public static Clip Merge(Node spinner, float seconds) => new Clip("KomaMerge_Ani_01", seconds)
        .Rotate(spinner, (0, 0, 0, 0), (seconds, 0, 0, -360, Ease.OutCubic));

    public static Clip Die(Node body) => new Clip("KomaDie_01", 1.3f)
        .Move(body, (0, 0, 0, 0), (0.2f, -0.6f, 1.8f, 0, Ease.OutQuad), (0.42f, -1.1f, 0, 0, Ease.InQuad),
            (0.53f, -1.3f, 0.4f, 0, Ease.OutQuad), (0.64f, -1.4f, 0, 0, Ease.InQuad))
        .Rotate(body, (0, 0, 0, 0), (0.42f, 0, 200, Fallen, Ease.Linear), (1.3f, 0, 380, Fallen, Ease.OutCubic))
        .Scale(body, (0, 1f));

    private static Clip Spread(Clip clip, Node master, float from, float to, Ease ease)
    {
        clip.Scale(master, (0, float.Lerp(1, ApartScale, from)), (clip.Length, float.Lerp(1, ApartScale, to), ease));
        foreach (var (mount, lift) in master.Children.Zip(ApartLifts))
        {
            float height = mount.LocalPosition.Y;
            clip.Move(mount, (0, 0, height + lift * from, 0), (clip.Length, 0, height + lift * to, 0, ease));
        }

        return clip;
    }
}

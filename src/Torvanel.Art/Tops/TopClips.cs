namespace Torvanel.Art;

/// <summary>How the "Body" of a top strikes, jumps and falls.</summary>
public static class TopClips
{
    /// <summary>The lean at which the blade's rim lies on the ground.</summary>
    private const float Fallen = 43;

    public static Clip Attack(Node body) => new Clip("KomaAttack_01", 0.2f)
        .Rotate(body, (0, 0, 0, 0), (0.05f, 0, 0, 16, Ease.OutQuad), (0.2f, 0, 0, 0))
        .Scale(body, (0, 0.86f, 1.08f, 1.08f), (0.2f, 1, 1, 1, Ease.OutBack));

    public static Clip Jump(Node body) => new Clip("KomaJump_01", 0.75f)
        .Move(body, (0, 0, 0, 0), (0.38f, 0, 5, 0, Ease.OutQuad), (0.75f, 0, 0, 0, Ease.InQuad))
        .Rotate(body, (0, 0f)).Scale(body, (0, 1f));

    public static Clip Die(Node body) => new Clip("KomaDie_01", 1.3f)
        .Move(body, (0, 0, 0, 0), (0.2f, -0.6f, 1.8f, 0, Ease.OutQuad), (0.42f, -1.1f, 0, 0, Ease.InQuad),
            (0.53f, -1.3f, 0.4f, 0, Ease.OutQuad), (0.64f, -1.4f, 0, 0, Ease.InQuad))
        .Rotate(body, (0, 0, 0, 0), (0.42f, 0, 200, Fallen, Ease.Linear), (1.3f, 0, 380, Fallen, Ease.OutCubic))
        .Scale(body, (0, 1f));
}

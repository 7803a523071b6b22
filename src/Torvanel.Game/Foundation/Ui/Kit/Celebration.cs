namespace Torvanel.Game;

/// <summary>The light and the confetti round good news. All of it runs while the game's clock is stopped.</summary>
public static class Celebration
{
    /// <summary>Turning rays and twinkles, to put behind a prize.</summary>
    public static Node Halo(Color color, float size) =>
        new Node("Halo", Effects.Rays(color, size), Effects.Twinkles(Color.White, Math.Min(size * 0.7f, 240))).OnRealClock();

    /// <summary>A ring and a spray of stars, once.</summary>
    public static Node Burst(Color color, float size) =>
        new Node("Burst", Effects.Ring(color, size), Effects.StarBurst(color, size)).OnRealClock();

    /// <summary>Three volleys of confetti across the screen.</summary>
    public static Node Confetti() => new Node("Confetti",
        Effects.Confetti(620).At(-190, -120),
        Effects.Confetti(620).StartingAfter(0.25f).At(190, -120),
        Effects.Confetti(760, 60).StartingAfter(0.6f).At(0, -60)).Tuned(paper => paper.Size = (12, 22)).OnRealClock();

    /// <summary>Makes a piece of a template land like a stamp whenever it is shown.</summary>
    public static T Stamped<T>(this T thing) where T : SceneObject =>
        thing.With(new ScaleTween(2.4f, 1, 0.3f) { Ease = Ease.OutBack }, new AlphaTween(0, 1, 0.12f));
}

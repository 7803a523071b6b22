/*
 * Puts together the effects of the stage-boss and battle-boss clears from the parts in Effects.
 * BattleBossClearBG calls Wake and Blast directly and keeps them hidden until a top is lined up or
 * the boss blows up. The private methods are reached through their Template paths, which the clear
 * routines in MainSceneUI give as strings, so a path has to be changed on both sides.
 */
namespace Torvanel.Game;

/// <summary>The effects of the two clear cinematics.</summary>
internal static class ClearEffects
{
    /// <summary>
    /// The blast's main colour. Of its twelve smaller fireballs, numbers 3, 6, 9 and 12 take
    /// Palette.Fire instead; they start 0.2 seconds apart, the last after 2.4 seconds.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xFF8A2B);
    private static readonly Color Soot = Color.Hex(0x4A3350);

    /// <summary>The dust and the sparks behind a top that races along +x.</summary>
    public static Node Wake() => new("Wake",
        Effects.Glow(Palette.Light, 3).At(0, 0.3f, 0),
        Effects.Smoke(Color.Hex(0xF3C9B0), 2.4f, rate: 18).Tuned(dust => dust.Drift = new Vector3(-22, 0.5f, 0)).At(-1, 0.3f, 0),
        Effects.Sparks(Palette.Light, 4).RepeatingEvery(0.3f).At(0, 0.2f, 0));

    /// <summary>A fireball on the horizon, a row of smaller ones to each side, and a blaze that goes on burning.</summary>
    public static Node Blast() => new Node("Blast",
            Effects.Rays(Palette.Light, 170).At(-6, 8, 0),
            Effects.Smoke(Soot, 46, rate: 9).StartingAfter(0.4f).At(-4, 22, 0),
            Effects.Flame(Ember, 34).At(0, 3, 0),
            Effects.Shockwave(Ember, 200, 0.9f).At(0, 0.3f, 0),
            Effects.Explosion(Ember, 95).At(4, 14, 0),
            Effects.Debris(Soot, 90, count: 26).At(6, 10, 0))
        .Holding(Enumerable.Range(1, 12).Select(i =>
            Effects.Explosion(i % 3 == 0 ? Palette.Fire : Ember, 44).StartingAfter(0.2f * i)
                .At(8 + i * 2, 6 + i % 3 * 6, (i % 2 * 2 - 1) * (10 + i % 4 * 7) + 8)));

    /// <summary>
    /// Needs the real clock: at the knock-out's time scale of 0.005, a repeat every 0.25 seconds
    /// would take 50 real ones. The clear routines switch the effect off themselves.
    /// </summary>
    [Template("Effect/BossDieEffect")]
    private static Node BossDie() => new Node("BossDieEffect",
        Effects.Sparks(Palette.Light, 4).RepeatingEvery(0.25f),
        Effects.StarBurst(Palette.Light, 3.5f, count: 5).RepeatingEvery(0.5f)).OnRealClock().At(0, 1.6f, -1.5f);

    /// <summary>
    /// Created on the first top once the time scale is back at 1, so it can run on game time.
    /// </summary>
    [Template("Effect/KomaStageEffect_01")]
    private static Node VictoryLap() => new("KomaStageEffect",
        Effects.Shockwave(Palette.Light, 16),
        Effects.StarBurst(Palette.Light, 12, count: 14).At(0, 2, 0),
        Effects.Twinkles(Palette.Light, 5, rate: 12).At(0, 2, 0),
        Effects.Trail(Palette.Gold, 1.6f, 0.5f).At(0, 0.8f, 0));

    /// <summary>
    /// The names "UI" and "Tex" are part of the contract: Explode finds the caption by that path to
    /// shake it. The shake moves Tex alone, while the place, the tilt and the fade belong to UI.
    /// The fade ends at 2.2 + 0.4 = 2.6 seconds, before the whole layer is destroyed at 3.
    /// </summary>
    [Template("Effect/BattleBossEffectUI")]
    private static Widget BlastCaption() =>
        Layer("BattleBossEffectUI",
                Wash(Color.Hex(0xFFF1C9)).With(new AlphaTween(1, 0, 0.6f)),
                Stack(Stack(Text("BossClear_Boom", TextStyle.Banner with { Size = 130, Outline = 11 }).Wide(560).Stamped())
                        .Named("Tex"))
                    .Named("UI").At(0, 400).Turned(0, 0, 8).With(new AlphaTween(1, 0, 0.4f) { Delay = 2.2f }))
            .With(new AutoDestroy(3));
}

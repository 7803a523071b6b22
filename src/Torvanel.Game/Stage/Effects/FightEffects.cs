/*
 * Registers a group of stage effects as templates, each pairing a path with a function that builds
 * its node tree. Four helpers wrap the pieces in a node and differ in the components they add:
 * AutoTargetPosition for effects that go with a target, and AutoDespawn or AutoDestroy for those
 * that end after a set time. Two entries at the end of the list are built directly, because their
 * trees don't fit the helpers. The paths are what spawning code asks for, so a changed path must
 * be changed there too.
 */
namespace Torvanel.Game;

/// <summary>The templates of the stage's effects that need no behaviour of their own.</summary>
internal static class FightEffects
{
    /// <summary>Where a blade meets what it strikes, a little towards the viewer so that neither hides it, and far enough
    /// ahead that a burst leaves the top's middle in sight.</summary>
    private static readonly Vector3 Contact = new(TopModel.Radius + 0.5f, TopModel.BladeHeight + 0.2f, -1);

    private static readonly Color Dust = Color.Hex(0xE8DCC8);

    /// <summary>
    /// The seconds given to a helper must cover the latest piece, delay included: LineEffect_01
    /// starts its landing at 0.75 and ends at 1.7, which leaves the landing 0.95 seconds. In
    /// UseSkill_Effect_B the fade waits 1 second and lasts 0.4, so it reaches 0 at 1.4, just as the
    /// lifetime runs out.
    /// </summary>
    [Family]
    private static IEnumerable<Template> All() =>
    [
        Riding("Effect/AttackEffect_01", 0.4f, () => [Effects.Hit(Palette.Light, 2.2f).At(Contact)]),
        Riding("Effect/AttackEffect_02", 0.4f, () => [Effects.Hit(Palette.Gold, 3.4f).At(Contact)]),
        Riding("Effect/AttackEffect_03", 0.45f, () =>
            [Effects.Hit(Palette.Fire, 3.8f).At(Contact), Effects.Ring(Palette.Light, 5, 0.3f).At(Contact)]),
        Riding("Effect/Hit_Effect_01", 0.4f, () => [Effects.Hit(Palette.Warn, 1.9f).At(Contact with { X = 0.8f })]),
        Riding("Effect/Hit_Effect_02", 0.4f, () => [Effects.Sparks(Palette.Warn, 2.5f, count: 5).At(Contact)]),
        Pooled("Effect/KomaDieEffect_01", 1.2f, () =>
        [
            Effects.Explosion(Palette.Fire, 7).At(0, TopModel.BladeHeight, 0), Effects.Debris(Palette.Steel, 7).At(0, 1, 0),
            Effects.Shockwave(Palette.Fire, 11),
        ]),
        Pooled("Effect/BattleBoss_Tank_Smoke_01", 1, () =>
            [Effects.Shockwave(Dust, 20), Effects.Puff(Dust, 7).At(-3, 0.6f, -3), Effects.Puff(Dust, 7).At(3, 0.6f, -3)]),
        Pooled("Effect/End_IceMode", 1, () =>
            [Effects.Debris(StageEffects.Ice, 6, count: 14).At(0, 1.5f, 0), Effects.Ring(StageEffects.Ice, 6).At(0, 1.5f, 0)]),

        Following("Effect/GoldModeEffect_01", () =>
            [Effects.Twinkles(Palette.Gold, 4.5f).At(0, 1.8f, 0), Effects.Decal(EffectPictures.Glow, Palette.Gold, 5)]),
        Following("Effect/IceModeEffect_01", () =>
            [StageEffects.Icicles(), Effects.Twinkles(StageEffects.Ice, 4, 4).At(0, 1.6f, 0)]),

        Once("Effect/KomaSpawnEffect_01", 1.2f, () =>
            [StageEffects.Landing(Palette.Water, 8), StageEffects.Beam(Palette.Water, 0.6f)]),
        Once("Effect/StageMoveEffect_01", 1.2f, () =>
            [StageEffects.Landing(Palette.Light, 8), StageEffects.Beam(Palette.Light, 0.8f)]),
        Once("Effect/LineEffect_01", 1.7f, () =>
            [StageEffects.Beam(Palette.Water, 1), StageEffects.Landing(Palette.Water, 8).StartingAfter(0.75f)]),

        new("Effect/MobBossEffect_01", () => Effects.Aura(Palette.Warn, 4.6f)),
        new("Skill/UseSkill_Effect_B", () => new Node("Repair",
                Effects.Shockwave(Palette.Leaf, 8), Effects.Aura(Palette.Leaf, 4.5f).Lasting(0.8f),
                Effects.Fountain(Icons.Plus, 5, count: 7).Tuned(signs => signs.Color = Palette.Leaf).At(0, 2, 0))
            .With(new AutoTargetPosition(), new AutoDestroy(1.4f), new AlphaTween(1, 0, 0.4f) { Delay = 1, IsRealTime = false })),
    ];

    /// <summary>
    /// For bursts that stay where they are put and go back to the pool when the time is up. The
    /// pieces come as a function, so each node built gets its own set instead of sharing children.
    /// </summary>
    private static Template Pooled(string path, float seconds, Func<Node[]> pieces) =>
        new(path, () => new Node("Effect", pieces()).With(new AutoDespawn(seconds)));

    /// <summary>A burst of a top's fight, which rides along with the top that is given to it.</summary>
    private static Template Riding(string path, float seconds, Func<Node[]> pieces) =>
        new(path, () => new Node("Effect", pieces()).With(new AutoTargetPosition(), new AutoDespawn(seconds)));

    /// <summary>
    /// Like Pooled, but the node is destroyed at the end of its time instead of being kept for
    /// reuse.
    /// </summary>
    private static Template Once(string path, float seconds, Func<Node[]> pieces) =>
        new(path, () => new Node("Effect", pieces()).With(new AutoDestroy(seconds)));

    /// <summary>
    /// Has no timer, so the effect stays with its target until other code removes it; use it for
    /// states whose length isn't known when they begin.
    /// </summary>
    private static Template Following(string path, Func<Node[]> pieces) =>
        new(path, () => new Node("Effect", pieces()).With(new AutoTargetPosition()));
}

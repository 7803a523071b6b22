/*
 * Defines the board's short-lived bursts as named templates, along with the tile flash and the two
 * kinds of line. Burst wraps each set of pieces in a node that removes itself, so whoever spawns
 * one need not clean it up. Tile flashes and lines have no such timer and stay with their owner.
 */
namespace Torvanel.Game;

/// <summary>The board's effects, sized in canvas units.</summary>
public static class BoardEffects
{
    /// <summary>
    /// How long a burst lives, whatever its pieces do. An effect meant to last longer than this
    /// second would be cut short.
    /// </summary>
    private const float BurstSeconds = 1;

    private static readonly Color Dust = Color.Hex(0xDCEBFF);

    /// <summary>
    /// Each entry passes a function instead of finished nodes, so every burst made from a template
    /// gets pieces of its own. The names are the ones passed to ShowEffect, as with
    /// "AutoMergeEffect" in AutoPartsMerge, so rename both together.
    /// </summary>
    [Family]
    public static IEnumerable<Template> All() =>
    [
        Burst("Merge_Effect_01", () =>
            [Effects.Flash(Palette.Light, 220), Effects.Ring(Color.White, 210), Effects.StarBurst(Palette.Gold, 260, 12)]),
        Burst("AutoMergeEffect", () => [Effects.Ring(Palette.Confirm, 170), Effects.Sparks(Palette.Leaf, 190)]),
        Burst("Err_Push_Effect", () => [Effects.Hit(Color.White, 80)]),
        Burst("NewPartsSmoke_01", () => [Effects.Puff(Dust.WithAlpha(0.7f), 110, 6).At(0, -22)]),
        Burst("OpenWhatBoxEffect", () => [Effects.Flash(Palette.Dark, 190), Effects.StarBurst(Palette.Light, 190, 8)]),
        Burst("GetGiftBoxEffect", () =>
            [Effects.Ring(Palette.Gem, 180), Effects.Debris(Palette.Gem, 200), Effects.Puff(Dust, 120)]),
        Burst("NewPartsEffect_01", () => [Effects.Ring(Palette.Gold, 640, 0.6f), Effects.StarBurst(Palette.Light, 620, 18)]),
        Burst("Parts_Fight_Effect", () =>
        [
            Effects.Glow(Palette.Warn.WithAlpha(0.5f), 220),
            Effects.Sparks(Palette.Light, 220).RepeatingEvery(0.2f),
            Effects.Lightning(Palette.Light, new(-70, 90, 0), new(-10, 15, 0), 12, PartsIconObj.FightSeconds),
            Effects.Lightning(Palette.Light, new(75, 80, 0), new(10, 15, 0), 12, PartsIconObj.FightSeconds),
        ]),
    ];

    /// <summary>Lights its parent up for a moment each time it is replayed.</summary>
    public static Node TileFlash(Picture? shape = null) =>
        new Sprite(shape ?? Skin.Rounded).Named("Effect").Filling().Pinned(Anchor.Centre)
            .With(new AlphaTween(0.7f, 0, 0.4f)).Hidden();

    public static Line MergeLine() => LineOf(new Material(Shader.Glow, EffectPictures.Band) { Color = Palette.Leaf }, 28);

    public static Line DashedLine() => LineOf(new Material(Shader.Decal, BoardSkin.Dash), 14);

    /// <summary>
    /// Both ends start at zero, so a line has no length until its user sets the end points.
    /// </summary>
    private static Line LineOf(Material material, float width) =>
        new(material, Vector3.Zero, Vector3.Zero) { StartWidth = width, EndWidth = width };

    /// <summary>
    /// Template names gain the prefix "Effect/", while the node keeps the bare name. EffectDepth is
    /// 10000, one above a lifted piece at 9999, so bursts are drawn over pieces in flight.
    /// </summary>
    private static Template Burst(string name, Func<Node[]> pieces) => new("Effect/" + name, () =>
        new Node(name).Holding(pieces()).OnRealClock().AtDepth(BoardPiece.EffectDepth).With(new AutoDespawn(BurstSeconds)));
}

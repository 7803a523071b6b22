/*
 * Defines two gold auras as templates, each a path with a factory that builds a new node tree; the
 * second is larger and adds rays and more twinkles.
 */
namespace Torvanel.Game;

/// <summary>The auras of a main top that carries merged tops.</summary>
internal static class MergeEffects
{
    [Family]
    private static IEnumerable<Template> All() =>
    [
        new("Effect/KomaMerge_Effect_02", () => new Node("MergeAura",
            Effects.Aura(Palette.Gold, 5), Effects.Twinkles(Palette.Gold, 5, 6).At(0, 2, 0))),
        new("Effect/KomaMerge_Effect_03", () => new Node("MergeAura",
            Effects.Aura(Palette.Gold, 6.5f), Effects.Rays(Palette.Gold.WithAlpha(0.5f), 8).At(0, 3, 0),
            Effects.Twinkles(Palette.Light, 7, 10).At(0, 3, 0))),
    ];
}

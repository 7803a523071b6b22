/*
 * Holds the table of looks from which PartModels builds every cap, disc, blade and tip. Each entry
 * gives four finishes, a number of teeth, the tooth and emblem ornaments and the disc's outline,
 * and may set further traits by name. What an entry leaves out falls back to PartGroup's defaults:
 * the first one gets 16 sides and a Bowl tip.
 */
using static Torvanel.Art.Finish;
using static Torvanel.Art.Outlines;
using static Torvanel.Art.PartOrnaments;

namespace Torvanel.Art;

/// <summary>The part groups by number, from the bare frame to the most prized.</summary>
internal static class PartGroups
{
    /// <summary>
    /// These must stay above the table, which reads them while the static fields are being set, in
    /// the order of the text.
    /// </summary>
    private static readonly Finish Gold = Metal(0xFFC52E), Silver = Metal(0xDCE6F5);

    /// <summary>
    /// The index is the group's number and goes into the template names, from 00 to 11, so
    /// reordering entries gives existing names another look. The four leading finishes are body,
    /// plate, trim and accent, and a swap of two would still compile.
    /// </summary>
    public static readonly PartGroup[] All =
    [
        new(Shiny(0xA9B6D6), Shiny(0xF2F4FA), Shiny(0x5C86C9), Shiny(0xFF9A3C), 3, Bumper, Screw, Circle(0.92f, 20))
            { Studs = 3 },
        new(0xC9853F, 0xF2CE8F, Shiny(0xE2483A), 0x8A5226, 6, Paddle, Peg, Circle(1, 20)) { Fin = Dowel },
        new(Metal(0x7A9CCB), Shiny(0xE8423C), Silver, Metal(0xFFE08A), 4, Shield, WindingKey, CutRectangle(1.85f, 1.85f, 0.5f))
            { Fin = Tab, Studs = 8, Tip = TipShape.Steps },
        new(Metal(0xE08A2E), Metal(0x8394B8), Metal(0xFFD06A), Silver, 10, Cog, Nut, Gear(8, 1.06f, 0.86f))
            { Studs = 8, Tip = TipShape.Steps },
        new(Shiny(0x2FAE4A), Shiny(0xF0478F), Shiny(0xC4F05A), Gem(0xFFE9A0), 5, Thorn, Rose,
            Radial(5, (0, 0.74f), (0.18f, 1), (0.38f, 1.08f), (0.62f, 1.08f), (0.82f, 1))) { Between = Leaf, Studs = 5 },
        new(Shiny(0x1673F0), Shiny(0x3FE0E0), Metal(0xF2FBFF), Gem(0xFFFFFF), 3, Breaker, Drop,
            Radial(6, (0, 0.82f), (0.3f, 1), (0.65f, 1.08f), (0.95f, 1.04f))) { Between = Ripple, Fin = Ripple },
        new(Shiny(0xEE2F1E), Shiny(0x9E1F35), Gold, Gem(0xFF9A1F), 6, FlameTongue, Ember,
            Radial(6, (0, 0.8f), (0.45f, 0.98f), (1.05f, 1.12f))) { Tip = TipShape.Needle },
        new(Metal(0x3FAEFF), Metal(0xF0FAFF), Metal(0x3F72E8), Gem(0x7DF6FF), 6, SnowArm, IceSpire, Star(6, 1.14f, 0.82f))
            { Sides = 6, Tip = TipShape.Needle },
        new(Metal(0x4F55E8), Metal(0x9FB0E8), Gold, Gem(0x4DF3FF), 5, Bolt, Coil,
            Radial(10, (0, 0.86f), (0.9f, 1.1f))) { Between = Thunderhead, Studs = 5, Tip = TipShape.Steps },
        new(Gold, Metal(0xFFF8E6), Metal(0xFF8A1E), Gem(0xFF3D3D), 8, SunRay, SunOrb, Star(12, 1.1f, 0.88f))
            { Between = SunFlare, Studs = 8 },
        new(Metal(0x6A35D8), Metal(0x4B2A9E), Metal(0xB98CFF), Gem(0xFF4FE0), 2, Scythe, Eye,
            Radial(4, (0, 1.2f), (0.2f, 0.88f), (0.5f, 0.8f), (0.8f, 0.88f)))
            { Between = Moon, Fin = Moon, Studs = 4, Sides = 8, Tip = TipShape.Needle },
        new(Metal(0xD81B3C), Gold, Metal(0xFFE9A8), Gem(0x2CF5A0), 3, DragonWing, DragonOrb,
            Radial(6, (0, 1.16f), (0.16f, 0.88f), (0.5f, 1), (0.84f, 0.88f)))
            { Between = DragonHead, Fin = Horn, Tip = TipShape.Needle },
    ];
}

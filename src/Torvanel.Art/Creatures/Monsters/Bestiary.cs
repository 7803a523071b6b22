/*
 * Joins the body plans, headgear and missiles into a table of monsters. An entry gives a gait, a
 * function that draws the figure and, for the throwers, a missile. Since the figure comes as a
 * function, filling the table builds no figure. Colours, face and headgear are chosen here, while
 * the shapes lie in BodyPlans and Headgear, so two entries can share one plan and still look
 * different.
 */
using static Torvanel.Art.BodyPlans;
using static Torvanel.Art.Headgear;

namespace Torvanel.Art;

/// <summary>Every monster, by its code.</summary>
internal static class Bestiary
{
    private const uint Rosy = 0xFF8FA6;

    /// <summary>
    /// The missile goes with the plans that give the left arm a socket: Imp, Cactus, Snowman and
    /// Robot. A Whirl names a mesh, the point it turns about and its rate in units of thirty
    /// degrees a second, so the clover's 8 is 240 degrees a second and the flower's 2 is 60.
    /// Entries are set by key, so a repeated code would silently replace the earlier one. Faces
    /// without a mouth go to plans that have a beak, a carrot nose or a visor.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, MonsterSpecies> Monsters = new Dictionary<string, MonsterSpecies>
    {
        ["Mob_00_00"] = new(Gait.Rock, Dummy),

        ["Mob_01_01"] = new(Gait.Hop, () => Slime(0xF0368F, 0xFF9CC8, new(Eyes.Wide, Mouth.Laugh, 0x8A2BC2), CloverStem())
            .Whirl(CloverLeaves(), CloverTop, new(0, 8, 0))),
        ["Mob_01_02"] = new(Gait.Waddle, () =>
            Mushroom(0xF2392F, 0xFFF6E8, 0xFFE9C2, new(Eyes.Beads, Mouth.Smile, 0x9A5A2A, Rosy))),
        ["Mob_01_03"] = new(Gait.Waddle, () =>
            Imp(0xF5A53C, 0x2F9E48, new(Eyes.Cross, Mouth.Fangs, 0x2F9E48), AcornCap()), Missiles.Acorn),

        ["Mob_02_01"] = new(Gait.Scuttle, () => Beetle(0x12B5B0, Finish.Metal(0xFFC933), 0x3B4AA8, new(Eyes.Wide, Mouth.Smile))),
        ["Mob_02_02"] = new(Gait.Scuttle, () => Runner(0x8A55E8, 0xFFE9C2, new(Eyes.Sleepy), Plume(0xFF4D5E))),
        ["Mob_02_03"] = new(Gait.Rock, () =>
            Cactus(0x35B84F, new(Eyes.Cross, Mouth.Gasp), FlowerHeartDome(1.25f))
                .Whirl(FlowerPetals(0xFF5FB0, 1.25f), FlowerHeart, new(0, 2, 0)), Missiles.Burr),

        ["Mob_03_01"] = new(Gait.Hop, () =>
            Slime(0x1E7BF0, 0x7FE3FF, new(Eyes.Beads, Mouth.Smile, 0x36A8FF, Rosy), Crystals(0x8FE8FF))),
        ["Mob_03_02"] = new(Gait.Waddle, () => Bird(0x2B3F8F, 0xFFFFFF, new(Eyes.Wide, Blush: Rosy), BobbleHat(0xF0403C))),
        ["Mob_03_03"] = new(Gait.Rock, () =>
            Snowman(0xF0403C, new(Eyes.Cross, Iris: 0x2F7BE8), Bucket(0x2F7BE8)), Missiles.Snowball),

        ["Mob_04_01"] = new(Gait.Hop, () =>
            Slime(Finish.Gem(0xFFC22E), Finish.Gem(0xFF3D1F), new(Eyes.Cross, Mouth.Fangs), Crater())),
        ["Mob_04_02"] = new(Gait.Scuttle, () =>
            Beetle(0xD92B2B, Finish.Glowing(0xFFC22E), 0x4A3350, new(Eyes.Cross, Mouth.Fangs), hasPincers: true)),
        ["Mob_04_03"] = new(
            Gait.Hop, () => Imp(0xF0403C, 0x5A2A7A, new(Eyes.Cross, Mouth.Fangs, 0xFFB21F), Horns(0xFFF0CF), hasWings: true),
            Missiles.Fireball),

        ["Mob_05_01"] = new(
            Gait.Waddle, () => Mushroom(0x7A4BE0, Finish.Glowing(0xB8FF6A), 0xE2F0C0, new(Eyes.Sleepy, Mouth.Gasp), Moss())),
        ["Mob_05_02"] = new(Gait.Float, () =>
            Ghost(0x21D6B5, 0xD9FFF0, new(Eyes.Beads, Mouth.Gasp, 0x21D6B5), Flame(0x21C2E8, 0xD9FFF0, 0.8f), hasLantern: true)),
        ["Mob_05_03"] = new(Gait.Waddle, () =>
            Robot(0xC9B08A, 0x85705C, new(Eyes.Lamps, Iris: 0x4DF5FF), Moss(), sides: 6), Missiles.Stone),

        ["Mob_06_01"] = new(Gait.Float, () =>
            Ghost(0xFF3DC8, 0xFFD6F7, new(Eyes.Wide, Mouth.Laugh, 0x8A2BE2), Headphones(0x4DF5FF))),
        ["Mob_06_02"] = new(Gait.Hop, () =>
            Bird(0x8A55F0, 0xFFE2A8, new(Eyes.Wide, Iris: 0xFFB21F), Tufts(0x5B35B8), eyeSize: 0.5f)),
        ["Mob_06_03"] = new(
            Gait.Scuttle, () => Robot(Finish.Metal(0xC9D6EC), Finish.Shiny(0xFF4D4D), new(Eyes.Lamps, Iris: 0x6AFF7A),
                Antenna(0xFFE14D), sides: 14),
            Missiles.Can),
    };
}

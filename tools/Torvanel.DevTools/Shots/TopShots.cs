/*
 * Gives the studio named scenes to picture, built from the game's own models and effects. Each
 * method marked as Shots passes a sheet name and a function that builds the scene, with a time in
 * seconds where the effects are to be caught at a certain moment. Parts, crowns and effects go
 * straight into a grid, while whole tops pass through Tops and Standing, which give them a shadow
 * and centre them. The canvas sheet is the exception, with a camera and canvas of its own. The
 * groups are counted by PartModels, so the sheets follow that count.
 */
using static Torvanel.DevTools.ContactSheet;

namespace Torvanel.DevTools;

/// <summary>Contact sheets of the parts, crowns, tops and effects.</summary>
public static class TopShots
{
    /// <summary>
    /// Used for tops and effects; the part and crown sheets pass a pitch of 0 and turn each model
    /// instead.
    /// </summary>
    private const float Pitch = 35;
    private const float TopCell = 4.1f;

    /// <summary>
    /// Indexed by the slot's number in Parts, so the order must follow TopSlot, and a slot numbered
    /// above 3 would throw.
    /// </summary>
    private static readonly float[] IconScales = [4, 3, 2.5f, 2.75f];
    private static readonly Color Meadow = Color.Hex(0x9FD68A);

    private static IEnumerable<int> Groups => Enumerable.Range(0, PartModels.GroupCount);

    [Shots]
    public static void Parts(Studio studio)
    {
        // The last chunk may be shorter, so the sheet's name takes its real first and last group:
        // 14 groups would give 00-05, 06-11 and 12-13.
        foreach (int[] groups in Groups.Chunk(6))
        {
            // The slot changes fastest, which keeps the pieces of one group next to each other.
            studio.Sheet($"parts-{groups[0]:00}-{groups[^1]:00}", () => Grid(4, TopModel.IconCell, pitch: 0, Palette.Card,
                from number in groups
                from slot in PartModels.Slots
                select Piece(PartModels.Code(number, slot)).Turned(-40, -30, 20).Scaled(IconScales[(int)slot])
                    .At(0, slot == TopSlot.Tip ? 0.75f : 0, 0)));
        }
    }

    /// <summary>
    /// Skip(1) leaves out the first crown of the list, here and in the mixed tops.
    /// </summary>
    [Shots]
    public static void Crowns(Studio studio) => studio.Sheet("crowns", () => Grid(3, TopModel.IconCell, pitch: 0, Palette.Card,
        CrownModels.All().Skip(1).Select(crown => crown.Build().Turned(-45, -30, 20).Scaled(2.5f))));

    [Shots]
    public static void Tops(Studio studio)
    {
        studio.Sheet("tops", () => Tops(Groups.Select(group => TopModel.Complete(group))));
        studio.Sheet("tops-mixed", () => Tops(CrownModels.All().Skip(1).Select((crown, i) => Mixed(i, crown.Name))));

        // Takes each slot's part from another group, three further on per slot, and never from
        // group 0. With 12 groups the divisor is 11, so first = 9 gives groups 10, 2, 5 and 8 for
        // slots 0 to 3. It needs at least two groups, or the divisor is zero.
        static Node Mixed(int first, string crown) => TopModel.Wearing(
            [.. PartModels.Slots.Select(slot => PartModels.Code(1 + (first + 3 * (int)slot) % Groups.Last(), slot)), crown]);
    }

    [Shots]
    public static void Looks(Studio studio)
    {
        // The first look changes nothing, so the plain tops stand on the same sheet for
        // comparison.
        Action<Material>[] looks =
        [
            _ => { },
            material => SwitchOn(material, MaterialProperty.UseGold, MaterialProperty.OnGold),
            material => SwitchOn(material, MaterialProperty.UseIce, MaterialProperty.OnIce),
            material => material.SetKeyword(MaterialProperty.Boss, true),
            material => material.SetColor(MaterialProperty.AddColor, new Color(0.5f, 0.5f, 0.5f)),
        ];
        // Five looks on three groups make 15 tops, and each look's three follow one another.
        studio.Sheet("tops-looks", () => Tops(looks.SelectMany(look => ((int[])[2, 5, 11]).Select(group =>
        {
            var top = TopModel.Complete(group);
            top.GetAll<MeshRenderer>(includeInactive: true).ForEach(part => look(part.Material));
            return top;
        }))));
    }

    [Shots]
    public static void Recipes(Studio studio)
    {
        // The same bursts are caught at two moments, early and late in their short lives, and the
        // lambda builds the list anew for each sheet.
        studio.Sheet("effects-early", () => Grid(3, 4, Pitch, Palette.Card, Bursts()), seconds: 0.09f);
        studio.Sheet("effects-late", () => Grid(3, 4, Pitch, Meadow, Bursts()), seconds: 0.27f);
        studio.Sheet("effects-loops", () => Grid(3, 4, Pitch, Palette.Card, Loops()), seconds: 1);
        studio.Sheet("effects-loops-pale", () => Grid(3, 4, Pitch, Meadow, Loops()), seconds: 1);
        studio.Sheet("effects-canvas", OnCanvas, seconds: 0.2f);
    }

    private static Node[] Bursts() =>
    [
        Effects.Hit(Palette.Buy, 3), Effects.Explosion(Palette.Fire, 3), Effects.Flash(Palette.Water, 3),
        Effects.Sparks(Palette.Light, 3), Effects.Ring(Palette.Water, 3), Effects.Shockwave(Palette.Dark, 3),
        Effects.Puff(Color.White, 3), Effects.StarBurst(Palette.Light, 3), Effects.CoinBurst(3),
        Effects.Debris(Palette.Steel, 3), Effects.Confetti(3), Effects.Lightning(Palette.Water, 3.5f).At(0, -1.5f, 0),
    ];

    private static Node[] Loops() =>
    [
        Effects.Glow(Palette.Gem, 3), Effects.Rays(Palette.Gold, 4), Effects.Twinkles(Palette.Light, 3),
        Effects.Streaks(Color.White, 3), Effects.Flame(Palette.Fire, 2.5f).At(0, -1, 0),
        Effects.Flame(Palette.Dark, 2.5f).At(0, -1, 0),
        Effects.Smoke(Palette.Neutral, 3).At(0, -1, 0), Effects.Aura(Palette.Gold, 3), Effects.Swirl(Color.White, 3.5f),
        Effects.BlobShadow(3), Standing(TopModel.Complete(9).Holding(Effects.Aura(Palette.Fire, 4))),
        Standing(TopModel.Complete(5).Holding(Effects.Swirl(Color.White, 4.2f).At(0, TopModel.BladeHeight, 0))),
    ];

    /// <summary>
    /// Sizes and places are in canvas units here, hence hundreds where the grids use 3 or 4.
    /// </summary>
    private static Node OnCanvas() => new("Sheet", new Camera { Background = Palette.Panel }, new Canvas().Holding(
        Effects.Rays(Palette.Gold, 520).At(0, 280, 0), Effects.StarBurst(Palette.Light, 400).At(0, 280, 0),
        Effects.Glow(Palette.Gem, 240).At(-160, -80, 0), Effects.Explosion(Palette.Fire, 240).At(160, -80, 0),
        Effects.CoinBurst(260).At(-180, -440, 0), Effects.Flame(Palette.Water, 200).At(0, -440, 0),
        Effects.Lightning(Palette.Light, 220).At(200, -460, 0)));

    private static void SwitchOn(Material material, string keyword, string strength)
    {
        material.SetKeyword(keyword, true);
        material.SetFloat(strength, 1);
    }

    private static Node Piece(string code) => Templates.Get(TopModel.PathOf(code)).Build();

    /// <summary>
    /// The shadow is held by the top and so moves with it. Lowering the top by half its height
    /// centres it in its cell, since it rises from its origin.
    /// </summary>
    private static Node Standing(Node top) =>
        top.Holding(Effects.BlobShadow(2.6f)).At(0, -TopModel.Height / 2, 0).Turned(0, 15, 0);

    private static Node Tops(IEnumerable<Node> tops) => Grid(3, TopCell, Pitch, Palette.Card, tops.Select(Standing));
}

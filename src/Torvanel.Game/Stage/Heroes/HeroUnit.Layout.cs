/*
 * Puts heroes together in code and offers a template for each hero code and for the two flashes
 * that a strike leaves on its target. Build ties the parts to each other: the model's clips call
 * back into HeroAniMgr, which in turn drives the HeroUnit.
 */
namespace Torvanel.Game;

public sealed partial class HeroUnit
{
    /// <summary>A hero grows with every level, so the figure starts a little small.</summary>
    private const float FigureScale = 0.8f;

    private static readonly Color Blade = Color.Hex(0x5FE0FF);

    private HeroAniMgr heroAniMgr = null!;

    /// <summary>Holds the figure, whose feet are at its origin.</summary>
    public Node heroObj { get; private set; } = null!;

    public HeroAttackTrigger attackTrigger { get; } = new();

    [Family]
    private static IEnumerable<Template> Heroes() =>
    [
        .. HeroModel.Codes.Select(code => new Template("Unit/Hero/" + code, () => Build(code))),
        new("Effect/Hero_Attack_01", () => Cut(4.6f, height: 2)),
        new("Effect/Hero_Attack_02", () => Cut(3, height: 1)),
    ];

    private static Node Build(string code)
    {
        var model = new HeroModel(code);
        // Order matters here: the trail is handed to HeroAniMgr, and its methods are handed to the
        // clips.
        var trail = model.WeaponTip.AddChild(Effects.Trail(Blade, 1.1f, 0.18f).Hidden());
        var motions = new HeroAniMgr(trail);
        var hero = new HeroUnit
        {
            heroAniMgr = motions,
            heroObj = new Node("Obj", model.Body.Scaled(FigureScale)).With(model.Clips(motions.Hit, motions.SetAttackEnd), motions),
        };
        // The unit sits on the root because HeroAniMgr and HeroAttackTrigger look for it above
        // themselves.
        return new Node(code, hero.heroObj, hero.attackTrigger).With(hero);
    }

    /// <summary>
    /// All parts follow the size: at 3, the ring gets 3.9 and the bolt runs from (-1.5, 1.5) to (1,
    /// -1).
    /// </summary>
    private static Node Cut(float size, float height) => new Node("HeroAttack",
            new Node("Cut",
                Effects.Hit(Blade, size),
                Effects.Ring(Blade, size * 1.3f, 0.25f),
                Effects.Lightning(Blade, new Vector3(-size, size, 0) / 2, new Vector3(size, -size, 0) / 3, size / 9, 0.2f))
            .At(0, height, -1))
        .With(new AutoDespawn(0.45f));
}

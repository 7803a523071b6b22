/*
 * Builds contact sheets of monsters, bosses and allies, and stage scenes of their attacks. Small
 * helpers create a model, choose the clip that it plays and stand it in its cell; Sheet or Stage
 * then puts the result in front of a camera. The studio receives a function that builds the scene
 * and, for attacks, the time at which to take the picture, which has to match the moment of impact
 * in the clip.
 */
namespace Torvanel.DevTools;

/// <summary>Contact sheets of the monsters, bosses and allies, and their attacks through the stage camera.</summary>
public static class CreatureShots
{
    /// <summary>About the turn at which the stage camera sees a creature beside the main top.</summary>
    private const float SeenFrom = -StageView.Yaw;

    /// <summary>
    /// The moment of the boss pictures. Attacking also derives its clip event from it, so the two
    /// move together.
    /// </summary>
    private const float BlowTime = 0.42f;

    [Shots]
    public static void Monsters(Studio studio)
    {
        // Nine codes fill a page of three by three. Pages count from 0 here and from 1 in the
        // names.
        foreach (var (page, codes) in MonsterModel.Codes.Skip(1).Chunk(9).Index())
        {
            studio.Sheet($"monsters-{page + 1}", () => Sheet(3, 4.2f, codes.Select(code => Monster(code, CreatureModel.Idle))));
            studio.Sheet(
                $"monsters-{page + 1}-attack", () => Sheet(3, 5.6f, codes.Select(code => Monster(code, CreatureModel.Attack))),
                MonsterModel.ImpactTime);
        }
    }

    [Shots]
    public static void Bosses(Studio studio)
    {
        // Seven bosses in two columns make four rows, the last with a single boss.
        foreach (var (page, codes) in BossModel.Codes.Chunk(7).Index())
            studio.Sheet($"bosses-{page + 1}", () => Sheet(2, 12, codes.Select(code => new BossModel(code)).Select(boss =>
                Standing(boss))));

        foreach (string code in BossModel.Codes)
            studio.Sheet("bosses-attack-" + code, () => Stage(StageBackdrop.BattleBoss(tile => tile), Attacking(code)), BlowTime);
    }

    [Shots]
    public static void Allies(Studio studio)
    {
        studio.Sheet("allies", () => Sheet(3, 3.8f,
        [
            .. HeroModel.Codes.Select(code => Standing(new HeroModel(code))), Monster("Mob_00_00", CreatureModel.Idle),
            .. PetModel.Codes.Select(code => new PetModel(code).Body.Turned(0, SeenFrom, 0)),
            PetModel.GoldBomb(), PetModel.Sword().At(0, -2, 0),
        ]));
        studio.Sheet("heroes-attack", () => Sheet(2, 6.5f, HeroModel.Codes.Select(Striking)), HeroModel.ImpactTime);
        studio.Sheet("dragon", () => Sheet(1, 12, [new DragonModel().Body.At(0, 0, 0).Turned(0, SeenFrom, 0)]));
        studio.Sheet("allies-stage", Party, seconds: 1.1f);
    }

    private static Node Party()
    {
        var (dragon, hero) = (new DragonModel(), new HeroModel("Hero_01"));
        dragon.Fire.Active = true;
        // The monsters stand in a slanting line, at x 6, 8 and 10 and z -7, 0 and 7, while the
        // pets line up behind the top at steps of -4.
        return Stage(Templates.Get(StageBackdrop.PathOf("Stage_1")).Build(), new Node("Party",
                Playing(dragon.Body, dragon.Clips(), DragonModel.Breathe), hero.Body.With(hero.Clips()).At(0, TopModel.Height, 0))
            .Holding(PetModel.Codes.Select((code, i) => new PetModel(code).Body.Scaled(0.7f).At(-3.5f, 2, -4 * i)))
            .Holding(MonsterModel.Codes.Skip(1).Take(3).Select((code, i) =>
                new MonsterModel(code).Body.At(6 + 2 * i, 0, 7 * i - 7))));
    }

    private static Node Monster(string code, string clip)
    {
        var model = new MonsterModel(code);
        // A model without a hand leaves its projectile out.
        model.Hand?.Holding(model.Projectile);
        return Playing(Standing(model), model.Clips(), clip);
    }

    private static Node Striking(string code)
    {
        var hero = new HeroModel(code);
        return Playing(Standing(hero), hero.Clips(), CreatureModel.Attack);
    }

    private static Node Attacking(string code)
    {
        var boss = new BossModel(code);
        var idle = boss.Clips();
        // At 0.14 seconds, a third of the way to the picture, the first DieHide node is switched
        // on, so it is already showing when the blow is taken.
        idle[CreatureModel.Idle].Event(BlowTime / 3, () => boss.DieHide[0].Active = true);
        // The attack runs on the player of the Action node while the idle clip runs on the body.
        // Without a player on that node nothing is set, and patterns not named here use the common
        // attack clip.
        boss.Action.TryGet<ClipPlayer>()?.AutoPlay = boss.Pattern switch
        {
            "TankAttack_01" => BossModel.TankShot,
            "TrainAttack_01" => BossModel.TrainRam,
            _ => CreatureModel.Attack,
        };
        // Half the boss's width plus the top's radius sets the two side by side, with the top at
        // the origin.
        return boss.Body.With(idle).At(boss.Size.X / 2 + TopModel.Radius, 0, 0);
    }

    private static Node Playing(Node node, ClipPlayer player, string clip)
    {
        player.AutoPlay = clip;
        return node.With(player);
    }

    /// <summary>
    /// Lowering the body by the height of its centre puts the middle of the creature, and not its
    /// feet, in the middle of the cell.
    /// </summary>
    private static Node Standing(CreatureModel model) =>
        model.Body.Holding(Effects.BlobShadow(model.Size.X)).At(0, -model.Centre.Y, 0).Turned(0, SeenFrom, 0);

    private static Node Sheet(int columns, float cellWidth, IEnumerable<Node> models) =>
        ContactSheet.Grid(columns, cellWidth, StageView.Pitch, Palette.PanelRim, models);

    private static Node Stage(Node backdrop, Node actors) =>
        new("Stage", new StageView().Rig, TopModel.Complete(5), actors, backdrop);
}

namespace Torvanel.Game;

public sealed partial class MyMonsterUnit
{
    /// <summary>How far beyond its body a unit notices a top. A top is always stopped within the shortest of these.</summary>
    private const float MeleeReach = 1, ThrowReach = 7, BattleBossReach = 3;

    private const float MeleeDelay = 1, ThrowDelay = 1.4f;

    /// <summary>The corners of a model's box are empty, so the body that is hit is this much of it.</summary>
    private const float Snugness = 0.8f;

    /// <summary>Numbers that started over a tall boss would rise into its HP bar.</summary>
    private const float HighestNumber = 3.4f;

    /// <summary>A battle boss bars every lane.</summary>
    private const float AllLanes = 32;

    [Family]
    private static IEnumerable<Template> Monsters() =>
        MonsterModel.Codes.Select(code => new Template("Unit/Monster/" + code, () => BuildMonster(code)));

    [Family]
    private static IEnumerable<Template> BattleBosses() =>
        BossModel.Codes.Select(code => new Template("Unit/BattleBoss/" + code, () => BuildBattleBoss(code)));

    private static Node BuildMonster(string code)
    {
        var model = new MonsterModel(code);
        bool throws = model.Projectile is not null;
        var unit = new MyMonsterUnit
        {
            attackDelay = throws ? ThrowDelay : MeleeDelay,
            attackAni_Code = code == TrainingDummy ? "" : CreatureModel.Attack,
            monsterIcon = MonsterAtlasMgr.Cutout(model).Named("MonsterIcon").Hidden(),
            throwAttackTrigger = throws ? new ThrowAttackTrigger(model.Projectile!) : null,
        };
        model.Hand?.Add(new HandObj());
        if (model.Whirl is var (piece, rate))
            piece.Add(new MyUnitRotate(rate));
        return Frame(model, model.Size.Z, throws ? ThrowReach : MeleeReach)
            .Holding(unit.monsterIcon, unit.throwAttackTrigger)
            .With(unit, model.Clips(throws ? unit.StartThrow : unit.StartAttack));
    }

    private static Node BuildBattleBoss(string code)
    {
        var model = new BossModel(code);
        return Frame(model, AllLanes, BattleBossReach).With(
            new MyMonsterUnit { attackAni_Code = model.Pattern }, model.Clips(),
            new BattleBossActionMgr(model.Action, model.DieHide));
    }

    // Bodies reach down to the ground and up past a blade, whatever the model does, so that no top slips by.
    private static Node Frame(CreatureModel model, float depth, float reach)
    {
        float length = model.Size.X * Snugness;
        float height = Math.Max(model.BarHeight, TopModel.Height);
        var centre = new Vector3(model.Centre.X, height / 2, 0);
        return new Node("Enemy",
                model.Body,
                Effects.BlobShadow(Math.Max(model.Size.X, model.Size.Z)),
                new Node("DamagePos").At(0, Math.Min(model.BarHeight, HighestNumber), 0),
                AttackTrigger.Of(new BoxCollider(length + reach * 2, height, model.Size.Z) { IsTrigger = true, Centre = centre }))
            .Tagged(EnemyTag)
            .With(new BoxCollider(length, height, depth) { Centre = centre });
    }
}

namespace Torvanel.Game;

/// <summary>What every fighter has: a role, a record, a life, and a body that can flash, turn to gold or freeze.</summary>
public abstract partial class MyUnit : MyClass
{
    /// <summary>The tags of the bodies of the two sides.</summary>
    public const string PlayerTag = "Player", EnemyTag = "Enemy";

    /// <summary>Set by whoever spawns the unit, before its first frame.</summary>
    public MyUnitType myUnitType;

    /// <summary>A stage top works on the player's own entry, so its battle HP is part of the record.</summary>
    public MyUnitData myUnitData = new();

    public bool isDie;
    public UnitHP? unitHP;

    public Collider? col { get; private set; }
    public Node bodyObj => field ??= Node.Find("Body");
    public Node damageUIPos => field ??= Node.Find("DamagePos");
    public Node? attackTrigger { get; private set; }
    public ClipPlayer? ani { get; private set; }

    public bool IsEnemy => myUnitType is MyUnitType.Monster or MyUnitType.StageBoss or MyUnitType.BattleBoss;
    public float ViewportX => SimpleScript.GetViewportPosition(Node).X;

    /// <summary>The top whose progress this unit's numbers drift with.</summary>
    protected virtual MyKomaUnit? OwnerTop => null;

    private protected static MainSceneMgr Stage => MainSceneMgr.Current;
    private protected static MainSceneUI Hud => MainSceneUI.Current;

    /// <summary>Takes one hit. Its colour is "Red" for hits on the player, "Blue" for a hero's, else "White".</summary>
    public virtual void SetDamage(MyUnitStatData Attacker, string ColorName, bool ShowHpUI)
    {
        var hit = MyUtilty.GetDamage(Attacker, myUnitData.statData);
        if (hit.damage == 0)
            return;

        if (ColorName != "Red" && UserMgr.Instance?.UserData.StatisticList is { } statistics)
            statistics.BestDamage = Math.Max(statistics.BestDamage, hit.damage);
        if (ViewportX is > 0 and < 1.5f)
            MakeDamageUI(hit with { damageColor = NumberColor(ColorName) });

        myUnitData.statData.HP = Math.Max(0, myUnitData.statData.HP - hit.damage);
    }

    public virtual void Die()
    {
        isDie = true;
        isGoldMode = isIceMode = false;
        ani?.Speed = 1;
        ModeEffectDespawn();
    }

    public void MakeDamageUI(MyDamageData hit)
    {
        var number = Stage.UIPool_A.Spawn("UI/DamageUI");
        number.Get<DamageUI>().SetMyDamageDataWithTarget(OwnerTop, hit, damageUIPos);
        number.LocalScale *= Rng.Cosmetic.Range(0.8f, 1.5f);
        number.MoveBy(Vector3.UnitX * Rng.Cosmetic.Range(0, 0.1f), 0.2f).Eased(Ease.OutSine);
    }

    public bool CheckInScreen() => ViewportX is > -0.1f and < 1;

    protected override void OnCreate()
    {
        col = Node.TryGet<Collider>();
        attackTrigger = Node.TryFind("AttackTrigger");
        ani = Node.TryGet<ClipPlayer>();
    }

    protected static Color NumberColor(string name) => name switch
    {
        "Red" => new Color(1, 0, 0, 1),
        "Blue" => Color.Hex(0x00C8F2),
        _ => Color.White,
    };
}

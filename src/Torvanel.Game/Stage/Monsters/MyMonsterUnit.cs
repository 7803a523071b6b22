namespace Torvanel.Game;

/// <summary>Any enemy of a stage. It belongs to one top, and attacks only that one.</summary>
public sealed partial class MyMonsterUnit : MyUnit
{
    /// <summary>The lowest graphics levels that show a monster's model, and the bursts and coins of its death.</summary>
    private const int GraphicLevelWithModels = 2, GraphicLevelWithDeaths = 3;

    /// <summary>A unit that falls this far behind its top leaps that far ahead.</summary>
    private const float MaxLag = 1, Leap = 10;

    /// <summary>The seconds between two attacks.</summary>
    public float attackDelay;

    /// <summary>Along the track, in tenths of a unit each frame.</summary>
    public float moveSpeedLevel;

    /// <summary>The attack's clip, or a battle boss's pattern. A unit without one never attacks.</summary>
    public string attackAni_Code = "";

    public int rewardExp;
    public long rewardMoney;
    public bool isKillCountMonster;

    /// <summary>A stage boss that runs into another enemy asks the pool to take it back.</summary>
    public bool checkDistance = true;

    private Node? monsterIcon;
    private ThrowAttackTrigger? throwAttackTrigger;

    public MyKomaUnit? targetKoma { get; private set; }

    protected override MyKomaUnit? OwnerTop => targetKoma;

    private static int GraphicLevel => UserMgr.Record.Config.GraphicLevel;

    /// <summary>A thrower has its missile back in the hand each time it comes onto the field.</summary>
    public void ReloadThrowObj()
    {
        if (throwAttackTrigger is null)
            return;

        if (!throwAttackTrigger.isInit)
            throwAttackTrigger.SetMyMonsterUnit(this, Node.GetBelow<HandObj>().Node);
        throwAttackTrigger.RepositionThrowObj();
    }

    public void SetTargetKoma(MyKomaUnit top)
    {
        targetKoma = top;
        RestartRoutine(RunCheck(top));
    }

    public void MakeHpUI()
    {
        unitHP = Stage.UIPool_A.Spawn(myUnitType switch
        {
            MyUnitType.StageBoss => "UI/UnitHP_Boss_A",
            MyUnitType.BattleBoss => "UI/UnitHP_Boss_B",
            _ => "UI/UnitHP_Monster",
        }).Get<UnitHP>();
        unitHP.SetMyUnitData(myUnitData);
        if (myUnitType == MyUnitType.StageBoss)
            unitHP.SetName(myUnitData.code);
        else
            unitHP.SetNameWithLevel(myUnitData.code);

        if (myUnitType == MyUnitType.BattleBoss)
            Stage.BattleBossCountDown(unitHP.Node.Find(UnitHP.TimePath).Get<Label>());
    }

    public void SetBossMode()
    {
        unitMaterials.ForEach(material => material.SetKeyword(MaterialProperty.Boss, true));
        SimpleScript.MakeObjectWithParent("Effect/MobBossEffect_01", Node);
    }

    /// <summary>At the lowest graphics level, swaps the model for its picture.</summary>
    public void ShowMonsterIcon()
    {
        if (monsterIcon is null || GraphicLevel >= GraphicLevelWithModels)
            return;

        HideBody();
        monsterIcon.GetBelow<MeshRenderer>().Material.Texture = MonsterAtlasMgr.Current.IconTexture;
        monsterIcon.Active = true;
    }

    public void HideMonsterIcon() => monsterIcon?.Active = false;

    public void HideBody() => bodyObj.Active = false;

    public override void SetUnitColor(Color color)
    {
        base.SetUnitColor(color);
        monsterIcon?.GetBelow<MeshRenderer>().Material.SetFloat(MaterialProperty.ColorValue, 1 + color.R * 2);
    }

    public void Despawn() => Node.ReturnToPool();

    protected override void OnEnable() => ReloadThrowObj();

    protected override void OnLateUpdate()
    {
        if (!isDie && checkDistance && myUnitType == MyUnitType.StageBoss && TouchesAnotherEnemy())
            Despawn();

        if (isDie || targetKoma.OrNull() is not { isStop: false } top)
            return;

        if (moveSpeedLevel != 0)
            Node.Position += Vector3.UnitX * moveSpeedLevel * ConfigScript.moveValue;
        if (Node.Position.X <= top.Node.Position.X - MaxLag)
            Node.Position += Vector3.UnitX * Leap;
    }

    // The boss is made on its own, not lent by the pool, so the pool leaves it where it is and the fight goes on.
    // Its box is measured against the others' along the track and across the lanes, which is all the contact needs.
    private bool TouchesAnotherEnemy()
    {
        if (col is not BoxCollider own)
            return false;

        foreach (var other in Stage.monsterList)
        {
            if (other != this && other.Node.IsActiveInScene && other.Node.Tag == EnemyTag && other.col is BoxCollider box
                && Overlap(own, box, v => v.X) && Overlap(own, box, v => v.Z))
                return true;
        }

        return false;

        static bool Overlap(BoxCollider a, BoxCollider b, Func<Vector3, float> axis) =>
            MathF.Abs(axis(Middle(a)) - axis(Middle(b))) <= (axis(Reach(a)) + axis(Reach(b))) / 2;

        static Vector3 Middle(BoxCollider box) => box.Node.Position + box.Centre * box.Node.Scale;

        static Vector3 Reach(BoxCollider box) => Vector3.Abs(box.Size * box.Node.Scale);
    }

    private IEnumerator<Wait> RunCheck(MyKomaUnit top)
    {
        while (!isDie && myUnitType != MyUnitType.BattleBoss)
        {
            attackTrigger?.Active = !top.isStop;
            if (myUnitType == MyUnitType.Monster)
            {
                CheckMyBodyObj();
                if (Stage.bossAppear || (top.IsSubTop && (top.isJumpMode || top.isDie)))
                    Die(ShowDieEffect: true);
            }

            yield return Wait.Seconds(0.1f);
        }
    }

    // It also follows a change of the graphics level, so no monster is left with both of its forms or neither.
    private void CheckMyBodyObj()
    {
        if (GraphicLevel < GraphicLevelWithModels)
        {
            ShowMonsterIcon();
            return;
        }

        HideMonsterIcon();
        bodyObj.Active = ViewportX is > -0.25f and < 1.3f;
    }
}

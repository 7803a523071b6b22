namespace Torvanel.Game;

/// <summary>A top in the arena. It drives forward by itself; the joystick or the computer only gives it its heading.</summary>
[Template("Unit/RealBattleKomaUnit")]
public sealed partial class RealBattleUnit : MyClass
{
    public const string Tag = "BattleKoma";
    public const int PlayerLayer = 10, EnemyLayer = 11;

    private const int HealthFactor = 3;
    private const float DrivingTilt = 15;

    private RealBattleHp realBattleHP = null!;

    public MyServerUnitData myServerUnitData { get; private set; } = null!;
    public MyUnitData myUnitData { get; private set; } = null!;
    public RealBattleType type { get; private set; }

    /// <summary>The fighter moves and acts only while this is set.</summary>
    public bool isGameStart { get; private set; }

    public bool isDie { get; private set; }

    /// <summary>Whether it went over the edge, and was not knocked out on the floor.</summary>
    public bool hasFallen { get; private set; }
    public bool isWinner { get; private set; }

    public MyUnitStatData Stats => myUnitData.statData;
    public bool IsPlayer => type == RealBattleType.Player;

    private static RealBattleMgr Arena => RealBattleMgr.Current;

    public void SetMyServerUnitData(MyServerUnitData record, int index, RealBattleType fighterType)
    {
        (myServerUnitData, myUnitData, type) = (record, record.myUnitDataList[index], fighterType);
        Stats.HP = Stats.MaxHP = long.CreateSaturating((Int128)Stats.MaxHP * HealthFactor);
        record.burnOutTime /= 2;

        ShowAttributeColor();
        ShowEquipParts();
        Node.Layer = IsPlayer ? PlayerLayer : EnemyLayer;
        playerMark.Active = IsPlayer;
        if (IsPlayer && Stats.attribute == MyAttribute.None)
            Arena.HideSuperModeProgress();
    }

    public void ShowEquipParts() => outfit.Show(myUnitData.equipPartsData);

    public void MakeHpUI()
    {
        var bar = SimpleScript.MakeObjectWithParent("UI/RealBattleScene/RealBattleHP", Arena.hpUI);
        realBattleHP = bar.Get<RealBattleHp>();
        realBattleHP.SetMyUnitStatData(Stats, type, myUnitData.Nick);
        bar.Get<SetWorldPosToScreenPos>().SetTarget(hpPos);
    }

    public void StartBattle()
    {
        komaObj.Turned(DrivingTilt, 0, 0);
        isGameStart = true;

        // Until now it stood fixed, so that no cannonball could shove it while it had no way to dodge.
        body.IsKinematic = false;
        ShowEffect(FighterEffect.Battle);
        StartRoutine(IE_RunSuperMode());
    }

    public void PlayStop() => isGameStart = false;

    public void SetWinner()
    {
        isWinner = true;
        body.UsesGravity = false;
        komaObj.Turned(0, 0, 0);
        if (IsPlayer)
            Arena.finalMyRank = 1;
    }

    protected override void OnStart()
    {
        Arena.AllKomaUnit.Add(this);
        eyeObj.Active = !IsPlayer;
        ShowEffect(FighterEffect.None);
        MakeHpUI();
        StartRoutine(IE_ShowTrail());
    }

    // Shown late, or it would draw a streak from where the fighter was made to where it was put.
    private IEnumerator<Wait> IE_ShowTrail()
    {
        yield return Wait.Seconds(0.5f);
        tr.Node.Active = true;
    }
}

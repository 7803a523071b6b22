/*
 * Takes one pooled sword through its fall, its landing and its return. Enabling it resets the look
 * and starts Fall; SwordMgr then calls SetMyKomaUnit and SetFirstPosition, in that order. Until
 * isMove goes false at the landing, OnLateUpdate moves the root with the top while Fall lowers the
 * inner sword. CheckPostion returns the sword to the pool later.
 */
namespace Torvanel.Game;

/// <summary>One sword of the rain. It falls ahead of its top and keeps pace with it, sticks in the ground, and cuts what it meets.</summary>
public sealed partial class SwordEffect : MyClass
{
    private const float FallHeight = 11, FallSeconds = 0.22f, SparkSeconds = 1.5f;

    private Vector3 firstPosition;
    /// <summary>
    /// The lead along X that the sword keeps over its top while falling.
    /// </summary>
    private float komaDistance;
    private Node? mainKomaObj;

    public MyKomaUnit? myKomaUnit { get; private set; }

    public MyUnitStatData statData { get; private set; } = new();

    /// <summary>Still falling, and moving with its top.</summary>
    public bool isMove { get; private set; } = true;

    public void SetMyKomaUnit(MyKomaUnit top)
    {
        myKomaUnit = top;
        // Worked out at each hand-over, so a pooled sword takes the current upgrade value on its
        // next use.
        SetStatData();
        RestartRoutine(CheckPostion());
        mainKomaObj = top.Node;
    }

    public void SetStatData() =>
        statData = new MyUnitStatData { ATK = SimpleScript.ConvertLong(MyUtilty.GetMyUpgradeListValue("Pet_2_Level")) };

    /// <summary>
    /// Needs the top from SetMyKomaUnit to measure the lead: a sword at X 12 with its top at X 7
    /// keeps 5, and moves to 13 when the top reaches 8. With no top the lead is 0.
    /// </summary>
    public void SetFirstPosition(Vector3 p)
    {
        firstPosition = p;
        komaDistance = p.X - (mainKomaObj?.Position.X ?? p.X);
        isMove = true;
    }

    /// <summary>
    /// The hit is made through the top with the sword's own stats, so a sword without a top does no
    /// damage.
    /// </summary>
    public void Attack(MyUnit unit)
    {
        if (myKomaUnit is { } top && unit.IsEnemy)
            top.HitForAlly(unit, statData);
    }

    public void Despawn()
    {
        isMove = false;
        Node.ReturnToPool();
    }

    public void StartShake() => MainSceneUI.Instance?.ShakeCam(0.5f, 0.25f);

    public void SpawnBombEffect()
    {
        isMove = false;
        if (!KomaBuildUI.UIOn)
            MyAudioMgr.Play("PET_EFFECT_02");

        // The sparks come from the pool as a node of their own, so AutoDespawn has to return them
        // separately from the sword.
        var spark = MainSceneMgr.Current.UnitPool.Spawn("Pet/Sword_SpawnEffect_01", effectPos.Position);
        spark.LocalScale = new Vector3(1.5f);
        StartRoutine(AutoDespawn(spark));
    }

    /// <summary>
    /// Pooled swords come through here on each use, so whatever the last fall left behind must be
    /// reset before Fall starts.
    /// </summary>
    protected override void OnEnable()
    {
        var random = Rng.Cosmetic;
        swordObj.Active = effectObj.Active = false;
        blade.Enabled = false;
        swordObj.LocalEuler = new Vector3(0, random.Range(-70, 70), random.Range(15, 45));
        swordObj.LocalScale = new Vector3(random.Range(1f, 1.25f));
        crackObj.LocalEuler = new Vector3(90, random.Range(-30, 30), 0);
        crackObj.LocalScale = new Vector3(random.Range(4f, 6f));
        RestartRoutine(Fall());
    }

    protected override void OnLateUpdate()
    {
        if (isMove && mainKomaObj.OrNull() is { } top)
            Node.Position = new Vector3(top.Position.X + komaDistance, firstPosition.Y, firstPosition.Z);
    }

    private IEnumerator<Wait> Fall()
    {
        swordObj.Active = true;
        // Stays on after the landing, so an enemy that runs into the standing sword is cut as
        // well.
        blade.Enabled = true;
        swordObj.LocalPosition = Vector3.UnitY * FallHeight;
        swordObj.MoveLocalTo(Vector3.Zero, FallSeconds).Eased(Ease.InQuad);
        // Waits exactly as long as the move takes, so that flash, shake and sound come as the
        // blade reaches the ground.
        yield return Wait.Seconds(FallSeconds);
        effectObj.Active = true;
        effectObj.Replay();
        StartShake();
        SpawnBombEffect();
    }

    private IEnumerator<Wait> CheckPostion()
    {
        var stage = MainSceneMgr.Current;
        while (true)
        {
            // The fight runs towards greater X, so a sword left behind drops out on the left; the
            // margin keeps it until it is well past the edge.
            if (SimpleScript.GetViewportPosition(Node).X < -0.2f || stage.isStageClear)
            {
                Despawn();
                yield break;
            }

            yield return Wait.Seconds(0.5f);
        }
    }

    private static IEnumerator<Wait> AutoDespawn(Node spark)
    {
        yield return Wait.Seconds(SparkSeconds);
        spark.ReturnToPool();
    }
}

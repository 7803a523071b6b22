/*
 * Runs one top through its modes, on a stage or in a window. OnStart sets the main and sub tops
 * spinning, and each physics step then moves a living top; a Dummy has its collider and attack
 * trigger switched off and takes no steps. The mode methods write komaState together with the
 * speed, damage bonus or effect that belongs to it. Stats live in myUnitData, and the HP bar is
 * refreshed by separate calls such as ReloadHP.
 */
namespace Torvanel.Game;

/// <summary>One of the player's tops: running along a stage, or on show in a window.</summary>
[Template("Unit/KomaUnit")]
public sealed partial class MyKomaUnit : MyUnit
{
    /// <summary>
    /// GetMoveVector multiplies the ground's slide by speedLevel, so level 5 slides it five times
    /// as fast as level 1. The display level is negative and would slide it the other way, but
    /// ForShow also sets isStop, which makes the slide zero.
    /// </summary>
    public const int DisplaySpinLevel = -1, SuperSpeedLevel = 5;

    public bool isStop;
    public bool isMergeMode;
    public bool isJumpMode;
    public bool isInvincible;
    public bool isBackSpin;
    public MyKomaState komaState;

    /// <summary>From 0, at rest, to <see cref="SuperSpeedLevel"/>; or <see cref="DisplaySpinLevel"/>.</summary>
    public int speedLevel;

    public float backSpinDelay = 0.1f;
    public Node? mergeModeEffect;

    private float saveSuperModeDamage;
    private TopOutfit? outfit;

    public bool IsMainTop => myUnitType == MyUnitType.Player;
    public bool IsSubTop => myUnitType == MyUnitType.SubPlayer;

    protected override MyKomaUnit OwnerTop => this;

    /// <summary>A top for a layout that only shows it. It neither moves nor fights.</summary>
    public static MyKomaUnit ForShow() => new() { myUnitType = MyUnitType.Dummy, isStop = true, speedLevel = DisplaySpinLevel };

    public void SetMyUnitData(MyUnitData data) => myUnitData = data;

    public void SetFullHP() => myUnitData.statData.HP = myUnitData.statData.MaxHP;

    public void ReloadHP() => unitHP?.ReloadHpValue();

    public void ReloadAttributeUI() => unitHP?.ShowAttributeIcon();

    public void HideUnitHpUI() => unitHP?.Node.Active = false;

    public void PlayAnimation(string clip) => ani?.Play(clip);

    public void ShowEquipParts()
    {
        (outfit ??= new TopOutfit(Node.Find(MasterPath))).Show(myUnitData.equipPartsData);
        // Must follow the dressing: for a top only the active pieces are collected, so an earlier
        // collection would miss newly shown parts and they would not flash. It also clears any
        // gold or ice look.
        SetUnitMaterials();
    }

    public void LineOut() => Die();

    public void StartSuperMode(float SuperModeDamage)
    {
        speedLevel = SuperSpeedLevel;
        myUnitData.statData.SuperMode_Damage = saveSuperModeDamage = SuperModeDamage;
        komaState = MyKomaState.SuperMode;
    }

    public void StopSuperMode()
    {
        // Outside super mode this must do nothing, or it would cut a burn-out short and start a
        // back spin.
        if (komaState != MyKomaState.SuperMode)
            return;

        StopBurnOutSuperMode();
        if (isDie)
            return;

        myUnitData.statData.SuperMode_Damage = 0;
        komaState = MyKomaState.Normal;
    }

    /// <summary>
    /// Leaves komaState and the damage bonus as they are; StopSuperMode resets both after this
    /// returns.
    /// </summary>
    public void StopBurnOutSuperMode()
    {
        masterObj.KillTweens();
        if (isDie)
            return;

        speedLevel = 1;
        StartBackSpin();
    }

    public void StartBurnOutMode()
    {
        if (isDie)
            return;

        komaState = MyKomaState.BurnOutMode;
        burnOutEffect.Active = true;
        if (!isMergeMode)
            burnOutEffect.Tuned(emitter => emitter.Play());
    }

    public void StopBurnOutMode()
    {
        if (isDie)
            return;

        komaState = MyKomaState.Normal;
        if (!isMergeMode)
            burnOutEffect.Tuned(emitter => emitter.Stop());
    }

    /// <summary>Puts the super-mode bonus back after the stats were rebuilt without it.</summary>
    public void ReloadSuperModeData()
    {
        if (komaState == MyKomaState.SuperMode)
            myUnitData.statData.SuperMode_Damage = saveSuperModeDamage;
    }

    protected override void OnStart()
    {
        if (myUnitType == MyUnitType.Dummy)
        {
            // A window may show a top while a stage runs behind it.
            col?.Enabled = false;
            attackTrigger?.Active = false;
            return;
        }

        if (IsSubTop)
            StartRoutine(CheckScreenOut());

        SetSpeedLevelEffectList();
        if (IsMainTop || IsSubTop)
            StartRoutine(StartSpin());
    }

    protected override void OnPhysicsStep()
    {
        if (myUnitType == MyUnitType.Dummy || isDie)
            return;

        MoveUI();
        Go();
    }
}

/*
 * Sets a top up on the stage, with camera, monster maker and health bar, and brings a top that
 * falls behind back into play. CheckScreenOut polls the viewport and calls JumpAheadOf, whose
 * tween ends in Land; isJumpMode is true in between.
 */
namespace Torvanel.Game;

public sealed partial class MyKomaUnit
{
    /// <summary>The viewport x at which a sub top has been left behind.</summary>
    private const float LeftBehind = -0.3f;

    private const float JumpSeconds = 0.75f, ShortJump = 10, LongJump = 20;

    public void SetTargetCam() => Hud.targetCam.Target = Node;

    public void MakeMonsterMaker()
    {
        var maker = SimpleScript.MakeObjectWithParent("Unit/MonsterMaker", Node).Get<MonsterMaker>();
        maker.myKomaUnit = this;
        if (IsMainTop)
            Stage.mainMonsterMaker = maker;

        // In a boss battle only the main top's maker acts, so a squad of three meets one boss.
        if (!MainSceneMgr.IsBattleBoss)
            maker.StartMakeMonster();
        else if (IsMainTop)
            maker.MakeBattleBoss();
    }

    public void MakeHpUI()
    {
        var bar = IsSubTop ? Stage.UIPool_3D.Spawn("UI/UnitHP_SubPlayer") : Stage.UIPool_A.Spawn("UI/UnitHP_MainPlayer");
        unitHP = bar.Get<UnitHP>();
        unitHP.SetMyUnitData(myUnitData);
        if (IsSubTop)
        {
            unitHP.SetPosition(MyUtilty.GetLinePosition(myUnitData).Z < 0 ? hpFeetPos : hpUIPos);
            unitHP.SetMyKomaUnit(this);
        }

        // Hides the bar but keeps unitHP set, so updates to it still have a target.
        if (MyUtilty.IsTutorialStage)
            unitHP.Scaled(0);
    }

    private IEnumerator<Wait> CheckScreenOut()
    {
        while (!isDie && !isMergeMode && MainSceneMgr.Instance is { isStageClear: false, MainTop: { } main })
        {
            if (ViewportX <= LeftBehind)
                JumpAheadOf(main);

            yield return Wait.Seconds(0.1f);
        }
    }

    private void JumpAheadOf(MyKomaUnit main)
    {
        isJumpMode = true;
        HideEffect();
        attackTrigger?.Active = false;
        // Fixed at take-off while the main top may run on: from x 100 at level 3 the landing is at
        // 120.
        var landing = main.Node.Position with { Z = Node.Position.Z }
            + Vector3.UnitX * (main.speedLevel == 1 ? ShortJump : LongJump);
        // A check during the flight may start another jump, so the earlier tween has to go first.
        Node.KillTweens();
        Node.MoveTo(landing, JumpSeconds).Then(Land);
        ani?.Restart("KomaJump_01");
        MyAudioMgr.Play("KOMA_JUMP");
    }

    private void Land()
    {
        isJumpMode = false;
        // A top that died or merged in the air must keep its trigger and effects off.
        if (isDie || isMergeMode)
            return;

        attackTrigger?.Active = true;
        UnHideEffect();
    }
}

/*
 * Takes the player from a running stage to the next one. GotoStage marks the stage as leaving,
 * makes its tops invincible and starts the fade, and Enter runs when the fade's time is up. Enter
 * records the destination before it loads the next scene.
 */
namespace Torvanel.Game;

public sealed partial class MyStaticCoroutine
{
    private const float LeaveSeconds = 0.5f;
    private const float LiftHeight = 50;

    public void GotoStage(GotoStageData stageData)
    {
        if (MainSceneMgr.Instance is not { IsLeaving: false } stage)
            return;

        // Set before anything else, so that a second call during the fade returns above and cannot
        // queue another load.
        stage.IsLeaving = true;
        stage.SetAllInvincible();
        if (stageData.ShowEffect)
            stage.myKomaList.Where(top => top == stage.MainTop || !top.isMergeMode).ToList().ForEach(LiftOff);

        MyUtilty.StartFadeOut(true, LeaveSeconds);
        After(Wait.RealSeconds(LeaveSeconds), () => Enter(stageData));
    }

    private static void LiftOff(MyKomaUnit top)
    {
        // The effect is placed first, because the next line moves the top away from that spot.
        SimpleScript.MakeObjectWithParent("Effect/StageMoveEffect_01", top.Node.Position);
        top.Node.Position = top.Node.Position with { Y = LiftHeight };
    }

    private static void Enter(GotoStageData stageData)
    {
        if (stageData.stageType == MyStageType.BattleBoss)
            UserMgr.Record.CurrentBattleBossCode = stageData.BattleBossCode;
        else
            UserMgr.Record.CurrentStage = stageData.Stage;

        MainSceneMgr.StageType = stageData.stageType;
        Scenes.Load("EmptyScene");
    }
}

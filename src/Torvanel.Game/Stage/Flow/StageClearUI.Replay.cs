/*
 * Repeats the cleared stage by itself for a set number of times. StartReplayStage stores the
 * number and reloads the stage; at the next clear, PlayClear sees replays left and runs
 * ShowCurrentReplayUI, which counts down and calls TouchReplaySkip for the next round. The number
 * is static because each round has its own clear window.
 */
namespace Torvanel.Game;

public sealed partial class StageClearUI
{
    private const int MasterLevelForReplays = 5;

    private static readonly PerGame<int> ReplaysLeft = new();
    private static readonly PerGame<int> LastClearCashB = new();

    /// <summary>The Bolts that the last clear paid.</summary>
    public static ref int stageClearRewardCashB => ref LastClearCashB.Value;

    /// <summary>The automatic replays that are still to come.</summary>
    public static ref int haveReplayCount => ref ReplaysLeft.Value;

    private static int ReplaysInASeries => MyUtilty.GetConfigDBValue("RePlay_Count").GetInt();

    public void TouchRePlayBtn()
    {
        // Comes before the level check, so even a refused tap leaves the count stopped.
        StopCount();
        if (MyUtilty.GetMasterLevel() < MasterLevelForReplays)
        {
            MyUtilty.ShowAlertWithLocalizeKey(AlertType.White, false, "No_replay_01", $"{MasterLevelForReplays}");
            return;
        }

        replayUI.Active = true;
        replayInfoLabel.Text = MyUtilty.GetLocalizeTextWithKey("regame_info_1", $"{ReplaysInASeries}");
        ReloadReplayUI();
    }

    /// <summary>
    /// Closing the offer does not start the stopped count again; the player goes on with a button.
    /// </summary>
    public void HideReplayUI() => replayUI.Active = false;

    public void ReloadReplayUI() => replayShopUI.Active = !MyUtilty.CheckBuyPackage("package_03");

    public void StartReplayStage() => Replay(replaysLeft: ReplaysInASeries);

    public void TouchReplaySkip()
    {
        // On a tap the routine is still counting and would ask for a second replay if left
        // running.
        StopRoutine(nameof(ShowCurrentReplayUI));
        replayCountLabel.Text = "";

        // Autopilot replays for as long as it lasts.
        Replay(replaysLeft: haveReplayCount - (UserMgr.Record.BuffList.Buff_03 > 0 ? 0 : 1));
    }

    private static void Replay(int replaysLeft)
    {
        // Tested before the number is stored, so a late second call does not use up a replay.
        if (Stage.IsLeaving)
            return;

        haveReplayCount = replaysLeft;
        Leave(UserMgr.Record.CurrentStage);
    }

    private IEnumerator<Wait> ShowCurrentReplayUI()
    {
        nextStageInfoLabel.Text = "-";
        currentReplayUI.Active = true;
        haveCountLabel.Text = MyUtilty.GetLocalizeTextWithKey("Replay_Left", $"{haveReplayCount}");
        yield return Wait.Seconds(1);
        yield return Wait.For(Countdown.From(CountSeconds, left => replayCountLabel.Text = $"{left}"));
        yield return UntilNotAskedToQuit;
        TouchReplaySkip();
    }
}

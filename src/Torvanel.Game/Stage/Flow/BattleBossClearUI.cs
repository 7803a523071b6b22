/*
 * Settles a won boss fight as soon as the screen starts: OnStart records the win, unlocks the next
 * boss, pays the prizes and saves, and only then begins the animations and the countdown. The
 * screen ends through Leave, reached either by the player's touch or by the countdown running out,
 * and Leave changes the stage. Prizes don't depend on how the player leaves.
 */
namespace Torvanel.Game;

/// <summary>Pays for a beaten battle boss, unlocks the next one, and counts down to the return to the campaign.</summary>
[Template("UI/BattleBossClearUI")]
public sealed partial class BattleBossClearUI : MyClass
{
    private const int ReturnSeconds = 10;
    private const float TitleShakeSeconds = 60;

    /// <summary>
    /// Read from the record at each use, so the table lookups here need the beaten boss to still be
    /// the current one.
    /// </summary>
    private static string code => UserMgr.Record.CurrentBattleBossCode;

    public void TouchExitBtn()
    {
        if (MainSceneMgr.Current.IsLeaving)
            return;

        // Without this the countdown would go on and call Leave a second time.
        StopRoutine(nameof(StartCountDown));
        Leave();
        MyAdMgr.Current.MustShowInterstitialAd();
    }

    protected override void OnStart()
    {
        MyAudioMgr.Play("TITLE_EFFECT");
        MyAudioMgr.Play("STAGE_CLEAR");
        UserMgr.Record.StatisticList.BattleBossWinCount++;
        MyUtilty.SetCurrentBattleBossData(true);
        SetNextBossCode();
        ShowInfo();

        // The fight was saved as lost when it began, so the win must not wait for the stage change.
        UserMgr.Current.SaveUserData();

        WhiteEffectUI.Flash();
        titleA.Node.ShakePosition(TitleShakeSeconds, 3, fadeOut: false);
        titleB.Node.ShakePosition(TitleShakeSeconds, 5, fadeOut: false);
        ui.At(900, 0);
        ui.MoveLocalTo(Vector3.Zero, 0.5f).Delayed(0.5f);
        StartRoutine(StartCountDown());
    }

    /// <summary>
    /// A "-" in the table means that no boss follows. A boss already in the list is left alone, so
    /// beating the same boss again neither duplicates the entry nor shows the card.
    /// </summary>
    private void SetNextBossCode()
    {
        string next = Cell("Unlock_BossCode");
        var bosses = UserMgr.Record.BattleBossDataList;
        if (next == "-" || bosses.Exists(boss => boss.bossCode == next))
            return;

        // The cooldown is set to end now, so a newly unlocked boss starts without a wait.
        bosses.Add(new MyBattleBossData { bossCode = next, endCoolTime = DateText.Write(MyUtilty.GetCurrentTime()) });
        newBossUI.Active = true;
    }

    /// <summary>
    /// Each amount is drawn once and kept, so that the number shown is the number paid.
    /// </summary>
    private void ShowInfo()
    {
        int medals = SimpleScript.GetStairStyleRandomValueFromRange(Cell("Reward_Cash_C"), isASC: false);
        int gems = SimpleScript.RangeConvertToInt(Cell("Reward_Cash_A"));
        UserMgr.Current.AddCash_C(medals);
        UserMgr.Current.AddCash_A(gems);
        rewardCashC.Show("Cash_C", medals);
        rewardCashA.Show("Cash_A", gems);
    }

    private IEnumerator<Wait> StartCountDown()
    {
        // The panel starts to slide in after the same half second, so the count begins together
        // with it.
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Countdown.From(ReturnSeconds, left => countdownLabel.Text = $"{left}"));
        Leave();
    }

    private void Leave()
    {
        countdownLabel.Text = MyUtilty.GetLocalizeTextWithKey("Count_Go");
        effectObj.Active = false;
        MyUtilty.ChangeStage(UserMgr.Record.CurrentStage, showEffect: false, MyStageType.Stage);
    }

    private static string Cell(string column) => CSVReader.GetValue("BattleBoss_DB", code, column).GetString();
}

/*
 * Turns the stage's kill count into a bar, a percentage and a sliding marker, or shows the rematch
 * button in their place. OnStart picks which of the two is seen, and a press on the button starts
 * the boss and swaps them back. The count is not watched here: ReloadStageInfo has to be called to
 * refresh it.
 */
namespace Torvanel.Game;

/// <summary>The stage's title and the way to its boss. After a loss to the boss, it offers the rematch at once.</summary>
public sealed partial class StageInfoUI : MyClass
{
    private const float MarkerSeconds = 0.5f;
    private const float BeckonAfterSeconds = 1.5f;

    public void ReloadStageInfo()
    {
        if (MyUtilty.IsTutorialStage)
            return;

        var stage = MainSceneMgr.Current;
        // With 15 of 60 kills this is 25, and the marker ends at (0.25 - 0.5) * 320 = -80.
        float percent = stage.bossAppear ? 100 : (float)stage.killMobCount / stage.max_KillMobCount * 100;
        percentLabel.Text = stage.bossAppear ? "" : $"{SimpleScript.ConvertInt(percent)}%";
        // A slide still under way would go on writing to the bar. The new one sets out from the
        // value now shown, so nothing jumps.
        meObj.KillTweens();
        meObj.TweenValue(progressBar.Value, percent / 100, MarkerSeconds, ShowProgress);
    }

    public void TouchStageBossSpawn()
    {
        MainSceneMgr.Current.StartStageBoss();
        HideBossSpawnBtn();
    }

    public void HideBossSpawnBtn()
    {
        (bossSpawnUI.Active, stageProgressUI.Active) = (false, true);
        ReloadStageInfo();
    }

    protected override void OnStart()
    {
        ShowProgress(0);
        stageLabel.Text = bossSpawnStageLabel.Text = MyUtilty.GetCurrentStageTitle();
        normalInfoObj.Active = !MainSceneMgr.IsBattleBoss && !MyUtilty.IsTutorialStage;
        if (MainSceneMgr.isDieStage)
        {
            (bossSpawnUI.Active, stageProgressUI.Active) = (true, false);
            After(BeckonAfterSeconds, () => bossSpawnEffectObj.Active = true);
        }
    }

    private void ShowProgress(float share)
    {
        progressBar.Value = share;
        meObj.At((share - 0.5f) * TrackWidth, 4);
    }
}

/*
 * Runs the window shown after a loss. Opening it stops the music, ends the series of automatic
 * replays and slides the panel in after a short delay. On an ordinary stage a routine then counts
 * down and calls TouchRegame; after a battle boss no count is started. Going to the build screen
 * or the stage list stops the count first, so the restart cannot pull the player out of them.
 */
namespace Torvanel.Game;

/// <summary>Opens when the main top is lost. A stage starts again by itself; after a battle boss the window waits.</summary>
[Template("UI/GameOverUI")]
public sealed partial class GameOverUI : MyClass
{
    private const int RestartSeconds = 30;

    /// <summary>The wreck is left in view this long.</summary>
    private const float PanelDelay = 1.5f;

    public void TouchRegame()
    {
        // The count and a direct call can both arrive here, so once the scene is leaving the
        // second one shows no ad and starts no other stage change.
        if (MainSceneMgr.Current.IsLeaving)
            return;

        MyAdMgr.Current.ShowInterstitialAd();
        MyUtilty.ChangeStage(UserMgr.Record.CurrentStage, showEffect: false, MyStageType.Stage);
    }

    /// <summary>The build screen shows this window again when it closes.</summary>
    public void ShowBuildUI()
    {
        StopCount();
        if (MyUtilty.GetMainUI()?.TryGetBelow<KomaBuildUI>() is null)
            OpenWindow("UI/KomaBuildUI/KomaBuildUI");
        // Hidden and not destroyed, so that this same window can come back.
        Node.Active = false;
    }

    public void ShowSelectStageUI()
    {
        StopCount();
        var window = MyUtilty.GetMainUI()?.TryGetBelow<SelectStageUI>() ?? OpenWindow<SelectStageUI>(SelectStageUI.Path);
        // An already open list is reused, and either way it is lifted one step above this window.
        window.SetUIDepth(Node.Depth + 1);
    }

    public void StopCount()
    {
        StopRoutine(nameof(StartStageUI));
        // After a battle boss no count has written to the label, so its text is left alone.
        if (!MainSceneMgr.IsBattleBoss)
            infoLabel.Text = MyUtilty.GetLocalizeTextWithKey("ResetStage_02");
    }

    protected override void OnStart()
    {
        MyAudioMgr.StopMusic();
        MyAudioMgr.Play("GAME_OVER");
        StageClearUI.haveReplayCount = 0;
        MainSceneUI.Current.gameOverUI = Node;
        After(PanelDelay, () =>
        {
            ui.Active = true;
            ui.SlideIn(seconds: 0.3f);
        });

        if (MainSceneMgr.IsBattleBoss)
        {
            MyUtilty.SetCurrentBattleBossData(false);
            return;
        }

        // The OR keeps a flag set by an earlier loss even if the boss had not appeared this time;
        // it stays set until another stage is chosen or a stage is cleared.
        MainSceneMgr.isDieStage |= MainSceneMgr.Current.bossAppear;
        StartRoutine(StartStageUI());
    }

    private IEnumerator<Wait> StartStageUI()
    {
        yield return Wait.For(Countdown.From(RestartSeconds,
            left => infoLabel.Text = MyUtilty.GetLocalizeTextWithKey("ResetStage_01", $"{left}")));
        TouchRegame();
    }
}

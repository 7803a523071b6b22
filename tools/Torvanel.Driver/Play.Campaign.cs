namespace Torvanel.Driver;

// The road through a stage, by taps alone.
public sealed partial class Play
{
    private const float LongestFightSeconds = 300;

    /// <summary>Drums on the screen until something has happened.</summary>
    public Play FightUntil(Func<bool> isOver)
    {
        int frame = 0;
        while (!Read(isOver))
        {
            if (frame > LongestFightSeconds * Time.FramesPerSecond)
                throw new PlayException("The fight does not end.");
            _ = frame++ % 5 == 0 ? TapField() : Frames(1);
        }

        return this;
    }

    /// <summary>Fights the stage to its end, and waits for the rewards.</summary>
    public Play WinStage(bool takeChest = true)
    {
        FightUntil(() => Has<StageClearUI>() || Has<GameOverUI>());
        if (Has<GameOverUI>())
            throw new PlayException($"Stage {Record.CurrentStage} was lost.");
        if (takeChest)
            TapOn(WaitForChest());
        return WaitUntil(() => CanTap("StageClear_Next"));
    }

    /// <summary>Until the chest is well inside the screen.</summary>
    public Node WaitForChest()
    {
        var chest = WaitFor<MyChest>().Find<MyChest>().Node;
        WaitUntil(() => SimpleScript.GetViewportPosition(chest).X < 0.7f);
        return chest;
    }

    /// <summary>Until the stage that is being left has been replaced.</summary>
    public Play WaitForNextStage(float within = 5)
    {
        var left = Read(() => MainSceneMgr.Instance);
        return WaitUntil(() => MainSceneMgr.Instance is { MainTop: not null } stage && stage != left, within);
    }

    /// <summary>Reads every step of the tutorial, and goes on to stage 1.</summary>
    public Play PlayTutorial(Action? atEachText = null)
    {
        WaitFor<TutorialUI>();
        while (Has<TutorialUI>())
        {
            FightUntil(() => CanTap("End") || CanTap("WaitEnd"));
            atEachText?.Invoke();
            Tap(CanTap("End") ? "End" : "WaitEnd").Frames(2);
        }

        Wait(0.6f);
        atEachText?.Invoke();
        return Tap("TutorialDone_Go").WaitForNextStage();
    }

    /// <summary>Reads the first-time tip that is open or about to open.</summary>
    public Play DismissTip() => Tap("Helper_GotIt").Frames(1);
}

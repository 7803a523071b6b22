namespace Torvanel.DevTools;

/// <summary>Drums on the stage, times its super mode, steps back from a wall, and now and then takes on a battle boss.</summary>
public sealed partial class SensiblePlayer
{
    private const int LossesBeforeStepBack = 3;
    private const double MinutesBetweenBosses = 8;

    /// <summary>From the chest coming well into sight to the click on it: a second to notice, reach and click.</summary>
    private const double ChestReactionSeconds = 1;

    private MainSceneMgr? shoppedIn;
    private GameOverUI? lossSeen;
    private int lossStage, losses;
    private double lastBossAt = double.NegativeInfinity;
    private int bestStage;
    private double bestAt;
    private StageClearUI? clearSeen;
    private MainSceneMgr? stageTimed;
    private double stageStartedAt;
    private int clearedBeforeTheStage;
    private readonly List<double> firstClearSeconds = [];
    private MyChest? chestSeen;
    private double chestSeenAt;

    /// <summary>Stages lost before the first reboot.</summary>
    public int LossesBeforeReboot { get; private set; }

    /// <summary>Chests that came into sight after a clear, those of them that the click took, and the clears whose chest the
    /// chest buff opened by itself.</summary>
    public (int Met, int Taken, int Opened) Chests { get; private set; }

    /// <summary>Stage clears seen, first or not.</summary>
    public int Clears { get; private set; }

    /// <summary>How long each stage took that was cleared for the first time, from its start to its clear, in seconds.</summary>
    public IReadOnlyList<double> FirstClearSeconds => firstClearSeconds;

    private void PlayStage()
    {
        if (Answer())
            return;

        TimeTheStage();
        if (WatchForTheChest())
            return;

        if (game.TryFind<GameOverUI>() is { } lost && lost != lossSeen)
        {
            lossSeen = lost;
            if (game.Record.RebootCount == 0)
                LossesBeforeReboot++;
            int stageLost = game.Record.CurrentStage;
            losses = stageLost == lossStage ? losses + 1 : 1;
            lossStage = stageLost;
            if (losses >= LossesBeforeStepBack && stageLost > 1 && StepBack())
                return;
        }

        if (SuperModeTap())
            return;

        var stage = game.TryFind<MainSceneMgr>();
        if (stage is not null && stage != shoppedIn && game.Read(() => SpinPowerBtn.Instance is { isHold: false }) && IsCalm())
        {
            shoppedIn = stage;
            Shop();
            return;
        }

        if (TapFirst(GoOn))
        {
            game.Frames(2);
            return;
        }

        // A window left open covers the field.
        if (!game.CanTap("TapArea") && game.CanTap("Close"))
        {
            game.Tap("Close").Wait(0.3f);
            return;
        }

        if (IsCalm() && WantsMatchNow() && game.CanTap("Settings"))
        {
            wantsMatch = true;
            lastMatchAt = game.SecondsPlayed / 60;
            game.Tap("Settings").Wait(0.6f);
            if (game.CanTap("Settings_Title_Back"))
                game.Tap("Settings_Title_Back").Wait(0.5f);
            Answer();
            game.Wait(1);
            return;
        }

        game.TapField().Frames(FramesBetweenTaps);
    }

    /// <summary>
    /// After a clear, watches for the chest instead of doing anything else, and clicks it a human's moment after it comes well
    /// into sight, if it is still there. Done once it is taken or has gone past.
    /// </summary>
    private bool WatchForTheChest()
    {
        if (game.TryFind<MyChest>() is not { } chest || game.Record.BuffList.Buff_08 > 0
            || game.Read(() => MainSceneMgr.Instance?.getChestType is { Length: > 0 }))
            return false;

        float x = game.Read(() => SimpleScript.GetViewportPosition(chest.Node).X);
        if (x < 0)
            return false;

        if (chest != chestSeen && x is > 0.1f and < 0.9f)
        {
            (chestSeen, chestSeenAt) = (chest, game.SecondsPlayed);
            Chests = Chests with { Met = Chests.Met + 1 };
        }

        if (chest != chestSeen || game.SecondsPlayed - chestSeenAt < ChestReactionSeconds)
        {
            game.Frames(1);
            return true;
        }

        game.TapOn(chest.Node).Frames(2);
        if (game.Read(() => MainSceneMgr.Instance?.getChestType is { Length: > 0 }))
            Chests = Chests with { Taken = Chests.Taken + 1 };
        return true;
    }

    /// <summary>Notes when each stage began and how long a first clear took.</summary>
    private void TimeTheStage()
    {
        var stage = game.TryFind<MainSceneMgr>();
        if (stage is not null && stage != stageTimed)
            (stageTimed, stageStartedAt, clearedBeforeTheStage) = (stage, game.SecondsPlayed, game.Record.LastStage);

        if (game.TryFind<StageClearUI>() is { } clear && clear != clearSeen)
        {
            clearSeen = clear;
            Clears++;
            if (game.Record.BuffList.Buff_08 > 0)
                Chests = Chests with { Opened = Chests.Opened + 1 };
            if (game.Record.CurrentStage > clearedBeforeTheStage && game.Read(() => MainSceneMgr.StageType) == MyStageType.Stage)
                firstClearSeconds.Add(game.SecondsPlayed - stageStartedAt);
        }

        // A reboot starts the count again.
        if (game.Record.LastStage != bestStage)
            (bestStage, bestAt) = (game.Record.LastStage, game.SecondsPlayed / 60);
    }

    /// <summary>In super mode the needle is watched, and tapped when it is in the lit zone.</summary>
    private bool SuperModeTap()
    {
        if (!game.Read(() => SpinPowerBtn.Instance is { currentSuperModeTime: > 0 } spin && spin.superModeUI.Node.Active))
            return false;

        if (game.Read(() => SpinPowerBtn.Current.superModeUI.NeedleAngle is > 124 and < 137))
            game.TapField().Frames(2);
        else
            game.Frames(1);
        return true;
    }

    /// <summary>From the loss, one stage back through the stage selection, to earn what the hard one needs.</summary>
    private bool StepBack()
    {
        for (int frame = 0; frame < 5 * Time.FramesPerSecond && !game.CanTap("Result_Stages"); frame += 5)
            game.Frames(5);

        if (!game.CanTap("Result_Stages"))
            return false;

        losses = 0;
        game.Tap("Result_Stages").Wait(0.8f);
        string here = $"Stage {game.Record.CurrentStage}";
        if (!game.CanTap(here))
        {
            var slots = game.OpenControls().Where(open => open.Control.Node.Name.StartsWith("Stage ", StringComparison.Ordinal)).ToList();
            if (slots.Count == 0)
                return false;

            game.TapAt(slots[^1].Point).Wait(0.4f);
        }
        else
        {
            game.Tap(here).Wait(0.4f);
        }

        if (game.CanTap("Lower"))
            game.Tap("Lower").Wait(0.3f);
        if (game.CanTap("SelectStage_Go"))
            game.Tap("SelectStage_Go").Wait(2);
        Settle();
        return true;
    }

    /// <summary>Now and then takes on the battle boss that is ready, for its Medals.</summary>
    private void FightABoss()
    {
        double minutes = game.SecondsPlayed / 60;
        if (minutes - lastBossAt < MinutesBetweenBosses || !IsCalm() || !game.CanTap("Hud_Bosses"))
            return;

        lastBossAt = minutes;
        game.Tap("Hud_Bosses").Wait(0.8f);
        Settle();
        if (game.CanTap("Start"))
            game.Tap("Start").Wait(1);
        else
            LeaveBuild();
    }
}

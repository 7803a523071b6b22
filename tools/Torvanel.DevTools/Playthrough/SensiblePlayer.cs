namespace Torvanel.DevTools;

/// <summary>
/// Plays from a new save like a steady player who pays nothing and turns the advertising bonus down: drums on the stage,
/// opens chests, times its taps in super mode, and after each stage spends what it has on parts, upgrades, sub tops, crowns
/// and heroes. A stage that beats it again and again sends it back a stage to earn more; once the stadium opens, it plays a
/// match there now and then; once the reboot is open and the run has stalled, it reboots. The offers, tips and
/// advertisements that come up are read and closed. It only taps and drags.
/// </summary>
public sealed partial class SensiblePlayer(Play game)
{
    private const int FramesBetweenTaps = 6;
    private const int MostUpgradePasses = 3;

    /// <summary>What moves a stage on, in the order a player would look for it.</summary>
    private static readonly string[] GoOn =
        ["Helper_GotIt", "TutorialDone_Go", "StageClear_Next", "GameOver_Retry", "Result_Return", "OK", "Dismiss"];

    /// <summary>The questions that a steady player answers yes; every other one, an advertisement above all, gets a no.</summary>
    private static readonly string[] Agreed =
        ["No_Attribute_Info_01", "Change_Attribute_Info_01", "Goto_TitleScene_01", "No_Hero_02", "GetCrownInfo_01", "Start_Reboot_01"];

    private readonly Meetings met = new();

    /// <summary>How many offers, tips, advertisements and not-enough windows came up and were closed.</summary>
    public Meetings Met => met;

    /// <summary>From the logo through the first run and the tutorial.</summary>
    public void Begin()
    {
        game.WaitForScene("TitleScene").Wait(1).Tap("Privacy_Agree").Wait(1).Tap("Dismiss").Tap("Single");
        game.Tap("No_1").Tap("No_2").Tap("Nick").Type("Steady").Key(KeyCode.Enter).Tap("Yes").WaitForScene("MainScene");
        game.PlayTutorial();
    }

    /// <summary>One thing a player would do now.</summary>
    public void Step()
    {
        if (CloseWhatCameUp())
            return;

        switch (game.Scene)
        {
            case "MainScene":
                PlayStage();
                break;
            case "TitleScene":
                // A stadium that refuses, for want of a best team on record after a reboot, is left for later.
                if (wantsMatch && game.CanTap("Toast"))
                    wantsMatch = false;
                if (!Answer())
                    TapFirst(wantsMatch ? ["Title_PvpStart", "PVP", "Dismiss"] : ["Single", "Dismiss"]);
                game.Frames(FramesBetweenTaps);
                break;
            case PvpStageMgr.SceneName:
                PlayMatch();
                break;
            default:
                if (!Answer() && !TapFirst(GoOn))
                    game.Back();
                game.Wait(0.5f);
                break;
        }
    }

    /// <summary>Answers the open question, if there is one.</summary>
    private bool Answer()
    {
        if (!game.CanTap("Yes") || !game.CanTap("No"))
            return false;

        game.Tap(Agreed.Any(Asks) ? "Yes" : "No").Wait(0.4f);
        return true;
    }

    private bool IsCalm() => game.CanTap("Hud_Build") && !game.Has<StageClearUI>() && !game.Has<GameOverUI>();

    /// <summary>Whether the open question is the one of that key, whatever its figures.</summary>
    private bool Asks(string key)
    {
        const string Blank = "\u0001";
        string[] pieces = game.Read(() => MyUtilty.GetLocalizeTextWithKey(key, Blank)).Split(Blank, StringSplitOptions.RemoveEmptyEntries);
        return game.Texts().Any(text => pieces.All(text.Contains));
    }

    private static bool IsAffordable(Touchable button) => button is FatButton { Tone: var tone } && tone == Tone.Buy;

    private bool OpenBuild(string entry)
    {
        if (!game.CanTap("Hud_Build"))
            return false;

        for (int frame = 0; frame < 4 * Time.FramesPerSecond && !game.CanTap(entry); frame += 5)
        {
            // A tap while the screen before is still on its way out is not taken.
            if (frame % Time.FramesPerSecond == 0 && game.CanTap("Hud_Build"))
                game.Tap("Hud_Build");
            if (game.CanTap("Helper_GotIt"))
                game.Tap("Helper_GotIt");

            game.Frames(5);
        }

        if (!game.CanTap(entry))
        {
            LeaveBuild();
            return false;
        }

        game.Tap(entry).Wait(0.6f);
        Settle();
        return true;
    }

    private void LeaveBuild()
    {
        for (int back = 0; back < 8 && (game.CanTap("Close") || game.Read(() => KomaBuildUI.UIOn)); back++)
        {
            if (Answer() || CloseWhatCameUp())
                continue;
            if (game.CanTap("Close"))
                game.Tap("Close").Wait(0.3f);
            else
                game.Back().Wait(0.3f);
        }

        game.Wait(0.3f);
        CloseWhatCameUp();
    }

    /// <summary>
    /// Closes an advertisement, a purchase offer or a not-enough window, each as soon as it is there, the way a player who
    /// buys nothing would. Whether one was closed.
    /// </summary>
    private bool CloseWhatCameUp()
    {
        met.Look(game);
        if (game.CanTap("CloseAd"))
        {
            game.Tap("CloseAd").Wait(0.4f);
            return true;
        }

        if ((game.Has<BuyPleaseUI>() || game.Has<NoMoneyUI>()) && game.CanTap("Close"))
        {
            game.Tap("Close").Wait(0.4f);
            return true;
        }

        return false;
    }

    /// <summary>Reads what has popped up: tips, new parts and refusals. A screen that is still sliding in is waited for.</summary>
    private void Settle()
    {
        for (int frame = 0; frame < 4 * Time.FramesPerSecond && (game.OpenControls().Count == 0 || IsHeldOff()); frame += 5)
            game.Frames(5);

        CloseWhatCameUp();

        for (int i = 0; i < 4 && TapFirst(["Helper_GotIt", "OK", "Dismiss"]); i++)
            game.Wait(0.4f);
    }

    /// <summary>A flash or a passing toast keeps taps from the screen until it is gone, however little of it shows.</summary>
    private bool IsHeldOff() =>
        game.Read(() => Scenes.Root.GetAll<WhiteEffectUI>().Any(flash => flash.touchMode))
        || (game.Has<SystemAlertUI>() && !game.CanTap("Dismiss") && !game.CanTap("Yes"));

    private bool TapFirst(IEnumerable<string> names)
    {
        met.Look(game);
        foreach (string name in names)
        {
            if (game.CanTap(name))
            {
                game.Tap(name);
                return true;
            }
        }

        return false;
    }
}

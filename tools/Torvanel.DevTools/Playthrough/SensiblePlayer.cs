namespace Torvanel.DevTools;

/// <summary>
/// Plays from a new save like a steady player who pays nothing and watches no advertisement: drums on the stage, opens
/// chests, and after each new stage spends what it has on parts and upgrades. It only taps and drags.
/// </summary>
public sealed class SensiblePlayer(Play game)
{
    private const int FramesBetweenTaps = 6;
    private const int MostMakes = 12, MostMerges = 40, MostUpgradePasses = 3;

    /// <summary>What moves a stage on, in the order a player would look for it.</summary>
    private static readonly string[] GoOn =
        ["Helper_GotIt", "TutorialDone_Go", "StageClear_Next", "GameOver_Retry", "Result_Return", "OK", "Dismiss", "No"];

    private MainSceneMgr? shoppedIn;

    /// <summary>From the logo through the first run and the tutorial.</summary>
    public void Begin()
    {
        game.WaitForScene("TitleScene").Wait(1).Tap("Privacy_Agree").Wait(1).Tap("Dismiss").Tap("Single");
        game.Tap("No_1").Tap("Yes_2").Tap("OK").Tap("Nick").Type("Steady").Key(KeyCode.Enter).Tap("Yes").WaitForScene("MainScene");
        game.PlayTutorial();
    }

    /// <summary>One thing a player would do now.</summary>
    public void Step()
    {
        switch (game.Scene)
        {
            case "MainScene":
                PlayStage();
                break;
            case "TitleScene":
                TapFirst(["Single", "Dismiss"]);
                game.Frames(FramesBetweenTaps);
                break;
            default:
                if (!TapFirst(GoOn))
                    game.Back();
                game.Wait(0.5f);
                break;
        }
    }

    private void PlayStage()
    {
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

        if (game.TryFind<MyChest>() is { } chest && game.Read(() => SimpleScript.GetViewportPosition(chest.Node).X < 0.7f))
        {
            game.TapOn(chest.Node).Frames(2);
            return;
        }

        game.TapField().Frames(FramesBetweenTaps);
    }

    private bool IsCalm() => game.CanTap("Hud_Build") && !game.Has<StageClearUI>() && !game.Has<GameOverUI>();

    private void Shop()
    {
        MakeAndMerge();
        WearTheBest();
        GiveTheTipAnElement();
        BuyUpgrades("Build_Upgrades");
        BuyUpgrades("Build_Workshop");
    }

    private void MakeAndMerge()
    {
        if (!OpenBuild("Build_Merge"))
            return;

        OpenBoxes();
        for (int make = 0; make < MostMakes && game.CanTap("Make"); make++)
        {
            long gold = game.Record.Money;
            game.Tap("Make").Wait(0.7f);
            Settle();
            if (game.Record.Money >= gold)
                break;
        }

        for (int merge = 0; merge < MostMerges && LowestPair() is { } step; merge++)
        {
            int parts = game.Record.CurrentPartsList.Count;
            game.DragTogether(step).Wait(0.9f);
            if (game.CanTap("Yes"))
                game.Tap("No").Wait(0.3f);

            Settle();
            if (game.Record.CurrentPartsList.Count >= parts)
                break;
        }

        LeaveBuild();
    }

    private void WearTheBest()
    {
        if (!OpenBuild("Build_Parts"))
            return;

        game.Wait(1.5f);
        if (game.CanTap("Parts_AutoEquip"))
            game.Tap("Parts_AutoEquip").Wait(0.5f);

        Settle();
        LeaveBuild();
    }

    /// <summary>Super mode needs a tip with an element, which a re-roll of the worn tip gives.</summary>
    private void GiveTheTipAnElement()
    {
        if (game.Record.KomaList[0].statData.attribute != MyAttribute.None || !OpenBuild("04/BuildUIPartsIcon"))
            return;

        foreach (string step in (string[])["Parts_Change", "RandomElement", "Yes"])
        {
            if (!game.CanTap(step))
                break;

            game.Tap(step).Wait(0.5f);
            if (game.CanTap("Helper_GotIt"))
                game.Tap("Helper_GotIt").Wait(0.3f);
        }

        Settle();
        LeaveBuild();
    }

    /// <summary>Gift boxes open at a second tap.</summary>
    private void OpenBoxes()
    {
        for (int box = 0; box < MostMakes; box++)
        {
            var boxes = game.OpenControls().Where(open => open.Control.Node.Name is ['W', 'h', 'a', 't', 'B', 'o', 'x', ..] or "BonusBox").ToList();
            if (boxes.Count == 0)
                break;

            game.TapAt(boxes[0].Point).Frames(6).TapAt(boxes[0].Point).Wait(0.8f);
            Settle();
        }
    }

    private void BuyUpgrades(string panel)
    {
        if (!OpenBuild(panel))
            return;

        for (int pass = 0; pass < MostUpgradePasses; pass++)
        {
            bool bought = false;
            foreach (var button in game.OpenControls().Where(open => open.Control.Node.Name == "Btn").Select(open => open.Point).ToList())
            {
                long gold = game.Record.Money;
                int gems = game.Record.Cash_A, bolts = game.Record.Cash_B;
                game.TapAt(button).Frames(3);
                bought |= game.Record.Money < gold || game.Record.Cash_A < gems || game.Record.Cash_B < bolts;
                Settle();
            }

            if (!bought)
                break;
        }

        LeaveBuild();
    }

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
        for (int back = 0; back < 6 && (game.CanTap("Close") || game.Read(() => KomaBuildUI.UIOn)); back++)
        {
            if (game.CanTap("Close"))
                game.Tap("Close").Wait(0.3f);
            else
                game.Back().Wait(0.3f);
        }

        game.Wait(0.3f);
    }

    /// <summary>Reads what has popped up: tips, new parts and refusals. A screen that is still sliding in is waited for.</summary>
    private void Settle()
    {
        for (int frame = 0; frame < 3 * Time.FramesPerSecond && game.OpenControls().Count == 0; frame += 5)
            game.Frames(5);

        for (int i = 0; i < 4 && TapFirst(["Helper_GotIt", "OK", "Dismiss"]); i++)
            game.Wait(0.4f);
    }

    private int? LowestPair()
    {
        var steps = game.Read(() => game.Board.myPartsIconList.Select(icon => MyUtilty.GetStepNumberWithPartsCode(icon.Code)).ToList());
        return steps.GroupBy(step => step).Where(group => group.Count() >= 2).Select(group => (int?)group.Key).Min();
    }

    private bool TapFirst(IEnumerable<string> names)
    {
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

namespace Torvanel.DevTools;

/// <summary>Spends on the upgrade panels and treasures, and trades a stalled run in for its prize.</summary>
public sealed partial class SensiblePlayer
{
    private const int MostScreenfuls = 4;

    /// <summary>A run that has brought no new best stage for this long is rebooted, once the goal is reached.</summary>
    private const double StalledMinutes = 6;

    /// <summary>Stages past the goal at which the run is rebooted even if it still goes on.</summary>
    private const int StagesPastTheGoal = 5;

    private void Shop()
    {
        MakeAndMerge();
        WearTheBest();
        BuyUpgrades("Build_Upgrades");
        BuyUpgrades("Build_Workshop");
        BuyTreasures();
        TrainTheSquad();
        BuyCrowns();
        RecruitHeroes();
        if (!Reboot())
            FightABoss();
    }

    /// <summary>Once the goal stage is reached and the run no longer moves on, or has gone well past it, trades it in.</summary>
    private bool Reboot()
    {
        int last = game.Record.LastStage, goal = game.Read(MyUtilty.GetNeedRebootStage);
        bool stalled = game.SecondsPlayed / 60 - bestAt >= StalledMinutes;
        if (last < goal || (!stalled && last < goal + StagesPastTheGoal) || !OpenBuild("Build_Reboot"))
            return false;

        if (!game.CanTap("NormalReboot"))
        {
            LeaveBuild();
            return false;
        }

        wantsMatch = false;
        game.Tap("NormalReboot").Wait(0.5f);
        if (game.CanTap("Yes"))
            game.Tap("Yes").Wait(1);
        game.WaitForScene("TitleScene", within: 10);
        return true;
    }

    private void BuyUpgrades(string panel)
    {
        if (!OpenBuild(panel))
            return;

        BuyWhatIsInReach();
        LeaveBuild();
    }

    private void BuyTreasures()
    {
        if (!IsCalm() || !game.CanTap("Hud_Treasures"))
            return;

        game.Tap("Hud_Treasures").Wait(0.8f);
        Settle();
        BuyWhatIsInReach();
        LeaveBuild();
    }

    /// <summary>Goes down the open panel a screenful at a time, buying every level that it can pay for.</summary>
    private void BuyWhatIsInReach()
    {
        var shown = new HashSet<string>();
        for (int screenful = 0; screenful < MostScreenfuls; screenful++)
        {
            for (int pass = 0; pass < MostUpgradePasses && BuyWhatIsShown(); pass++)
            {
            }

            var rows = Offers().Select(open => open.Control.Node.Path).ToList();
            if (!rows.Any(shown.Add))
                break;

            game.Wheel(Vector2.Zero, -4).Wait(0.4f);
        }
    }

    /// <summary>Buys a level of each row in sight whose price is not greyed. Whether anything was bought.</summary>
    private bool BuyWhatIsShown()
    {
        bool bought = false;
        foreach (var button in Offers().Where(open => game.Read(() => IsAffordable(open.Control))).Select(open => open.Point).ToList())
        {
            long gold = game.Record.Money;
            int gems = game.Record.Cash_A, bolts = game.Record.Cash_B;
            game.TapAt(button).Frames(3);
            bought |= game.Record.Money < gold || game.Record.Cash_A < gems || game.Record.Cash_B < bolts;
            Settle();
        }

        return bought;
    }

    private List<(Touchable Control, Vector2 Point)> Offers() => [.. game.OpenControls().Where(open => open.Control.Node.Name == "Btn")];
}

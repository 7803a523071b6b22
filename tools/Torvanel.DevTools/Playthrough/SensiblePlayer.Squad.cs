namespace Torvanel.DevTools;

/// <summary>Adds sub tops, trains the squad and recruits heroes.</summary>
public sealed partial class SensiblePlayer
{
    /// <summary>Medals are kept for the next sub top from this many levels before it opens.</summary>
    private const int LevelsToSaveForATop = 8;

    /// <summary>After the first reboot: walks the heroes in order, buying and levelling what the Hero Stars reach, and takes the last one it owns into battle.</summary>
    private void RecruitHeroes()
    {
        if (!IsCalm() || game.Record.Cash_D <= 0 || !game.Read(() => MyUtilty.CheckEventCode("First_Reboot")) || !OpenBuild("Build_Heroes"))
            return;

        for (int hero = 0; hero < 5; hero++)
        {
            string code = game.Read(() => game.Find<HeroUI>().currentHeroCode);
            if (game.CanTap("BuyHero") && game.Record.Cash_D >= game.Read(() => CSVReader.GetValue("Hero_DB", code, "Buy_Cost").GetInt()))
            {
                game.Tap("BuyHero").Wait(0.6f);
                Settle();
            }

            for (int level = 0; level < 10 && game.CanTap("HeroLevelUp") && CanPayHeroLevel(code); level++)
                game.Tap("HeroLevelUp").Wait(0.3f);

            Settle();
            if (game.CanTap("Hero_TakeIn") && !HasBetterHero(code))
                game.Tap("Hero_TakeIn").Wait(0.3f);

            Settle();
            if (!game.CanTap(">>"))
                break;

            game.Tap(">>").Wait(0.3f);
        }

        if (game.CanTap("Close"))
            game.Tap("Close").Wait(0.3f);
        Answer();
        LeaveBuild();
    }

    private bool CanPayHeroLevel(string code) => game.Read(() => MyUtilty.GetMyHeroData(code) is { } hero
        && hero.Level < CSVReader.GetValue("Hero_DB", "Config", "Max_Level").GetInt()
        && UserMgr.Record.Cash_D >= MyUtilty.GetHeroLevelUpCost(code, hero.Level));

    /// <summary>Whether a later hero is owned, which is stronger.</summary>
    private bool HasBetterHero(string code) =>
        game.Record.HeroDataList.Exists(hero => string.CompareOrdinal(hero.Code, code) > 0);

    /// <summary>Adds the sub tops it can pay for, and buys the squad's levels, in the pets' panel.</summary>
    private void TrainTheSquad()
    {
        if (!IsCalm() || !game.CanTap("Hud_Pets"))
            return;

        game.Tap("Hud_Pets").Wait(0.8f);
        Settle();
        for (int top = 0; top < 3; top++)
        {
            var add = game.OpenControls().Find(open => open.Control.Node.Name == "Add" && game.Read(() => IsAffordable(open.Control)));
            if (add.Control is null)
                break;

            game.TapAt(add.Point).Wait(0.8f);
            Settle();
        }

        BuyWhatIsInReach();
        LeaveBuild();
    }
}

namespace Torvanel.DevTools;

/// <summary>Makes, merges and wears parts, and buys crowns.</summary>
public sealed partial class SensiblePlayer
{
    private const int MostMakes = 12, MostMerges = 40;

    /// <summary>Buys crowns with the Medals that the next sub top does not need, and crowns the main top.</summary>
    private void BuyCrowns()
    {
        if (!IsCalm() || !game.CanTap("Hud_Crowns") || game.Record.Cash_C < game.Read(CrownPartsUI.GetCrownBuyCost) + MedalsToKeep())
            return;

        game.Tap("Hud_Crowns").Wait(0.8f);
        Settle();
        for (int crown = 0; crown < 3 && game.CanTap("BuyCrown"); crown++)
        {
            int medals = game.Record.Cash_C;
            if (medals < game.Read(CrownPartsUI.GetCrownBuyCost) + MedalsToKeep())
                break;

            game.Tap("BuyCrown").Wait(0.4f);
            Answer();

            // The crown is shown in a little show before it is handed over.
            game.Wait(3.5f);
            if (game.Record.Cash_C >= medals)
                break;

            string code = game.Read(() => game.Find<CrownPartsUI>().getCrownCode);
            if (game.CanTap("OK"))
                game.Tap("OK").Wait(0.4f);
            if (!game.Record.KomaList[0].equipPartsData.Exists(MyUtilty.IsCrownCode) && game.CanTap($"{code}/Equip"))
            {
                game.Tap($"{code}/Equip").Wait(0.4f);
                if (game.CanTap("Koma_01/Equip"))
                    game.Tap("Koma_01/Equip").Wait(0.4f);
            }

            Settle();
        }

        LeaveBuild();
    }

    /// <summary>The Medals that the next sub top costs, once it is close to opening.</summary>
    private int MedalsToKeep() => game.Read(() =>
    {
        string next = $"Koma_{UserMgr.Record.KomaList.Count + 1:00}";
        if (!CSVReader.Read("Koma_DB").HasRow(next))
            return 0;

        int needLv = CSVReader.GetValue("Koma_DB", next, "NeedLv").GetInt();
        return MyUtilty.GetLastMasterLevel() + LevelsToSaveForATop >= needLv ? CSVReader.GetValue("Koma_DB", next, "Add_Cost").GetInt() : 0;
    });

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

            // The two fight a moment before they merge or ask for a level.
            for (int frame = 0; frame < 2 * Time.FramesPerSecond && game.Record.CurrentPartsList.Count >= parts && !game.CanTap("Yes"); frame += 5)
                game.Frames(5);

            if (Asks("Need_PartsLv_01") && game.CanTap("Yes"))
            {
                LevelUpThePart();
                break;
            }

            Answer();

            Settle();
            if (game.Record.CurrentPartsList.Count >= parts)
                break;
        }

        LeaveBuild();
    }

    /// <summary>A part too low to merge is levelled up as far as the gold goes, in the window the board's question opens.</summary>
    private void LevelUpThePart()
    {
        game.Tap("Yes").Wait(1);
        Settle();
        for (int level = 0; level < MostUpgradePasses && game.CanTap("LevelUp"); level++)
        {
            long gold = game.Record.Money;
            game.Tap("LevelUp").Wait(0.4f);
            Settle();
            if (game.Record.Money >= gold)
                break;
        }
    }

    private void WearTheBest()
    {
        if (!OpenBuild("Build_Parts"))
            return;

        game.Wait(1.5f);
        if (game.CanTap("Parts_AutoEquip"))
            game.Tap("Parts_AutoEquip").Wait(0.5f);

        Settle();
        if (game.Has<PartsEquipUI>() && game.CanTap("Close"))
            game.Tap("Close").Wait(0.5f);

        GiveTheTipAnElement();
        LeaveBuild();
    }

    /// <summary>Super mode needs a tip with an element; the first change of the worn tip's is free.</summary>
    private void GiveTheTipAnElement()
    {
        if (game.Record.KomaList[0].statData.attribute != MyAttribute.None || !game.CanTap("04/Worn/BuildUIPartsIcon"))
            return;

        game.Tap("04/Worn/BuildUIPartsIcon").Wait(0.6f);
        Settle();
        foreach (string step in (string[])["Parts_Change", "RandomElement", "Yes"])
        {
            if (!game.CanTap(step))
                break;

            game.Tap(step).Wait(0.5f);
            Settle();
        }

        Settle();
    }

    /// <summary>Gift boxes open at a second tap.</summary>
    private void OpenBoxes()
    {
        for (int box = 0; box < MostMakes; box++)
        {
            var boxes = game.OpenControls().Where(open => open.Control.Node.Name is ['W', 'h', 'a', 't', 'B', 'o', 'x', ..]).ToList();
            if (boxes.Count == 0)
                break;

            game.TapAt(boxes[0].Point).Frames(6).TapAt(boxes[0].Point).Wait(0.8f);
            Settle();
        }
    }

    private int? LowestPair()
    {
        var steps = game.Read(() => game.Board.myPartsIconList.Select(icon => MyUtilty.GetStepNumberWithPartsCode(icon.Code)).ToList());
        return steps.GroupBy(step => step).Where(group => group.Count() >= 2).Select(group => (int?)group.Key).Min();
    }
}

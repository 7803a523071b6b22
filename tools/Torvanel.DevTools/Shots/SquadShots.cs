/*
 * Takes pictures of the windows in which the squad grows: reboot, sub tops, bosses, crowns and
 * heroes. Most of the work lies in preparing the record, since a window shows only what the record
 * holds. What can be set beforehand is changed before Play.From; what depends on the game's clock,
 * or should change midway, goes into game.Record afterwards. After that the script taps its way
 * through the window and saves each state.
 */
namespace Torvanel.DevTools;

/// <summary>What makes the squad stronger: sub tops, crowns, heroes, the battle-boss list and the reboot.</summary>
public static class SquadShots
{
    [Shots]
    public static void Reboot(Studio studio)
    {
        var record = Saves.MidGame;
        record.Rebooted(2).LastStage = 120;
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Tap("Hud_Build").Tap("Build_Reboot").Wait(0.6f);
        studio.Save("reboot");
        game.Tap("NormalReboot").Tap("Yes").Wait(1);
        studio.Save("reboot-farewell");
    }

    [Shots]
    public static void SubTops(Studio studio)
    {
        var record = Saves.MidGame;
        // Only the first two tops are kept, so that the third can still be added below.
        record.KomaList = [.. record.KomaList.Take(2)];
        (record.KomaList[0].level, record.LastMasterLv) = (40, 40);
        record.Cash_C = 400;
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Tap("Hud_Pets").Wait(0.6f);
        studio.Save("subtops");
        game.Tap("Koma_03/Add").Wait(0.8f);
        studio.Save("subtops-added");
        // The wait is counted in frames, because the level-up effect is brief and the picture
        // should fall within it.
        game.Tap("Hud_Pets").Tap("Koma_02/LevelUp").Frames(8);
        studio.Save("subtops-level-up");
        game.Back().Wait(0.5f);
        // The second top is put into repair directly in the running game's record. The window was
        // closed just before and is opened again after, so that it is built with the repair in it.
        game.Record.RepairKomaDataList.Add(MyUtilty.GetNewRepairKomaData(game.Record.KomaList[1]));
        game.Tap("Hud_Pets").Wait(0.6f);
        studio.Save("subtops-repair");
        // Repairs run by the game's clock, so ten minutes pass at once. The short wait then lets
        // the open window catch up.
        game.Clock.Now += TimeSpan.FromMinutes(10);
        game.Wait(0.3f);
        studio.Save("subtops-repaired");
    }

    [Shots]
    public static void BossList(Studio studio)
    {
        var record = Saves.LateGame;
        // The four bosses differ in level and attribute, and the second is down to its last point
        // of health, so that one picture shows several kinds of row.
        record.BattleBossDataList =
        [
            new() { bossCode = "BattleBoss_01", level = 11, attribute = MyAttribute.A },
            new() { bossCode = "BattleBoss_02", level = 6, currentHP = 1, attribute = MyAttribute.B },
            new() { bossCode = "BattleBoss_03", level = 2, attribute = MyAttribute.C },
            new() { bossCode = "BattleBoss_08", level = 1, attribute = MyAttribute.E },
        ];
        using var game = Play.From(record, options: studio.Options);
        // The end of the cooldown is a time on the game's own clock, so it can be worked out only
        // once the game exists. The first two bosses both get four minutes from now.
        var soon = DateText.Write(game.Clock.Now.AddMinutes(4));
        (record.BattleBossDataList[1].endCoolTime, record.BattleBossDataList[0].endCoolTime) = (soon, soon);
        // The finished list is handed to the running game's record, so that the new times reach it
        // even if it works on a record object of its own.
        game.Record.BattleBossDataList = record.BattleBossDataList;
        game.WaitForStart().Tap("Hud_Bosses").Wait(0.8f);
        studio.Save("bosses");
        game.Tap("ResetLevel").Tap("Yes").Wait(0.3f);
        studio.Save("bosses-reset");
    }

    [Shots]
    public static void CrownShop(Studio studio)
    {
        var record = Saves.LateGame;
        record.Cash_C = 5_000;
        (record.CrownList.Crown_03, record.CrownList.Crown_10, record.CrownList.Crown_15) = (2, 20, 1);
        // Crowns are taken off the first two tops and one is put on the second, so that who wears
        // what does not depend on the save.
        record.KomaList[0].equipPartsData.RemoveAll(MyUtilty.IsCrownCode);
        record.KomaList[1].equipPartsData.RemoveAll(MyUtilty.IsCrownCode);
        record.KomaList[1].equipPartsData.Add("Crown_03");
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Tap("Hud_Crowns").Wait(1);
        studio.Save("crown-shop");
        game.Tap("BuyCrown").Tap("Yes").Wait(1.5f);
        studio.Save("crown-shop-drawing");
        // The picture before this one shows the draw under way; two seconds and ten frames later
        // the drawn crown is there.
        game.Wait(2).Frames(10);
        studio.Save("crown-shop-drawn");
        game.Tap("OK").Tap("Crown_03/Equip").Wait(0.6f);
        studio.Save("crown-shop-wear");
    }

    [Shots]
    public static void Heroes(Studio studio)
    {
        var record = Saves.LateGame;
        record.EventList.AddRange(["First_Reboot", "Helper_Hero_01"]);
        record.Cash_D = 900;
        // One hero is equipped and carries no items, the other carries two. The arrows below page
        // from the first to the second, and then on to one to recruit and one that is locked.
        record.HeroDataList =
        [
            new() { Code = "Hero_01", Level = 10, isEquip = true },
            new() { Code = "Hero_02", Level = 10, EquipItem = [new() { Code = "Item_05", Level = 3 }, new() { Code = "Item_12", Level = 2 }] },
        ];
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Tap("Hud_Build").Tap("Build_Heroes").Wait(1);
        studio.Save("heroes-first");
        game.Tap(">>").Wait(1);
        studio.Save("heroes-items");
        game.Tap("Item0").Wait(0.4f);
        studio.Save("heroes-item-info");
        game.Tap(">>").Wait(1);
        studio.Save("heroes-recruit");
        game.Tap(">>").Wait(1);
        studio.Save("heroes-locked");
        game.Tap("ItemBook").Wait(0.5f).Tap("Item_11").Tap("+").Tap("+").Wait(0.3f);
        studio.Save("heroes-book");
    }
}

/*
 * Plays saved games through the merge board and saves a picture of each state. Every method edits
 * a record first, starts a game from it with Play.From, then drives that game by taps, drags and
 * waits. A picture shows whatever the steps before its Save have left on screen, so the order of
 * the chain and the length of its waits decide what is seen.
 */
namespace Torvanel.DevTools;

/// <summary>The merge board from a player's first part to its largest size, and the windows around it.</summary>
public static class BoardShots
{
    [Shots]
    public static void FirstMerges(Studio studio)
    {
        var record = Saves.Beginner;
        record.Money = 500;
        record.EventList.Add("Helper_PartsMerge_01");

        // A new part lands on a random point of the board, which may be on the first one; this draw shows the two apart,
        // as the hint between them is meant to be seen.
        using var game = Play.From(record, options: studio.Options with { Seed = 2 });
        game.OpenBoard().Wait(1);
        studio.Save("board-first");
        game.Tap("Make").Wait(1.6f);
        studio.Save("board-hint");
        game.DragTogether(1).Wait(0.7f);
        studio.Save("board-new-part");
        // The first merge has left one part of level 2. Two more parts of level 1 merge into a
        // second one here, which is the pair that DragTogether(2) needs below. Two frames catch
        // the merge under way.
        game.Tap("OK").Tap("Make").Tap("Make").Wait(1).DragTogether(1).Frames(2);
        studio.Save("board-merge");
        game.Wait(1).DragTogether(2).Wait(1);
        studio.Save("board-new-blueprint");
        var box = game.Tap("OK").Wait(0.6f).Find<GiftBoxIconObj>().Node;
        game.TapOn(box).Frames(3).TapOn(box).Frames(6);
        studio.Save("board-box-open");
    }

    [Shots]
    public static void Fight(Studio studio)
    {
        // The two nines are the only pair, and the one that DragTogether(9) joins.
        var record = Saves.MidGame.WithBoard(1, 2, 3, 4, 5, 9, 9, 12);
        record.OriginPartsList[8].level = 1;
        using var game = Play.From(record, options: studio.Options);
        game.OpenBoard().Wait(1).DragTogether(9).Wait(0.4f);
        studio.Save("board-fight");
        game.Wait(1.2f);
        studio.Save("board-fight-question");
        game.Tap("No").Tap("Board_Odds").Wait(0.5f);
        studio.Save("board-odds");
        game.Back().Tap("Board_Upgrades").Wait(0.6f);
        studio.Save("board-upgrades");
        game.Back().Tap("Delete/Off").Wait(0.6f).Tap("Dismiss");
        studio.Save("board-delete");
    }

    [Shots]
    public static void Largest(Studio studio)
    {
        // Range(3, 41) runs from 3 to 43, and the extra 3 makes 42 parts with a single pair among
        // them.
        var record = Saves.LateGame.WithBoard([.. Enumerable.Range(3, 41), 3]);
        (record.UpgradeList.Parts_MaxCount_Level, record.UpgradeList.AutoPartsMerge_Level) = (32, 1);
        (record.UpgradeList.WhatBox_Level, record.TimeContentsData.WhatBox_Time, record.AutoCraftTime) = (28, 9999, 1500);
        // i % 2 alternates between the box types 0 and 1, fifteen of each.
        record.CurrentBoxDataList =
            [.. Enumerable.Range(0, 30).Select(i => new MyBoxData { boxType = (MyGiftBoxType)(i % 2), level = 9 })];
        using var game = Play.From(record, options: studio.Options);
        // These values are static and not part of the record, so they are set on the game once it
        // exists.
        AutoCraftMgr.isStop = true;
        AutoMiningCash.currentTime = 999;
        FreePartsMaker.currentTime = 100;
        game.WaitForStart().Wait(1);
        studio.Save("board-hud-tiles");
        game.Tap("AutoCraft").Wait(0.5f);
        studio.Save("board-auto-craft");
        game.Back().OpenBoard().Tap("Board_Sort").Wait(0.6f).Tap("Toast").Wait(0.7f);
        studio.Save("board-largest");
        game.Tap("Make").Wait(1);
        studio.Save("board-full");
        game.Tap("Board_Odds").Wait(0.5f);
        studio.Save("board-odds-largest");
    }
}

namespace Torvanel.Game.Tests;

/// <summary>A player for the board's tests, who makes only the first part and knows the chain as far as a test needs.</summary>
public static class BoardBench
{
    public static MyUserData Player(int knownSteps, params int[] board)
    {
        var record = Saves.MidGame.WithBoard(board);
        record.KomaList.ForEach(top => top.equipPartsData.RemoveAll(MyUtilty.IsPartsCode));
        record.OriginPartsList =
            [.. Enumerable.Range(1, knownSteps).Select(step => new MyOriginPartsData { code = Code(step), level = 20 })];
        record.UpgradeList = new MyUpgradeList { WhatBox_Level = 1, BurnOut_CoolTime_Level = 1 };
        record.EventList.Add("ShowReviewUI");
        return record;
    }

    public static string Code(int step) => MyUtilty.GetPartsCodeWithStepNumber(step);

    public static Play Dismiss(this Play game, string toastKey)
    {
        Assert.True(game.Shows(toastKey), toastKey);
        return game.Wait(0.6f).Tap("Dismiss");
    }

    public static Play DoubleTap(this Play game, Node node) => game.TapOn(node).Wait(0.1f).TapOn(node);
}

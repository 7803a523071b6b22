/*
 * Pictures the buff shop from a record with two buffs running, and the welcome gift from one that
 * has not had it yet. Each method prepares its record before Play.From, then walks through the
 * windows in a single game.
 */
namespace Torvanel.DevTools;

/// <summary>The buff shop, its panel, the welcome gift and the tooltip on the HUD.</summary>
public static class BuffShots
{
    [Shots]
    public static void BuffShop(Studio studio)
    {
        var record = Saves.MidGame;
        (record.BuffList.Buff_05, record.BuffList.Buff_07) = (3725, 360_000);
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Wait(0.5f);
        // The tile is taken from the live grid, as its first child, and not found by a name.
        game.TapOn(game.Read(() => MainSceneUI.Current.buffGridUI.Children[0])).Wait(0.4f);
        studio.Save("buff-tooltip");
        game.Wait(3).Tap("Hud_Buffs").Wait(0.6f);
        studio.Save("buff-shop");
        game.Tap("Buff_04").Wait(0.4f);
        studio.Save("buff-panel");
        game.Tap("BuyDetailUI/Close").Tap("Buff_05").Wait(0.4f);
        studio.Save("buff-panel-running");
    }

    [Shots]
    public static void WelcomeGift(Studio studio)
    {
        var record = Saves.MidGame;
        // The gift belongs to a record without this key, so it goes before the game starts.
        record.EventList.Remove("Helper_BuffShop_01");
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Tap("Hud_Buffs").Wait(1);
        studio.Save("buff-welcome-gift");
        game.Tap("OK").Wait(3);
        studio.Save("buff-welcome-tip");
    }
}

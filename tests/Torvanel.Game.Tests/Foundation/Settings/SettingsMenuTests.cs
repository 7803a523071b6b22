/*
 * Exercises the settings window by tapping its controls and checking the record, the mixer, the
 * device or the messages shown. OpenMenu loads a save, waits for the stage and opens the window,
 * and most tests continue from there. The coupon test builds its own record, starting from
 * InTheTutorial. Waits between taps let windows and notices settle, while the five-minute limit is
 * passed by moving the game clock.
 */
namespace Torvanel.Game.Tests;

public sealed class SettingsMenuTests
{
    /// <summary>A player in the middle of the tutorial, who has been further before a reboot.</summary>
    public static MyUserData InTheTutorial()
    {
        var record = Saves.MidGame;
        (record.LastMasterLv, record.CurrentStage, record.EventList) = (20, MyUserData.TutorialStage, []);
        return record;
    }

    /// <summary>
    /// Without a record the mid-game save is used. The caller disposes the returned game.
    /// </summary>
    private static Play OpenMenu(MyUserData? record = null, PlayOptions? options = null)
    {
        var game = Play.From(record ?? Saves.MidGame, options: options);
        return game.WaitForStart().Tap("Settings").Wait(0.5f);
    }

    [Fact]
    public void Switches_change_the_record_and_the_mixer()
    {
        using var game = OpenMenu();

        // The name before the slash is the parent, which tells the two controls called Switch
        // apart.
        game.Tap("SFX/Switch").Tap("BGM/Switch").Wait(0.3f);
        Assert.False(game.Record.Config.SFX);
        Assert.False(game.Record.Config.BGM);
        Assert.Equal(0, game.Sound.CategoryVolumes["SFX"]);

        game.Tap("SFX/Switch");
        Assert.True(game.Record.Config.SFX);
        // Switching back on restores the volume of 0.6, compared to three decimals because it is a
        // float.
        Assert.Equal(0.6f, game.Sound.CategoryVolumes["SFX"], 3);
    }

    [Fact]
    public void Graphics_cycle_down_and_turn_monsters_into_icons_at_the_lowest()
    {
        using var game = OpenMenu();
        game.Wait(2);
        Assert.Equal(3, game.Record.Config.GraphicLevel);

        // Two taps lead from 3 through 2 to 1, the lowest level.
        game.Tap("Graphic").Wait(1).Tap("Graphic").Wait(1);
        Assert.Equal(1, game.Record.Config.GraphicLevel);
        Assert.True(game.Shows("Graphic_Level_1"));
        // The monsters are collected into a list inside Read, so the filter runs there and not
        // later during the assertion. Dead ones are left out, and the living must have their
        // bodies hidden.
        Assert.All(game.Read(() => MainSceneMgr.Current.monsterList.Where(monster => !monster.isDie).ToList()),
            monster => Assert.False(monster.bodyObj.Active));

        // From the lowest level the next tap returns to 3.
        game.Tap("Graphic").Wait(1);
        Assert.Equal(3, game.Record.Config.GraphicLevel);
    }

    [Fact]
    public void The_advertising_switch_waits_five_minutes_between_changes()
    {
        using var game = OpenMenu();

        game.Tap("Ad/Switch").Wait(0.3f);
        Assert.Equal(1, game.Record.BuffList.Buff_02);
        // The first notice has to be dismissed before the switch can be tapped again. This second
        // change comes too soon, so a notice appears and Buff_02 keeps its 1.
        game.Wait(1).Tap("Dismiss").Wait(0.5f).Tap("Ad/Switch").Wait(0.3f);

        Assert.True(game.Shows("ActionTime_Info_01"));
        Assert.Equal(1, game.Record.BuffList.Buff_02);

        game.Wait(1).Tap("Dismiss").Wait(0.5f);
        // Exactly five minutes are enough. Switching back then asks for a yes before Buff_02
        // returns to 0.
        game.Clock.Now += TimeSpan.FromMinutes(5);
        game.Tap("Ad/Switch").Tap("Yes").Wait(0.3f);
        Assert.Equal(0, game.Record.BuffList.Buff_02);
    }

    [Fact]
    public void The_support_mail_opens_only_for_the_number_shown()
    {
        using var game = OpenMenu();

        // A wrong number closes nothing off for good: no mail opens, and the player can ask again
        // below.
        game.Tap("Settings_Support").Tap("Value").Type("99").Tap("OK");
        Assert.DoesNotContain(game.Device.OpenedAddresses, address => address.StartsWith("mailto:"));

        game.Tap("Settings_Support");
        // Joins all digits of the prompt into the number, so the prompt must contain no other
        // digits.
        string number = string.Concat(game.Texts().Single(text => text.StartsWith("To write to support")).Where(char.IsDigit));
        game.Tap("Value").Type(number).Tap("OK");
        Assert.Contains(game.Device.OpenedAddresses, address => address.StartsWith("mailto:"));
    }

    [Fact]
    public void The_title_button_asks_and_then_leaves_the_stage_and_one_tap_on_Single_Play_plays_again()
    {
        using var game = OpenMenu();

        game.Tap("Settings_Title_Back").Tap("Yes").WaitForScene("TitleScene");
        // A single tap has to be enough to leave the title, whichever scene comes next.
        game.Tap("Single").Wait(0.2f);
        Assert.NotEqual("TitleScene", game.Scene);
    }

    [Theory]
    [InlineData(1, -1, "NoCoupon_05")]
    [InlineData(20, 12, "UseCoupon_01")]
    public void Coupons_are_refused_below_their_level_and_outside_the_tutorial(int lastMasterLevel, int stage, string refusal)
    {
        // The second case keeps the helper's highest level of 20 and moves to stage 12, so it is
        // refused for the stage. The first is refused at level 1. Both levels are set so that they
        // agree.
        var record = InTheTutorial();
        (record.LastMasterLv, record.KomaList[0].level, record.CurrentStage) = (lastMasterLevel, lastMasterLevel, stage);
        using var game = Play.From(record);
        game.WaitUntil(() => game.CanTap("Settings")).Tap("Settings").Wait(0.5f);

        game.Tap("Settings_Coupon").Wait(0.3f);

        Assert.True(game.Shows(refusal));
        Assert.False(game.CanTap("Coupon_Redeem"));
    }
}

/*
 * Covers the photo studio: how it is entered and left, where the tops stand, what the plates and
 * glows show, and what its buttons do. AtStudio starts straight in the studio scene, while the
 * tests of the way in go through the settings or the upgrades of the main scene. State is looked
 * up through StudioMgr.Current and its mainUI, inside Read. Picture mode takes the other controls
 * away, so a test has to leave it before it can tap Exit.
 */
namespace Torvanel.Game.Tests;

public sealed class StudioTests
{
    private static Play AtStudio(MyUserData? record = null) =>
        Play.From(record ?? Saves.LateGame, StudioMgr.SceneName).WaitFor<StudioMgr>().Wait(1.2f);

    private static StudioMainUI Controls(Play game) => game.Read(() => StudioMgr.Current.mainUI);

    [Fact]
    public void The_studio_is_entered_from_the_settings_and_left_for_the_stage_without_changing_the_record()
    {
        using var game = Play.From(Saves.LateGame).WaitForStart().Tap("Settings").Wait(0.5f);
        // Refusing the question must leave the player on the stage; the next tap asks again.
        game.Tap("Settings_Photo").Tap("No").Wait(0.3f);
        Assert.Equal("MainScene", game.Scene);

        game.Tap("Settings_Photo").Tap("Yes").WaitFor<StudioMgr>().Wait(1.2f);
        // A snapshot of the whole record as JSON, taken after arrival, so that a change made by
        // the buttons below shows up as a difference in text.
        string before = game.Read(() => RecordJson.Write(game.Record));

        Assert.Equal(StudioMgr.SceneName, game.Scene);
        Assert.Equal(4, Controls(game).KomaInfos.Count);

        // Each spot knows the top that stands on it, the main top on the pedestal.
        string[] spots = ["Spot_0", "Spot_1", "Spot_2", "Spot_3"];
        var standing = game.Read(() => spots.Select(spot => StudioMgr.Current.Node.Find("KomaPos/" + spot).Get<PositionHereObj>().myKomaUnit!)
            .Select(top => (top.myUnitData, top.Node.Parent!.Name)).ToList());
        // Zip pairs the tops with the spots by position, so the first top of the record has to be
        // the one under Spot_0, the pedestal.
        Assert.Equal(game.Record.KomaList.Zip(spots), standing);
        Assert.Equal(-30, game.Read(() => StudioMgr.Current.mainUI.KomaInfos[0].targetCam!.LocalPosition.Z), 2);
        Assert.True(game.Read(() => StudioMgr.Current.ShowsDragon && StudioMgr.Current.ShowsSword));

        game.Tap("Studio_Labels").Tap("Studio_ZoomIn").Tap("Studio_GlowOff").Tap("Studio_FogOff").Tap("Studio_HideUI");
        Assert.Equal(before, game.Read(() => RecordJson.Write(game.Record)));

        // Studio_HideUI was the last button tapped, so the picture must be tapped first to bring
        // Exit back.
        game.Tap("PictureCatcher").Tap("Exit").WaitForStart();
        Assert.Equal("MainScene", game.Scene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_main_top_stands_on_the_pedestal_well_above_the_controls_at_either_zoom(bool zoomed)
    {
        using var game = AtStudio();
        if (zoomed)
            game.Tap("Studio_ZoomIn").Wait(0.6f);

        var main = game.Read(() => StudioMgr.Current.Node.Find("KomaPos/Spot_0"));
        Assert.True(main.Position.Y > 0.5f);
        // Viewport height is a share of the screen, so the bounds hold whatever the resolution.
        // The lower bound of 0.4 keeps the top clear of the controls, and the upper one keeps it
        // from the edge.
        Assert.InRange(game.Read(() => SimpleScript.GetViewportPosition(main).Y), 0.4f, 0.8f);
    }

    [Fact]
    public void Each_top_stands_with_its_name_or_NO_NAME_and_a_glow_of_its_element_or_black()
    {
        var record = Saves.LateGame;
        // Each change removes one thing from a different top: the second loses its name, the third
        // the tip parts that give its element. The first and the last stay untouched for
        // comparison.
        record.KomaList[1].Nick = "";
        record.KomaList[2].equipPartsData.RemoveAll(MyUtilty.IsTipCode);
        using var game = AtStudio(record);

        var studio = Controls(game);
        Assert.Equal(["Spinner", "NO NAME"], game.Read(() => studio.KomaInfos.Take(2).Select(info => info.NameText).ToList()));
        Assert.Equal($"[icon=Power] {MyUtilty.GetAttackPoint(record.KomaList[3].statData):n0}", studio.KomaInfos[3].AttackPointText);
        // Without a tip there is no element to take a colour from, so the glow is opaque black.
        Assert.Equal(new Color(0, 0, 0, 1), game.Read(() => studio.KomaGlows[2].GlowColor));
        Assert.Equal(game.Read(() => MyUtilty.GetKomaAttributeColor(record.KomaList[0])), game.Read(() => studio.KomaGlows[0].GlowColor));
    }

    [Fact]
    public void The_label_button_cycles_names_power_and_nothing()
    {
        using var game = AtStudio();
        var first = Controls(game).KomaInfos[0];
        // Null stands for a plate that shows nothing, the third state of the cycle.
        string? Shown() => game.Read(() => first.ShownText);

        // Both lists begin with the state before the first tap, so three taps give four entries
        // and the last must equal the first.
        List<string?> seen = [Shown()];
        List<bool> captions = [game.Shows("Studio_Labels")];
        string[] keys = ["Studio_LabelsPower", "Studio_LabelsOff", "Studio_Labels"];
        foreach (string key in keys)
        {
            // The button keeps its object name while its caption changes: the same name is tapped
            // on each round, and a different text key is looked for afterwards.
            seen.Add(game.Tap("Studio_Labels").Read(Shown));
            captions.Add(game.Shows(key));
        }

        Assert.Equal(["Spinner", first.AttackPointText, null, "Spinner"], seen);
        Assert.All(captions, Assert.True);
    }

    [Fact]
    public void Zoomed_in_only_the_plates_that_fit_in_the_picture_show()
    {
        using var game = AtStudio();
        // Reads the opacity of each plate in spot order, 1 for shown and 0 for hidden.
        float[] Seen() => game.Read(() => Controls(game).KomaInfos.Select(info => info.Node.Find("Name").Children[0].Alpha).ToArray());
        Assert.Equal([1, 1, 1, 1], Seen());

        // The two side tops stand half outside the frame, and their plates would be cut by its edges.
        game.Tap("Studio_ZoomIn").Wait(0.6f);

        // The side tops hold the middle two places in the list, so the zeros stand there.
        Assert.Equal([1, 0, 0, 1], Seen());
    }

    [Fact]
    public void Every_toggle_swaps_its_pair_of_buttons_and_its_effect()
    {
        using var game = AtStudio();
        var studio = Controls(game);
        var camera = game.Read(() => Camera.Main!);

        // The zoom takes time to travel, so the field of view is compared after a wait, to two
        // decimals.
        game.Tap("Studio_ZoomIn").Wait(0.5f);
        Assert.Equal(StudioMainUI.CloseFieldOfView, camera.FieldOfView, 2);
        game.Tap("Studio_ZoomOut").Wait(0.5f);
        Assert.Equal(StudioMainUI.WideFieldOfView, camera.FieldOfView, 2);

        (string Off, string On, Func<bool> IsOn)[] toggles =
        [
            ("Studio_GlowOff", "Studio_GlowOn", () => studio.KomaGlows.All(glow => glow.Node.IsActiveInScene)),
            ("Studio_FogOff", "Studio_FogOn", () => studio.Fog.IsActiveInScene && Lighting.Current.HasFog),
            ("Studio_BlurOff", "Studio_BlurOn", () => studio.Blur.IsActiveInScene),
        ];
        // The two buttons of a pair replace each other: a tapped one must be gone at once, and the
        // next tap relies on its partner having come up. The effect is read before, between and
        // after, so the round ends with it on again.
        foreach (var (off, on, isOn) in toggles)
        {
            Assert.True(game.Read(isOn), off);
            Assert.False(game.Tap(off).CanTap(off));
            Assert.False(game.Read(isOn), off);
            Assert.False(game.Tap(on).CanTap(on));
            Assert.True(game.Read(isOn), on);
        }
    }

    [Fact]
    public void Picture_mode_hides_the_controls_until_a_tap_and_a_tap_outside_it_does_nothing()
    {
        using var game = AtStudio();

        // Outside picture mode this tap must have no effect, so the button that enters the mode
        // has to be there still.
        game.Tap("PictureCatcher");
        Assert.True(game.CanTap("Studio_HideUI"));

        game.Tap("Studio_HideUI").Wait(0.2f);
        Assert.True(Controls(game).isHideUIMode);
        Assert.True(game.Shows("Studio_HideInfo"));
        // Joined with or inside Assert.False, so one control left tappable is enough to fail.
        Assert.False(game.CanTap("Exit") || game.CanTap("Share") || game.CanTap("Studio_ZoomIn"));
        Assert.DoesNotContain("24,000,000", game.Texts());

        game.Tap("PictureCatcher");
        Assert.False(Controls(game).isHideUIMode);
        Assert.True(game.CanTap("Exit") && game.CanTap("Share"));
        Assert.False(game.Shows("Studio_HideInfo"));

        // Back ends picture mode first and is used up by that, so the scene stays the studio.
        game.Tap("Studio_HideUI").Back();
        Assert.False(Controls(game).isHideUIMode);
        Assert.Equal(StudioMgr.SceneName, game.Scene);
    }

    /// <summary>
    /// A level of 0 means not bought and 1 bought. The last two rows raise one level at a time, so
    /// a mix-up between the two companions would show.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 1, false, true)]
    public void The_dragon_and_the_sword_stand_by_once_bought(int dragon, int sword, bool showsDragon, bool showsSword)
    {
        var record = Saves.MidGame;
        (record.UpgradeList.Skill_Dragon_Level, record.UpgradeList.Pet_2_Level) = (dragon, sword);
        using var game = AtStudio(record);

        Assert.Equal((showsDragon, showsSword), game.Read(() => (StudioMgr.Current.ShowsDragon, StudioMgr.Current.ShowsSword)));
        Assert.Equal(0, game.Read(() => StageClearUI.haveReplayCount));
    }

    [Fact]
    public void The_new_dragon_offer_of_the_upgrades_leads_into_the_studio_where_it_stands()
    {
        // The record is given just the level that the dragon row asks for, and Cash_B to pay with.
        // The helper event is added as well, because the studio would otherwise open its
        // first-visit tip.
        var record = Saves.Beginner;
        (record.LastMasterLv, record.Cash_B) = (UpgradePanels.NeedLevels["Skill_Dragon_Level"], 1_000);
        record.EventList.Add("Helper_Studio_01");
        using var game = Play.From(record).OpenBuild().Tap("Build_Upgrades").Tap("Skill_Shadow_Level/LockObj");

        game.Tap("Skill_Dragon_Level/Btn").Wait(0.5f).Tap("Yes").WaitFor<StudioMgr>().Wait(0.5f);

        Assert.True(game.Read(() => StudioMgr.Current.ShowsDragon));
        // The sword was not bought, so the visit that follows the purchase must not show it.
        Assert.False(game.Read(() => StudioMgr.Current.ShowsSword));
    }

    [Fact]
    public void The_first_visit_opens_the_studio_tip()
    {
        var record = Saves.MidGame;
        // The event marks the tip as seen; taking it out makes this count as a first visit.
        record.EventList.Remove("Helper_Studio_01");
        using var game = AtStudio(record);

        Assert.True(game.Shows("Tutorial/Helper_Studio_01"));
    }
}

/*
 * Tests the build screen: how it holds the stage still, how the top on show reacts to dragging,
 * and how parts, names and repairs are handled from it. The tests enter through OpenBuild, which
 * also waits for the screen to settle, and leave through Back. The stage behind it is paused while
 * the screen is open and must be put back exactly when it closes. Some tests prepare the record or
 * static screen state beforehand, and others leave in the middle of an action to see what remains.
 */
namespace Torvanel.Game.Tests;

public sealed class BuildScreenTests
{
    [Fact]
    public void The_stage_stands_still_and_quiet_behind_the_screen_and_goes_on_after_it()
    {
        using var game = Play.From(Saves.MidGame);
        game.WaitForStart().SpinUpTo(1).OpenBuild();
        var top = MainSceneMgr.Current.MainTop!;
        // The position is taken after the screen has opened, so movement before the pause does not
        // count.
        var place = top.Node.Position;

        game.Wait(2);
        Assert.Equal((place, true, 0.2f, 1f), (top.Node.Position, top.isInvincible, game.Sound.MusicVolume, Camera.Main!.Far));

        // Opens a part's window as well, so that the two Backs have to close it and then the build
        // screen.
        game.Tap("01/BuildUIPartsIcon").Back().Back().Wait(0.1f);
        Assert.Equal((false, false, 1f, 200f), (top.isStop, top.isInvincible, game.Sound.MusicVolume, Camera.Main.Far));
        // Inactive nodes are searched too, since a window that was merely hidden would otherwise
        // pass as closed.
        Assert.Empty(Scenes.Root.GetAll<PartsInfoUI>(includeInactive: true));
    }

    [Fact]
    public void The_top_on_show_stands_in_a_full_beam_and_turns_and_leans_only_while_dragged()
    {
        using var game = Play.From(Saves.MidGame).OpenBuild();
        var build = game.Find<KomaBuildUI>();
        // Two nested nodes share the movement: the outer one leans about X and the inner one turns
        // about Y, so neither angle disturbs the other.
        var (turn, lean) = game.Read(() => (build.Node.Find("Showcase/Stand/Tilt/Top"), build.Node.Find("Showcase/Stand/Tilt")));
        var from = game.Reach("Turn");

        game.Press(from);
        // Ten steps of (10, 50) add up to (100, 500), the same point at which the drag is released
        // below.
        foreach (var step in Enumerable.Range(1, 10))
            game.MoveTo(from + step * new Vector2(10, 50)).Frames(1);

        Assert.Equal((0, 35, 0), Rounded(turn.LocalEuler));
        Assert.Equal((10, 0, 0), Rounded(lean.LocalEuler));

        game.Release(from + new Vector2(100, 500)).Frames(2);
        // Letting go returns both angles to zero within two frames.
        Assert.Equal(((0, 0, 0), (0, 0, 0)), (Rounded(turn.LocalEuler), Rounded(lean.LocalEuler)));

        // The spotlight above it reaches from the ceiling of the hall to just under the plinth.
        var beam = game.Read(() => build.Node.GetAll<AutoPanelSize>().Single().Node.Get<Sprite>());
        // The centre plus half the height gives the beam's upper edge, which must meet half the
        // hall's height.
        Assert.Equal((590, ShowHall.Height / 2), (beam.Size.Y, beam.Node.LocalPosition.Y + beam.Size.Y / 2));

        // Rounds to whole degrees so that floating-point noise does not fail the comparisons.
        static (int, int, int) Rounded(Vector3 angles) => ((int)MathF.Round(angles.X), (int)MathF.Round(angles.Y), (int)MathF.Round(angles.Z));
    }

    [Fact]
    public void A_choice_beyond_the_squad_falls_back_to_the_last_top()
    {
        using var game = Play.From(Saves.Beginner);
        // The selection is static and is set before the screen opens, as if left over from a
        // larger squad. Index 3 lies beyond this record's only top, so the screen must settle on
        // index 0.
        KomaBuildUI.selectIndex = 3;

        game.OpenBuild();

        Assert.Same(game.Record.KomaList[0], game.Find<KomaBuildUI>().myUnitData);
        Assert.False(game.CanTap("Build_Tops"));
    }

    [Fact]
    public void Leaving_a_tip_without_an_element_asks_first_and_then_returns_to_the_defeat()
    {
        var record = Saves.MidGame;
        // A worn tip with no element is what makes leaving the screen raise a question.
        record.Part("Parts_03_04").attribute = MyAttribute.None;
        using var game = Play.From(record);
        game.WaitForStart();
        MainSceneMgr.Current.MainTop!.LineOut();

        // The screen is entered from the defeat window this time, so No must keep it open and Yes
        // must lead back to that window.
        game.WaitFor<GameOverUI>().Tap("GameOver_Build").Wait(1).Back().Tap("No");
        Assert.True(KomaBuildUI.UIOn);

        game.Back().Tap("Yes").Wait(0.1f);
        Assert.True(game.Has<GameOverUI>() && !KomaBuildUI.UIOn);
    }

    [Fact]
    public void A_sub_top_is_named_once_and_shows_its_repair_until_that_ends()
    {
        using var game = Play.From(Saves.MidGame);
        game.OpenBuild().Record.RepairKomaDataList.Add(MyUtilty.GetNewRepairKomaData(game.Record.KomaList[1]));

        game.Tap("Build_Tops").Wait(0.5f).Dismiss("NoName_01").Tap("EditNick").Tap("Nick").Type("a/").Tap("OK");
        // The slash is refused, so it is deleted and a space and a b are typed. The field then
        // holds "a b", which is saved as "ab" because the space is dropped.
        game.Wait(0.5f).Dismiss("ChatNotice_03").Tap("Nick").Key(KeyCode.Backspace).Type(" b").Tap("OK").Wait(4);
        // Once a name is set the edit button no longer responds.
        Assert.False(game.CanTap("EditNick"));

        game.Tap("Koma_02").Wait(1);
        Assert.True(game.Shows("Build_Repairing"));
        // An hour on the clock is enough to end the repair while the screen stays open, and the
        // notice must go without reopening it.
        game.Clock.Now += TimeSpan.FromHours(1);
        Assert.False(game.Wait(0.2f).Shows("Build_Repairing"));
        Assert.Equal("ab", game.Back().Wait(0.1f).SavedRecord.KomaList[1].Nick);
    }

    [Fact]
    public void Auto_equip_takes_the_best_parts_that_no_other_top_wears()
    {
        var record = Saves.MidGame;
        // The main top starts with weaker parts and an empty fourth place, while the sub top holds
        // two parts of group 3.
        record.KomaList[0].equipPartsData = ["Parts_01_01", "Parts_03_02", "Parts_01_03"];
        record.KomaList[1].equipPartsData = ["Parts_03_01", "Parts_03_04", "Parts_02_04"];
        using var game = Play.From(record);

        game.OpenBuild().Tap("Build_Parts").Wait(1.5f).Tap("Parts_AutoEquip").Wait(1);

        // Parts_03_01 and Parts_03_04 are on the sub top, so the first place falls back to
        // Parts_02_01. Parts_02_04 is taken too, which leaves Parts_01_04 for the fourth.
        Assert.Equal(["Parts_01_04", "Parts_02_01", "Parts_03_02", "Parts_03_03"], game.Worn(0));
        Assert.Equal(3, game.Worn(1).Length);
        Assert.Contains($"{MyUtilty.GetAttackPoint(game.Record.KomaList[0].statData):n0}", game.Texts());
    }

    [Fact]
    public void A_part_must_come_off_another_top_first_and_only_the_shown_top_s_set_is_told_of()
    {
        using var game = Play.From(Saves.MidGame);
        // Taking a part off the other top must raise no alert, even though that breaks up its
        // group.
        game.OpenBuild().Tap("Build_Parts").Tap("Parts_02_03/Parts_TakeOff").Wait(0.5f);
        Assert.False(game.Has<SystemAlertUI>());

        game.Tap("Parts_02_03/Parts_Equip").Wait(0.5f).Dismiss("CompleteInfo_03").Back();

        // Parts_02_03 takes the place of Parts_03_03, and the other three stay on.
        Assert.Equal(["Parts_02_03", "Parts_03_01", "Parts_03_02", "Parts_03_04"], game.Worn(0));
        Assert.DoesNotContain("Parts_02_03", game.SavedRecord.KomaList[1].equipPartsData);
    }

    [Fact]
    public void The_collection_closed_while_loading_is_whole_and_in_front_on_a_later_visit()
    {
        using var game = Play.From(Saves.MidGame);

        // Leaves 0.3 seconds after opening the collection, before it has finished loading, and
        // then comes back to it.
        game.OpenBuild().Tap("Build_Parts").Wait(0.3f).Back().Back().Wait(1.5f).OpenPart("Parts_01_01");

        Assert.Equal(game.Record.OriginPartsList.Count, Scenes.Root.GetAll<PartsEquipSlot>().Count());
        // A reachable LevelUp button shows that the details window is not covered by the
        // collection.
        Assert.True(game.Wait(0.5f).CanTap("LevelUp"));
    }
}

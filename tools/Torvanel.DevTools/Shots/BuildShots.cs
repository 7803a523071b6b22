/*
 * Walks through the build screen, its part windows and the upgrade panels, with a picture at each
 * stop. The methods that start on the build screen share Open, which starts the game, enters the
 * screen and takes the first picture; the others start a game themselves. Windows stack up, so
 * each Back in a chain has to match one that was opened before it.
 */
namespace Torvanel.DevTools;

/// <summary>The build screen, the windows of its parts, and the upgrade panels.</summary>
public static class BuildShots
{
    [Shots]
    public static void Showcase(Studio studio)
    {
        var record = Saves.LateGame;
        (record.KomaList[1].Nick, record.KomaList[2].Nick, record.KomaList[3].Nick) = ("Eclipse", "Sunny", "Gale");
        using var game = Open(studio, record, "build-late");
        // The drag is written as offsets from this one point. It goes through (60, 40) to (120,
        // 80) with frames between, so that the game sees a movement and not a jump.
        var grip = game.Reach("Turn");
        game.Press(grip).MoveTo(grip + new Vector2(60, 40)).Frames(1).MoveTo(grip + new Vector2(120, 80)).Frames(2);
        studio.Save("build-turned");
        // The release is at the last point of the drag, so letting go adds no further turn.
        game.Release(grip + new Vector2(120, 80)).Tap("Merge_A").Wait(1.2f);
        studio.Save("build-apart");
        game.Tap("Build_Tops").Wait(0.5f);
        studio.Save("build-tops");
        // One tap serves two pictures, the entrance after 0.6 seconds and the settled top 1.5
        // seconds later.
        game.Tap("Koma_02").Wait(0.6f);
        studio.Save("build-entrance");
        game.Wait(1.5f);
        studio.Save("build-sub-top");
    }

    [Shots]
    public static void FirstVisit(Studio studio)
    {
        // The workshop opens once the first part has been made.
        var record = Saves.Beginner;
        record.EventList.Add("FirstMakeKomaParts");
        using var game = Open(studio, record, "build-first-visit");
        game.Tap("Build_Upgrades").Wait(0.5f);
        studio.Save("upgrades-locked");
        game.Back().Tap("Build_Workshop").Tap("PassiveInfo").Wait(0.5f);
        studio.Save("upgrades-crafting");
        game.Tap("MakeParts_Step21_Level/LockObj").Wait(0.5f);
        studio.Save("upgrades-blueprints");
    }

    [Shots]
    public static void Warnings(Studio studio)
    {
        var record = Saves.MidGame;
        record.KomaList[1].Nick = "";
        record.OriginPartsList.ForEach(part => part.attribute = MyAttribute.None);
        // The repair starts at the start time in the studio's options, so it has only just begun
        // when the game opens.
        record.RepairKomaDataList.Add(
            new RepairKomaData { code = "Koma_02", startTime = DateText.Write(studio.Options.StartTime) });
        using var game = Open(studio, record, "build-no-element");
        game.Tap("Build_Tops").Wait(1).Tap("Dismiss").Tap("EditNick").Wait(0.5f);
        studio.Save("build-name");
        game.Back().Tap("Koma_02").Tap("Yes").Wait(2);
        studio.Save("build-repair");
    }

    [Shots]
    public static void Parts(Studio studio)
    {
        using var game = Open(studio, Saves.MidGame, "build-mid");
        game.Tap("Build_Parts").Tap("Parts_03_03/Parts_TakeOff").Wait(1).Tap("Dismiss").Wait(0.3f);
        studio.Save("parts-collection");
        game.Tap("Parts_03_04/Details").Tap("LevelUp").Wait(2);
        studio.Save("parts-detail");
        game.Tap("Parts_Roll").Wait(0.5f);
        studio.Save("parts-option");
        game.Back().Tap("Parts_Change").Wait(0.5f);
        studio.Save("parts-element");
        game.Tap("Element_Best").Wait(0.5f);
        studio.Save("parts-element-pick");
        // The details, the element window and its pick lie over the collection, so three Backs
        // lead to the list again. The short wait catches the level-up effect, where the two
        // seconds after the earlier LevelUp let it pass.
        game.Back().Back().Back().Tap("Parts_03_01/Details").Tap("LevelUp").Wait(0.2f);
        studio.Save("parts-level-up");
    }

    [Shots]
    public static void HudPanels(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, options: studio.Options);
        game.Tap("Hud_Treasures").Wait(1);
        studio.Save("upgrades-treasures");
        game.Back().Tap("Hud_Pets").Wait(0.5f);
        studio.Save("upgrades-pets");
    }

    [Shots]
    public static void Gains(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, options: studio.Options).WaitForStart();
        // The window is opened directly, with made-up earlier stats for it to compare against.
        Kit.OpenWindow<ChangeStatInfoUI>("UI/ChangeStatInfoUI").SetBeforeStatData(new MyUnitStatData { ATK = 500, MaxHP = 900 });
        game.Wait(0.7f);
        studio.Save("stage-stat-gains");
    }

    /// <summary>
    /// The record must be fully edited before this call, as the game starts and the first picture
    /// is taken inside. The caller owns the returned game and disposes of it.
    /// </summary>
    private static Play Open(Studio studio, MyUserData record, string shot)
    {
        var game = Play.From(record, options: studio.Options);
        game.Tap("Hud_Build").Wait(2.5f);
        studio.Save(shot);
        return game;
    }
}

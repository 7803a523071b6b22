/*
 * Plays the stage in its themes, speed levels, super modes, boss fights and graphic levels, and
 * takes pictures at chosen moments. Here the scripts do more than tap buttons: they spin the top
 * up to a level, call the scene's managers directly and read the super mode's remaining time.
 * Those managers belong to the running game, so they are used only after it has loaded; the one
 * exception is the stage type, which has to be set before the load. CruiseIntoAHit serves the
 * scripts that need a blow in the picture.
 */
namespace Torvanel.DevTools;

/// <summary>The stage as it is played: every theme, the speed levels and super mode.</summary>
public static class StageShots
{
    private const int Themes = 6;

    [Shots]
    public static void EveryTheme(Studio studio)
    {
        for (int theme = 0; theme < Themes; theme++)
        {
            var record = theme == 0 ? Saves.MidGame : Saves.LateGame;
            // Picks a stage a little way into the theme: for theme 2 it is twice StagesPerTheme
            // plus 7.
            record.CurrentStage = theme * MyUtilty.StagesPerTheme + 7;
            using var game = Play.From(record, options: studio.Options);
            // The speed level goes round with the theme, 2, 3, 4 and then 2, 3, 4 again, so the
            // six pictures also cover three speeds.
            game.WaitForStart().Wait(2).SpinUpTo(theme % 3 + 2);
            CruiseIntoAHit(game);
            studio.Save($"stage-theme-{theme + 1}");
        }
    }

    [Shots]
    public static void SuperMode(Studio studio)
    {
        var record = Saves.MidGame;
        // Leaves the main top alone on the stage. The list must hold at least one top, or the
        // count passed here would be negative and throw.
        record.KomaList.RemoveRange(1, record.KomaList.Count - 1);
        using var game = Play.From(record, options: studio.Options);
        game.WaitForStart().Wait(1.5f);
        studio.Save("stage-at-rest");
        game.SpinUpTo(SpinPowerBtn.superModeLevel).Wait(0.5f);
        studio.Save("stage-super-start");
        game.Wait(0.6f).TapPerfect().Wait(0.25f);
        studio.Save("stage-super-perfect");
        // Burn-out begins when the super mode's time is used up, so the script waits for that and
        // then spins up again, first to level 4 and then to super mode.
        game.WaitUntil(() => SpinPowerBtn.Current.currentSuperModeTime <= 0, 30).SpinUpTo(4).Wait(0.5f);
        studio.Save("stage-burn-out");
        game.SpinUpTo(SpinPowerBtn.superModeLevel).Wait(0.3f);
        studio.Save("stage-burn-out-super");
        // Calls the boss at once, without playing the stage up to that point.
        MainSceneMgr.Current.StartStageBoss();
        game.Wait(1);
        studio.Save("stage-boss-warning");
    }

    [Shots]
    public static void SuperModeOfEachElement(Studio studio)
    {
        // Leaves out the enum's lowest value and makes one game for each of the others.
        foreach (var element in Enum.GetValues<MyAttribute>().Skip(1))
        {
            var record = Saves.MidGame;
            // The element is set on every part the record owns, so it holds whichever parts are
            // mounted.
            record.OriginPartsList.ForEach(part => part.attribute = element);
            using var game = Play.From(record, options: studio.Options).SpinUpTo(SpinPowerBtn.superModeLevel).Wait(2);
            studio.Save($"stage-element-{element}");
        }
    }

    [Shots]
    public static void SuperModeAgainstABattleBoss(Studio studio)
    {
        var record = Saves.LateGame;
        record.KomaList.RemoveRange(1, record.KomaList.Count - 1);
        // The last boss, beaten nine times, stands at the highest level at which it can still be fought. Its health lasts
        // through a super mode and the burn-out after it.
        record.CurrentBattleBossCode = "BattleBoss_14";
        // The save must already list this boss; if Find returned null, the assignment would throw.
        record.BattleBossDataList.Find(boss => boss.bossCode == "BattleBoss_14")!.level = 10;
        using var game = Play.With(record, studio.Options);
        // Play.With makes the game without entering a scene. That leaves room to set the stage
        // type, which MainScene needs when it is loaded on the next line.
        MainSceneMgr.StageType = MyStageType.BattleBoss;
        game.Load("MainScene").WaitForStart().Wait(1);
        MainSceneUI.Current.ShowHeroAttackUI();
        game.SpinUpTo(SpinPowerBtn.superModeLevel).Wait(0.6f).TapPerfect().Wait(0.25f);
        studio.Save("battle-boss-super-perfect");
        game.WaitUntil(() => SpinPowerBtn.Current.currentSuperModeTime <= 0, 30).SpinUpTo(SpinPowerBtn.superModeLevel).Wait(0.3f);
        studio.Save("battle-boss-burn-out");
    }

    [Shots]
    public static void HeroAndBossFight(Studio studio)
    {
        using var game = Play.From(Saves.MidGame, options: studio.Options).WaitForStart().Wait(1);
        MainSceneUI.Current.ShowHeroAttackUI();
        MyUtilty.GetCash_A(Vector3.Zero, 30);
        // Less than half a second, so that the hero and the gems are both still in view.
        game.Wait(0.45f);
        studio.Save("stage-hero-and-gems");

        MyUtilty.ChangeStage(new GotoStageData(0, false, MyStageType.BattleBoss, "BattleBoss_01"));
        // The second before WaitForStart lets the change of stage get under way.
        game.Wait(1).WaitForStart().Wait(1);
        studio.Save("stage-boss-ahead");
    }

    [Shots]
    public static void GraphicLevels(Studio studio)
    {
        for (int level = 1; level <= 3; level++)
        {
            var record = Saves.Beginner;
            record.Config.GraphicLevel = level;
            using var game = Play.From(record, options: studio.Options).SpinUpTo(2);
            CruiseIntoAHit(game);
            studio.Save($"stage-graphics-{level}");
        }
    }

    /// <summary>Taps just enough to hold the speed level, until the main top has struck a monster.</summary>
    private static void CruiseIntoAHit(Play game)
    {
        // Power below 60 calls for a tap. A monster nearer than 3.6 to the main top counts as
        // struck.
        const float CruisingPower = 60, HitDistance = 3.6f;
        var stage = MainSceneMgr.Current;
        // Runs for at least one second and at most twenty. During the first second a hit does not
        // end the loop, so the top has time to get going. If no hit comes in twenty seconds the
        // loop just ends, and the caller takes its picture all the same.
        for (int frame = 0; frame < 20 * Time.FramesPerSecond && (frame < Time.FramesPerSecond || !IsHitting()); frame++)
            _ = SpinPowerBtn.Current.currentSpinPower < CruisingPower ? game.TapField() : game.Frames(1);

        // A few more frames let the blow show its effect.
        game.Frames(4);

        // A monster can be in the list while its node is inactive, so that is checked first. The
        // main top is looked up only for an active monster, and must exist by then.
        bool IsHitting() => stage.monsterList.Exists(monster =>
            monster.Node.IsActiveInScene && SimpleScript.GetDistance(monster, stage.MainTop!.Node) < HitDistance);
    }
}

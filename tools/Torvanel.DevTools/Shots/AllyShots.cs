/*
 * Shapes a save for each scene, plays it with the studio's options up to a chosen moment and saves
 * a named picture there. Each method with the Shots attribute runs its own game and disposes of it
 * at the end, so the methods don't lean on one another. Most start from the save that Squad
 * prepares, while the merge pictures use a late save. The waits between a tap and a picture decide
 * which moment of an animation is caught, so changing one changes the picture.
 */
namespace Torvanel.DevTools;

/// <summary>The squad's allies at work on a stage: the skills, their actors, the pets and their deeds.</summary>
public static class AllyShots
{
    /// <summary>
    /// Starts from the mid-game save and gives each pet code an upgrade level and a cooldown entry.
    /// The larger cooldown value, 1000, stands for a ready pet and 12 for one still charging, so
    /// the number is not time left to wait.
    /// </summary>
    private static MyUserData Squad(bool petsReady)
    {
        var record = Saves.MidGame;
        record.CurrentStage = 14;
        record.Config.AutoSkillAction = false;
        foreach (string upgrade in (string[])["Skill_Repair_Level", "Skill_Dragon_Level", "Skill_Shadow_Level"])
            record.UpgradeList[upgrade] = 6;

        foreach (string pet in PetMgr.Codes)
        {
            record.UpgradeList[pet + "_Level"] = 4;
            record.CoolTimeMgr.Add(new MyCoolTimeData { SkillCode = pet, CoolTime = petsReady ? 1000 : 12 });
        }

        return record;
    }

    [Shots]
    public static void Skills(Studio studio)
    {
        using var game = Play.From(Squad(petsReady: false), options: studio.Options).WaitForStart().Wait(1).SpinUpTo(2);
        studio.Save("squad-skills-ready");

        game.Tap("Skill_Dragon").Wait(2.2f);
        // The two dragon pictures come from one tap: this one 2.2 seconds after it, the next at
        // 3.8.
        studio.Save("squad-dragon-arrives");
        game.Wait(1.6f);
        studio.Save("squad-dragon-breathes");

        game.Tap("Skill_Shadow").Wait(1.2f);
        studio.Save("squad-shadow-slashes");

        // Tapped last, so the picture also has the cooldowns of the skills used before it.
        game.Tap("Skill_Repair").Tap("Skill_Hero").Wait(1.2f);
        studio.Save("squad-hero-and-cooldowns");
    }

    [Shots]
    public static void Pets(Studio studio)
    {
        using var game = Play.From(Squad(petsReady: true), options: studio.Options).WaitForStart().Wait(1).SpinUpTo(2);
        studio.Save("squad-pets-ready");

        game.Tap("Pet_1").Wait(0.6f);
        studio.Save("squad-gold-bomb-flies");
        game.Wait(1.2f);
        studio.Save("squad-gold-bomb-field");

        game.Tap("Pet_2").Wait(1.5f);
        studio.Save("squad-sword-rain");

        game.Tap("Pet_3").Wait(2);
        studio.Save("squad-ice-gas");
    }

    [Shots]
    public static void PetsInSuperMode(Studio studio)
    {
        var record = Squad(petsReady: true);
        // Keeps only the first entry: with four in the list, three go from index 1 on. An empty
        // list would make the count negative and throw.
        record.KomaList.RemoveRange(1, record.KomaList.Count - 1);
        using var game = Play.From(record, options: studio.Options).WaitForStart().Wait(1);
        // Takes the level from the button's own constant, so the picture still reaches super mode
        // if that threshold changes.
        game.SpinUpTo(SpinPowerBtn.superModeLevel).Wait(0.8f);
        studio.Save("squad-pets-super-mode");
    }

    [Shots]
    public static void AutoSwitches(Studio studio)
    {
        using var game = Play.From(Squad(petsReady: false), options: studio.Options).WaitForStart();
        MainSceneUI.Current.ShowPetShopUI();
        game.Wait(0.6f);
        studio.Save("squad-pet-shop-switch");
        // Leaves the pet shop before the build screen is opened over the same stage.
        game.Back().Wait(0.5f);
        MainSceneUI.Current.ShowBuildUI();
        game.Wait(1).Tap("Build_Upgrades").Wait(0.5f).Wheel(Vector2.Zero, -4).Wait(0.6f);
        studio.Save("squad-skill-shop-switch");
    }

    [Shots]
    public static void SquadRows(Studio studio)
    {
        var record = Squad(petsReady: false);
        record.LastMasterLv = 40;
        // The repair starts at the studio's own start time, not the computer's clock, so the time
        // shown doesn't depend on when the pictures are taken.
        record.RepairKomaDataList.Add(
            new RepairKomaData { code = "Koma_02", startTime = DateText.Write(studio.Options.StartTime) });
        using var game = Play.From(record, options: studio.Options).WaitForStart();
        MainSceneUI.Current.ShowPetShopUI();
        game.Wait(0.6f).Wheel(Vector2.Zero, -4).Wait(0.6f);
        studio.Save("squad-repair-and-add");
    }

    [Shots]
    public static void BuffInfo(Studio studio)
    {
        var record = Squad(petsReady: false);
        (record.BuffList.Buff_04, record.BuffList.Buff_05) = (5000, 700);
        using var game = Play.From(record, options: studio.Options).WaitForStart().Wait(1);
        game.Tap("Buff_04").Wait(0.4f);
        studio.Save("squad-buff-info");
    }

    [Shots]
    public static void TopMerge(Studio studio)
    {
        // Plays the merge twice, first done right and then missed. The game is declared inside the
        // loop, so each one is disposed of before the next starts, on the continue path too.
        foreach (bool wins in (bool[])[true, false])
        {
            var record = Saves.LateGame;
            record.CurrentStage = 37;
            using var game = Play.From(record, options: studio.Options).WaitForStart().Wait(1).SpinUpTo(2);
            MainSceneMgr.Current.StartStageBoss();
            var merge = game.WaitFor<KomaMergeUI>().Wait(0.6f).Find<KomaMergeUI>();
            // Finds the button that carries a number and returns its index, which is the name to
            // tap. If the button at index 2 carries number 1, Key(1) gives "2". A number that no
            // button carries makes First throw.
            string Key(int number) => $"{Enumerable.Range(0, MergeMachineMgr.Keys).First(i => merge.Machine.GetBtnNum(i) == number)}";
            if (!wins)
            {
                // Skips from 1 to 3, which breaks the order and makes the merge fail.
                game.Tap(Key(1)).Tap(Key(3)).Wait(0.15f);
                studio.Save("merge-missed");
                game.Wait(5);
                studio.Save("merge-sent-away");
                continue;
            }

            studio.Save("merge-machine");
            // Stops after two of the four numbers for the halfway picture; the other two follow
            // without a new start.
            game.Tap(Key(1)).Tap(Key(2)).Wait(0.1f);
            studio.Save("merge-halfway");
            game.Tap(Key(3)).Tap(Key(4)).Wait(1.6f);
            studio.Save("merge-jump");
            game.Wait(3.5f);
            studio.Save("merge-stacked");
        }
    }

    [Shots]
    public static void MergedAgainstABattleBoss(Studio studio)
    {
        var record = Saves.LateGame;
        record.CurrentBattleBossCode = "BattleBoss_05";
        using var game = Play.With(record, studio.Options);
        // The stage type is static and has to be set before the scene loads, which is why the game
        // is made first and MainScene is loaded by hand here.
        MainSceneMgr.StageType = MyStageType.BattleBoss;
        game.Load("MainScene");
        var merge = game.WaitFor<KomaMergeUI>(within: 10).Wait(0.6f).Find<KomaMergeUI>();
        // Presses the four numbers in rising order, looking up each one's button just before its
        // tap.
        foreach (int number in (int[])[1, 2, 3, 4])
            game.Tap($"{Enumerable.Range(0, MergeMachineMgr.Keys).First(i => merge.Machine.GetBtnNum(i) == number)}");

        game.Wait(6).SpinUpTo(3).Wait(1);
        studio.Save("merge-battle-boss");
    }
}

/*
 * Pictures fights at chosen moments: a hit, a kill, a speed level, a boss's attack. Each method
 * sets up a record, starts a game and mostly waits for a condition in the running scene rather
 * than for a fixed time, then adds a short delay so that the effect is visible. Some also change
 * the live units through MainSceneMgr.Current, which is only of use once the game runs.
 */
namespace Torvanel.DevTools;

/// <summary>Units at work: hits, speed levels, looks, the graphics levels and every battle boss in its attack.</summary>
public static class FightShots
{
    [Shots]
    public static void GraphicsLevels(Studio studio)
    {
        for (int level = 1; level <= 3; level++)
        {
            var record = Saves.MidGame;
            record.Config.GraphicLevel = level;
            // The game is disposed of at the end of each pass, before the next level starts its
            // own.
            using var game = Play.From(record, options: studio.Options);
            game.SpinUpTo(2).WaitFor<DamageUI>().Frames(2);
            studio.Save($"graphics-{level}-hit");
            game.WaitUntil(() => MainSceneMgr.Current.killMobCount > 0).Frames(9);
            studio.Save($"graphics-{level}-kill");
        }
    }

    [Shots]
    public static void SpeedLevels(Studio studio)
    {
        var record = Saves.LateGame;
        record.CurrentStage = 7;
        // Keeps the first top and removes the others, so the speed effects are seen on one top
        // alone.
        record.KomaList.RemoveRange(1, record.KomaList.Count - 1);
        using var game = Play.From(record, options: studio.Options).WaitForStart().Wait(1);
        // Stops the monster maker's routines before the first speed level is pictured.
        MainSceneMgr.Current.mainMonsterMaker.StopAllRoutines();
        for (int level = 1; level <= MyKomaUnit.SuperSpeedLevel; level++)
        {
            // The highest level gets a second more than the others before its picture.
            game.SpinUpTo(level).Wait(level == MyKomaUnit.SuperSpeedLevel ? 1.6f : 0.6f);
            studio.Save($"speed-{level}");
        }
    }

    [Shots]
    public static void BusyStage(Studio studio)
    {
        var record = Saves.LateGame;
        record.CurrentStage = 135;
        using var game = Play.From(record, options: studio.Options).WaitForStart().Wait(3);
        for (int level = 3; level <= MyKomaUnit.SuperSpeedLevel; level++)
        {
            game.SpinUpTo(level).Wait(1).WaitFor<DamageUI>().Frames(4);
            studio.Save($"busy-{level}");
        }
    }

    [Shots]
    public static void StageBoss(Studio studio)
    {
        var record = Saves.Beginner;
        record.CurrentStage = 9;
        using var game = Play.From(record, options: studio.Options).SpinUpTo(1);
        var (stage, top) = (MainSceneMgr.Current, MainSceneMgr.Current.MainTop!);
        stage.StartStageBoss();
        // Waits until the boss exists and is less than 7 units ahead of the top along x. The code
        // below relies on this when it uses bossUnit without a check.
        game.WaitUntil(() => stage.mainMonsterMaker.bossUnit is { } boss && boss.Node.Position.X - top.Node.Position.X < 7);
        studio.Save("boss-stage");

        // The lambda given to SetIceMode reads this variable and not a copy, so setting it to true
        // further down is what ends the ice.
        bool isThawed = false;
        stage.mainMonsterMaker.bossUnit!.SetIceMode(() => isThawed);
        top.SetGoldMode();
        top.StartRepairSkill();
        game.Wait(0.3f);
        studio.Save("boss-frozen");

        isThawed = true;
        game.WaitUntil(() => top.isDie).Wait(0.3f);
        studio.Save("boss-wins");
    }

    [Shots]
    public static void MonsterAttacks(Studio studio)
    {
        foreach (int stage in (int[])[1, 2, 7])
        {
            var record = Saves.Beginner;
            record.CurrentStage = stage;
            using var game = Play.From(record, options: studio.Options).WaitForStart().TapField();
            // Any monster in its attack clip will do. The impact time is counted from there, with
            // 0.03 seconds on top so that the blow has landed.
            game.WaitUntil(() => MainSceneMgr.Current.monsterList.Exists(monster => monster.ani!.IsPlaying(CreatureModel.Attack)));
            game.Wait(MonsterModel.ImpactTime + 0.03f);
            studio.Save($"monster-attack-{stage}");
        }
    }

    [Shots]
    public static void BattleBosses(Studio studio)
    {
        foreach (string code in BossModel.Codes)
        {
            using var game = Play.AgainstBattleBoss(code, Saves.MidGame, studio.Options).SpinUpTo(2);
            var boss = MainSceneMgr.Current.mainMonsterMaker.bossUnit!;
            var stats = MainSceneMgr.Current.MainTop!.myUnitData.statData;
            // Health is set to forty of the boss's attack values, so an attack of 100 gives 4,000.
            // Both values must be equal, since the next wait takes HP below MaxHP as the sign of
            // the first hit.
            stats.HP = stats.MaxHP = boss.myUnitData.statData.ATK * 40;
            game.WaitUntil(() => stats.HP < stats.MaxHP).Wait(0.18f);
            studio.Save("attack-" + code);
        }
    }

    [Shots]
    public static void BattleBossWithBuffs(Studio studio)
    {
        var record = Saves.MidGame;
        // The buffs go into the record before the fight starts from it.
        foreach (string buff in (string[])["Buff_04", "Buff_05", "Buff_06"])
            record.BuffList[buff] = 1800;

        using var game = Play.AgainstBattleBoss(BossModel.Codes.First(), record, studio.Options).SpinUpTo(2);
        studio.Save("battle-boss-buffs");
    }
}

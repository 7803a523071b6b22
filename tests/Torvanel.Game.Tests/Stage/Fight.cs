namespace Torvanel.Game.Tests;

/// <summary>A real stage with the spin gauge held, so that a test sets the speeds and the stats itself.</summary>
internal static class Fight
{
    public const long Endless = 1_000_000_000_000;

    public static MainSceneMgr Stage => MainSceneMgr.Current;
    public static MyKomaUnit Top => Stage.MainTop!;

    public static MyUserData Squad(int tops, int stage = 24)
    {
        var record = tops > 2 ? Saves.LateGame : Saves.MidGame;
        record.KomaList.RemoveRange(tops, record.KomaList.Count - tops);
        (record.CurrentStage, record.Config.AutoSkillAction) = (stage, false);
        return record;
    }

    /// <summary>Waits for the squad, and sends it off at one speed level.</summary>
    public static Play RunningAt(this Play game, int speedLevel)
    {
        game.WaitForStart().WaitUntil(() => Stage.myKomaList.Count == game.Record.KomaList.Count);
        SpinPowerBtn.Current.Node.Active = false;
        Stage.myKomaList.ForEach(top => top.speedLevel = speedLevel);
        return game;
    }

    /// <summary>Waits for a top's next monster, which is still far from it.</summary>
    public static MyMonsterUnit NextMonster(this Play game, MyKomaUnit top)
    {
        MyMonsterUnit? Nearest() => Stage.monsterList.Where(monster => !monster.isDie && monster.targetKoma == top)
            .MinBy(monster => monster.Node.Position.X);

        game.WaitUntil(() => Nearest() is not null);
        return Nearest()!;
    }

    public static MyUnitStatData Stats(this MyUnit unit) => unit.myUnitData.statData;

    public static T Unbreakable<T>(this T unit) where T : MyUnit
    {
        unit.Stats().HP = unit.Stats().MaxHP = Endless;
        return unit;
    }

    public static void Smite(this MyUnit unit) => unit.SetDamage(new MyUnitStatData { ATK = Endless }, "White", ShowHpUI: true);

    /// <summary>The first node of that name at or below this one.</summary>
    public static Node? FindNamed(this Node node, string name) =>
        node.Name == name ? node : node.Children.Select(child => child.FindNamed(name)).FirstOrDefault(found => found is not null);
}

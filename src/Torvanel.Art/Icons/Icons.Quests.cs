/*
 * Composes the quest icons from pictures drawn elsewhere in the class, by badging, placing or
 * plain reuse; only Tick has a path of its own. Reading one also builds and caches the pictures it
 * is made of.
 */
using static Torvanel.Art.Palette;
using static Torvanel.Engine.Paths;

namespace Torvanel.Art;

public static partial class Icons
{
    public static Picture LevelUp => field ??= Badged(Star, Upward);
    public static Picture GetNewParts => field ??= Badged(Blade, Search);
    public static Picture StageClear => field ??= Badged(Flag, Tick);
    public static Picture GetCrown => field ??= Blank().Place(Crown, 32, 32).Sparkle(53, 50, 9);
    public static Picture UseSkill => field ??= Button(Dark).Place(Bolt, 32, 32, 0.78f);
    public static Picture KillMonster => field ??= Badged(Slime, ATK);
    /// <summary>
    /// Keeps the very object that Merge keeps, so both names change together.
    /// </summary>
    public static Picture MergeParts => field ??= Merge;
    public static Picture MakeSubKoma => field ??= Badged(Top, Cross);
    public static Picture PlayTime => field ??= Clock;
    public static Picture BattleWinCount => field ??= Badged(CrossedSwords, Trophy);
    public static Picture WinningStreak => field ??= Blank().Place(Attribute_A, 32, 32).Place(Trophy, 32, 42, 0.62f);

    private static Picture Tick => field ??= Blank().Rod("M10 34 25 49 54 15", Confirm, 13);
}

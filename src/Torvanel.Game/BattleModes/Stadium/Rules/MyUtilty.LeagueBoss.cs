namespace Torvanel.Game;

public static partial class MyUtilty
{
    private const int LeagueBossGroups = 11;

    // Fixed shuffles, so that a stage always has the same boss and neighbouring stages look unrelated.
    private static readonly int[] LeagueHeroOffsets = [4, 21, 2, 4, 7, 19, 2, 15, 22, 11, 88];

    private static readonly int[] LeagueCrownOffsets =
        [15, 2, 13, 56, 61, 37, 23, 17, 6, 37, 8, 35, 2, 1, 13, 5, 56, 2, 21, 2, 63, 95, 61, 23, 38, 3, 19, 72, 5, 41, 3];

    public static int CrownCodeCount => CSVReader.GetValue("CrownParts_DB", "Config", "Max_Crown_Count").GetInt();

    public static string GetCrownCode(int number) => $"Crown_{number:00}";

    /// <summary>The four parts and the crown that the league boss of a stage wears.</summary>
    public static List<string> GetLeagueBossCompletePartsList(int stage) =>
    [
        .. Enumerable.Range(1, PartsPerGroup).Select(type => GetPartsCode(stage % LeagueBossGroups + 1, type)),
        GetCrownCode(Shuffled(stage, LeagueCrownOffsets, CrownCodeCount)),
    ];

    /// <summary>The number of the hero who fights beside the league boss of a stage.</summary>
    public static int GetLeagueBossRandomHeroCode(int stage) =>
        Shuffled(stage, LeagueHeroOffsets, CSVReader.GetValue("Hero_DB", "Config", "Max_Hero_Count").GetInt());

    private static int Shuffled(int stage, int[] offsets, int count) => (stage + offsets[stage % offsets.Length]) % count + 1;
}

using System.Globalization;

namespace Torvanel.Game;

public static partial class MyUtilty
{
    public static string GetPartsStatType(string code) => CSVReader.GetValue("Parts_DB", code, "Stat_Type").GetString();

    public static float GetStatValueWithBasePartsCodeWithStatType(string code, string statType, int level) =>
        CutToOneDecimal((float)EvaluateForGroup("Stat_Expression", code, statType, level));

    public static float GetPartsStatValueWithPartsCode(string code, int level) =>
        GetStatValueWithBasePartsCodeWithStatType(code, GetPartsStatType(code), level);

    /// <summary>The least and the most that a random option of a stat can give on a part of that level.</summary>
    public static List<float> GetRandomStatValueRangeWithPartsCodeWithStatType(string code, int level, string statType)
    {
        float[] factors = CSVReader.GetValue("Parts_DB", code, "RandomStat_Lv_MinValue").GetFloatArray();
        int optionLevel = Math.Max(SimpleScript.ConvertInt(factors[0] * level), 1);
        float most = GetStatValueWithBasePartsCodeWithStatType(code, statType, optionLevel);
        return [factors[1] * most, most];
    }

    /// <summary>Lowers every random option to what today's tables allow at its part's top level.</summary>
    public static void CheckAllPartsBalance()
    {
        foreach (var part in UserMgr.Record.OriginPartsList.Where(part => !IsCrownCode(part.code)))
        {
            int level = CSVReader.GetValue("Parts_DB", part.code, "Max_Level").GetInt();
            var option = part.randomStat;
            option.ATK = Math.Min(option.ATK, (long)Most("ATK"));
            option.DEF = Math.Min(option.DEF, (long)Most("DEF"));
            option.MaxHP = Math.Min(option.MaxHP, (long)Most("MaxHP"));
            option.Critical = Math.Min(option.Critical, Most("Critical"));
            option.Critical_Damage = Math.Min(option.Critical_Damage, Most("Critical_Damage"));

            float Most(string statType) => GetRandomStatValueRangeWithPartsCodeWithStatType(part.code, level, statType)[1];
        }
    }

    /// <summary>Whether the codes hold four parts or more, all of one group. Crowns do not count.</summary>
    public static bool CheckCompleteParts(IEnumerable<string> codes)
    {
        List<int> groups = [.. codes.Where(IsPartsCode).Select(GetPartsGroup)];
        return groups.Count >= PartsPerGroup && groups.TrueForAll(group => group == groups[0]);
    }

    public static string GetCompleteTargetPartsCode(IEnumerable<string> codes) => codes.FirstOrDefault(IsPartsCode, "");

    public static string GetCompletePartsStatTypeWithPartsCode(string code) => SetEffect(code)[0];

    public static float GetCompletePartsValueWithPartsCode(string code) =>
        SetEffect(code) is [_, var percent, ..] ? float.Parse(percent, CultureInfo.InvariantCulture) : 0;

    public static string GetCompletePartsStatType(IEnumerable<string> codes) =>
        GetCompletePartsStatTypeWithPartsCode(GetCompleteTargetPartsCode(codes));

    public static float GetCompletePartsValue(IEnumerable<string> codes) =>
        GetCompletePartsValueWithPartsCode(GetCompleteTargetPartsCode(codes));

    // A group's last part holds its set bonus, as a stat type and a percent.
    private static string[] SetEffect(string code) => code.Length == 0
        ? [""]
        : CSVReader.GetValue("Parts_DB", PartOfSameGroup(code, PartsPerGroup), "Complete_Effect").GetStringArray();

    // In these columns a stat type's row holds the formula, and a group's first part the two numbers that scale it.
    private static double EvaluateForGroup(string column, string code, string statType, int level)
    {
        int[] scale = CSVReader.GetValue("Parts_DB", PartOfSameGroup(code, 1), column).GetIntArray();
        return CSVReader.GetValue("Parts_DB", statType, column).Evaluate(("Lv", level), ("A", scale[0]), ("N", scale[1]));
    }
}

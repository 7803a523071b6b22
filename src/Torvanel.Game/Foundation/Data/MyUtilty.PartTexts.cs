/*
 * Makes the texts that screens show for parts, crowns and stats. Names come from localisation keys
 * built out of codes and stat types, and numbers are computed by the class's other methods and
 * formatted here by stat type. Crowns take their unit and number style from their own table
 * instead.
 */
namespace Torvanel.Game;

public static partial class MyUtilty
{
    /// <summary>The four parts of a group share one name.</summary>
    public static string GetPartsName(string code) =>
        GetLocalizeTextWithKey(IsPartsCode(code) ? $"PartsName/Parts_{GetPartsGroup(code):00}" : "PartsName/" + code);

    public static string GetPartsTypeName(string code) => GetLocalizeTextWithKey($"Parts_Type_{GetPartsTypeCode(code):00}");

    public static string GetStatTypeName(string statType) => GetLocalizeTextWithKey(statType);

    public static string GetPartsStatTypeName(string code) => GetStatTypeName(GetPartsStatType(code));

    public static string GetCrownStatTypeName(string code) =>
        GetStatTypeName(CSVReader.GetValue("CrownParts_DB", code, "Stat_Type").GetString());

    public static string GetCompletePartsStatTypeNameWithStatType(string statType) =>
        GetLocalizeTextWithKey(statType + "_Complete_Info_01");

    /// <summary>
    /// The first code that is an ordinary part decides the text. Whether the set is complete is not
    /// checked here; CheckCompleteParts answers that.
    /// </summary>
    public static string GetCompletePartsStatTypeName(IEnumerable<string> codes) =>
        GetCompletePartsStatTypeNameWithStatType(GetCompletePartsStatType(codes));

    /// <summary>
    /// When no stat is raised, RaisedStat gives null, the tuple pattern fails and the text is
    /// empty.
    /// </summary>
    public static string GetRandomStatTypeName(MyUnitStatData option) =>
        RaisedStat(option) is var (statType, _) ? GetStatTypeName(statType) : "";

    public static string GetRandomStatValueToStr(MyUnitStatData option) =>
        RaisedStat(option) is var (statType, value) ? GetStatValueToStrWithStatType(value, statType) : "";

    /// <summary>
    /// One-decimal formats round, so a Critical of 12.36 reads "12.4 %", with the decimal separator
    /// of the current culture. A stat type without its own case gets one decimal and no unit.
    /// </summary>
    public static string GetStatValueToStrWithStatType(double value, string statType) => statType switch
    {
        "ATK" or "DEF" or "HP" or "MaxHP" => $"{SimpleScript.ConvertInt(value)}",
        "Critical" or "Critical_Damage" => $"{value:0.0} %",
        "Attack_Speed_Inc" => $"{SimpleScript.ConvertInt(value)} %",
        _ => $"{value:0.0}",
    };

    /// <summary>
    /// The value arrives already cut to one decimal, so the format has nothing left to round up.
    /// </summary>
    public static string GetPartsStatValueToStrWithBasePartsCodeWithStatType(string code, string statType, int level) =>
        GetStatValueToStrWithStatType(GetStatValueWithBasePartsCodeWithStatType(code, statType, level), statType);

    public static string GetPartsStatValueToStr(string code, int level) =>
        GetPartsStatValueToStrWithBasePartsCodeWithStatType(code, GetPartsStatType(code), level);

    public static string GetCrownValueStr(string code)
    {
        float value = GetCrownValue(code);
        // A zero is written as "0" and not "0.0", whatever the crown's value type.
        bool isWhole = value == 0 || CSVReader.GetValue("CrownParts_DB", code, "StatValue_Type").GetString() == "Int";
        string unit = CSVReader.GetValue("CrownParts_DB", code, "Stat_Value_Str").GetString();
        return isWhole ? $"{SimpleScript.ConvertInt(value)}{unit}" : $"{value:0.0}{unit}";
    }

    /// <summary>
    /// The first raised stat in this order wins: an option with both ATK and Critical above zero is
    /// reported as ATK alone.
    /// </summary>
    private static (string StatType, double Value)? RaisedStat(MyUnitStatData option) => option switch
    {
        { ATK: > 0 } => ("ATK", option.ATK),
        { DEF: > 0 } => ("DEF", option.DEF),
        { MaxHP: > 0 } => ("MaxHP", option.MaxHP),
        { Critical: > 0 } => ("Critical", option.Critical),
        { Critical_Damage: > 0 } => ("Critical_Damage", option.Critical_Damage),
        _ => null,
    };
}

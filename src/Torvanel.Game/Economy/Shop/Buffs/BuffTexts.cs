using System.Globalization;

namespace Torvanel.Game;

/// <summary>How the buff shop and the tooltip word a buff, from its row in Buff_DB.</summary>
public static class BuffTexts
{
    public static int Cost(string code) => Cell(code, "Cost").GetInt();

    public static int Seconds(string code) => Cell(code, "Time").GetInt();

    public static int AdSeconds(string code) => Cell(code, "Ad_Time").GetInt();

    public static string Name(string code) => MyUtilty.GetLocalizeTextWithKey($"BuffInfo/{code}_Name");

    /// <summary>The shop writes the strength as a whole number, the tooltip as the real it is.</summary>
    public static string Info(string code, bool exact = false) => MyUtilty.GetLocalizeTextWithKey($"BuffInfo/{code}_Info",
        exact ? Cell(code, "Value").GetFloat().ToString("G", CultureInfo.InvariantCulture) : $"{(int)Cell(code, "Value").GetFloat()}");

    /// <summary>"+30 min" for a number of seconds.</summary>
    public static string AddedMinutes(int seconds) => MyUtilty.GetLocalizeTextWithKey("BuffShop_AddTime", $"{seconds / 60:n0}");

    /// <summary>Hours, minutes and seconds, two digits each, and as many for the hours as they need.</summary>
    public static string TimeLeft(long seconds)
    {
        long hours = seconds / 3600;
        return $"{hours:00}:{seconds / 60 - hours * 60:00}:{seconds % 60:00}";
    }

    private static CSVReader.CSVValue Cell(string code, string column) => CSVReader.GetValue("Buff_DB", code, column);
}

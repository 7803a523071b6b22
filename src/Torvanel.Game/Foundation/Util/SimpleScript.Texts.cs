using System.Globalization;

namespace Torvanel.Game;

public static partial class SimpleScript
{
    private const string UnsafeNickCharacters = "\u3000\\[|\"]{}/";

    /// <summary>"mm:ss". Whole hours drop out, and a time that is up reads 00:00.</summary>
    public static string ConvertToTime(long seconds) => seconds > 0 ? $"{seconds / 60 % 60:00}:{seconds % 60:00}" : "00:00";

    /// <summary>Minutes as days, hours and minutes, such as "1day 1h 0m"; days and hours only once there are any.</summary>
    public static string ConvertToTimeWithMinute(long minutes)
    {
        var (days, hours) = (minutes / (24 * 60), minutes / 60 % 24);
        return days > 0 ? $"{days}day {hours}h {minutes % 60}m"
            : hours > 0 ? $"{hours}h {minutes % 60}m"
            : $"{minutes % 60}m";
    }

    public static void SetUILabelArrText(IEnumerable<Label> labels, string text)
    {
        foreach (var label in labels)
            label.Text = text;
    }

    public static bool FindString(string target, string part) => target.Contains(part);

    /// <summary>Whether a nickname is free of the characters that the servers cannot take.</summary>
    public static bool CheckWebVertionString(string text) => !text.AsSpan().ContainsAny(UnsafeNickCharacters);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without brackets, "0x" or "#".</summary>
    public static Color hexToColor(string text)
    {
        string digits = text.Replace("[", "").Replace("]", "").Replace("0x", "").Replace("#", "");
        return new Color(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1);

        float Channel(int index) => byte.Parse(digits.AsSpan(index * 2, 2), NumberStyles.HexNumber) / 255f;
    }

    public static string EscapeURL(string text) => Uri.EscapeDataString(text);
}

using System.Globalization;

namespace Torvanel.Game;

/// <summary>The one text form of the dates and times that are stored, whatever the machine's culture.</summary>
public static class DateText
{
    private const string Format = "MM/dd/yyyy HH:mm:ss";

    public static string Write(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Null for an empty or unreadable text.</summary>
    public static DateTime? Read(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
}

namespace Torvanel.Game;

/// <summary>Keeps out nicknames that pose as staff, would break a text, or offend.</summary>
public static class NicknameFilter
{
    private static readonly string[] ReservedNames = ["Bot", "BOT", "Admin", "ADMIN", "admin"];
    private static readonly string[] StaffWords = ["운영자", "개발자", "Mavrelo"];

    public static bool Allows(string nick) =>
        !ReservedNames.Contains(nick) && !StaffWords.Any(nick.Contains) && !nick.Any(char.IsControl)
        && SimpleScript.CheckWebVertionString(nick) && !HasBadWord(nick);

    /// <summary>Whatever the letter case, and through any digits or signs between the letters.</summary>
    private static bool HasBadWord(string nick)
    {
        string letters = string.Concat(nick.Where(char.IsLetter));
        return (Platform.Content.Read("BadWords") ?? "")
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Any(word => !word.StartsWith('#') && letters.Contains(word, StringComparison.OrdinalIgnoreCase));
    }
}

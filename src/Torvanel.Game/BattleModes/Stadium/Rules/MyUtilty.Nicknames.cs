namespace Torvanel.Game;

public static partial class MyUtilty
{
    private const string NoName = "No Name";

    private static readonly PerGame<List<string>> UsedNicks = new(() => []);

    /// <summary>The nicknames that opponents have been given since the game started or the arena last emptied the list.</summary>
    public static List<string> saveGetRandomNick => UsedNicks.Value;

    /// <summary>An opponent's nickname: never the player's own, and a used one only when none is left.</summary>
    public static string GetRandomNick()
    {
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        List<string> nicks = [.. (Platform.Content.Read("Nick") ?? "").Split('\n', Tidy).Except([GetMyNick()])];
        List<string> unused = [.. nicks.Except(saveGetRandomNick)];
        if (unused.Count == 0)
            return nicks.Count == 0 ? NoName : Rng.Game.Pick(nicks);

        string nick = Rng.Game.Pick(unused);
        saveGetRandomNick.Add(nick);
        return nick;
    }
}

namespace Torvanel.Game.Tests;

/// <summary>The computer opponents have enough different names, all of which a player could have chosen too.</summary>
public sealed class NicknamesCheck : IContentCheck
{
    private const int Needed = 300;

    public void Run(ContentReport report)
    {
        string[] names = Platform.Content.Read("Nick")!.TrimEnd('\n').Split('\n');
        int[] bounds = Roster.Config("Config_DB", "SetNick_Value").GetIntArray();

        report.Require(names.Distinct(StringComparer.OrdinalIgnoreCase).Count() >= Needed,
            $"There are fewer than {Needed} nicknames.");
        foreach (string name in names)
        {
            bool fits = name.Length >= bounds[0] && name.Length < bounds[1] && SimpleScript.CheckWebVertionString(name);
            report.Require(fits, $"The nickname \"{name}\" breaks the nickname rule.");
        }
    }
}

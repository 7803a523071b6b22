namespace Torvanel.Server;

/// <summary>What can be set in appsettings.json, in TORVANEL_ variables and on the command line.</summary>
public sealed record ServerSettings
{
    /// <summary>The folder of the database.</summary>
    public string DataDir { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Torvanel");

    /// <summary>The apps that the shop suggests.</summary>
    public IReadOnlyList<Promotion> Promotions { get; init; } = [];

    /// <summary>Stop when standard input closes, which it does however the program that started the server ends.</summary>
    public bool EndWithInput { get; init; }
}

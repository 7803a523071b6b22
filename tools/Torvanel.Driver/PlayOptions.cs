namespace Torvanel.Driver;

/// <summary>The circumstances of a driven game.</summary>
public sealed record PlayOptions
{
    public ulong Seed { get; init; } = 1;
    public DateTime StartTime { get; init; } = new(2026, 3, 14, 12, 0, 0);
    public string Language { get; init; } = Localization.English;
    public GameSettings Settings { get; init; } = SettingsFile.Shipped;
    public IContentFiles Content { get; init; } = ContentFiles.Shipped;

    /// <summary>Off unless asked for, so that a script about something else is not interrupted by one.</summary>
    public bool HasInterstitials { get; init; }

    /// <summary>Off unless asked for, for the same reason: the game starts as if both purchase offers had been made.</summary>
    public bool HasOffers { get; init; }

    /// <summary>Null gives the game an empty store in memory.</summary>
    public ISaveStore? Store { get; init; }

    /// <summary>Null runs the game without pictures.</summary>
    public IGraphics? Graphics { get; init; }
}

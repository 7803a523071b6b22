namespace Torvanel.Engine;

/// <summary>What a host decides about a game before it starts.</summary>
public sealed record WorldOptions
{
    public required Catalog Catalog { get; init; }
    public required TimeProvider WallClock { get; init; }

    /// <summary>Gets every exception that escapes a behaviour. The frame goes on afterwards.</summary>
    public required Action<Exception> OnFault { get; init; }

    public Action<string>? OnLog { get; init; }
    public ulong Seed { get; init; }

    /// <summary>Null for a game that runs without pictures.</summary>
    public IGraphics? Graphics { get; init; }
}

namespace Torvanel.Server;

/// <summary>An app on the cross-promotion list.</summary>
public sealed record Promotion
{
    public string AppName { get; init; } = "";
    public string Package { get; init; } = "";

    /// <summary>The address of its icon.</summary>
    public string Icon { get; init; } = "";

    public string Featured { get; init; } = "0";
}

namespace Torvanel.Game.Tests;

/// <summary>Every game tip has its text.</summary>
public sealed class GameTipsCheck : IContentCheck
{
    public void Run(ContentReport report) => report.Texts(GameTip.All.Select(tip => tip.Key));
}

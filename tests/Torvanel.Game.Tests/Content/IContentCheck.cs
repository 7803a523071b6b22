namespace Torvanel.Game.Tests;

/// <summary>One topic of the content test. It is found by its interface and runs inside a game with no scene.</summary>
public interface IContentCheck
{
    void Run(ContentReport report);
}

namespace Torvanel.Game;

/// <summary>The share sheet.</summary>
public interface ISharing
{
    /// <summary>Captures the screen and offers it. The game gets a pause notice now and a resume notice after.</summary>
    void ShareScreenshot(string fileName, string message);
}

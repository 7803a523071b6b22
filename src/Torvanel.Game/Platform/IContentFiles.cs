namespace Torvanel.Game;

/// <summary>The read-only texts that ship with the game.</summary>
public interface IContentFiles
{
    /// <summary>The text at a resource path such as "CSV/Stage_DB", "text/English" or "Nick"; null when there is none.</summary>
    string? Read(string path);
}

namespace Torvanel.Game;

/// <summary>Texts by key that outlive the program. A save leaves the old text or the new one, never a mix.</summary>
public interface ISaveStore
{
    bool Exists(string key);

    /// <summary>Null when nothing is stored under the key.</summary>
    /// <exception cref="IOException">Something is stored but cannot be read.</exception>
    string? Load(string key);

    /// <exception cref="IOException">The text could not be stored; the old one is whole.</exception>
    void Save(string key, string text);

    /// <summary>Moves what is stored to a key that is free, whether or not it can be read.</summary>
    /// <exception cref="IOException">It could not be moved, and is where it was.</exception>
    void Rename(string key, string newKey);

    void Delete(string key);
}

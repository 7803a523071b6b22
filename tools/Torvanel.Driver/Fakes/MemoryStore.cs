namespace Torvanel.Driver;

/// <summary>A save store in memory.</summary>
public sealed class MemoryStore : ISaveStore
{
    public Dictionary<string, string> Texts { get; } = [];

    /// <summary>While set, every save fails as on a full disk.</summary>
    public bool IsFull { get; set; }

    public bool Exists(string key) => Texts.ContainsKey(key);

    public string? Load(string key) => Texts.GetValueOrDefault(key);

    public void Save(string key, string text) => Texts[key] = IsFull ? throw new IOException("The disk is full.") : text;

    public void Rename(string key, string newKey)
    {
        Save(newKey, Texts[key]);
        Delete(key);
    }

    public void Delete(string key) => Texts.Remove(key);
}

namespace Torvanel.Game.Tests;

/// <summary>Collects what is wrong with the content, so that one run shows all of it.</summary>
public sealed class ContentReport
{
    private readonly SortedSet<string> faults = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Faults => faults;

    public void Require(bool holds, string fault)
    {
        if (!holds)
            faults.Add(fault);
    }

    /// <summary>Runs a step, and notes what it throws as one more fault.</summary>
    public void Try(Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            faults.Add(fault is TableException ? fault.Message : fault.ToString());
        }
    }

    /// <summary>One language is enough here, because <see cref="LanguagesCheck"/> holds the others to the same keys.</summary>
    public void Texts(params IEnumerable<string> keys) => RequireAll(keys, "text", key => Localization.Find(key) is not null);

    public void Templates(params IEnumerable<string> paths) =>
        RequireAll(paths, "template", GameCatalog.All.Templates.ContainsKey);

    public void Pictures(params IEnumerable<string> names) => RequireAll(names, "picture", GameCatalog.All.Pictures.ContainsKey);

    public void Rows(string table, params IEnumerable<string> ids) =>
        RequireAll(ids, table + " row", CSVReader.Read(table).HasRow);

    public void RequireAll(IEnumerable<string> names, string kind, Func<string, bool> exists) =>
        faults.UnionWith(names.Where(name => !exists(name)).Select(name => $"There is no {kind} \"{name}\"."));
}

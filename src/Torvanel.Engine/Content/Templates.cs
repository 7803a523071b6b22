namespace Torvanel.Engine;

/// <summary>The running game's templates by resource path, whatever the letter case.</summary>
public static class Templates
{
    public static Template? Find(string path) => World.Current.Options.Catalog.Templates.GetValueOrDefault(path);

    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"No template at \"{path}\".");

    /// <summary>All templates in a folder, in the order of their paths.</summary>
    public static List<Template> In(string folder) =>
    [
        .. World.Current.Options.Catalog.Templates.Values
            .Where(template => template.Path.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase))
            .OrderBy(template => template.Path, StringComparer.Ordinal),
    ];
}

/*
 * Lays the icons out on pages, each one large, small, and small on a button colour, and shows the
 * logo with the app icon at two sizes. Both sheets are drawn on a canvas filled with the panel
 * colour.
 */
namespace Torvanel.DevTools;

/// <summary>Contact sheets of the icons, large and at their smallest, and of the logo.</summary>
public static class IconShots
{
    private const int Columns = 5;
    private const int Rows = 11;
    private const float Large = 84;
    private const float Small = 28;

    [Shots]
    public static void AllIcons(Studio studio)
    {
        // A page holds 5 by 11, or 55 icons, so 60 icons would make two pages with 5 on the
        // second.
        foreach (var (page, icons) in Icons.All().Chunk(Columns * Rows).Index())
        {
            studio.Sheet($"icons-{page + 1}", () => Sheet(
                new Widget { Flow = Flow.Grid, Columns = Columns, Gap = 12 }.Holding(icons.Select(icon => Cell(icon.Picture)))));
        }
    }

    [Shots]
    public static void Logos(Studio studio) => studio.Sheet("logo", () => Sheet(
        new Widget { Flow = Flow.Column, Gap = 48 }.Holding(
            new Sprite(Logo.Title).Sized(Logo.Title.Size.X, Logo.Title.Size.Y),
            Square(Logo.AppIcon, 256), Square(Logo.AppIcon, 32))));

    /// <summary>
    /// The solid fill is the first child, so the content is drawn over it.
    /// </summary>
    private static SceneObject Sheet(SceneObject content) =>
        new Canvas().Holding(new Sprite(Sprite.Solid).Tinted(Palette.Panel).Filling(), content);

    /// <summary>
    /// A cell is 84 + 28 = 112 wide. The two small icons and their gap take 64 of its height of 84.
    /// </summary>
    private static SceneObject Cell(Picture icon) => new Widget { Flow = Flow.Row }.Sized(Large + Small, Large).Holding(
        Square(icon, Large),
        new Widget { Flow = Flow.Column, Gap = 8 }.Holding(
            Square(icon, Small),
            new Sprite(Sprite.Solid).Tinted(Palette.Buy).Sized(Small, Small).Holding(Square(icon, Small))));

    private static SceneObject Square(Picture picture, float size) => new Sprite(picture).Sized(size, size);
}

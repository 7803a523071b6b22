/*
 * Places models in rows and columns on the plane that faces a tilted orthographic camera, so that
 * each cell looks straight on whatever the pitch.
 */
namespace Torvanel.DevTools;

/// <summary>Lays out many models for one picture.</summary>
public static class ContactSheet
{
    private const float SheetWidth = 640, SheetHeight = 1137;

    /// <summary>Spreads models over the view of a camera that looks down by that many degrees.</summary>
    public static Node Grid(int columns, float cellWidth, float pitch, Color background, IEnumerable<Node> models)
    {
        Node[][] rows = [.. models.Chunk(columns)];
        // The width sets the scale: 3 columns of 4.2 are 12.6 wide and about 22.4 high.
        float height = columns * cellWidth * SheetHeight / SheetWidth;
        var view = Angles.Euler(pitch, 0, 0);
        var camera = new Camera { OrthographicSize = height / 2, Background = background.Darker(0.3f) };
        camera.BackgroundTop = background;
        camera.Node.LocalRotation = view;
        camera.Node.LocalPosition = view.Rotate(-Vector3.UnitZ * 50);
        if (pitch == 0)
            Lighting.Current.Sun = TopModel.IconSun;

        var sheet = new Node("Sheet", camera);
        for (int row = 0; row < rows.Length; row++)
        {
            foreach (var (column, model) in rows[row].Index())
            {
                // Cells are centred on zero: 3 columns of 4.2 give -4.2, 0 and 4.2.
                float x = (column + 0.5f - columns / 2f) * cellWidth;
                // Rows share the full height, the first on top: with 3 rows the centres lie at a
                // third of the height, 0 and minus a third.
                float y = (0.5f - (row + 0.5f) / rows.Length) * height;
                sheet.AddChild(new Node("Cell", model)).LocalPosition = view.Rotate(new Vector3(x, y, 0));
            }
        }

        return sheet;
    }
}

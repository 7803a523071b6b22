namespace Torvanel.Game;

public sealed partial class MainSceneUI
{
    /// <summary>The spin gauge, super mode's arc over it and the rows below, measured from the bottom of the screen.</summary>
    private const float ControlsBelowFight = GaugeBottom + 160;

    /// <summary>The stage's title, progress, buffs and element advice, measured from the top of the screen.</summary>
    private const float ControlsAboveFight = 250;

    /// <summary>The currencies and the row of the stage's title with its buttons, measured from the top of the screen.</summary>
    public const float ButtonsAboveFight = TitleRowTop + HudButtons.Size;

    /// <summary>
    /// Moves a label that lies over a place in the canvas, with the half size given, out from under the controls around the
    /// fight: the rows above and below it, the element advice where it hangs lower than they, and the two side columns.
    /// Something that only must not lie on a button gives how far down from the top of the screen the buttons reach.
    /// </summary>
    public Vector2 KeepClearOfControls(Vector2 centre, Vector2 half, float above = ControlsAboveFight)
    {
        float top = Screen.Height / 2 - above - half.Y, bottom = ControlsBelowFight - Screen.Height / 2 + half.Y;
        if (attributeAlertUI is { IsActiveInScene: true, Widget: { } advice })
        {
            var banner = InCanvas(advice.WorldBounds);
            if (centre.X - half.X < banner.Max.X && centre.X + half.X > banner.Min.X)
                top = Math.Min(top, banner.Min.Y - half.Y);
        }

        centre.Y = Math.Clamp(centre.Y, bottom, Math.Max(bottom, top));
        foreach (var column in (Node[])[sideMenu, sideUI])
        {
            var bounds = InCanvas(column.Widget!.WorldBounds);
            if (centre.Y - half.Y > bounds.Max.Y || centre.Y + half.Y < bounds.Min.Y)
                continue;

            if (column == sideMenu)
                centre.X = Math.Max(centre.X, bounds.Max.X + half.X);
            else
                centre.X = Math.Min(centre.X, bounds.Min.X - half.X);
        }

        return centre;
    }

    private Rect InCanvas(Rect world)
    {
        var canvas = Node;
        return Rect.Between(canvas.ToLocal(new Vector3(world.Min, 0)).XY(), canvas.ToLocal(new Vector3(world.Max, 0)).XY());
    }
}

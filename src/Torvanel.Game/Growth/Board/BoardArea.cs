namespace Torvanel.Game;

/// <summary>The board's geometry, in its own space: canvas units from the middle of the mat.</summary>
public static class BoardArea
{
    /// <summary>Where the middle of an icon may lie.</summary>
    public static readonly Rect Bounds = Rect.Centred(BoardSkin.Mat.Size - new Vector2(104, 96));

    private const int SortColumns = 7;
    private const float SortRowStep = 0.11f / Canvas.Unit;

    private static readonly Vector2 DropSpread = new(0.7f, 0.8f);

    public static Vector3 ClampPosition(Vector3 point) => new(Vector2.Clamp(point.XY(), Bounds.Min, Bounds.Max), 0);

    public static Vector3 GetRandomAreaVector() =>
        new(new Vector2(Rng.Game.Range(Bounds.Min.X, Bounds.Max.X), Rng.Game.Range(Bounds.Min.Y, Bounds.Max.Y)) * DropSpread, 0);

    /// <summary>The place of a piece in the sorted board. The rows close up when so many would run off the mat.</summary>
    public static Vector3 GetSortPosition(int index, int count)
    {
        int lastRow = (Math.Max(count, index + 1) - 1) / SortColumns;
        float rowStep = lastRow == 0 ? SortRowStep : Math.Min(SortRowStep, Bounds.Height / lastRow);
        return new Vector3(
            Bounds.Min.X + index % SortColumns * Bounds.Width / (SortColumns - 1),
            Bounds.Max.Y - index / SortColumns * rowStep,
            0);
    }
}

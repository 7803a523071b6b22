namespace Torvanel.Game;

/// <summary>
/// Keeps the plates that float over fighters, the children of its node, from lying on one another: the one lowest on the
/// screen stays where it is pinned, and one that would cover a plate below it is lifted just above that plate. Plates of
/// another layer, if one is given, are kept clear of as well, where they are; numbers that come and go in a moment may
/// be kept clear of those alone. A plate whose word rises as it shows is measured over the whole of its rise.
/// </summary>
public sealed class KeepApart(Node? clearOf = null, bool amongThemselves = true) : MyClass
{
    /// <summary>The space left between two plates, in canvas units.</summary>
    private const float Spacing = 6;

    private readonly Dictionary<SetWorldPosToScreenPos, Vector3> ownOffsets = [];
    private readonly List<(SetWorldPosToScreenPos Pin, Rect Box)> plates = [];
    private readonly List<Rect> placed = [];

    /// <summary>Where the plates may lie, in the canvas's world space: the screen less the bars along its edges.</summary>
    public Func<Rect?>? Field { get; set; }

    /// <summary>Bars inside the field that the plates keep clear of as well, where they are.</summary>
    public Func<IEnumerable<Rect>>? Bars { get; set; }

    protected override void OnLateUpdate()
    {
        plates.Clear();
        var field = Field?.Invoke();
        foreach (var child in Node.Children)
        {
            if (!child.IsActiveInScene || child.TryGet<SetWorldPosToScreenPos>() is not { autoSetPosition: true } pin
                || !pin.Target.Exists() || (child.Widget ?? child.TryGetBelow<Widget>()) is not { } face)
                continue;

            if (!ownOffsets.TryGetValue(pin, out var own))
                ownOffsets[pin] = own = pin.AddPos;

            pin.AddPos = own;
            pin.SetPosition();
            var box = Reach(face);
            if (field is { } inside && Inward(box, inside) is var (x, y) && (x != 0 || y != 0))
            {
                pin.AddPos = own + new Vector3(x, y, 0) / Canvas.Unit;
                pin.SetPosition();
                box = box with { X = box.X + x, Y = box.Y + y };
            }

            plates.Add((pin, box));
        }

        placed.Clear();
        placed.AddRange(Bars?.Invoke() ?? []);
        if (clearOf is { IsActiveInScene: true })
        {
            foreach (var child in clearOf.Children)
            {
                if (child.IsActiveInScene && child.TryGet<SetWorldPosToScreenPos>() is not null
                    && (child.Widget ?? child.TryGetBelow<Widget>()) is { } plate)
                    placed.Add(plate.WorldBounds);
            }
        }

        foreach (var (pin, box) in plates.OrderBy(plate => plate.Box.Min.Y))
        {
            float lift = Clear(box, up: true);

            // Lifted past the field's top, it goes down below what it lies on instead, or stops at the top if that fails too.
            if (field is { } inside && box.Max.Y + lift > inside.Max.Y)
            {
                float drop = Clear(box, up: false);
                lift = box.Min.Y + drop >= inside.Min.Y ? drop : inside.Max.Y - box.Max.Y;
            }

            if (amongThemselves)
                placed.Add(box with { Y = box.Y + lift });

            if (lift != 0)
            {
                pin.AddPos += new Vector3(0, lift / Canvas.Unit, 0);
                pin.SetPosition();
            }
        }

        foreach (var pin in ownOffsets.Keys.Where(pin => pin.IsDestroyed).ToList())
            ownOffsets.Remove(pin);
    }

    /// <summary>How far a box must go, up or down, to lie on none of the plates placed so far.</summary>
    private float Clear(Rect box, bool up)
    {
        float move = 0;
        for (int i = 0; i < placed.Count; i++)
        {
            var other = placed[i];
            bool overlaps = box.Min.X < other.Max.X && box.Max.X > other.Min.X && box.Min.Y + move < other.Max.Y && box.Max.Y + move > other.Min.Y;
            if (overlaps)
            {
                move = up ? other.Max.Y - box.Min.Y + Spacing * Canvas.Unit : other.Min.Y - box.Max.Y - Spacing * Canvas.Unit;
                i = -1;
            }
        }

        return move;
    }

    /// <summary>How far a box must move to lie inside a field, or as near its middle as it can when it is the larger.</summary>
    private static (float X, float Y) Inward(Rect box, Rect field) =>
        (Shift(box.Min.X, box.Max.X, field.Min.X, field.Max.X), Shift(box.Min.Y, box.Max.Y, field.Min.Y, field.Max.Y));

    private static float Shift(float min, float max, float low, float high) =>
        max - min > high - low ? (low + high - min - max) / 2 : min < low ? low - min : max > high ? high - max : 0;

    /// <summary>
    /// The room a plate takes: its resting box, widened to whatever it holds that reaches out of it, such as an icon beside
    /// a bar, and stretched up by as far as a word that rises inside it will climb. A plate that moves as a whole carries
    /// its box along, and is measured where it is.
    /// </summary>
    private static Rect Reach(Widget face)
    {
        var box = face.WorldBounds;
        float climb = 0;
        foreach (var inner in face.Node.Children)
        {
            if (!inner.IsActiveInScene)
                continue;

            if (inner.TryGetBelow<PositionTween>() is { Travel.Y: > 0 } rise && rise.Node.Parent is { } holder)
            {
                climb = Math.Max(climb, rise.Travel.Y * holder.WorldMatrix.M22);
                continue;
            }

            foreach (var part in inner.GetAll<Widget>())
            {
                if (part.WorldBounds is { Width: > 0, Height: > 0 } reach)
                    box = Rect.Between(Vector2.Min(box.Min, reach.Min), Vector2.Max(box.Max, reach.Max));
            }
        }

        return box with { Height = box.Height + climb };
    }
}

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

    protected override void OnLateUpdate()
    {
        plates.Clear();
        foreach (var child in Node.Children)
        {
            if (!child.IsActiveInScene || child.TryGet<SetWorldPosToScreenPos>() is not { autoSetPosition: true } pin
                || !pin.Target.Exists() || (child.Widget ?? child.TryGetBelow<Widget>()) is not { } face)
                continue;

            if (!ownOffsets.TryGetValue(pin, out var own))
                ownOffsets[pin] = own = pin.AddPos;

            pin.AddPos = own;
            pin.SetPosition();
            plates.Add((pin, Reach(face)));
        }

        placed.Clear();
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
            float lift = 0;
            for (int i = 0; i < placed.Count; i++)
            {
                var other = placed[i];
                bool overlaps = box.Min.X < other.Max.X && box.Max.X > other.Min.X && box.Min.Y + lift < other.Max.Y && box.Max.Y + lift > other.Min.Y;
                if (overlaps)
                {
                    lift = other.Max.Y - box.Min.Y + Spacing * Canvas.Unit;
                    i = -1;
                }
            }

            if (amongThemselves)
                placed.Add(box with { Y = box.Y + lift });

            if (lift > 0)
            {
                pin.AddPos = ownOffsets[pin] + new Vector3(0, lift / Canvas.Unit, 0);
                pin.SetPosition();
            }
        }

        foreach (var pin in ownOffsets.Keys.Where(pin => pin.IsDestroyed).ToList())
            ownOffsets.Remove(pin);
    }

    /// <summary>
    /// The room a plate takes: its resting box, stretched up by as far as a word that rises inside it will climb. A plate
    /// that moves as a whole carries its box along, and is measured where it is.
    /// </summary>
    private static Rect Reach(Widget face)
    {
        var box = face.WorldBounds;
        float climb = 0;
        foreach (var inner in face.Node.Children)
        {
            if (inner.TryGetBelow<PositionTween>() is { Travel.Y: > 0 } rise && rise.Node.Parent is { } holder)
                climb = Math.Max(climb, rise.Travel.Y * holder.WorldMatrix.M22);
        }

        return box with { Height = box.Height + climb };
    }
}

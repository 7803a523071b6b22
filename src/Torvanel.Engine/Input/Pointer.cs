/*
 * Follows one pointer through Press, Move and Release. A press hit-tests the canvas and holds what
 * it finds. Moves beyond the threshold turn the hold into a drag, which may pass to a scroll view
 * above, and the release then ends the drag or counts as a tap. What is held and whether it is
 * being dragged are shared state, cleared together.
 */
namespace Torvanel.Engine;

/// <summary>Turns presses, moves and releases at world points into taps and drags on what lies under them.</summary>
internal sealed class Pointer
{
    private const float DragThreshold = 10 * Canvas.Unit;

    private readonly CanvasList canvas = new();
    private Touchable? held;
    private Vector2 pressPoint;
    private bool isDragging;

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }
    public Touchable? LastPressed { get; private set; }

    public void Press(Vector2 point)
    {
        // A press that comes before the last one was released ends that one first, so its
        // touchable still gets OnPress(false).
        if (IsDown)
            Release(Position);

        (Position, pressPoint, IsDown) = (point, point, true);
        held = LastPressed = canvas.HitTest(point);
        // A catcher is tapped on the press itself. If the tap stops it running, a second hit test
        // finds what takes the press instead.
        if (held is { LetsTouchesThrough: true } catcher)
        {
            catcher.OnTap();
            held = LastPressed = catcher.IsRunning ? null : canvas.HitTest(point);
        }

        held?.OnPress(true);
    }

    public void Move(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        if (held is not { IsRunning: true })
            Forget(held);
        else if (isDragging && delta != Vector2.Zero)
            held.OnDrag(delta);
        else if (!isDragging && Vector2.Distance(point, pressPoint) > DragThreshold)
            StartDrag(held);
    }

    public void Release(Vector2 point)
    {
        Move(point);
        // The state is cleared before the callbacks run, so they see a pointer that holds nothing.
        var (released, wasDragging) = (held, isDragging);
        (held, isDragging, IsDown) = (null, false, false);
        if (released is null)
            return;

        released.OnPress(false);
        if (wasDragging)
            released.OnDragEnd();
        else if (released.IsRunning && canvas.HitTest(point) == released)
            released.OnTap();
    }

    public void Wheel(Vector2 point, float notches) => canvas.HitTest(point)?.Node.TryGetAbove<ScrollView>()?.Wheel(notches);

    public void Forget(Touchable? touchable)
    {
        if (held == touchable)
            (held, isDragging) = (null, false);
    }

    private void StartDrag(Touchable pressed)
    {
        if ((pressed.TakesDrags ? pressed : pressed.Node.TryGetAbove<ScrollView>()) is not { } taker)
            return;

        if (taker != pressed)
            pressed.OnPress(false);

        (held, isDragging) = (taker, true);
        taker.OnDragStart();
        // OnDragStart may have led to Forget, hence the null check. This first drag covers the
        // whole way from the press, so the threshold distance is not lost.
        held?.OnDrag(Position - pressPoint);
    }
}

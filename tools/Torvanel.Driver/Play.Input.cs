namespace Torvanel.Driver;

public sealed partial class Play
{
    private const float PatienceSeconds = 6;

    /// <summary>
    /// Taps the control of that name through real hit testing, scrolling to it and waiting a little for it if need be.
    /// "Row/Buy" means a "Buy" anywhere under a "Row".
    /// </summary>
    public Play Tap(string name) => TapAt(Reach(name));

    /// <summary>Taps a point in canvas units, pressing and releasing within one frame.</summary>
    public Play TapAt(Vector2 point)
    {
        World.Input.Post(new InputEvent(InputKind.PointerDown, point));
        return Send(new InputEvent(InputKind.PointerUp, point));
    }

    /// <summary>Taps where a node is seen, on the canvas or through the main camera.</summary>
    public Play TapOn(Node node) => TapAt(PointOf(node));

    public Play Press(Vector2 point) => Send(new InputEvent(InputKind.PointerDown, point));

    public Play MoveTo(Vector2 point) => Send(new InputEvent(InputKind.PointerMove, point));

    public Play Release(Vector2 point) => Send(new InputEvent(InputKind.PointerUp, point));

    public Play Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));

        return Frames(2).Release(to);
    }

    public Play Drag(Node from, Node to, int frames = 10) => Drag(PointOf(from), PointOf(to), frames);

    public Play Wheel(Vector2 point, float notches) => Send(new InputEvent(InputKind.Wheel, point, notches));

    /// <summary>Types into the field that has the keyboard.</summary>
    public Play Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    public Play Hold(KeyCode key) => Send(new InputEvent(InputKind.KeyDown, Key: key));

    public Play LetGo(KeyCode key) => Send(new InputEvent(InputKind.KeyUp, Key: key));

    public Play Key(KeyCode key) => Hold(key).LetGo(key);

    public Play Back() => Key(KeyCode.Back);

    /// <summary>Where a node is on screen, in canvas units.</summary>
    public Vector2 PointOf(Node node) => Read(() =>
        (node.TryGetAbove<Canvas>() is null ? Canvas.ViewportToWorld(Camera.Main!.WorldToViewport(node.Position).XY()) : node.Position).XY()
        / Canvas.Unit);

    /// <summary>Waits and scrolls until a tap would reach the control of that name, and gives the point.</summary>
    public Vector2 Reach(string name)
    {
        for (int frame = 0; frame < PatienceSeconds * Time.FramesPerSecond; frame++)
        {
            var named = Controls(name);
            if (named.Select(OpenPoint).FirstOrDefault(point => point is not null) is { } point)
                return point;

            if (!named.Any(ScrollTowards))
                Frames(1);
        }

        string open = string.Join(", ", OpenControls().Select(control => control.Control.Node.Name).Distinct());
        throw new PlayException($"\"{name}\" is {(Controls(name).Count > 0 ? "covered" : "missing")} in {Scene}. Within reach: {open}");
    }

    private Play Send(InputEvent input)
    {
        World.Input.Post(input);
        return Frames(1);
    }

    private bool ScrollTowards(Touchable control)
    {
        if (control.Node.Parent!.TryGetAbove<ScrollView>() is not { } list)
            return false;

        float distance = list.OffsetOf(control.Node) - list.Offset;
        if (MathF.Abs(distance) < 1 || canvas.HitTest(list.Node.Position.XY())?.Node.TryGetAbove<ScrollView>() != list)
            return false;

        Wheel(PointOf(list), -distance / ScrollView.WheelStep).Wait(0.5f);
        return true;
    }
}

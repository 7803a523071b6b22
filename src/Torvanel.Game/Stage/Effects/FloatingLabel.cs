namespace Torvanel.Game;

/// <summary>Lettering that appears over a unit, drifts with a top's run, and soon goes back to its pool.</summary>
public abstract class FloatingLabel : MyClass
{
    /// <summary>What sub tops deal and earn is told in a smaller voice.</summary>
    private const float SubTopScale = 0.75f;

    /// <summary>How many labels of one kind a top shows at once. A newer one sends the oldest away, so that a fast fight
    /// does not pile numbers on its tops.</summary>
    private const int ShownPerTop = 3;

    /// <summary>A label is read at a glance and then fades, so that it hides nothing for more than a moment.</summary>
    private const float LongestRead = 0.45f, FadeSeconds = 0.2f, LeaveSeconds = 0.1f;

    private static readonly Vector3 OverTop = new(-40, 128, 0);

    /// <summary>A label fainter than this hides nothing, and others may pass over it.</summary>
    private const float SeenAlpha = 0.3f;

    /// <summary>The labels in the air, oldest first, and the frame in which they were last laid out.</summary>
    private static readonly PerGame<List<FloatingLabel>> Shown = new(() => []);
    private static readonly PerGame<long> LaidOutFrame = new(() => -1);

    private readonly RigidBody body = new() { IsKinematic = true, IsSmooth = true };
    private MyKomaUnit? myKomaUnit;
    private Node clear = null!;
    private float leaving = 1;
    private bool isLeaving;

    /// <summary>Whether the label has been laid out since it was last shown. Only a new one may go under what is in its way.</summary>
    private bool isPlaced;

    /// <summary>How far the label has risen, in canvas units, to stay off the labels that came after it.</summary>
    private float apart;

    protected SetWorldPosToScreenPos Pin { get; } = new();

    /// <summary>The top that the label tells of, if any.</summary>
    public MyKomaUnit? Owner => myKomaUnit;

    /// <summary>The tree of a label that pops up, glides by an offset and fades, all within its lifetime.</summary>
    protected Node Floating(float lifetime, Vector3 glide, params ReadOnlySpan<SceneObject?> faces) =>
        new Node("Label", new Node("Obj", clear = new Node("Clear", faces))
                .With(new PositionTween(Vector3.Zero, glide, lifetime) { Ease = Ease.OutCubic, IsRealTime = false })
                .With(new ScaleTween(1.35f, 1, 0.15f) { Ease = Ease.OutQuad }))
            .With(Pin, body, new AutoDespawn(lifetime))
            .With(new AlphaTween(1, 0, FadeSeconds) { Delay = Math.Min(lifetime * 0.5f, LongestRead), IsRealTime = false });

    /// <summary>Stays over a top instead of being left behind by it.</summary>
    protected void Follow(MyKomaUnit? top, Node target)
    {
        (Pin.autoSetPosition, Pin.AddPos) = (true, OverTop);
        Join(top, target);
    }

    protected void Join(MyKomaUnit? top, Node target)
    {
        myKomaUnit = top;
        top?.AddMoveUIList(body);
        Pin.SetTarget(target);
        if (top is { IsSubTop: true })
            Node.Scaled(SubTopScale);

        (leaving, isLeaving, isPlaced, apart) = (1, false, false, 0);
        var shown = Shown.Value;
        shown.Remove(this);
        var alike = shown.FindAll(label => !label.isLeaving && label.myKomaUnit == top && label.GetType() == GetType());
        for (int i = 0; i <= alike.Count - ShownPerTop; i++)
            alike[i].isLeaving = true;

        shown.Add(this);
    }

    protected override void OnLateUpdate()
    {
        if (isLeaving)
        {
            leaving = Math.Max(0, leaving - Time.Delta / LeaveSeconds);
            Node.Alpha = Math.Min(Node.Alpha, leaving);
        }

        if (MainSceneUI.Instance is not { } hud || LaidOutFrame.Value == Time.Frame)
            return;

        LaidOutFrame.Value = Time.Frame;
        LayOut(hud, Shown.Value);
    }

    /// <summary>
    /// Places every label, newest first: each rises just clear of those placed before it, and is kept clear of the controls
    /// around the fight. One that has to rise and finds no room below the controls above the fight leaves, so that a fast
    /// fight shows what it dealt last instead of a pile. Once placed, a label only rises, so that none jumps back when the one
    /// below it goes; only a new one with no room above may be set under what is in its way.
    /// </summary>
    private static void LayOut(MainSceneUI hud, List<FloatingLabel> labels)
    {
        var canvas = hud.Node;
        List<Rect> taken = [.. PetClocks(canvas)];
        for (int i = labels.Count - 1; i >= 0; i--)
        {
            var label = labels[i];
            if (!label.Node.IsActiveInScene)
                continue;

            // A label that follows its top is placed first, so that it is kept clear where it is drawn.
            if (label.Pin is { autoSetPosition: true, Target: { IsDestroyed: false } })
                label.Pin.SetPosition();

            var clear = label.clear;
            clear.LocalPosition = Vector3.Zero;
            var at = canvas.ToLocal(clear.Position).XY();
            var reach = At(DrawnBox(clear, world => canvas.ToLocal(world).XY()), -at);
            bool isSeen = !label.isLeaving && label.Node.Alpha > SeenAlpha;
            var wanted = at + new Vector2(0, label.apart);
            var moved = KeepClear(hud, wanted, reach);
            if (isSeen && FloatingSpacing.Lift(At(reach, moved), taken) is > 0 and var lift)
            {
                // A new label with no room above goes under what is in its way, where it first shows, instead of leaving.
                float drop = label.isPlaced ? 0 : FloatingSpacing.Drop(At(reach, moved), taken);
                var under = KeepClear(hud, wanted - new Vector2(0, drop), reach);
                if (drop > 0 && KeepClear(hud, wanted + new Vector2(0, lift), reach).Y < wanted.Y + lift
                    && under.Y <= wanted.Y - drop + 0.01f)
                {
                    label.apart -= drop;
                    (wanted.Y, moved) = (wanted.Y - drop, under);
                }
                else
                {
                    label.apart += lift;
                    wanted.Y += lift;
                    moved = KeepClear(hud, wanted, reach);
                }
            }

            label.isPlaced = true;

            if (moved != at)
                clear.Position = canvas.ToWorld(new Vector3(moved - at, 0)) - canvas.ToWorld(Vector3.Zero) + clear.Position;

            if (isSeen && label.apart != 0 && moved.Y < wanted.Y - 0.01f)
                label.isLeaving = true;
            else if (isSeen)
                taken.Add(At(reach, moved));
        }
    }

    private static Rect At(Rect reach, Vector2 place) => reach with { X = reach.X + place.X, Y = reach.Y + place.Y };

    /// <summary>Moves a label's place so that the box it is drawn in, around that place, keeps clear of the controls.</summary>
    private static Vector2 KeepClear(MainSceneUI hud, Vector2 place, Rect reach) =>
        hud.KeepClearOfControls(place + reach.Centre, reach.Size / 2) - reach.Centre;

    /// <summary>The pets' clocks, which float over the fight in the scene and stay, so that numbers keep off them.</summary>
    private static IEnumerable<Rect> PetClocks(Node canvas)
    {
        if (PetMgr.Instance is not { } pets || Camera.Main is not { } camera)
            yield break;

        foreach (var pet in pets.PetList.Values)
        {
            if (pet.Clock is { } clock)
            {
                yield return DrawnBox(clock, world =>
                    canvas.ToLocal(Canvas.ViewportToWorld(camera.WorldToViewport(world).XY())).XY());
            }
        }
    }

    /// <summary>
    /// The upright box, in canvas units, that the numbers and pictures below a node are drawn in now: each number by the
    /// width of its letters, each at the size that it pops, grows or shrinks to, and leaning as it leans.
    /// </summary>
    private static Rect DrawnBox(Node root, Func<Vector3, Vector2> toCanvas)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        void Take(Node node)
        {
            Rect? face = node.Widget switch
            {
                Label { TextSize: { X: > 0 } } label => Letters(label),
                Sprite { Size: { X: > 0, Y: > 0 } size } => Rect.Centred(size),
                _ => null,
            };

            if (face is { } local)
            {
                foreach (var corner in (ReadOnlySpan<Vector2>)[local.Min, local.Max, new(local.X, local.Max.Y), new(local.Max.X, local.Y)])
                {
                    var point = toCanvas(node.ToWorld(new Vector3(corner, 0)));
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                }
            }

            foreach (var child in node.Children)
            {
                if (child.Active)
                    Take(child);
            }
        }

        Take(root);
        return min.X > max.X ? default : Rect.Between(min, max);
    }

    /// <summary>Where a label's letters and their outline lie inside its box, as its alignment puts them.</summary>
    private static Rect Letters(Label label)
    {
        var (box, text) = (label.Size, label.TextSize);
        float left = (box.X - text.X) * (int)label.TextAlign / 2 - box.X / 2;
        float top = box.Y / 2 - (box.Y - text.Y) * (int)label.VerticalAlign / 2;
        return new Rect(left - label.Outline, top - text.Y - label.Outline, text.X + 2 * label.Outline, text.Y + 2 * label.Outline);
    }

    protected override void OnDisable()
    {
        Shown.Value.Remove(this);
        myKomaUnit?.RemoveMoveUIList(body);
        myKomaUnit = null;
    }
}

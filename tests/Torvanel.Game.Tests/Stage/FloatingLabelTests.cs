using static Torvanel.Game.Tests.Fight;

namespace Torvanel.Game.Tests;

public sealed class FloatingLabelTests
{
    /// <summary>About half the size of a number or a Gold label on screen, in canvas units.</summary>
    private static readonly Vector2 LabelHalf = new(56, 16);

    private static readonly Vector3 TopMiddle = new(0, TopModel.Height / 2, 0);

    [Fact]
    public void At_full_speed_with_four_tops_the_labels_leave_their_tops_in_sight_keep_off_the_side_buttons_and_off_each_other()
    {
        using var game = Play.From(Squad(4, stage: 135)).RunningAt(MyKomaUnit.SuperSpeedLevel);
        Top.Unbreakable();
        var covered = new Dictionary<MyKomaUnit, int>();
        int longestCover = 0, overButtons = 0, overlapping = 0, longestOverlap = 0;

        for (int frame = 0; frame < 8 * Time.FramesPerSecond; frame++)
        {
            game.Frames(1);
            var (hidden, onButtons, overlaps) = game.Read(Look);
            longestOverlap = Math.Max(longestOverlap, overlapping = overlaps ? overlapping + 1 : 0);
            foreach (var top in Stage.myKomaList)
                longestCover = Math.Max(longestCover, covered[top] = hidden.Contains(top) ? covered.GetValueOrDefault(top) + 1 : 0);

            overButtons += onButtons;
        }

        Assert.InRange(longestCover, 0, Time.FramesPerSecond / 2);
        Assert.Equal(0, overButtons);
        Assert.InRange(longestOverlap, 0, Time.FramesPerSecond / 5);
    }

    /// <summary>The tops that a label of their own lies on, how many labels lie on a side column's buttons, and whether any
    /// two labels lie on each other.</summary>
    private static (HashSet<MyKomaUnit> Hidden, int OnButtons, bool Overlaps) Look()
    {
        var hud = MainSceneUI.Current;
        Vector2 InCanvas(Vector3 world) => hud.Node.ToLocal(world).XY();
        Vector2 OnScreen(MyKomaUnit top) => InCanvas(Canvas.ViewportToWorld(Camera.Main!.WorldToViewport(top.Node.Position + TopMiddle).XY()));
        var columns = new[] { hud.sideUI, hud.mainUI.Find("SideMenu") }
            .Select(column => Rect.Between(InCanvas(new(column.Widget!.WorldBounds.Min, 0)), InCanvas(new(column.Widget!.WorldBounds.Max, 0))))
            .ToList();

        var hidden = new HashSet<MyKomaUnit>();
        List<Rect> boxes = [];
        int onButtons = 0;
        foreach (var node in Stage.UIPool_A.Node.Children.Where(node => node.IsActiveInScene && node.Alpha > 0.3f))
        {
            if (node.TryGet<FloatingLabel>() is not { } label)
                continue;

            var at = InCanvas(node.Find("Obj").Find("Clear").Position);
            var box = Rect.Between(at - LabelHalf * node.LocalScale.X, at + LabelHalf * node.LocalScale.X);
            if (label.Owner is { } top && box.Contains(OnScreen(top)))
                hidden.Add(top);

            onButtons += columns.Count(column => column.Intersect(box) is { Width: > 0, Height: > 0 });
            boxes.Add(box);
        }

        bool overlaps = boxes.Where((one, i) => boxes.Skip(i + 1).Any(other => one.Intersect(other) is { Width: > 0, Height: > 0 })).Any();
        return (hidden, onButtons, overlaps);
    }
}

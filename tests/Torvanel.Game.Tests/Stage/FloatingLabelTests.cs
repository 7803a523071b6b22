using static Torvanel.Game.Tests.Fight;

namespace Torvanel.Game.Tests;

public sealed class FloatingLabelTests
{
    private static readonly Vector3 TopMiddle = new(0, TopModel.Height / 2, 0);

    [Fact]
    public void At_full_speed_with_four_tops_the_labels_leave_their_tops_in_sight_keep_off_the_side_buttons_the_pets_clocks_and_each_other()
    {
        using var game = Play.From(Squad(4, stage: 135)).RunningAt(MyKomaUnit.SuperSpeedLevel);
        Top.Unbreakable();
        var covered = new Dictionary<MyKomaUnit, int>();
        int longestCover = 0, overButtons = 0, overlapping = 0, longestOverlap = 0, clocksSeen = 0;

        for (int frame = 0; frame < 8 * Time.FramesPerSecond; frame++)
        {
            game.Frames(1);
            var (hidden, onButtons, overlaps, clocks) = game.Read(Look);
            clocksSeen += clocks;
            longestOverlap = Math.Max(longestOverlap, overlapping = overlaps ? overlapping + 1 : 0);
            foreach (var top in Stage.myKomaList)
                longestCover = Math.Max(longestCover, covered[top] = hidden.Contains(top) ? covered.GetValueOrDefault(top) + 1 : 0);

            overButtons += onButtons;
        }

        Assert.InRange(clocksSeen, 1, int.MaxValue);
        Assert.InRange(longestCover, 0, Time.FramesPerSecond / 2);
        Assert.Equal(0, overButtons);
        Assert.InRange(longestOverlap, 0, Time.FramesPerSecond / 5);
    }

    /// <summary>The tops that a label of their own lies on, how many labels lie on a side column's buttons, whether any two
    /// labels, or a label and a pet's clock, lie on each other, and how many clocks show.</summary>
    private static (HashSet<MyKomaUnit> Hidden, int OnButtons, bool Overlaps, int Clocks) Look()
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

            var box = Drawn(node.Find("Obj").Find("Clear"), InCanvas);
            if (label.Owner is { } top && box.Contains(OnScreen(top)))
                hidden.Add(top);

            onButtons += columns.Count(column => Meet(column, box));
            boxes.Add(box);
        }

        // The pets' clocks float in the scene, and are seen where the camera shows them.
        var clocks = Stage.UIPool_3D.Node.Children.Where(node => node.Name == "PetCoolTime" && node.IsActiveInScene)
            .Select(node => Drawn(node.Find("Widget"), world => InCanvas(Canvas.ViewportToWorld(Camera.Main!.WorldToViewport(world).XY()))))
            .ToList();

        bool overlaps = boxes.Where((one, i) => boxes.Skip(i + 1).Concat(clocks).Any(other => Meet(one, other))).Any();
        return (hidden, onButtons, overlaps, clocks.Count);
    }

    /// <summary>Whether two boxes lie on each other by more than a rounding's width.</summary>
    private static bool Meet(Rect one, Rect other) => one.Intersect(other) is { Width: > 0.5f, Height: > 0.5f };

    /// <summary>The upright box on the canvas around what a label draws as it is now: its letters, at the width that they
    /// take, and its pictures, each at its own scale and lean.</summary>
    private static Rect Drawn(Node label, Func<Vector3, Vector2> inCanvas)
    {
        var corners = label.GetAll<Widget>()
            .Where(face => face.Node.IsActiveInScene)
            .SelectMany(face => face switch
            {
                Label { Text.Length: > 0 } letters => [letters.TextSize / 2 + new Vector2(letters.Outline)],
                Sprite picture => [picture.Size / 2],
                _ => Array.Empty<Vector2>(),
            }, (face, half) => (face, half))
            .SelectMany(drawn => new[] { new Vector2(-1, -1), new(-1, 1), new(1, -1), new(1, 1) }
                .Select(side => inCanvas(drawn.face.Node.ToWorld(new Vector3(drawn.half * side, 0)))))
            .ToList();

        return corners.Count == 0 ? default
            : Rect.Between(new(corners.Min(c => c.X), corners.Min(c => c.Y)), new(corners.Max(c => c.X), corners.Max(c => c.Y)));
    }
}

namespace Torvanel.Engine.Tests;

public class ConvexPolygonTests
{
    private static readonly Rect Box = new(0, 0, 10, 10);

    public static TheoryData<Vector2[], float> PartsInTheBox => new()
    {
        { Square(2, 2, 4), 16 },
        // Half over the right side, a corner over the top right, and all of it outside.
        { Square(8, 2, 4), 8 },
        { Square(8, 8, 4), 4 },
        { Square(12, 2, 4), 0 },
        // Larger than the box all round: the box itself.
        { Square(-5, -5, 20), 100 },
        // A triangle with its tip cut off by the top.
        { [new(0, 0), new(10, 0), new(5, 20)], 75 },
    };

    [Theory]
    [MemberData(nameof(PartsInTheBox))]
    public void A_polygon_cut_to_a_box_keeps_the_area_inside_it(Vector2[] polygon, float area)
    {
        var inside = new Vector2[polygon.Length + ConvexPolygon.MoreCornersInABox];
        int count = ConvexPolygon.Inside(polygon, Box, inside);

        Assert.Equal(area, ConvexPolygon.Area(inside.AsSpan(0, count)), 3);
        var nearBox = Rect.Between(Box.Min - new Vector2(1e-4f), Box.Max + new Vector2(1e-4f));
        Assert.All(inside.Take(count), corner => Assert.True(nearBox.Contains(corner), $"{corner} is outside the box."));
    }

    [Fact]
    public void Polygons_that_overlap_are_put_together_and_the_rest_stay_apart()
    {
        // Two thin wedges that cross near their wide ends, one beside them that touches the second along an edge, and one far off.
        Vector2[] crossing = [new(0, 0), new(1, 0), new(6, 10), new(4, 10)];
        Vector2[] crossed = [new(5, 0), new(6, 0), new(4.5f, 10), new(2.5f, 10)];
        Vector2[] touching = [new(6, 0), new(8, 0), new(8, 2), new(6, 2)];
        Vector2[] far = Square(20, 20, 1);

        var apart = ConvexPolygon.Apart([crossing, far, crossed, touching]);

        Assert.Equal(3, apart.Count);
        Assert.Equal([new(0, 0), new(2.5f, 10), new(6, 0), new(6, 10)], apart[0].OrderBy(corner => corner.X).ThenBy(corner => corner.Y));
        Assert.Equal(far, apart[1]);
        Assert.Equal(touching, apart[2]);
        for (int i = 0; i < apart.Count; i++)
            Assert.All(apart.Skip(i + 1), other => Assert.False(ConvexPolygon.Overlap(apart[i], other)));
    }

    private static Vector2[] Square(float x, float y, float side) => [new(x, y), new(x + side, y), new(x + side, y + side), new(x, y + side)];
}

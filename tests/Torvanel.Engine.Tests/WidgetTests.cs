/*
 * Lays out widgets on a canvas, sends them input and checks sizes, places and which buttons were
 * tapped. Positions are in canvas units from the middle with y upwards, and dividing a world
 * position by Canvas.Unit gives them. Posted input waits for a frame, so the tests run frames
 * before they look at the taps that the buttons wrote.
 */
namespace Torvanel.Engine.Tests;

public class WidgetTests
{
    private readonly TestWorld game = new();
    private readonly List<string> taps = [];

    [Fact]
    public void A_row_shares_its_room_and_closes_up_when_a_child_is_hidden()
    {
        var (fixedOne, wide, narrow) = (new Widget().Sized(100, 40), new Widget().Grow(3), new Widget().Grow());
        var row = new Widget { Flow = Flow.Row, Gap = 10, Padding = 10 }.Grow().Pinned(Anchor.Top).Holding(fixedOne, wide, narrow);
        game.Add(new Canvas().Holding(row));

        // 640 less 20 of padding, 20 of gaps and the fixed 100 leaves 500, shared 3 to 1. Once the
        // fixed child and its gap are gone 610 is left, and three quarters of that is 457.5.
        Assert.Equal((new Vector2(640, 60), 375f, 125f), (row.Size, wide.Size.X, narrow.Size.X));
        Assert.Equal(new Vector2(-260, 538.5f), Vector2.Round(fixedOne.Node.Position.XY() / Canvas.Unit * 2) / 2);

        fixedOne.Hidden();
        game.Frames(1);
        Assert.Equal(457.5f, wide.Size.X);
    }

    [Fact]
    public void A_tap_goes_to_the_front_by_depth_and_not_to_what_is_clipped_away()
    {
        game.Add(new Canvas().Holding(
            Tappable("deep").AtDepth(1),
            Tappable("later").At(50, 0),
            new Widget().Sized(50).Clipped().At(0, 300).Holding(Tappable("clipped")),
            Tappable("parent").At(0, -300).Holding(Tappable("behind").AtDepth(-1).At(30, 0))));

        // Where two buttons overlap, the one of greater depth gets the tap. The click at (40, 300)
        // is on its button but outside the clip, which ends at 25, so six clicks give five taps.
        foreach (var (x, y) in new[] { (25, 0), (75, 0), (40, 300), (0, 300), (0, -300), (70, -300) })
            game.Click(x, y);

        game.Frames(6);
        Assert.Equal(["deep", "later", "clipped", "parent", "behind"], taps);
    }

    [Fact]
    public void No_click_is_lost_however_many_come_between_two_frames()
    {
        game.Add(new Canvas().Holding(Tappable("button")));
        for (int i = 0; i < 20; i++)
            game.Click(0, 0);

        game.Frames(20);
        Assert.Equal(20, taps.Count);
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_instead_of_tapping_and_the_list_springs_back()
    {
        var list = new ScrollView(new Widget { Flow = Flow.Column }.Holding(Enumerable.Range(0, 10).Select(i => Tappable($"{i}"))));
        game.Add(new Canvas().Holding(list.Sized(300)));

        // Pulls the list down past its start, hence an offset below 0.
        Drag(from: 0, to: -120);
        Assert.True(list.Offset < 0);
        game.Wait(1);
        Assert.Equal(0, list.Offset);

        game.World.Input.Post(new InputEvent(InputKind.Wheel, Notches: -50));
        game.Wait(1);
        // The wheel has scrolled to the end, where the last row takes -150 to -50 of the visible
        // 300, so this hits its middle.
        game.Click(0, -100);
        game.Frames(1);
        Assert.Equal(["9"], taps);
    }

    [Fact]
    public void A_dragged_item_stays_under_the_pointer()
    {
        var item = new Widget().Sized(100).With(new Draggable());
        game.Add(new Canvas().Holding(new Widget().Filling().Scaled(0.5f).Holding(item)));

        // Inside a parent scaled by 0.5 the item must move 400 of its own units. Drag posts its
        // only move at half way, so the release has to carry the item the rest.
        Drag(from: 0, to: 200);

        Assert.Equal(200, item.Node.Position.Y / Canvas.Unit, 0.01);
    }

    [Fact]
    public void A_field_keeps_a_syllable_that_is_still_being_composed_when_a_button_is_clicked()
    {
        var label = new Label();
        var field = new TextInput(label) { MaxLength = 3 };
        game.Add(new Canvas().Holding(
            new Widget().Sized(100).With(field).Holding(label),
            new Widget().Sized(100).At(0, 200).With(new Button(() => taps.Add(field.Value)))));

        game.Click(0, 0);
        game.World.Input.Post(new InputEvent(InputKind.Text, Text: "a\t😀팽x"));
        game.World.Input.Post(new InputEvent(InputKind.KeyDown, Key: KeyCode.Backspace));
        game.World.Input.Post(new InputEvent(InputKind.KeyDown, Key: KeyCode.Backspace));
        // Only the a is left of the typed text by now. Nothing commits this syllable before the
        // click on the button, so it has to be in the value when the button's action reads it.
        game.World.Input.Post(new InputEvent(InputKind.Composition, Text: "이"));
        game.Click(0, 200);
        game.Frames(2);

        Assert.Equal(["a이"], taps);
    }

    /// <summary>
    /// Each letter is 1 wide, so a line holds five. The space at a break may hang over the edge, a
    /// word that is too long is cut, and [b] is drawn because it is not taken as markup.
    /// </summary>
    [Theory]
    [InlineData("aa bb cc", true, "aa bb |cc")]
    [InlineData("abcdefg", true, "abcde|fg")]
    [InlineData("[FF0000]a[-]\n[b]", true, "a|[b]")]
    [InlineData("[-]", false, "[-]")]
    public void Text_breaks_at_words_and_markup_takes_no_room(string text, bool hasMarkup, string lines)
    {
        var layout = new TextLayout(_ => 1);
        layout.Flow(new Label(text) { Wraps = true, HasMarkup = hasMarkup }, maxWidth: 5);

        Assert.Equal(lines, string.Join('|', layout.Glyphs.GroupBy(glyph => glyph.Line).Select(line => string.Concat(line.Select(g => g.Rune)))));
    }

    [Theory]
    [InlineData("88", 26.8f, 25)]
    [InlineData("8888888888", 100, 18.66f)]
    [InlineData("", 0, 0)]
    public void A_label_tells_the_room_that_its_letters_take_once_shrunk_to_its_box(string text, float width, float height)
    {
        var label = new Label(text) { FontSize = 20 }.Sized(100, 40);
        game.Add(new Canvas().Holding(label));

        Assert.Equal(width, label.TextSize.X, 0.01);
        Assert.Equal(height, label.TextSize.Y, 0.01);
    }

    private Widget Tappable(string name) => new Widget().Sized(100).With(new Button(() => taps.Add(name)));

    private void Drag(float from, float to)
    {
        game.Pointer(InputKind.PointerDown, 0, from);
        game.Pointer(InputKind.PointerMove, 0, (from + to) / 2);
        game.Pointer(InputKind.PointerUp, 0, to);
        game.Frames(1);
    }
}

/*
 * Checks which widget gets a tap, a drag or the wheel, by playing input through the Host on
 * canvases built for each test. Clickable makes a 200 by 200 button that writes its name into
 * clicks, so the list shows who was clicked and in what order. Row puts such buttons into a window
 * 600 wide that can scroll.
 */
using Pizza.Content;

namespace Pizza.Tests;

public sealed class PointerTests : EngineTest
{
    static readonly Vector2 Middle = Screen.Size / 2;

    readonly RectNode canvas = Ui.Canvas(Scene.Create("Screens"), "Canvas", 0);
    readonly List<string> clicks = [];

    [Fact]
    public void The_topmost_graphic_that_catches_touches_takes_the_click()
    {
        var front = Ui.Canvas(canvas.Parent!, "Front", 1);
        Clickable(front, "front canvas");
        Clickable(canvas, "earlier");
        var later = Clickable(canvas, "later");
        var group = later.Add(new CanvasGroup());
        // Catches the tap on top of its parent but has no handler, so the click goes up to the
        // button of later. Decoration lies above both and is passed over because it does not
        // catch.
        Ui.Image(later, "Child without a handler", null).Catching();
        Ui.Image(canvas, "Decoration", null);

        Host.Tap(Middle);
        front.Get<Canvas>().Enabled = false;
        Host.Tap(Middle);
        group.BlocksRaycasts = false;
        Host.Tap(Middle);
        Ui.Image(canvas, "Dimmer", null).Catching();
        Host.Tap(Middle);

        // Four taps give three clicks: the last one ends at the dimmer, which catches it and has
        // no button.
        Assert.Equal(["front canvas", "later", "earlier"], clicks);
    }

    /// <summary>
    /// The middle button spans -100 to 100 and the right one 200 to 400. A slide from 0 to 80 stays
    /// on one button; from 0 to 300 it ends on another; -300 is on neither.
    /// </summary>
    [Theory]
    [InlineData(0, 80, 1)]
    [InlineData(0, 300, 0)]
    [InlineData(300, 0, 0)]
    [InlineData(-300, 0, 0)]
    public void A_click_is_a_press_and_a_release_on_the_same_widget(float from, float to, int expected)
    {
        Clickable(canvas, "middle");
        Clickable(canvas, "right").At(300, 0);

        Host.Drag(Middle + new Vector2(from, 0), Middle + new Vector2(to, 0), frames: 5);

        Assert.Equal(expected, clicks.Count);
    }

    [Fact]
    public void A_widget_scaled_to_nothing_or_cut_off_takes_no_touch()
    {
        Clickable(canvas, "shrunk").Zoomed(0);
        // The two offsets cancel, so the button lies at the middle, but outside the window that
        // clips it.
        Clickable(Ui.Box(canvas, "Window").At(400, 0).Add(new Clipper()).Node, "cut off").At(-400, 0);

        Assert.Null(EventSystem.GraphicAt(Middle));
    }

    [Fact]
    public void Dragging_a_row_scrolls_it_to_its_end_and_clicks_nothing()
    {
        var area = Row(cells: 6);

        Host.Drag(Middle, Middle - new Vector2(500, 0), frames: 10);
        Host.Run(2);
        // Six cells are 1200 wide in a window of 600, so 600 is the end. The drag covers 500 and
        // the row glides the rest.
        Assert.Equal(600, area.Offset);
        Assert.Empty(clicks);

        Host.Drag(Middle + new Vector2(200, 0), Middle + new Vector2(210, 0), frames: 2);
        // At the end cells 3 to 5 are in view, and 200 right of the middle is cell 5. A slide of
        // 10 is still a click.
        Assert.Equal(["5"], clicks);
    }

    /// <summary>
    /// Two cells take 400 of the 600 and have nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(6, 160)]
    public void The_wheel_scrolls_only_a_row_that_does_not_fit(int cells, float offset)
    {
        var area = Row(cells);

        Input.Queue.Scroll(-1);
        Host.Step(2);

        Assert.Equal(offset, area.Offset);
    }

    RectNode Clickable(Node parent, string name)
    {
        var rect = Ui.Image(parent, name, null).Size(200).Catching().Rect;
        rect.Add(new Button { onClick = () => clicks.Add(name) });
        return rect;
    }

    ScrollArea Row(int cells)
    {
        var window = Ui.Box(canvas, "Window", 600, 200);
        var row = Ui.Grid(window, "Row", new(200), spacing: 0);
        for (var i = 0; i < cells; i++) Clickable(row, $"{i}");
        var area = window.Add(new ScrollArea { content = row });
        // Lets the layout settle before a test sends input.
        Host.Step(2);
        return area;
    }
}

/*
 * Checks the layout and drawing of widgets: anchors, grids, the fitting of text, pictures painted
 * ahead by workers and the order of drawing. Expected places are worked out from a screen whose
 * middle is at (540, 960). The drawing tests fill a WidgetDrawList themselves and look at its
 * batches or vertices, and Host.Step is what lets work painted in the background become ready.
 */
using Pizza.Content;

namespace Pizza.Tests;

public sealed class RectangleTests : EngineTest
{
    readonly RectNode canvas = Ui.Canvas(Scene.Create("Screens"), "Canvas", 0);

    [Fact]
    public void Anchored_widgets_follow_their_parent_when_it_is_resized()
    {
        var parent = Ui.Box(canvas, "Parent", 400, 200);
        var (corner, stretched) =
            (Ui.Box(parent, "Corner", 40, 20).Right(30).Top(10), Ui.Box(parent, "Stretched").Stretch(10, 20, 30, 40));

        // Resized after the children were placed, so their places must follow from the anchors and
        // not from stored positions.
        parent.Size = new(600, 400);

        AssertNear(new(540 + 300 - 30, 960 + 200 - 10, 0), corner.Position);
        // The parent now spans 240 to 840 and 760 to 1160. The insets count as left, bottom, right
        // and top: 240 + 10 = 250, 760 + 20 = 780, 600 - 10 - 30 = 560 and 400 - 20 - 40 = 340.
        Assert.Equal(new Rect(250, 780, 560, 340), stretched.ScreenArea);
    }

    [Fact]
    public void Moving_a_widget_to_a_screen_point_changes_its_anchored_position()
    {
        var widget = Ui.Box(canvas, "Widget", 100, 60).Pivoted(0, 1).Bottom(0);

        widget.Position = new(600, 350, 0);

        // The anchor is the middle of the bottom edge, so x is 600 - 540 = 60. The pivot is the
        // top left corner, which puts the lower edge at 350 - 60 = 290.
        Assert.Equal(new(60, 350), widget.AnchoredPosition);
        Assert.Equal(new Rect(600, 290, 100, 60), widget.ScreenArea);
    }

    [Fact]
    public void A_grid_places_its_active_children_row_by_row_and_takes_their_size()
    {
        var grid = Ui.Grid(canvas, "Grid", new(100), spacing: 20, columns: 2);
        var cells = Enumerable.Range(0, 4).Select(_ => Ui.Box(grid, "Cell")).ToList();
        cells[1].Active = false;

        Host.Step();

        // Three active cells in two columns need two rows: 2 * 100 + 20 = 220 each way. The
        // inactive cell leaves no gap, so the third active one opens the second row.
        Assert.Equal(new(220, 220), grid.Size);
        Assert.Equal([new(-60, 60), new(60, 60), new Vector2(-60, -60)],
            cells.Where(cell => cell.Active).Select(cell => cell.AnchoredPosition));
    }

    /// <summary>
    /// The Japanese line has no spaces and must break between characters. Five lines of size 48
    /// need about 240 of the 200 in height, so that text shrinks although it may wrap.
    /// </summary>
    [Theory]
    [InlineData("Short", false, false)]
    [InlineData("A line that is too long", false, true)]
    [InlineData("A line that is too long", true, false)]
    [InlineData("空白のない長い文でも折り返せます", true, false)]
    [InlineData("One\ntwo\nthree\nfour\nfive", true, true)]
    public void A_text_wraps_if_it_may_and_shrinks_only_if_it_must(string words, bool wraps, bool shrinks)
    {
        var text = Ui.Box(canvas, "Text", 340, 200).Add(new Text { Value = words, FontSize = 48, Wraps = wraps });

        Assert.Equal(shrinks, text.FittedScale < 1);
    }

    [Fact]
    public void A_text_on_show_keeps_its_old_lettering_until_a_worker_has_painted_the_new()
    {
        var text = Ui.Box(canvas, "Text", 400, 100).Add(new Text { Value = "12", Outline = 0.1f });
        var list = new WidgetDrawList { MayPaintLate = true };
        Texture[] Shown()
        {
            list.Fill();
            return [.. list.Batches.ToArray().Select(batch => batch.Texture!)];
        }

        // Nothing has been painted yet and the list may not wait, so the text is left out. This
        // first fill also orders the painting.
        Assert.Empty(Shown());
        Host.Step();
        var old = Shown();
        Assert.Equal(2, old.Length);

        text.Value = "1234";
        Assert.Equal(old, Shown());
        Host.Step();
        var fresh = Shown();
        // More digits make a wider picture, so the width tells which value is shown.
        Assert.All(fresh.Zip(old), pair => Assert.True(pair.First.Width > pair.Second.Width));

        // A text that changes in every frame shows the newest value that is ready.
        text.Value = "12345";
        Assert.Equal(fresh, Shown());
        Host.Step();
        text.Value = "123456";
        // The step has finished 12345, while 123456 has just been set. The wider picture is thus
        // the one before the newest value.
        var later = Shown();
        Assert.All(later.Zip(fresh), pair => Assert.True(pair.First.Width > pair.Second.Width));

        text.Value = "1234567";
        // Now the list has to paint on the spot, so the newest value shows without a step.
        list.MayPaintLate = false;
        Assert.All(Shown().Zip(later), pair => Assert.True(pair.First.Width > pair.Second.Width));
    }

    [Fact]
    public void A_fleeting_picture_painted_ahead_is_copied_as_if_painted_then_and_stops_painting_with_the_engine()
    {
        Texture Picture() => new(3, 2, pixels => pixels.Fill(Color.Hex(0x336699).ToPixel())) { IsFleeting = true };
        var (ahead, direct) = (Picture(), Picture());
        var (taken, painted) = (new uint[6], new uint[6]);

        ahead.PaintAhead();
        Assert.True(ahead.IsPainting);
        Host.Step();
        ahead.CopyTo(taken);
        direct.CopyTo(painted);

        Assert.False(ahead.IsPainting);
        Assert.Equal(painted, taken);

        // Nobody copies this one, so the restart has to end its painting.
        var unpainted = Picture();
        unpainted.PaintAhead();
        Host.Restart();
        Assert.False(unpainted.IsPainting);
    }

    [Fact]
    public void A_fleeting_picture_keeps_no_pixels_painted_ahead_that_nothing_would_take()
    {
        Texture Picture() => new(3, 2, pixels => pixels.Fill(Color.Hex(0x336699).ToPixel())) { IsFleeting = true };

        var onCard = Picture();
        // A picture that is already sent needs no pixels, so painting ahead does not even begin.
        onCard.IsSent = true;
        onCard.PaintAhead();
        Assert.False(onCard.IsPainting);

        var copiedFirst = Picture();
        copiedFirst.PaintAhead();
        // Copied without a step in between, so the worker may not have finished; the copy must
        // still leave nothing pending.
        copiedFirst.CopyTo(new uint[6]);
        Assert.False(copiedFirst.IsPainting);
    }

    [Fact]
    public void Canvases_are_drawn_in_their_order_and_groups_fade_what_is_below_them()
    {
        // Created first but on the canvas with the higher order, so red has to come last.
        Ui.Image(Ui.Canvas(canvas.Parent!, "Front", 1), "Red", null, new(1, 0, 0));
        Ui.Image(Ui.Group(canvas, "Group").Add(new CanvasGroup { Alpha = 0.5f }).Node, "Blue", null, new(0, 0, 1));
        Ui.Image(canvas, "Hidden", null).Inactive();
        var list = new WidgetDrawList();

        list.Fill();

        // Distinct keeps the order of first appearance and reduces the corners of each image to
        // one colour. The group's alpha is already in blue, and the inactive image adds no
        // vertices.
        Assert.Equal([new Color(0, 0, 1, 0.5f).ToPixel(), new Color(1, 0, 0).ToPixel()],
            list.Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
    }
}

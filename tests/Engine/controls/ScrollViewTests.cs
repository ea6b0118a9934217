/*
 * Checks how a scroll view's offset answers to flings, the wheel and changes in its content.
 * ShowList gives the tests a view 500 high over 25 rows of 100, so the content is 2500 high and
 * the offset runs from 0 to 2000. Offsets are compared before and after each step, with frames run
 * in between where the view needs time to react.
 */
namespace Tests;

public class ScrollViewTests
{
    /// <summary>
    /// Each step goes 20 upwards, which raises the offset of a vertical list.
    /// </summary>
    private static readonly Vector2[] _fling = [new(100, 100), new(100, 120), new(100, 140), new(100, 160)];

    [Fact]
    public void A_fling_glides_in_scaled_time_until_a_press_stops_it()
    {
        using var app = new TestApp();
        var view = ShowList(app);
        app.Drag(_fling, rest: false);
        var released = view.Offset;

        app.Runtime.Time.Scale = 0;
        app.Frames(5);
        Assert.Equal(released, view.Offset);

        app.Runtime.Time.Scale = 1;
        app.Frames(5);
        var glided = view.Offset;
        Assert.True(glided > released);

        // The offset was read before this press, so the press must neither move the list nor let
        // the glide go on.
        app.Click(_fling[0]);
        app.Frames(5);
        Assert.Equal(glided, view.Offset);
    }

    [Fact]
    public void The_wheel_stops_at_the_ends_and_so_does_a_list_that_shrinks()
    {
        using var app = new TestApp();
        var view = ShowList(app);

        app.Wheel(-5);
        Assert.Equal(0, view.Offset);
        app.Wheel(100);
        Assert.Equal(2000, view.Offset);

        // One row less leaves 2400 of content, so the largest offset falls from 2000 to 1900.
        view.Content.Children[^1].Destroy();
        app.Frames(2);
        Assert.Equal(1900, view.Offset);
    }

    [Fact]
    public void A_row_that_grows_above_the_view_moves_nothing_in_it()
    {
        using var app = new TestApp();
        var view = ShowList(app);
        app.Wheel(5);
        var inView = view.Content.Children[8];
        var before = inView.WorldRect.Min.Y;

        // The first row gains 250. Unless the offset grows by as much, the row being watched would
        // be pushed down.
        view.Content.Children[0].High(350);
        app.Frame();

        Assert.Equal(before, inView.WorldRect.Min.Y, tolerance: 0.01);
    }

    [Fact]
    public void The_wheel_over_a_sideways_row_scrolls_the_list_around_it()
    {
        using var app = new TestApp();
        var list = ShowList(app);
        var row = new ScrollView(Axis.Horizontal);
        // The cell is wider than the view, so the row has room to scroll sideways; its offset of 0
        // shows that the wheel passed it by.
        var wide = new SceneObject("Wide").With(new Stack(Axis.Horizontal)).Holding(new SceneObject("Cell").Wide(2000));
        list.Content.Children[0].Holding(row.Around(wide));
        app.Frame();

        app.Wheel(1, at: row.SceneObject.WorldRect.Center);

        Assert.Equal(0, row.Offset);
        Assert.True(list.Offset > 0);
    }

    private static ScrollView ShowList(TestApp app)
    {
        var view = new ScrollView(Axis.Vertical);
        var content = new SceneObject("Content").With(new Stack(Axis.Vertical))
            .Holding(Enumerable.Range(0, 25).Select(_ => new SceneObject("Row").High(100)));
        app.Show(view.Around(content).Pin(Vector2.Zero, new(432, 500)));
        return view;
    }
}

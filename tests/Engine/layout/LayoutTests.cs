/*
 * Checks where stacks, insets and pinned sizes put their objects, and when. Positions are compared
 * in world coordinates with y running upwards, so the first child of a column has the highest y.
 * Changes take effect with the next frame, apart from the size of a stretched child, which is
 * expected at once. Two tests hang a Probe in the scene to act or measure inside a callback.
 */
namespace Tests;

public class LayoutTests
{
    [Fact]
    public void A_column_runs_downwards_skips_inactive_children_and_gives_the_spare_room_away()
    {
        using var app = new TestApp();
        // Padding leaves 200 by 380. The picture takes 100, the icon 20 and two gaps 10, so Rest
        // gets 250, from 35 to 285. The icon is centred: 10 + (200 - 20) / 2 = 100.
        var column = new SceneObject("Column").Pin(Vector2.Zero, new(220, 400))
            .With(new Stack(Axis.Vertical) { Padding = Insets.All(10), Spacing = 5 })
            .Holding(
                new SceneObject("Picture").WithAspect(2),
                new SceneObject("Off").High(70).Inactive().As(out var off),
                new SceneObject("Rest").Growing().As(out var rest),
                new SceneObject("Icon").Square(20));
        app.Show(column);

        Assert.Equal(
            [new(10, 290, 200, 100), new(10, 35, 200, 250), new Rect(100, 10, 20, 20)],
            column.Children.Where(child => child.IsActive).Select(child => child.WorldRect));

        off.SetActive(true);
        app.Frame();
        // The returning child takes 70 and one more gap of 5, so Rest shrinks from 250 to 175.
        Assert.Equal(new Rect(10, 35, 200, 175), rest.WorldRect);
    }

    [Fact]
    public void A_text_that_grows_in_a_frame_has_moved_its_neighbours_before_the_after_frame_callbacks()
    {
        using var app = new TestApp();
        var label = new Label(new TextStyle(16));
        var probe = new Probe("probe", []);
        // The icon's 300 leave the label a narrow rest of the row, so the longer text has to wrap.
        var row = new SceneObject("Row").With(new Stack(Axis.Horizontal))
            .Holding(new SceneObject("Icon").Wide(300), new SceneObject("Text").With(label).Growing());
        var below = new SceneObject("Below").High(10).With(probe);
        app.Show(new SceneObject("Column").With(new Stack(Axis.Vertical)).Holding(row, below));
        var line = row.Size.Y;
        var seenTop = 0f;
        probe.On["frame"] = () => label.Text = "Words enough for several lines of a narrow label";
        probe.On["after"] = () => seenTop = below.WorldRect.Max.Y;

        app.Frame();

        Assert.True(row.Size.Y > 2 * line);
        // The column hangs from the top of the screen, so the object below begins where the grown
        // row ends, already within the same frame.
        Assert.Equal(app.Runtime.Screen.Size.Y - row.Size.Y, seenTop);
    }

    [Fact]
    public void What_changes_while_a_layout_is_inactive_is_laid_out_when_it_returns()
    {
        using var app = new TestApp();
        var column = app.Show(new SceneObject("Column").With(new Stack(Axis.Vertical)).Holding(new SceneObject("First").High(50)));

        column.Holding(new SceneObject("Second").High(50).As(out var second));
        // No frame has run since Second was added, so its layout is still owed when the column
        // goes inactive. First then doubles to 100, and both changes must show after the return.
        column.SetActive(false);
        app.Frame();
        column.Children[0].High(100);
        column.SetActive(true);
        app.Frame();

        Assert.Equal(app.Runtime.Screen.Size.Y - 100, second.WorldRect.Max.Y);
    }

    [Fact]
    public void Laying_out_an_object_again_leaves_its_tweened_position_alone()
    {
        using var app = new TestApp();
        var column = app.Show(new SceneObject("Column").With(new Stack(Axis.Vertical)));
        Tween.MoveX(column, 100, seconds: 0).Play();
        app.Frame();

        // The new row forces another layout of the column, which must not put its x back from 100
        // to 0.
        column.Holding(new SceneObject("Row").High(50));
        app.Frame();

        Assert.Equal(new Vector2(100, 0), column.LocalPosition);
    }

    [Fact]
    public void A_stretched_child_hears_of_its_new_size_within_the_call()
    {
        using var app = new TestApp();
        var child = new SceneObject("Child").Inset(Insets.All(10)).With(new Probe("child", []), out var probe);
        var parent = app.Show(new SceneObject("Parent").Pin(Vector2.Zero, new(100)).Holding(child));
        var sizes = new List<Vector2>();
        // Set after Show, so the first size is not recorded. Widening the parent to 200 gives 180
        // by 80 after the insets; the move that follows changes no size and adds no entry.
        probe.On["resize"] = () => sizes.Add(child.Size);

        parent.SetWidth(200);
        parent.AnchoredPosition = new Vector2(5);

        Assert.Equal([new Vector2(180, 80)], sizes);
    }
}

/*
 * Checks the carousel that FixedScrollRect makes of a scroll view: where drags end, how it glides,
 * and how it reacts when children vanish or grow. Show builds four square panels in a view pinned
 * to the middle of the screen, so a child is current and at rest when its centre lies on _middle.
 * Changes records the events raised from the moment it is called, which is why tests put the
 * carousel in its starting position first.
 */
namespace Tests;

public class CarouselTests
{
    private const float _step = 100;
    private static readonly Vector2 _middle = AppScene.Screen.Bounds.Center;

    /// <summary>
    /// A short drag goes one child on, stopping at the first and the last, and one that returns to
    /// its start changes nothing. Released at -190 the third child, whose place is 200 along, is
    /// the nearest, though the pointer was last moving back. In the vertical cases y points up, so
    /// dragging upwards leads to the next child.
    /// </summary>
    [Theory]
    [InlineData(Axis.Horizontal, 1, new[] { -20f }, 2)]
    [InlineData(Axis.Horizontal, 1, new[] { 20f }, 0)]
    [InlineData(Axis.Horizontal, 0, new[] { 20f }, 0)]
    [InlineData(Axis.Horizontal, 3, new[] { -20f }, 3)]
    [InlineData(Axis.Horizontal, 1, new[] { -20f, 0 }, 1)]
    [InlineData(Axis.Horizontal, 0, new[] { -10f, -250, -190 }, 2)]
    [InlineData(Axis.Horizontal, 0, new[] { -10f, -160 }, 1)]
    [InlineData(Axis.Vertical, 1, new[] { 20f }, 2)]
    [InlineData(Axis.Vertical, 1, new[] { -20f }, 0)]
    public void A_drag_ends_on_the_nearest_child_or_one_step_on(Axis axis, int from, float[] path, int to)
    {
        using var app = new TestApp();
        var carousel = Show(app, axis);
        carousel.SetChildWithoutLerp(from);
        var changes = Changes(carousel);
        var direction = axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

        app.Drag([_middle, .. path.Select(distance => _middle + (direction * distance))], rest: false);
        // One frame as long as 0.1 s carries the glide all the way, so the result can be checked
        // at once.
        app.Frame(seconds: 0.1f);

        Assert.Equal(from == to ? [] : [to], changes);
        AssertRestsOn(carousel, to);
    }

    [Fact]
    public void The_glide_takes_a_sixth_of_the_way_each_frame_and_then_snaps()
    {
        using var app = new TestApp();
        var carousel = Show(app);
        AssertRestsOn(carousel, 0);

        carousel.SetChildWithLerp(3);
        app.Frame();
        // Child 3 starts 300 away, and five sixths of that is 250.
        Assert.Equal(250, DistanceOf(carousel, 3), 0.01f);

        app.Runtime.Time.Scale = 0;
        app.Frame();
        Assert.Equal(250, DistanceOf(carousel, 3), 0.01f);

        app.Runtime.Time.Scale = 1;
        // With the first frame this makes 35 steps: 300 * (5/6)^35 is about 0.51. A further plain
        // step would leave 0.42, but the carousel is expected exactly on the child.
        app.Frames(34);
        Assert.InRange(DistanceOf(carousel, 3), 0.5f, 0.6f);
        app.Frame();
        AssertRestsOn(carousel, 3);
    }

    [Fact]
    public void Removing_the_current_last_child_moves_to_the_new_last()
    {
        using var app = new TestApp();
        var carousel = Show(app);
        carousel.SetChildWithoutLerp(3);
        var changes = Changes(carousel);

        // The single recorded change also shows that no index in between is reported.
        carousel.Content.Children[3].Destroy();
        app.Frames(3);

        Assert.Equal([2], changes);
        AssertRestsOn(carousel, 2);
    }

    [Fact]
    public void Content_that_grows_is_centred_again_unless_it_is_being_dragged()
    {
        using var app = new TestApp();
        var carousel = Show(app);
        carousel.SetChildWithoutLerp(2);

        carousel.Content.Children[0].Wide(2 * _step);
        app.Frames(3);
        AssertRestsOn(carousel, 2);

        // The pointer is never released, so the drag is still going on when the child grows.
        app.Runtime.Input.MovePointer(_middle);
        app.Runtime.Input.PressPointer();
        app.Runtime.Input.MovePointer(_middle + new Vector2(10, 0));
        app.Frames(2);
        carousel.Content.Children[0].Wide(3 * _step);
        app.Frames(3);
        // Growing from 200 to 300 pushes child 2 away by one step, and that distance stays
        // uncorrected. The pointer's 10 units do not show in it.
        Assert.Equal(_step, DistanceOf(carousel, 2));
    }

    [Fact]
    public void A_carousel_destroyed_before_its_delayed_step_raises_nothing()
    {
        using var app = new TestApp();
        var carousel = Show(app);
        carousel.SetChildWithoutLerp(3);
        var changes = Changes(carousel);

        carousel.Content.Children[3].Destroy();
        carousel.SceneObject.Destroy();
        // In a living carousel the same removal is reported within three frames, so four are
        // enough to show silence.
        app.Frames(4);

        Assert.Empty(changes);
    }

    private static FixedScrollRect Show(TestApp app, Axis axis = Axis.Horizontal)
    {
        var children = Enumerable.Range(0, 4).Select(_ => Kit.Panel().Square(_step));
        var content = axis == Axis.Horizontal ? Kit.Row(0, default, children) : Kit.Column(children);
        app.Show(new ScrollRectWithEvents(axis).Around(content).With(new FixedScrollRect(), out var carousel).Pin(new(0.5f), new(200)));
        app.Frames(3);
        return carousel;
    }

    private static List<int> Changes(FixedScrollRect carousel)
    {
        var changes = new List<int>();
        // The first C of CurrentChild in this event's name is a Cyrillic letter, so the name typed
        // in Latin letters does not compile.
        carousel.OnСurrentChildChanged += changes.Add;
        return changes;
    }

    private static float DistanceOf(FixedScrollRect carousel, int index) =>
        Vector2.Distance(_middle, carousel.Content.Children[index].WorldRect.Center);

    /// <summary>
    /// The index alone would not do, because it says nothing about whether the glide has arrived.
    /// </summary>
    private static void AssertRestsOn(FixedScrollRect carousel, int index)
    {
        Assert.Equal(index, carousel.CurrentChild);
        Assert.Equal(0, DistanceOf(carousel, index), 0.001f);
    }
}

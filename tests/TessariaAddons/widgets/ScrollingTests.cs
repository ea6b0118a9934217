/*
 * Checks two additions to scroll views: a strip inside a page that shares gestures with it, and a
 * checker that asks for more content when the last child comes into view. StripInPage nests a
 * horizontal LinkedScrollRect in a vertical page, and gestures start at the strip's centre, where
 * both views could claim them. Offsets count from the point where a gesture is decided, not from
 * where the pointer went down.
 */
namespace Tests;

public class ScrollingTests
{
    /// <summary>
    /// Equal distances, as with 12 and 12, go to the strip.
    /// </summary>
    [Theory]
    [InlineData(12, 3, 40, 0)]
    [InlineData(3, 12, 0, 40)]
    [InlineData(12, 12, 40, 0)]
    [InlineData(3, 10, 0, 40)]
    public void The_way_a_gesture_sets_out_decides_which_view_gets_all_of_it(float left, float up, float stripMoves, float pageMoves)
    {
        using var app = new TestApp();
        var (page, strip) = StripInPage(app);
        var start = strip.SceneObject.WorldRect.Center;
        var deciding = start + new Vector2(-left, up);

        // The step of 5 by 5 is too short to decide anything. The final 40 by 40 is diagonal, yet
        // the chosen view gets its 40 and the other stays at 0.
        app.Drag([start, start + new Vector2(-5, 5), deciding, deciding + new Vector2(-40, 40)]);

        Assert.Equal((stripMoves, pageMoves), (strip.Offset, page.Offset));
    }

    [Fact]
    public void A_short_gesture_moves_neither_view_and_each_gesture_is_decided_anew()
    {
        using var app = new TestApp();
        var (page, strip) = StripInPage(app);
        var start = strip.SceneObject.WorldRect.Center;

        // The first 10 units decide the gesture, and the remaining 20 move the strip.
        app.Drag([start, start + new Vector2(-10, 0), start + new Vector2(-30, 0)]);
        // Nine along each axis stays below 10, so nothing moves, even though the diagonal is about
        // 12.7 long.
        app.Drag([start, start + new Vector2(-6, 6), start + new Vector2(-9, 9)]);
        Assert.Equal((20, 0), (strip.Offset, page.Offset));

        app.Drag([start, start + new Vector2(0, 10), start + new Vector2(0, 40)]);
        // The page moves by 40 - 10 = 30, while the strip keeps its 20 from the first gesture.
        Assert.Equal((20, 30), (strip.Offset, page.Offset));
    }

    // The view is 200 long, and a negative length stands for an inactive child.
    [Theory]
    [InlineData(Axis.Vertical, new float[0], true)]
    [InlineData(Axis.Vertical, new[] { 200f, 50 }, false)]
    [InlineData(Axis.Vertical, new[] { 199f, 50 }, true)]
    [InlineData(Axis.Horizontal, new[] { 200f, 50 }, false)]
    [InlineData(Axis.Horizontal, new[] { 199f, 50 }, true)]
    [InlineData(Axis.Vertical, new[] { 199f, 500, -50 }, true)]
    [InlineData(Axis.Vertical, new[] { 200f, 500, -50 }, false)]
    [InlineData(Axis.Vertical, new[] { -50f }, true)]
    public void More_is_asked_for_in_every_frame_once_the_last_active_child_shows(Axis axis, float[] lengths, bool asks)
    {
        using var app = new TestApp();
        var children = lengths.Select(length => length < 0 ? Kit.Panel().Square(-length).Inactive() : Kit.Panel().Square(length));
        var content = axis == Axis.Horizontal ? Kit.Row(0, default, children) : Kit.Column(children);
        app.Show(new ScrollView(axis).Around(content)
            .With(new ScrollRectLastElementOnScreenChecker(), out var checker)
            .Pin(new(0.5f), new(200)));
        var requests = 0;
        // Subscribed after showing, so the count covers exactly the three frames below.
        checker.OnLastElementOnScreen += () => requests++;

        app.Frames(3);

        Assert.Equal(asks ? 3 : 0, requests);
    }

    private static (ScrollView Page, ScrollView Strip) StripInPage(TestApp app)
    {
        var page = new ScrollView(Axis.Vertical);
        var strip = new LinkedScrollRect(Axis.Horizontal);
        // Both contents are far longer than the gestures, so no offset is cut short by reaching an
        // end.
        app.Show(page.Around(Kit.Column(strip.Around(Kit.Row(Kit.Panel().Wide(2000))).High(400), Kit.Panel().High(2000))));
        return (page, strip);
    }
}

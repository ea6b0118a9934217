/*
 * Checks the layout helpers on real scene objects: rectangles are compared by their world corners,
 * sibling order by the joined names of the children, and label height by measuring the same label
 * with different texts. The last test needs no app, since it compares plain vectors.
 */
namespace Tests;

public class SceneExtensionTests
{
    [Fact]
    public void Moving_the_pivot_or_copying_to_another_object_gives_the_same_corners()
    {
        using var app = new TestApp();
        var rect = app.Show(new SceneObject("Rectangle").Pin(Vector2.Zero, new(100, 40), new(10, 20)));
        var copy = app.Show(new SceneObject("Copy"));
        Vector2[] corners = [new(10, 20), new(10, 60), new(110, 60), new(110, 20)];

        // The new pivot is the point (110, 30): the right edge, a quarter of the way up from 20 to
        // 60. The corners stay put only if the position is corrected for that shift.
        rect.SetPivotWithSamePosition(new Vector2(1, 0.25f));
        copy.CopySizeAndPosition(rect);

        Assert.Equal(corners, rect.GetWorldCorners());
        Assert.Equal(corners, copy.GetWorldCorners());
    }

    [Theory]
    [InlineData("a", 0, "a")]
    [InlineData("abcde", 4, "abced")]
    [InlineData("abcde", 0, "bcdae")]
    public void A_child_can_be_made_the_second_to_last(string children, int moved, string expected)
    {
        using var app = new TestApp();
        var parent = new SceneObject("Parent").Holding(children.Select(name => new SceneObject($"{name}")));

        // Moving "a" out of "abcde" leaves "bcde", and putting it before the last gives "bcdae";
        // an only child has nowhere to go.
        parent.GetChildRect(moved).SetAsPrenultimateSibling();

        Assert.Equal(expected, string.Concat(parent.Children));
    }

    [Fact]
    public void A_label_takes_the_height_of_a_text_unless_it_sizes_its_own_font()
    {
        using var app = new TestApp();
        var plain = new Label(new TextStyle(16)) { Text = "One" };
        var fitted = new Label(new TextStyle(16) { MinSize = 10 }) { Text = "One" };
        app.Show(new SceneObject("Both").Holding(new SceneObject("Plain").With(plain), new SceneObject("Fitted").With(fitted)));

        fitted.ReboundRectTransformHeightFitText();
        plain.ReboundRectTransformHeightFitText();
        // The height of one line is measured here, not assumed, and then serves as the unit for
        // the three-line text.
        var line = plain.SceneObject.Size.Y;
        plain.ReboundRectTransformHeightFitText("One\nTwo\nThree");

        Assert.Equal(3 * line, plain.SceneObject.Size.Y, tolerance: 3.0);
        Assert.Equal(app.Runtime.Screen.Size, fitted.SceneObject.Size);
    }

    [Fact]
    public void Only_points_that_coincide_are_approximately_equal()
    {
        var point = new Vector3(0.5f, 0.5f, 0);

        Assert.True(point.Approximately(point));
        // The Y values differ by about 0.0000001, so a comparison with a tolerance of 0.00001
        // would fail here.
        Assert.False(point.Approximately(point with { Y = 0.5000001f }));
    }
}

namespace Tests;

public class DropdownTests
{
    [Fact]
    public void Only_a_real_change_is_raised_and_minus_one_shows_nothing()
    {
        using var app = new TestApp();
        var dropdown = Show(app);
        var changes = new List<int>();
        dropdown.ValueChanged += changes.Add;

        app.Tap("One");
        app.Tap("Two");
        app.Tap("Two");
        app.Tap("Two");
        dropdown.Value = 1;
        Assert.Equal(["Two"], app.Texts);

        dropdown.Value = -1;
        Assert.Equal([1, -1], changes);
        Assert.Equal([""], app.Texts);
    }

    [Theory]
    [InlineData("click outside")]
    [InlineData("back key")]
    [InlineData("switched off")]
    public void The_list_closes_without_a_choice_and_nothing_under_it_reacts(string how)
    {
        using var app = new TestApp();
        app.Show(new SceneObject("Under").With(new Button(), out var under));
        var dropdown = Show(app);
        var clicks = 0;
        under.Clicked += () => clicks++;
        app.Tap("One");
        Assert.True(app.Sees("Two"));

        switch (how)
        {
            case "click outside":
                app.Click(new Vector2(10));
                break;
            case "back key":
                app.Runtime.Input.PressBack();
                break;
            default:
                dropdown.SetActive(false);
                break;
        }

        app.Frame();
        Assert.False(app.Sees("Two"));
        Assert.Equal((0, 0, false), (dropdown.Value, clicks, app.Runtime.Input.BackWentDown));
    }

    [Fact]
    public void The_list_stays_with_a_control_that_moves_and_goes_above_it_at_the_foot()
    {
        using var app = new TestApp();
        var control = Show(app).SceneObject;
        app.Tap("One");
        var before = app.Locate("Two");
        Assert.True(before.Y < control.WorldRect.Min.Y);

        control.AnchoredPosition += new Vector2(50, 0);
        app.Frame();
        Assert.Equal(before + new Vector2(50, 0), app.Locate("Two"));

        control.WorldPosition = control.WorldPosition with { Y = 50 };
        app.Frame();
        Assert.True(app.Locate("Two").Y > control.WorldRect.Max.Y);
    }

    private static Dropdown Show(TestApp app)
    {
        var dropdown = app.Show(Kit.Dropdown().Pin(new(0.5f), new(200, 48))).Get<Dropdown>();
        dropdown.AddOptions([new() { Text = "One" }, new() { Text = "Two" }]);
        return dropdown;
    }
}

/*
 * Checks that toggles and dropdowns announce changes of value and nothing else. Each test collects
 * the raised events in a list and compares the whole list, so a surplus event fails it as surely
 * as a missing one. The dropdown tests share ShowDropdown, which builds one with the options One
 * and Two and hands back the list of announced indexes.
 */
namespace Tests;

public class ChoiceControlTests
{
    [Fact]
    public void Tabs_raise_their_events_at_once_and_only_on_a_real_change()
    {
        using var app = new TestApp();
        var events = new List<string>();
        var bar = new SceneObject("Bar").With(new Stack(Axis.Horizontal)).With(new ToggleGroup(), out var group);
        foreach (var name in new[] { "a", "b" })
        {
            bar.Holding(new SceneObject(name).Growing().With(new Toggle { Group = group }, out var tab));
            tab.ValueChanged += isOn => events.Add($"{name} {isOn}");
        }

        app.Show(bar);
        Assert.Empty(events);
        bar.Children[0].Get<Toggle>().IsOn = true;
        // No frame has run since the assignment, so the event must be raised inside the setter.
        Assert.Equal(["a True"], events);

        app.Tap("b");
        app.Tap("b");
        bar.Children[1].Get<Toggle>().IsOn = true;
        bar.SetActive(false);
        bar.SetActive(true);
        app.Frame();

        // The first tap on b turns a off before b on. The second tap, the repeated assignment and
        // the switching off and on of the bar add nothing.
        Assert.Equal(["a True", "a False", "b True"], events);
    }

    [Fact]
    public void A_dropdown_announces_only_another_index_and_takes_minus_one()
    {
        using var app = new TestApp();
        var (dropdown, chosen) = ShowDropdown(app);

        // The dropdown already stands at 0, so this is no change. Then -1 is announced and empties
        // the caption, the first pick of Two announces 1, and the second pick is silent.
        dropdown.Value = 0;
        dropdown.Value = -1;
        Assert.Equal("", dropdown.CaptionText.Text);
        app.Tap("Dropdown");
        app.Tap("Two");
        app.Tap("Dropdown");
        app.Tap("Two");

        Assert.Equal([-1, 1], chosen);
        Assert.Equal(["Two"], app.Texts);
    }

    [Fact]
    public void An_open_list_closes_on_the_back_key_on_a_click_beside_it_and_with_its_dropdown()
    {
        using var app = new TestApp();
        var (dropdown, chosen) = ShowDropdown(app);
        // The last way switches the dropdown off, so it has to stay last: each round begins by
        // tapping it.
        Action[] ways = [app.PressBack, () => app.Click(new(400, 800)), () => dropdown.SetActive(false)];

        foreach (var close in ways)
        {
            app.Tap("Dropdown");
            Assert.True(app.Sees("Two"));
            close();
            app.Frame();
            Assert.False(app.Sees("Two"));
        }

        Assert.Empty(chosen);
    }

    // At the foot of the screen, where its list has to open upwards.
    private static (Dropdown Dropdown, List<int> Chosen) ShowDropdown(TestApp app)
    {
        var dropdown = new Dropdown
        {
            CaptionText = new Label(new TextStyle(16)),
            CaptionImage = new Image(),
            BuildItem = (option, _) => new SceneObject("Item").With(new Label(new TextStyle(16)) { Text = option.Text }).With(new Button()),
            BuildList = items => new SceneObject("List").With(new Stack(Axis.Vertical)).Holding(items),
        };
        var chosen = new List<int>();
        // Subscribed before the options are added, so an event raised by filling the dropdown
        // would show up in the tests' lists.
        dropdown.ValueChanged += chosen.Add;
        dropdown.AddOptions([new() { Text = "One" }, new() { Text = "Two" }]);
        app.Show(new SceneObject("Dropdown").Pin(Vector2.Zero, new(200, 40)).With(dropdown.CaptionText).With(dropdown));
        return (dropdown, chosen);
    }
}

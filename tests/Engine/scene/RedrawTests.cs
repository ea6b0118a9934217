/*
 * Checks that the runtime asks for a redraw only when something visible changed, that whole pages
 * come to rest, and that a long list places few rows. The redraw tests call Runtime.Frame directly
 * and then read NeedsRedraw.
 */
namespace Tests;

public class RedrawTests
{
    [Fact]
    public void Only_a_change_that_could_be_seen_asks_for_a_new_picture()
    {
        using var app = new TestApp();
        var label = new Label(new TextStyle(16)) { Text = "Same" };
        var hidden = new Label(new TextStyle(16));
        var shown = new SceneObject("Shown").With(new Group(), out var group).With(label);
        var content = new SceneObject("Content").With(new Stack(Axis.Vertical))
            .Holding(shown, new SceneObject("Hidden").With(hidden).Inactive(), new SceneObject("Long").High(2000));
        app.Show(new ScrollView(Axis.Vertical).Around(content));
        app.Wheel(1);
        (string Name, bool Redraws, Action Change)[] cases =
        [
            ("nothing", false, () => { }),
            ("same text", false, () => label.Text = "Same"),
            ("same opacity", false, () => group.Opacity = 1),
            ("same rotation", false, () => shown.Rotation += 0),
            ("inactive text", false, () => hidden.Text = "Other"),
            ("pointer", false, () => app.Runtime.Input.MovePointer(new(100))),
            ("text", true, () => label.Text = "Other"),
            ("opacity", true, () => group.Opacity = 0.5f),
            ("rotation", true, () => shown.Rotation = 10),
            ("activity", true, () => shown.SetActive(false)),
            ("destruction", true, content.Children[^1].Destroy),
        ];

        // The cases share one scene and build on each other, so the order matters: the unchanged
        // values come first, and "shown" is switched off only after the cases that need it
        // visible. The destruction case binds to the "Long" object when the array is built.
        foreach (var (name, redraws, change) in cases)
        {
            change();
            app.Runtime.Frame(TestApp.FrameSeconds);
            // The name is part of both tuples so that a failure tells which case it was.
            Assert.Equal((name, redraws), (name, app.Runtime.NeedsRedraw));
            // Lets the effects of this change die down, so that they aren't blamed on the next
            // case.
            app.Frames(2);
        }
    }

    [Theory]
    [InlineData("list")]
    [InlineData("method")]
    [InlineData("settings")]
    public void A_page_of_the_app_comes_to_rest(string page)
    {
        var options = new TestOptions { Ads = true };
        using var app = page switch
        {
            "list" => TestApp.AtMenu(options),
            "method" => TestApp.AtMethodPage(options),
            _ => TestApp.AtSettings(options),
        };
        app.RunUntilSeen(page == "settings" ? app.Text("language.name") : "Addon 1");
        var quietFrames = 0;

        app.RunUntil(() =>
        {
            app.Runtime.Frame(0.1f);
            // One frame that needs a redraw sets the count back to zero, so rest means 50 quiet
            // frames in a row, or 5 seconds of app time.
            quietFrames = app.Runtime.NeedsRedraw ? 0 : quietFrames + 1;
            return quietFrames == 50;
        });
    }

    [Fact]
    public void A_long_list_places_only_the_rows_near_its_mask()
    {
        using var app = new TestApp();
        var view = new ScrollView(Axis.Vertical);
        var content = new SceneObject("Content").With(new Stack(Axis.Vertical))
            .Holding(Enumerable.Range(0, 2000).Select(i => new SceneObject($"{i}").High(100)));
        app.Show(view.Around(content).Strip(top: 0, height: 300));

        // Row 1000 begins at 100,000, so it is half scrolled out. The 300 high mask then reaches
        // to 100,350 and touches rows 1000 to 1003.
        view.Offset = 100_050;
        app.Frame();

        var rows = app.Runtime.Scene.Placements.Where(placement => placement.SceneObject.Parent == content).ToList();
        Assert.Equal(["1000", "1001", "1002", "1003"], rows.Where(row => row.IsOnScreen).Select(row => row.SceneObject.Name));
        // Some rows beyond the mask may be placed too, but nowhere near all 2000.
        Assert.InRange(rows.Count, 4, 30);
    }
}

/*
 * Pins down the order in which components are created, enabled, started, given frames, disabled
 * and destroyed, and how reparenting affects placement and drawing. The probes of a test write
 * "name.callback" entries into one shared list, and TakeCalls returns them as a single string and
 * empties the list. Each assertion therefore covers just the calls since the previous one. xUnit
 * makes a new instance for each test, so the list starts empty.
 */
namespace Tests;

public class ComponentLifeTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Objects_are_created_at_once_and_all_start_before_any_gets_a_frame()
    {
        using var app = new TestApp();

        app.Runtime.Scene.Add(Probed("a").Holding(Probed("child")));
        app.Runtime.Scene.Add(Probed("b"));
        Assert.Equal("a.create a.enable child.create child.enable b.create b.enable", TakeCalls());

        app.Frame();
        Assert.Equal("a.start child.start b.start a.frame child.frame b.frame", TakeCalls());
    }

    [Fact]
    public void An_inactive_object_is_created_and_started_once_at_its_first_activation()
    {
        using var app = new TestApp();
        // Two switches hold "off" back: its parent's and its own. Activating the parent lifts only
        // the first, so "off" never shows up in the calls.
        var parent = app.Show(new SceneObject("Parent").Holding(Probed("a"), Probed("off").Inactive()).Inactive());
        Assert.Empty(_calls);

        parent.SetActive(true);
        app.Frame();
        parent.SetActive(false);
        app.Frame();
        Assert.Equal("a.create a.enable a.start a.frame a.disable", TakeCalls());

        // Switching on, off and on between two frames runs enable and disable each time, but start
        // isn't repeated.
        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        app.Frame();
        Assert.Equal("a.enable a.disable a.enable a.frame", TakeCalls());
    }

    [Fact]
    public void An_object_that_switches_itself_off_while_it_starts_leaves_its_children_to_start_later()
    {
        using var app = new TestApp();
        var shy = Probed("a").Holding(Probed("child"));
        // By the time "a" starts, its child is already enabled. The child therefore gets a disable
        // but no start, and its start comes after the next activation.
        shy.Get<Probe>().On["start"] = () => shy.SetActive(false);
        app.Show(shy);
        Assert.EndsWith("a.start a.disable child.disable", TakeCalls());

        shy.SetActive(true);
        app.Frame();

        Assert.Equal("a.enable child.enable child.start a.frame child.frame", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_reaches_what_was_ever_created_once()
    {
        using var app = new TestApp();
        var tree = app.Show(Probed("a").Holding(Probed("hidden").As(out var hidden), Probed("never").Inactive()));
        var parent = tree.Parent!;
        // This one was created and then switched off, so it is owed a destroy but no second
        // disable. "never" was not created and gets neither.
        hidden.SetActive(false);
        _calls.Clear();

        // Repeated calls, and a call on a child of a doomed parent, must not lead to a second
        // destroy.
        tree.Destroy();
        hidden.Destroy();
        tree.Destroy();
        Assert.False(tree.IsDestroyed);
        app.Frames(2);

        Assert.Equal("a.frame a.disable a.destroy hidden.destroy", TakeCalls());
        Assert.Empty(parent.Children);
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("frame")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_callback_that_throws_is_logged_and_the_others_go_on(string callback)
    {
        using var app = new TestApp();
        var tree = Probed("a").Holding(Probed("b"));
        tree.Get<Probe>().On[callback] = () => throw new InvalidOperationException("Broken");

        // Destroying right after adding lets one frame run through all six callbacks. Two probes
        // with six calls each give the 12 entries below, the throwing call included.
        app.Runtime.Scene.Add(tree).Destroy();
        app.Frame();

        Assert.Equal(["Broken"], app.Log.TakeErrors());
        Assert.Equal(12, _calls.Count);
    }

    [Fact]
    public void A_moved_object_keeps_its_local_values_and_is_drawn_in_front()
    {
        using var app = new TestApp();
        var red = new Color(255, 0, 0);
        // Its offset of 10 is local: under the target at 200 it lands at 210, while its size stays
        // 50.
        var moved = new SceneObject("Moved").Pin(Vector2.Zero, new(50), new(10)).With(new Image { Color = red });
        var target = new SceneObject("Target").Pin(Vector2.Zero, new(100), new(200))
            .Holding(new SceneObject("Older").With(new Image { Color = Color.Black }));
        app.Show(new SceneObject("Both").Holding(moved, target));

        moved.SetParent(target);
        app.Frame();

        Assert.Equal(new Rect(210, 210, 50, 50), moved.WorldRect);
        // The point 215 lies inside both the moved image and the older black child, so red there
        // means the moved one is drawn last. The point 15 was inside its old place.
        Assert.Equal(SkiaSharp.SKColors.Red, app.PixelAt(new(215)));
        Assert.NotEqual(SkiaSharp.SKColors.Red, app.PixelAt(new(15)));
    }

    private SceneObject Probed(string name) => new SceneObject(name).With(new Probe(name, _calls));

    private string TakeCalls()
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }
}

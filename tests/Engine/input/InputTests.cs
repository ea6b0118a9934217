/*
 * Checks how pointer and back-key input reaches buttons, lists and captures. NamedButton makes
 * buttons that add their name to _clicks, which starts empty because xUnit makes a new instance
 * for each case. Some tests use the app's gestures, such as Click and Drag; others feed
 * Runtime.Input directly, to control what happens between frames. ShowList provides a list whose
 * content is a single tall button, so a drag on it could be a scroll or a click.
 */
namespace Tests;

public class InputTests
{
    private static readonly Vector2 _middle = AppScene.Screen.Bounds.Center;

    private readonly List<string> _clicks = [];

    /// <summary>
    /// Both buttons lie under the middle, the front one on top. A group that blocks but does not
    /// react swallows the click, one that does not block lets it through to the back, and opacity
    /// plays no part.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true, "front")]
    [InlineData(true, 0, true, "front")]
    [InlineData(false, 1, true, null)]
    [InlineData(true, 1, false, "back")]
    [InlineData(false, 1, false, "back")]
    public void The_switches_of_a_group_are_independent_and_reach_all_below_it(bool reacts, float opacity, bool blocks, string? clicked)
    {
        using var app = new TestApp();
        // The inner group keeps its defaults, so the outer group's switches must reach through it.
        var front = new SceneObject("Outer").With(new Group(), out var group)
            .Holding(new SceneObject("Inner").With(new Group()).Holding(NamedButton("front")));
        app.Show(new SceneObject("Both").Holding(NamedButton("back"), front));

        (group.Interactable, group.Opacity, group.BlocksInput) = (reacts, opacity, blocks);
        app.Click(_middle);

        // SingleOrDefault throws on two entries, so a click that reached both buttons would fail
        // as well.
        Assert.Equal(clicked, _clicks.SingleOrDefault());
    }

    [Fact]
    public void A_double_tap_acts_once_when_the_first_switches_the_group_off()
    {
        using var app = new TestApp();
        var button = app.Show(NamedButton("button").With(new Group(), out var group));
        // Runs after the handler from NamedButton, so the first tap is counted and then switches
        // the group off.
        button.Get<Button>().Clicked += () => group.Interactable = false;

        app.Runtime.Input.MovePointer(_middle);
        app.Runtime.Input.PressPointer();
        app.Runtime.Input.ReleasePointer();
        app.Click(_middle);
        app.Frames(2);

        Assert.Single(_clicks);
    }

    [Fact]
    public void A_click_needs_both_press_and_release_on_the_unmasked_part_of_a_button()
    {
        using var app = new TestApp();
        var mask = new SceneObject("Mask") { IsMask = true }.Pin(Vector2.Zero, new(100));
        app.Show(mask.Holding(NamedButton("button").Pin(Vector2.Zero, new(200))));

        // The button is 200 wide but shows 100 of it. A click at 150 hits the hidden part, and
        // each of the next two drags has one end outside; from 50 to 80 both ends count.
        app.Click(new(150));
        app.Drag([new(50), new(300)]);
        app.Drag([new(300), new(50)]);
        Assert.Empty(_clicks);

        app.Drag([new(50), new(80)]);
        Assert.Single(_clicks);
    }

    [Fact]
    public void A_drag_begun_on_a_button_scrolls_and_is_no_click_but_a_tremble_is_one()
    {
        using var app = new TestApp();
        var view = ShowList(app);

        // The first 10 go into starting the drag, so the offset is 200 and not 210. The later move
        // by 1 and 2 is too short to start one and stays a click.
        app.Drag([new(100, 100), new(100, 110), new(100, 310)]);
        Assert.Equal(200, view.Offset);
        Assert.Empty(_clicks);

        app.Drag([new(100, 100), new(101, 102)]);
        Assert.Equal(200, view.Offset);
        Assert.Single(_clicks);
    }

    [Fact]
    public void A_pointer_that_leaves_the_window_in_a_drag_does_not_throw_the_list_about()
    {
        using var app = new TestApp();
        var view = ShowList(app);
        app.Runtime.Input.MovePointer(new(400, 100));
        app.Runtime.Input.PressPointer();
        app.Runtime.Input.MovePointer(new(400, 110));
        app.Runtime.Input.MovePointer(new(431, 310));

        app.Runtime.Input.LeaveScreen();
        app.Frames(2);

        // The list keeps the 200 from 110 to 310; leaving the screen adds no further movement.
        Assert.Equal(200, view.Offset);
    }

    [Fact]
    public void A_button_shows_hover_and_press_until_the_pointer_leaves()
    {
        using var app = new TestApp();
        var colors = new PressColors(new(1, 0, 0), new(2, 0, 0), new(3, 0, 0));
        app.Show(new SceneObject("Button").With(new Image(), out var image).With(new Button { Colors = colors }));
        var input = app.Runtime.Input;
        Action[] steps = [() => input.MovePointer(_middle), input.PressPointer, input.ReleasePointer, input.LeaveScreen];

        // Select is lazy: the steps run in order when ToList walks through them in the assertion,
        // and must be walked through once.
        var looks = steps.Select(step =>
        {
            step();
            app.Frame();
            return (image.Color, input.IsOverClickable);
        });

        Assert.Equal([(colors.Hovered, true), (colors.Pressed, true), (colors.Hovered, true), (colors.Idle, false)], looks.ToList());
    }

    [Fact]
    public void Each_press_of_the_back_key_has_one_frame_unless_a_capture_takes_it()
    {
        using var app = new TestApp();
        var captured = 0;
        var capture = new SceneObject("Capture");
        app.Show(capture.With(new BackKeyCapture(() =>
        {
            captured++;
            capture.Destroy();
        })));
        // All three presses come before any frame. The capture takes the first and destroys
        // itself, the next two get a frame each, and the fourth frame has none.
        for (var i = 0; i < 3; i++)
        {
            app.Runtime.Input.PressBack();
        }

        var frames = Enumerable.Range(0, 4).Select(_ =>
        {
            app.Frame();
            return app.Runtime.Input.BackWentDown;
        });

        Assert.Equal([false, true, true, false], frames.ToList());
        // Has to follow the ToList above, which is what runs the frames.
        Assert.Equal(1, captured);
    }

    private SceneObject NamedButton(string name)
    {
        var button = new Button();
        button.Clicked += () => _clicks.Add(name);
        return new SceneObject(name).With(button);
    }

    private ScrollView ShowList(TestApp app)
    {
        var view = new ScrollView(Axis.Vertical);
        app.Show(view.Around(new SceneObject("Content").With(new Stack(Axis.Vertical)).Holding(NamedButton("row").High(3000))));
        return view;
    }
}

/*
 * Presses the pointer in a TestApp and looks at the bursts that follow, both as OnTapParticle
 * components and as drawn pixels. WithButton supplies the one control, and Playing lists each
 * burst in the scene, stopped ones included, by whether its object is active.
 */
namespace Tests;

public class TapParticleTests
{
    private static readonly Vector2 _onButton = new(100, 100);

    [Fact]
    public void A_press_on_a_control_draws_a_burst_there_which_leaves_no_trace()
    {
        using var app = WithButton();
        var before = PixelsAround(app, _onButton);

        app.Click(_onButton);
        app.Frame();
        Assert.Equal(_onButton, app.The<OnTapParticle>().SceneObject.WorldRect.Center);
        Assert.NotEqual(before, PixelsAround(app, _onButton));

        app.Frame(seconds: 1);
        Assert.Equal(before, PixelsAround(app, _onButton));
    }

    [Fact]
    public void Quick_presses_play_side_by_side_and_the_first_to_stop_is_the_first_reused()
    {
        using var app = WithButton();
        app.Click(_onButton);
        app.Frame(seconds: 0.2f);
        // The first burst is some 0.2 seconds old here and still plays. At about 0.4 it has
        // stopped while the second, now some 0.2 old, goes on.
        app.Click(_onButton);
        Assert.Equal([true, true], Playing(app));

        app.Frame(seconds: 0.2f);
        Assert.Equal([false, true], Playing(app));
        app.Frame(seconds: 0.2f);
        Assert.Equal([false, false], Playing(app));

        app.Click(_onButton);
        // Still two entries: the third press took the stopped first burst and added none.
        Assert.Equal([true, false], Playing(app));
        app.Frame(seconds: 1);
        Assert.Equal([false, false], Playing(app));
    }

    [Fact]
    public void Nothing_plays_beside_a_control_or_while_an_ad_has_stopped_time()
    {
        using var app = WithButton();
        app.Show(new SceneObject("Wall").With(new Image { StopsPointer = true }).Pin(Vector2.One, new(100)));

        app.Click(new Vector2(300, 300));
        app.Click(app.Locate("Wall"));
        app.Runtime.Time.Scale = 0;
        app.Click(_onButton);

        // Empty, not merely inactive: none of the three presses has even created a burst.
        Assert.Empty(Playing(app));
    }

    private static TestApp WithButton()
    {
        var app = new TestApp();
        app.Show(new SceneObject("Button").With(new Button()).Pin(Vector2.Zero, new(200)));
        return app;
    }

    private static List<bool> Playing(TestApp app) => app.All<OnTapParticle>().ConvertAll(particle => particle.SceneObject.IsActive);

    /// <summary>
    /// A row of 60 pixels, from 30 left of the point to 29 right of it: 70 to 129 for the button.
    /// </summary>
    private static uint[] PixelsAround(TestApp app, Vector2 point) =>
        [.. Enumerable.Range(-30, 60).Select(x => (uint)app.PixelAt(point + new Vector2(x, 0)))];
}

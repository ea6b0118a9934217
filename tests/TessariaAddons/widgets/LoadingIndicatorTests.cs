/*
 * Checks the percent label, the two ring spinners and the cycling row, using long single frames in
 * place of real waiting. FillAfter and OrderAfter advance the clock and then read the state, so
 * their calls build on one another and cannot be reordered. Destroyed objects are still read
 * afterwards, to show that their animation has stopped.
 */
namespace Tests;

public class LoadingIndicatorTests
{
    [Fact]
    public void The_percent_is_cut_off_and_not_rounded()
    {
        using var app = new TestApp();
        var label = app.Show(Kit.Percent(out var percent)).Get<Label>();

        // As a float 0.01 lies slightly below one hundredth, so cutting off after multiplying in
        // double precision would give 0 %. The closing 0 shows that the label can also go back.
        foreach (var (value, text) in new[] { (0, "0 %"), (0.01f, "1 %"), (0.019f, "1 %"), (0.999f, "99 %"), (1, "100 %"), (0, "0 %") })
        {
            percent.UpdateProgress(value);
            Assert.Equal(text, label.Text);
        }
    }

    [Fact]
    public void A_progress_spinner_goes_on_from_where_it_stands_and_never_below_its_least_fill()
    {
        using var app = new TestApp();
        app.Show(Kit.Image(0, out var ring).With(new RoundingLoadingElement(ring), out var spinner));
        Assert.Equal(0.05f, ring.FillAmount);

        spinner.UpdateProgress(0.85f);
        // The way from 0.05 to 0.85 takes two seconds, so half of it is done: 0.05 + 0.4.
        Assert.Equal(0.45f, FillAfter(app, ring, seconds: 1), 0.001f);
        spinner.UpdateProgress(0.01f);
        // The target 0.01 is raised to 0.05, and half the way down from 0.45 is 0.25. A fixed
        // speed would have arrived already.
        Assert.Equal(0.25f, FillAfter(app, ring, seconds: 1), 0.001f);
        Assert.Equal(0.05f, FillAfter(app, ring, seconds: 5), 0.001f);

        // One degree for each frame, however long that was.
        Assert.Equal(4, ring.SceneObject.Rotation);
    }

    [Fact]
    public void An_endless_spinner_swings_between_its_bounds_until_it_is_destroyed()
    {
        using var app = new TestApp();
        app.Show(Kit.Image(0, out var ring).With(new StaticRoundingLoadingElement(ring)));

        // One swing lasts two seconds, so each reading falls on a turning point.
        Assert.All([0.8f, 0.05f, 0.8f], fill => Assert.Equal(fill, FillAfter(app, ring, seconds: 2)));

        ring.SceneObject.Destroy();
        app.Frame(seconds: 0);
        // A swing that went on would stand at 0.05 by now.
        Assert.Equal(0.8f, FillAfter(app, ring, seconds: 2));
    }

    [Fact]
    public void The_row_cycles_in_scaled_time_until_it_is_destroyed()
    {
        using var app = new TestApp();
        var row = app.Show(new SceneObject("Row").Holding(new("A"), new("B"), new("C")).With(new HorizontalLoadingElement()));
        // A step moves the last child to the front. One has been made by 0.4 s, and the next is
        // due at 0.5 s.
        Assert.Equal("CAB", OrderAfter(0.4f));
        Assert.Equal("BCA", OrderAfter(0.1f));

        app.Runtime.Time.Scale = 0;
        Assert.Equal("BCA", OrderAfter(5));
        app.Runtime.Time.Scale = 1;
        Assert.Equal("ABC", OrderAfter(0.5f));

        row.Destroy();
        app.Frame();
        Assert.Equal("ABC", OrderAfter(5));

        string OrderAfter(float seconds)
        {
            app.Frame(seconds);
            // Adds no time, but gives a step that has come due a further frame to take effect.
            app.Frame(seconds: 0);
            return string.Concat(row.Children);
        }
    }

    private static float FillAfter(TestApp app, Image ring, float seconds)
    {
        app.Frame(seconds);
        return ring.FillAmount;
    }
}

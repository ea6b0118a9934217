/*
 * Makes apps that already stand on a given page. Each method goes on from an earlier one, Started
 * to AtMenu and from there to AtSettings or AtMethodPage, and those past Started wait for a text
 * of their page before returning. The caller has to dispose the app.
 */
namespace Tests;

// Shortcuts along the main road. Each gets there by taps, and closes any full-screen ad on the way.
public sealed partial class TestApp
{
    public static TestApp Started(TestOptions? options = null)
    {
        var app = new TestApp(options);
        app.Host.Scene.Start();
        app.Frame();
        return app;
    }

    public static TestApp AtMenu(TestOptions? options = null)
    {
        var app = Started(options);
        app.TapThroughAd(app.Text("start.continue"));
        app.RunUntilSeen(app.Text("settings"));
        return app;
    }

    public static TestApp AtSettings(TestOptions? options = null)
    {
        var app = AtMenu(options);
        app.Tap(app.Text("settings"));
        app.RunUntilSeen(app.Text("language.name"));
        return app;
    }

    public static TestApp AtMethodPage(TestOptions? options = null)
    {
        var app = AtMenu(options);
        app.Tap("Addon 1");
        app.Tap("Get addon");
        app.Tap("Install");
        app.TapThroughAd("Confirm");
        app.RunUntilSeen("Addon 1");
        return app;
    }

    /// <summary>
    /// Looks for the ad just once, after Tap has let the transitions finish; without one it simply
    /// goes on.
    /// </summary>
    private void TapThroughAd(string text)
    {
        Tap(text);
        if (Sees(Text("ad.close")))
        {
            Tap(Text("ad.close"));
            FinishTransitions();
        }
    }
}

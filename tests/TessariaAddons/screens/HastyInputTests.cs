/*
 * Presses buttons and the back key faster than the views can slide, and checks that navigation
 * still ends in one clear place. The road lists the buttons from the list to the download page
 * with the view each opens, and the tests walk it in order, since a button can be reached only
 * after the step before it. Aim finds a resting target, raw clicks and key presses follow with a
 * chosen number of frames between them, and FinishTransitions lets the slides end. AssertAtRest
 * then checks the views that remain.
 */
namespace Tests;

public class HastyInputTests
{
    private static readonly (string Target, Type Opens)[] _road =
    [
        ("Addon 1", typeof(SelectedAddonSubPageView)),
        ("Get addon", typeof(PreLoadAddonSubPageView)),
        ("Install", typeof(YouWantToInstallAnAddonPopUpView)),
        ("Confirm", typeof(SelectAddonInstallationMethodSubPageView)),
        ("Download in app", typeof(LoadAddonPageView)),
    ];

    // From the very next frame to the last moments of a slide.
    public static TheoryData<int> FramesBetween => [0, 3, 9, 28];

    [Theory]
    [MemberData(nameof(FramesBetween))]
    public void A_double_click_opens_nothing_twice(int frames)
    {
        string[] targets = ["Continue", .. _road.Select(step => step.Target)];
        for (var step = 0; step < targets.Length; step++)
        {
            // Each step gets a fresh app, because the second click may land on a button of the
            // next view and leave the app further along than the step alone would.
            using var app = TestApp.Started(ScreenSteps.Catalogue([1]));
            // An answer without bytes keeps the download page from finishing during the check.
            app.Server.Answer("pack.zip", TestServer.Stall(afterBytes: 0));
            Array.ForEach(targets[..step], app.Tap);

            DoubleClick(app, targets[step], frames);

            app.RunUntil(() => app.All<SettingsToggle>().Count > 0);
            Assert.Distinct(app.All<BaseView>().Select(view => view.GetType()));
            AssertAtRest(app);
        }
    }

    [Fact]
    public void A_quick_double_click_takes_one_step_though_the_next_view_is_already_under_the_pointer()
    {
        using var app = TestApp.AtMenu();
        foreach (var (target, opens) in _road)
        {
            // After 12 frames the next view lies under the same point, yet the second click must
            // not count there. One app serves the whole road, so a step too many would also upset
            // the steps after it.
            DoubleClick(app, target, frames: 12);

            Assert.Equal(opens, app.ActiveViews()[^1]);
        }
    }

    [Theory]
    [MemberData(nameof(FramesBetween))]
    public void A_double_click_on_the_way_back_never_closes_the_list(int frames)
    {
        using var app = TestApp.AtMethodPage(ScreenSteps.Catalogue([1]));
        DoubleClick(app, "More addons", frames);
        app.AssertMenuShows<AddonsListSubPageView>();

        app.Tap("Addon 1");
        DoubleClick(app, "Back", frames);
        app.AssertMenuShows<AddonsListSubPageView>();

        app.PressBack();
        // The gap is capped at 3 frames here: 0 and 3 stay as they are, while 9 and 28 become 3.
        DoubleClick(app, "Stay", Math.Min(frames, 3));
        app.AssertMenuShows<AddonsListSubPageView>();
        AssertAtRest(app);
    }

    [Theory]
    [MemberData(nameof(FramesBetween))]
    public void The_back_key_during_a_slide_undoes_the_step(int frames)
    {
        using var app = TestApp.AtMenu();
        foreach (var (target, opens) in _road)
        {
            var point = Aim(app, target);
            // The popup is left out because "Confirm" closes it, and going back from the next page
            // does not bring it back. The list is taken after Aim, when no slide is running.
            var before = app.ActiveViews().Where(view => view != typeof(YouWantToInstallAnAddonPopUpView));

            app.Click(point);
            app.Frames(frames);
            app.PressBack();

            Assert.Equal(before, app.ActiveViews());
            // Being hidden is not enough: the view that was opened must no longer exist.
            Assert.DoesNotContain(app.All<BaseView>(), opens.IsInstanceOfType);
            AssertAtRest(app);
            if (target == "Confirm")
            {
                // The undone step has closed the popup, so it has to be opened again before
                // "Confirm" can be tapped.
                app.Tap("Install");
            }

            // Now the step is taken for good, which brings the next target on screen.
            app.Tap(target);
            Assert.Equal(opens, app.ActiveViews()[^1]);
        }
    }

    [Theory]
    [MemberData(nameof(FramesBetween))]
    public void A_run_of_back_keys_unwinds_the_whole_road(int frames)
    {
        using var app = TestApp.AtMethodPage();
        app.Click(Aim(app, "Download in app"));

        // Four presses lead from the download page over the method page, the page before it and
        // the addon's page to the list.
        for (var i = 0; i < 4; i++)
        {
            app.Runtime.Input.PressBack();
            app.Frames(frames);
        }

        // With a gap of 0 the presses are made without a frame between them, so four frames follow
        // for handling them.
        app.Frames(4);
        app.FinishTransitions();
        // The two views left are the main page and the list inside it.
        Assert.Equal(2, app.All<BaseView>().Count);
        app.AssertMenuShows<AddonsListSubPageView>();
        AssertAtRest(app);
    }

    [Fact]
    public void A_tab_left_during_a_slide_is_at_rest_on_return()
    {
        using var app = TestApp.AtMenu();
        // The tab's place is taken first, because Aim finishes transitions and would end the slide
        // that the second click has to interrupt.
        var otherTab = Aim(app, "Category 2");

        app.Click(Aim(app, "Addon 1"));
        app.Click(otherTab);
        app.Tap("Category 1");

        app.RunUntilSeen("About 1");
        app.AssertMenuShows<SelectedAddonSubPageView>();
        AssertAtRest(app);
    }

    [Fact]
    public void A_download_begun_while_the_last_one_slides_away_is_not_cancelled_with_it()
    {
        using var app = TestApp.AtMethodPage();
        var rest = new TaskCompletionSource();
        app.Server.Answer("pack.zip", TestServer.Stall(afterBytes: 100_000, rest.Task));
        // The button's place is noted while it is visible, so that it can be clicked later without
        // waiting for the slide.
        var button = Aim(app, "Download in app");
        app.Tap("Download in app");
        app.RunUntilSeen("50 %");

        app.Runtime.Input.PressBack();
        app.Frames(20);
        app.Click(button);
        // Both download pages exist for a moment, the old one leaving and the new one loading.
        // Destroying the old one must not cancel the new download, or the text awaited below would
        // not come.
        Assert.Equal(2, app.All<LoadAddonPageView>().Count);
        app.FinishTransitions();
        rest.SetResult();

        app.RunUntilSeen("Download complete");
        Assert.Equal(TestCatalogue.Pack, File.ReadAllBytes(Assert.Single(app.CachedFiles("pack.zip"))));
        AssertAtRest(app);
    }

    private static Vector2 Aim(TestApp app, string target)
    {
        app.Locate(target);
        app.FinishTransitions();
        // The target may have moved during the slide, so its place is read again once everything
        // stands still.
        return app.Locate(target);
    }

    private static void DoubleClick(TestApp app, string target, int frames)
    {
        var point = Aim(app, target);
        app.Click(point);
        app.Frames(frames);
        // The same point is clicked whatever lies there by now, as a real double click would do.
        app.Click(point);
        app.FinishTransitions();
    }

    /// <summary>At most one view of each level is active, and each fills its place and takes input.</summary>
    private static void AssertAtRest(TestApp app)
    {
        var views = app.All<BaseView>().FindAll(view => view.SceneObject.IsActiveInScene);
        Assert.Single(views.OfType<BasePageView>());
        // The counts match in both situations: one sub page when the main menu is active, and none
        // when another page is.
        Assert.Equal(views.OfType<MainMenuPageView>().Count(), views.OfType<BaseSubPageView>().Count());
        Assert.All(views, view =>
        {
            // A view stopped halfway through its slide would be offset from its parent's
            // rectangle.
            Assert.Equal(view.SceneObject.Parent!.WorldRect, view.SceneObject.WorldRect);
            Assert.True(view.SceneObject.IsInteractable);
        });
    }
}

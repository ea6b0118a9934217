/*
 * Drives the main menu of a running app with taps, drags and the back key, and checks which sub
 * page is active, what a tab keeps while another is shown, and when the app asks before quitting.
 * Each test starts and disposes its own app, so the tests share nothing but the wording of the
 * exit question. AssertMenuShows compares the whole list of active views, so it also fails if a
 * covered view stays active or a pop-up lies on top.
 */
namespace Tests;

public class MainMenuTests
{
    private const string _exitQuestion = "Leave Tessaria Addons?";

    [Fact]
    public void Each_tab_is_made_on_first_use_and_stays_as_it_was_left()
    {
        using var app = TestApp.AtMenu();
        string[] tabs = ["Category 1", "Category 2", "Settings"];
        app.Tap("Addon 1");
        // OrderBy is stable, so the captions go in reversed: tabs that shared one X would come out
        // in the wrong order and fail.
        Assert.Equal(tabs, tabs.Reverse().OrderBy(tab => app.Locate(tab).X));
        Assert.Single(app.All<AddonsListSubPageView>());
        Assert.Empty(app.All<SettingsSubPageView>());

        app.Tap("Category 2");
        app.Tap("Addon 13");
        app.PressBack();
        app.AssertMenuShows<AddonsListSubPageView>();
        app.Tap("Settings");
        // A second tap on the open tab must leave it as it is.
        app.Tap("Settings");
        app.AssertMenuShows<SettingsSubPageView>();
        app.Tap("Category 1");

        // Category 1 was left on the page of Addon 1, so that page must come back, not its list.
        app.AssertMenuShows<SelectedAddonSubPageView>();
        app.RunUntilSeen("About 1");
        // One list per visited category; inactive views are counted too.
        Assert.Equal(2, app.All<AddonsListSubPageView>().Count);
    }

    [Fact]
    public void The_back_key_undoes_the_road_step_by_step_and_then_asks_before_leaving()
    {
        using var app = TestApp.AtMethodPage();
        app.Tap("Download in app");
        Assert.Equal([typeof(LoadAddonPageView)], app.ActiveViews());

        app.PressBack();
        app.AssertMenuShows<SelectAddonInstallationMethodSubPageView>();
        app.PressBack();
        app.Tap("Install");
        app.PressBack();
        app.AssertMenuShows<PreLoadAddonSubPageView>();
        app.PressBack();
        app.AssertMenuShows<SelectedAddonSubPageView>();
        app.PressBack();
        app.AssertMenuShows<AddonsListSubPageView>();
        app.PressBack();

        Assert.True(app.Sees(_exitQuestion));
    }

    [Fact]
    public void Only_the_exit_button_of_the_question_quits()
    {
        using var app = TestApp.AtMenu();
        // Located before the question covers it. The click at X 4 keeps the card's height but
        // lands beside it, and must close the question without opening anything.
        var card = app.Locate("Addon 1");
        Action[] waysToStay = [() => app.Tap("Stay"), app.PressBack, () => app.Click(card with { X = 4 })];
        foreach (var stay in waysToStay)
        {
            app.PressBack();
            // A tap on the question's own text must not close it.
            app.Tap(_exitQuestion);
            Assert.True(app.Sees(_exitQuestion));

            stay();

            app.FinishTransitions();
            app.AssertMenuShows<AddonsListSubPageView>();
            Assert.False(app.Runtime.IsQuitRequested);
        }

        app.PressBack();
        app.Tap("Exit");
        Assert.True(app.Runtime.IsQuitRequested);
    }

    [Fact]
    public void The_back_key_does_nothing_until_the_categories_have_arrived()
    {
        using var app = TestApp.Started();
        app.RunUntilSeen("Continue");
        using (app.HoldQueries())
        {
            app.Tap("Continue");
            app.PressBack();
            Assert.Equal([typeof(MainMenuPageView)], app.ActiveViews());
        }

        app.RunUntilSeen("Addon 1");
    }

    [Fact]
    public void Without_categories_the_settings_tab_stands_alone_and_the_back_key_works()
    {
        using var app = TestApp.AtMenu(ScreenSteps.Catalogue([]));
        app.AssertMenuShows<SettingsSubPageView>();

        app.PressBack();

        Assert.True(app.Sees(_exitQuestion));
    }

    [Fact]
    public void Tabs_that_do_not_fit_are_reached_by_dragging_the_bar()
    {
        using var app = TestApp.Started(ScreenSteps.Catalogue([.. Enumerable.Repeat(1, 12)]));
        app.Tap("Continue");
        var tab = app.Locate("Category 1");
        Assert.False(app.Sees("Settings"));

        app.Drag([tab with { X = 420 }, tab with { X = 400 }, tab with { X = 10 }]);
        app.Drag([tab with { X = 420 }, tab with { X = 400 }, tab with { X = 10 }]);
        // Had either drag counted as a tap on the tab under it, that tab would have made a second
        // list.
        Assert.Single(app.All<AddonsListSubPageView>());

        // Addons are numbered across categories, so with one in each, Category 12 holds Addon 12.
        app.Tap("Category 12");
        app.RunUntilSeen("Addon 12");
        app.Tap("Settings");
        app.AssertMenuShows<SettingsSubPageView>();
    }
}

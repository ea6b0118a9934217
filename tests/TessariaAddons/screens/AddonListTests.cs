/*
 * Drives the addon list through a running app whose catalogue is built from the number of addons
 * in each category, plus SQL that bends it for the test. The tests scroll or call the view model,
 * let frames pass until the expected text or ids arrive, and then compare the cards with the
 * catalogue. They cover paging, repeated ids, failed requests, the return to a saved scroll place
 * and the favourite marks.
 */
namespace Tests;

public class AddonListTests
{
    [Fact]
    public void Scrolling_brings_the_whole_category_one_card_a_frame_past_the_waiting_ad_containers()
    {
        using var app = TestApp.AtMenu(ScreenSteps.Catalogue([32, 3]));
        app.RunUntilSeen("Addon 2");
        Assert.DoesNotContain(32, CardIds(app));

        var list = app.The<AddonsScrollRect>();
        app.RunUntil(() =>
        {
            // Jumping to the end before each frame asks for as many cards as possible, yet the
            // count may grow by no more than one in that frame.
            list.ScrollRect.Offset = list.ScrollRect.MaxOffset;
            var before = list.UsedCardsCount;
            app.Frame();
            Assert.InRange(list.UsedCardsCount - before, 0, 1);
            return app.Sees("Addon 32");
        });

        Assert.Equal(Enumerable.Range(1, 32), CardIds(app));
        Assert.Equal(Enumerable.Range(1, 32), app.The<AddonsListSubPageView>().ViewModel.AddonsId);
    }

    [Fact]
    public void One_request_runs_at_a_time_and_a_failed_one_is_repeated_from_the_same_place()
    {
        using var app = TestApp.AtMenu(ScreenSteps.Catalogue([12], "DELETE FROM CategoryDBData"));
        using var list = app.Resolve<AddonsListSubPageViewModel>();
        list.CategoryId = 1;

        // Held queries keep the first request open, so the second call arrives while it is still
        // running.
        using (app.HoldQueries())
        {
            list.LoadAddonsId();
            app.Frame();
            list.LoadAddonsId();
        }

        app.RunUntil(() => list.AddonsId.Count > 0);
        // Gives a second request, had one been started, time to add its ids; one page is five.
        app.Frames(4);
        Assert.Equal([1, 2, 3, 4, 5], list.AddonsId);

        // With its table renamed the next query fails. The place must not move on then, or ids 6
        // to 10 would be missing from the final 1 to 12.
        app.ChangeCatalogue("ALTER TABLE AddonDBData RENAME TO Away");
        list.LoadAddonsId();
        app.AwaitErrors(1);
        app.ChangeCatalogue("ALTER TABLE Away RENAME TO AddonDBData");
        app.RunUntil(() =>
        {
            list.LoadAddonsId();
            return list.AddonsId.Count >= 12;
        });
        Assert.Equal(Enumerable.Range(1, 12), list.AddonsId);
    }

    [Fact]
    public void An_id_that_comes_twice_gets_one_card_and_paging_goes_on()
    {
        // The link table is made anew without a key so that it can hold the same pair many times.
        // Its 15 rows fill pages of five: two pages hold nothing but id 1, and the third holds 1,
        // 2, 1, 3, 4. A place counted from distinct ids would stay at 1 and never reach addon 2.
        using var app = TestApp.AtMenu(ScreenSteps.Catalogue(
            [4],
            "DROP TABLE AddonCategoryDBData",
            "CREATE TABLE AddonCategoryDBData(AddonId INTEGER, CategoryId INTEGER)",
            $"INSERT INTO AddonCategoryDBData VALUES {string.Concat(Enumerable.Repeat("(1, 1), ", 11))} (2, 1), (1, 1), (3, 1), (4, 1)"));

        ScrollTo(app, "Addon 4");

        Assert.Equal([1, 2, 3, 4], CardIds(app));
    }

    [Fact]
    public void Only_an_empty_category_says_that_it_is_empty()
    {
        using var app = TestApp.AtMenu(ScreenSteps.Catalogue([1, 0]));
        app.RunUntilSeen("Addon 1");
        Assert.False(app.Sees(app.Text("list.empty")));

        app.Tap("Category 2");

        app.RunUntilSeen(app.Text("list.empty"));
    }

    [Fact]
    public void More_addons_returns_to_the_list_as_it_was_left()
    {
        using var app = TestApp.AtMenu();
        ScrollTo(app, "Addon 7");
        // The place on screen is noted before leaving, so the comparison at the end also proves
        // that the scroll offset survived.
        var place = app.Locate("Addon 7");
        foreach (var target in new[] { "Addon 7", "Get addon", "Install", "Confirm", "More addons" })
        {
            app.Tap(target);
        }

        app.AssertMenuShows<AddonsListSubPageView>();
        Assert.Single(app.All<BaseSubPageView>());
        Assert.Equal(place, app.Locate("Addon 7"));
    }

    [Fact]
    public void The_favourite_mark_follows_its_own_addon_while_the_card_lives_and_a_tap_on_it_opens_the_card()
    {
        // Stops before the menu, because the favourite has to be stored before the cards are made;
        // the first mark must come from the stored state.
        using var app = TestApp.Started(ScreenSteps.Catalogue([2]));
        app.RunUntilSeen("Continue");
        var favourites = app.Resolve<FavoriteAddonsModel>();
        app.Await(favourites.SetAddonFavorite(1, CancellationToken.None));
        app.Tap("Continue");
        app.RunUntilSeen("Addon 2");
        var marks = app.All<AddonsScrollRectCardView>().ConvertAll(card => card.Within<Toggle>().Single());
        app.RunUntil(() => marks[0].IsOn);

        app.Await(favourites.SetAddonUnfavorite(1, CancellationToken.None));
        Assert.Equal([false, false], marks.Select(mark => mark.IsOn));
        app.Await(favourites.SetAddonFavorite(1, CancellationToken.None));
        // The mark shows the state but does not change it: the tap opens a card, and both marks
        // keep their values.
        app.Tap("Favourite mark");

        app.RunUntilSeen("About 2");
        Assert.Equal([true, false], marks.Select(mark => mark.IsOn));

        // The view model is kept after its card is removed. Its value stays true through the later
        // change, which shows that it stopped listening.
        var removed = app.All<AddonsScrollRectCardView>()[0].ViewModel;
        app.The<AddonsScrollRect>().RemoveAddonId(1);
        app.Frame();
        app.Await(favourites.SetAddonUnfavorite(1, CancellationToken.None));
        Assert.True(removed.IsFavorite.Value);
    }

    private static void ScrollTo(TestApp app, string name) => app.RunUntil(() =>
    {
        // A card whose name has yet to arrive could be scrolled past.
        if (!app.Sees(name) && !app.Sees(""))
        {
            app.Wheel(2);
        }

        return app.Sees(name);
    });

    /// <summary>
    /// Ids come in the order in which the app returns the cards, and the tests compare that order
    /// too.
    /// </summary>
    private static List<int> CardIds(TestApp app) => app.All<AddonsScrollRectCardView>().ConvertAll(card => card.ViewModel.AddonId);
}

/*
 * Checks how favourite addons are stored and announced, using the model resolved from an
 * application that has reached its menu. Each change is awaited through the application, and the
 * tests then compare the stored state with the events raised. The restart test runs two
 * applications one after the other on the same data folder, so the first must be disposed before
 * the second starts.
 */
using Microsoft.Data.Sqlite;

namespace Tests;

public class FavouritesTests
{
    [Fact]
    public void Favourites_survive_a_restart()
    {
        using var folder = new TempFolder();
        var options = new TestOptions { DataFolder = folder.Path };
        using (var first = TestApp.AtMenu(options))
        {
            var favourites = first.Resolve<FavoriteAddonsModel>();
            first.Await(favourites.SetAddonFavorite(7, default));
            first.Await(favourites.SetAddonFavorite(8, default));
            first.Await(favourites.SetAddonUnfavorite(8, default));
        }

        using var app = TestApp.AtMenu(options);

        // Asks for 6, 7 and 8: the first was never set and the last was set and removed, so 7
        // alone remains.
        Assert.Equal([7], Enumerable.Range(6, 3).Where(id => app.Await(app.Resolve<FavoriteAddonsModel>().IsAddonFavorite(id, default))));
        Assert.True(File.Exists(folder["FillData/objectsListSave.db"]));
    }

    [Fact]
    public void Every_write_that_succeeds_is_announced_on_the_main_thread()
    {
        using var app = TestApp.AtMenu();
        var favourites = app.Resolve<FavoriteAddonsModel>();
        var main = Environment.CurrentManagedThreadId;
        var seen = new List<(int, bool, int)>();
        favourites.OnAddonFavoriteStateChanged += (id, isFavorite) => seen.Add((id, isFavorite, Environment.CurrentManagedThreadId));

        app.Await(favourites.SetAddonFavorite(7, default));
        // Adding the same id twice fails in the database, and the failed write must raise no
        // event.
        Assert.Throws<SqliteException>(() => app.Await(favourites.SetAddonFavorite(7, default)));
        // Removing an id that was never a favourite counts as a success and is announced like any
        // other.
        app.Await(favourites.SetAddonUnfavorite(8, default));

        Assert.Equal([(7, true, main), (8, false, main)], seen);
    }

    [Fact]
    public void A_cancellation_is_raised_only_after_the_change_is_stored_and_announced()
    {
        using var app = TestApp.AtMenu();
        var favourites = app.Resolve<FavoriteAddonsModel>();
        var cancelled = new CancellationToken(canceled: true);
        var announced = 0;
        favourites.OnAddonFavoriteStateChanged += (_, _) => announced++;

        // The token is cancelled before the call, yet the row is written and the event raised
        // before the exception comes. A caller that sees the exception must not assume that
        // nothing changed.
        Assert.Throws<OperationCanceledException>(() => app.Await(favourites.SetAddonFavorite(7, cancelled)));
        Assert.Throws<OperationCanceledException>(() => app.Await(favourites.IsAddonFavorite(7, cancelled)));

        Assert.Equal(1, announced);
        Assert.True(app.Await(favourites.IsAddonFavorite(7, default)));
    }
}

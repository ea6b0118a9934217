using DataBaseManagement.GeneralCommands;

namespace Tests;

internal static class ScreenSteps
{
    /// <param name="sql">Spoils the catalogue before it is served.</param>
    public static TestOptions Catalogue(int[] addonsPerCategory, params string[] sql) =>
        new() { Arrange = app => app.Server.ServeCatalogue(addonsPerCategory, sql) };

    /// <summary>Changes the catalogue under the running app.</summary>
    public static void ChangeCatalogue(this TestApp app, string sql) =>
        app.Resolve<ObjectListDBCommandExecutor>().CommandExecutor.ExecuteNonQuery(new StringCommand { CommandText = sql });

    /// <summary>Keeps every catalogue query waiting until the result is disposed.</summary>
    public static IDisposable HoldQueries(this TestApp app)
    {
        var hold = new Hold();
        app.Resolve<ObjectListDBCommandExecutor>().CommandExecutor
            .ExecuteReaderAsync(new StringCommand { CommandText = "SELECT 1" }, _ => hold.Keep())
            .Forget();
        app.RunUntil(() => hold.HasBegun);
        return hold;
    }

    /// <summary>Waits for exactly this many errors, which a worker may still be about to log.</summary>
    public static List<string> AwaitErrors(this TestApp app, int count)
    {
        var errors = new List<string>();
        app.RunUntil(() =>
        {
            errors.AddRange(app.Log.TakeErrors());
            return errors.Count >= count;
        });
        Assert.True(errors.Count == count, string.Join('\n', errors));
        return errors;
    }

    /// <summary>The kinds of view that are active, back to front.</summary>
    public static Type[] ActiveViews(this TestApp app) =>
        [.. app.All<BaseView>().Where(view => view.SceneObject.IsActiveInScene).Select(view => view.GetType())];

    public static void AssertMenuShows<TSubPage>(this TestApp app)
        where TSubPage : BaseSubPageView => Assert.Equal([typeof(MainMenuPageView), typeof(TSubPage)], app.ActiveViews());

    /// <summary>The colour of the one progress bar.</summary>
    public static Color BarColor(this TestApp app) =>
        app.All<Image>().Single(image => image.SceneObject is { Name: "Fill", IsActiveInScene: true }).Color;

    public static List<T> Within<T>(this Component owner) =>
        [.. owner.SceneObject.Subtree().SelectMany(node => node.Components).OfType<T>()];

    private sealed class Hold : IDisposable
    {
        private readonly TaskCompletionSource _begun = new();
        private readonly CancellationTokenSource _end = new();

        public bool HasBegun => _begun.Task.IsCompleted;

        public void Keep()
        {
            _begun.SetResult();
            _end.Token.WaitHandle.WaitOne();
        }

        public void Dispose() => _end.Cancel();
    }
}

/*
 * Checks a label that looks up its text in a catalogue database by id and locale, and does so
 * asynchronously. WithCatalogue builds a small database and connects the app to it; Show sets an
 * id and waits for its first text, so that no earlier query is pending when a test begins. To
 * prove that something does not happen, the tests let later queries finish first or hold the
 * catalogue with HeldCatalogue.
 */
namespace Tests;

public class LocalizedTextFromDBTests
{
    private const int _castle = 1;
    private const int _withoutGerman = 2;

    [Fact]
    public void A_new_id_empties_the_label_at_once_and_its_text_then_follows_the_locale()
    {
        using var app = WithCatalogue();
        var (text, label) = Show(app, _withoutGerman, "Farm");

        text.LocalizationId = _castle;

        // No frame has run since the id was set, so the old text must go before the answer
        // arrives.
        Assert.Equal("", label.Text);
        app.RunUntilSeen("Castle");
        app.SelectLocale("ru");
        app.RunUntilSeen("Замок");
    }

    [Fact]
    public void A_label_that_was_switched_off_asks_again_only_if_the_locale_has_changed()
    {
        using var app = WithCatalogue();
        var (text, label) = Show(app, _castle, "Castle");
        // A marker: an answer to a needless query would overwrite it.
        label.Text = "untouched";

        text.SetActive(false);
        text.SetActive(true);
        text.SetActive(false);
        // Changing the locale while the label is off must not start a query; the switch-on below
        // makes up for it.
        app.SelectLocale("de");
        LetQueriesEnd(app);
        Assert.Equal("untouched", label.Text);

        text.SetActive(true);
        app.RunUntilSeen("Burg");
    }

    /// <summary>
    /// The two failures are told apart: id 2 has a row without German text, while id 99 has no row.
    /// </summary>
    [Theory]
    [InlineData(_withoutGerman, "Для указанного id нет выбранной локали")]
    [InlineData(99, "Данных не оказалось")]
    public void A_missing_text_is_logged_and_no_other_language_stands_in(int id, string error)
    {
        using var app = WithCatalogue();
        app.SelectLocale("de");
        var (text, label) = Show(app, _castle, "Burg");

        text.LocalizationId = id;

        app.RunUntil(() => app.Log.HasErrors);
        Assert.Equal([error], app.Log.TakeErrors());
        Assert.Equal("", label.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_answer_is_dropped_after_a_newer_update_or_the_label_s_end(bool isDestroyed)
    {
        using var app = WithCatalogue();
        var (text, label) = Show(app, _withoutGerman, "Farm");

        // Asked from within a frame, so that the answer cannot come before that frame has ended.
        app.Show(new SceneObject("Asker").With(new StartAction(() =>
        {
            // The hold lasts until this callback ends, so the query for the castle is still
            // unanswered when the label is destroyed or given another id.
            using var hold = new HeldCatalogue(app);
            text.LocalizationId = _castle;
            if (isDestroyed)
            {
                text.SceneObject.Destroy();
            }
            else
            {
                text.LocalizationId = -1;
            }
        })));

        LetQueriesEnd(app);
        // Setting the id emptied the label, so a late answer would show up as Castle.
        Assert.Equal("", label.Text);
    }

    private static TestApp WithCatalogue()
    {
        var builder = new CatalogueBuilder();
        // The ids follow the order of these calls, 1 and then 2, and must match the constants
        // above.
        builder.AddText("Castle", "Замок", "Burg");
        builder.AddText("Farm", "Ферма", "Hof");
        builder.Run($"UPDATE LocalizationDBData SET deLocalizedString = NULL WHERE Id = {_withoutGerman}");

        var app = new TestApp();
        var path = Path.Join(app.DataFolder, "texts.db");
        File.WriteAllBytes(path, builder.Build());
        app.Resolve<ObjectListDBCommandExecutor>().CommandExecutor.OpenConnection(path);
        return app;
    }

    private static (LocalizedTextFromDB Text, Label Label) Show(TestApp app, int id, string expected)
    {
        var label = app.Show(Kit.CatalogueText(Theme.Body, out var text)).Get<Label>();
        text.LocalizationId = id;
        app.RunUntilSeen(expected);
        return (text, label);
    }

    // Queries have no order, but those begun earlier hardly outlast several later ones. If one does, nothing fails.
    private static void LetQueriesEnd(TestApp app)
    {
        // A label of its own asks the questions, so the one under test is left alone.
        app.Show(Kit.CatalogueText(Theme.Body, out var witness));
        for (var i = 0; i < 5; i++)
        {
            app.Await(witness.GetLocalizedString(_castle, Strings.Locales[0]));
        }
    }

    /// <summary>Keeps the catalogue's lock on a worker, so that no query can be answered on the spot.</summary>
    private sealed class HeldCatalogue : IDisposable
    {
        private readonly ManualResetEventSlim _released = new();

        public HeldCatalogue(TestApp app)
        {
            var held = new ManualResetEventSlim();
            var query = new SelectLocalizedStringCommand { Id = _castle, Locale = "en" };
            app.Resolve<ObjectListDBCommandExecutor>().CommandExecutor.ExecuteReaderAsync(query, _ =>
            {
                // Signalling has to come before waiting: the constructor blocks on this signal,
                // and Dispose, which ends the wait, cannot be called until the constructor
                // returns.
                held.Set();
                _released.Wait();
            }).Forget();
            // Returning earlier would let a query slip in before the catalogue is held.
            held.Wait();
        }

        /// <summary>
        /// Without this the worker would wait for ever and keep the catalogue blocked.
        /// </summary>
        public void Dispose() => _released.Set();
    }
}

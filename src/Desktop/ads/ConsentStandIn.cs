/*
 * Imitates a consent dialog and reports every outcome through callbacks, with failures passed as
 * values instead of thrown. A caller first updates the consent information, whose result is posted
 * to the main thread, and then asks for the form. Whether the form appears depends on a file in
 * the data folder, which is written when a button is clicked.
 */
namespace Desktop;

/// <summary>Stands in for the consent SDK. It asks once for each data folder and remembers the answer there.</summary>
public sealed class ConsentStandIn : IConsentSdk
{
    /// <summary>For tests: what the next update of the consent information fails with.</summary>
    public FormError? UpdateError { get; set; }

    /// <summary>For tests: what loading the form fails with.</summary>
    public FormError? FormError { get; set; }

    private static string AnswerFile => Path.Join(Runtime.Current.DataFolder, "consent");

    public void UpdateConsentInformation(ConsentRequest request, Action<FormError?> onUpdated) =>
        Runtime.Current.MainThread.Post(() => onUpdated(UpdateError));

    public void LoadAndShowFormIfRequired(Action<FormError?> onDismissed)
    {
        // Only the existence of the file counts, so a declined answer keeps the form away just as
        // an accepted one does.
        if (FormError is not null || File.Exists(AnswerFile))
        {
            // This runs before the method returns, and passes null when an earlier answer was
            // found and no error is set.
            onDismissed(FormError);
            return;
        }

        var form = SystemLayer.Sheets.Show(
            new SceneObject("Ground").With(new Image { Color = Theme.Ground, StopsPointer = true }).With(new BackKeyCapture()),
            Kit.Centered(
                0,
                Kit.Box(
                    Kit.Disc(Icons.Shield, Theme.Accent, 56),
                    Kit.Title("consent.title"),
                    Kit.Text("consent.text", Theme.Prose),
                    Kit.ButtonRow(Kit.QuietButton("consent.decline", out var decline), Kit.MainButton("consent.accept", out var accept)))));
        accept.Clicked += () => Answer("accepted");
        decline.Clicked += () => Answer("declined");

        void Answer(string answer)
        {
            form.Dismiss();
            // The answer is saved before the caller hears of it, so a failed save arrives as the
            // callback's error although the form is already gone.
            onDismissed(Remember(answer));
        }
    }

    private static FormError? Remember(string answer)
    {
        try
        {
            // Writing a file does not create its folder, and creating one that exists does
            // nothing.
            Directory.CreateDirectory(Runtime.Current.DataFolder);
            File.WriteAllText(AnswerFile, answer);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new FormError($"The answer to the consent form cannot be saved: {exception.Message}");
        }
    }
}

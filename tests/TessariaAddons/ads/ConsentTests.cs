/*
 * Checks the consent step, which comes before either ad network starts. The app runs with an
 * unanswered form, the test accepts, declines or makes a part of the step fail, and HaveAdsStarted
 * then tells whether both networks have loaded. Whatever the outcome, the step has to end and let
 * the ads begin.
 */
namespace Tests;

public class ConsentTests
{
    private static readonly TestOptions _firstRun = new() { Ads = true, HasConsented = false };

    /// <summary>
    /// The pattern is also false while there is no controller, so it can be read at any time.
    /// </summary>
    private static bool HaveAdsStarted =>
        AdsController.Instance is { ApplovinController.InterAd.IsLoaded: true, AdmobController.InterAd.IsLoaded: true };

    [Theory]
    [InlineData("Accept")]
    [InlineData("Decline")]
    public void Ads_wait_for_an_answer_which_is_asked_once_for_a_data_folder(string answer)
    {
        using var folder = new TempFolder();
        var options = _firstRun with { DataFolder = folder["data"] };
        // The first app is disposed before the second opens the same folder, so the answer can
        // reach the second run only through what was saved there.
        using (var app = new TestApp(options))
        {
            app.Host.SetMinimised(true);
            app.Host.SetMinimised(false);
            app.LetAdsAnswer();
            Assert.False(AdsController.Instance.AdmobController.IsInitialized);
            Assert.Equal([AdsResult.NotReady], AdTesting.Request(AdFormat.Interstitial));

            app.Tap(answer);
            app.LetAdsAnswer();
            Assert.True(HaveAdsStarted);
            Assert.DoesNotContain(answer, app.Texts);
        }

        using var nextRun = new TestApp(options);
        nextRun.LetAdsAnswer();
        Assert.True(HaveAdsStarted);
        // The empty log belongs to the second run, which starts its ads without a form.
        Assert.Empty(nextRun.Log.Infos);
    }

    [Fact]
    public void The_form_is_localised_covers_the_first_page_and_is_asked_even_with_ads_off()
    {
        using var app = TestApp.Started(new() { HasConsented = false, SystemLanguages = ["ru"] });

        app.Tap(app.Text("start.continue"));
        app.PressBack();

        Assert.Contains("Принять", app.Texts);
        Assert.Empty(app.All<MainMenuPageView>());
    }

    [Theory]
    [InlineData(true, "Analytics exception: Out of order")]
    [InlineData(false, "Analytics error: Out of order ")]
    public void An_error_is_logged_and_reported_and_the_ads_start_all_the_same(bool isOfUpdate, string report)
    {
        using var app = new TestApp(_firstRun);
        app.Host.Consent.FormError = new FormError("Out of order");
        // The form's error is set in both cases and the update's in one. The prefix of the single
        // report tells which of the two stages failed.
        app.Host.Consent.UpdateError = isOfUpdate ? app.Host.Consent.FormError : null;

        app.LetAdsAnswer();

        Assert.Equal(["Out of order"], app.Log.TakeErrors());
        Assert.StartsWith(report, Assert.Single(app.Log.Reports), StringComparison.Ordinal);
        Assert.True(HaveAdsStarted);
    }

    [Fact]
    public void An_answer_that_cannot_be_saved_still_ends_the_step()
    {
        using var app = new TestApp(_firstRun);
        // A directory with the name of the answer's file makes the write fail.
        Directory.CreateDirectory(Path.Join(app.DataFolder, "consent"));

        app.Tap("Accept");
        app.LetAdsAnswer();

        Assert.Contains("cannot be saved", Assert.Single(app.Log.TakeErrors()), StringComparison.Ordinal);
        Assert.True(HaveAdsStarted);
    }
}

/*
 * Checks how ads fit into the screens: native containers among the cards of the list and on the
 * start page, the banner, and full-screen ads and pop-ups over the menu. Tests enter at a given
 * screen and script the load results, often through AdLoads, whose ErrorCode can change while the
 * app runs: a code makes loads fail and null lets them succeed. ScrollToEnd brings the list to its
 * last card, and NameOf turns a row into an add-on id or the word "ad", so that a whole layout can
 * be compared as one string.
 */
using static Tests.AdTesting;

namespace Tests;

public class AdsInScreensTests
{
    /// <summary>
    /// The first ad follows card 2 and the next ones come after three more cards each, at 5, 8 and
    /// 11.
    /// </summary>
    private const string _listWithAds = "1 2 ad 3 4 5 ad 6 7 8 ad 9 10 11 ad 12";
    private const string _listWithoutAds = "1 2 3 4 5 6 7 8 9 10 11 12";

    /// <summary>
    /// Test ads are off because AdMob would otherwise load under its test ids, and the new
    /// ApplovinSettings carry none of the shipped MAX ids.
    /// </summary>
    private static readonly GeneralAdSettings _noUnitIds = Shipped with { IsTestAds = false, ApplovinSettings = new() };

    [Theory]
    [InlineData(true, null, _listWithAds)]
    [InlineData(true, AdmobError.NoFillCode, _listWithoutAds)]
    [InlineData(false, null, _listWithoutAds)]
    public void A_list_pages_to_its_end_with_ads_filled_unfilled_and_off(bool hasAds, int? errorCode, string expected)
    {
        var loads = new AdLoads(AdFormat.Native, errorCode);
        using var app = TestApp.AtMenu(Options(hasAds ? Shipped : _noUnitIds, app => loads.Watch(app.Host.Admob.Script)));

        var list = ScrollToEnd(app);

        // A container without an ad stays among the children as an inactive row, so only active
        // rows tell what the user sees.
        var rows = list.Content.Children.Where(row => row.IsActive).ToList();
        Assert.Equal(expected, string.Join(' ', rows.Select(NameOf)));
        // Each gap runs from the bottom of one row to the top of the next. One distinct value
        // means that hidden containers leave no double gap and that ads are spaced like cards.
        // Rounding removes float noise.
        Assert.Single(rows.Zip(rows.Skip(1), (upper, lower) => MathF.Round(upper.WorldRect.Min.Y - lower.WorldRect.Max.Y)).Distinct());
    }

    /// <summary>
    /// With 0 and 3 the first container waits for card 3. With 2 and 0 there is one after card 2
    /// and no repeat. With 4 and 1 they start at card 4 and follow each card from there.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "3 6")]
    [InlineData(2, 0, "2")]
    [InlineData(4, 1, "4 5 6")]
    public void Containers_follow_the_cards_that_the_list_is_set_to(int startWith, int addEvery, string expected)
    {
        using var app = TestApp.AtMenu();
        var list = new AddonsScrollRectNativeCreator(NativeComponentsContainer.Template(default), startWith, addEvery);
        app.Show(Kit.Body().With(new ScrollRectLastElementOnScreenChecker()).With(list));

        Enumerable.Range(1, 6).ToList().ForEach(list.AddAddonId);
        app.RunUntil(() => list.UsedCardsCount == 6);

        var rows = list.ScrollRect.Content.Children;
        // A card counts when the very next child holds a container. ElementAtOrDefault gives null
        // after the last child, so the end of the list needs no special case. Inactive containers
        // count too, as no ad has to be filled here.
        var cardsBeforeAds = rows.Where((_, i) => rows.ElementAtOrDefault(i + 1)?.Find<NativeComponentsContainer>() is not null);
        Assert.Equal(expected, string.Join(' ', cardsBeforeAds.Select(NameOf)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Containers_filled_above_the_view_shift_nothing(bool whileOnAnotherTab)
    {
        // Native loads fail at first, so the list reaches its end with its containers present but
        // hidden.
        var loads = new AdLoads(AdFormat.Native, errorCode: 7);
        using var app = TestApp.AtMenu(Options(Shipped, app => loads.Watch(app.Host.Admob.Script)));
        var list = ScrollToEnd(app);
        var seenAt = app.Locate("Addon 11");
        var offset = list.Offset;
        if (whileOnAnotherTab)
        {
            app.Tap("Settings");
        }

        loads.ErrorCode = null;
        // Gives the failed loads time to be tried again, now with success.
        app.Clock.Advance(TimeSpan.FromSeconds(2));
        app.RunUntil(() =>
        {
            // The check sits inside the polled condition, so a card that jumps and returns while
            // the containers fill is caught as well. On the other tab the card is out of sight and
            // is compared only after coming back.
            Assert.True(whileOnAnotherTab || app.Locate("Addon 11") == seenAt);
            return list.Content.Children.All(row => row.IsActive);
        });
        app.Tap("Category 1");

        Assert.Equal(seenAt, app.Locate("Addon 11"));
        // The containers after cards 2, 5 and 8 lie above card 11. To keep that card in place the
        // offset must grow by their three heights, and by a little more for the gaps between rows.
        Assert.True(list.Offset > offset + (3 * NativeComponentsContainer.Height));
    }

    [Fact]
    public void The_start_up_ad_neither_moves_nor_covers_the_continue_button_and_the_banner_waits_for_the_menu()
    {
        // The failing load leaves the page without an ad, so the button's place can be taken
        // before the ad comes.
        var loads = new AdLoads(AdFormat.Native, errorCode: 7);
        using var app = TestApp.Started(Options(Shipped, app => loads.Watch(app.Host.Admob.Script)));
        app.RunUntilSeen("Continue");
        app.LetAdsAnswer();
        app.FinishTransitions();
        // The text belongs to a label inside the button, so the search goes upwards to the object
        // whose rectangle matters.
        var button = app.All<Label>().Single(label => label.Text == "Continue").SceneObject.FindUpwards<Button>()!.SceneObject;
        var place = button.WorldRect;
        Assert.DoesNotContain("Ad", app.Texts);

        loads.ErrorCode = null;
        app.Wait(2);
        app.RunUntilSeen("Placeholder ad");
        var ad = app.The<NativeComponentsContainer>().SceneObject.WorldRect;
        var inPicture = ad.Min + new Vector2(60, 20);
        var besidePicture = ad.Min + new Vector2(4, 60);
        // One point lies in the ad's picture and the other beside it. Their colours differ once
        // the picture has really been drawn, which the ad's text alone would not prove.
        app.RunUntil(() => app.PixelAt(inPicture) != app.PixelAt(besidePicture));

        Assert.Equal(place, button.WorldRect);
        Assert.False(ad.Overlaps(place));
        Assert.DoesNotContain("Placeholder banner", app.Texts);

        app.Tap("Continue");
        // Leaving the start page brings up a full-screen ad, which has to be closed before the
        // menu and its banner are looked at.
        app.CloseAd();
        Assert.Single(app.Texts, "Placeholder banner");
    }

    [Fact]
    public void Without_unit_ids_nothing_is_loaded_or_shown()
    {
        List<AdFormat> loads = [];
        // Both networks write to one list, and null lets a load succeed, so an attempt would be
        // noticed whichever network made it.
        using var app = TestApp.AtMethodPage(Options(_noUnitIds, app =>
            app.Host.Max.Script.LoadError = app.Host.Admob.Script.LoadError = (format, _) =>
            {
                loads.Add(format);
                return null;
            }));

        // Returning to the app normally asks for an app-open ad. Without ids that must neither
        // load anything nor leave the app paused.
        app.Host.SetMinimised(true);
        app.Host.SetMinimised(false);
        app.LetAdsAnswer();

        Assert.Empty(loads);
        Assert.DoesNotContain("Ad", app.Texts);
        Assert.Equal(1, app.Runtime.Time.Scale);
    }

    [Fact]
    public void A_full_screen_ad_takes_all_input_and_the_back_key_closes_only_the_ad()
    {
        using var app = TestApp.AtMenu(Options(Shipped with { AdCoolDown = 0 }));
        app.RunUntilSeen("Placeholder ad");
        app.FinishTransitions();
        // The places are taken before the ad opens, since afterwards these points lie under it.
        // Between them they would open a card, click the native ad and change the tab.
        Vector2[] targets = [app.Locate("Addon 1"), app.Locate("Placeholder ad"), app.Locate("Settings")];
        var answers = Request(AdFormat.Interstitial);

        Array.ForEach(targets, app.Click);
        app.Drag([new(200, 200), new(200, 400), new(200, 600)]);
        app.Wheel(3);
        // The back key ends the interstitial, which is answered as Watched. The same key press
        // must not also reach the menu, where it would open the exit pop-up.
        app.PressBack();
        app.LetAdsAnswer();

        Assert.Equal([AdsResult.Watched], answers);
        Assert.Equal(0, app.The<AddonsScrollRect>().ScrollRect.Offset);
        Assert.Empty(app.AdClicks);
        Assert.IsType<AddonsListSubPageView>(app.The<BaseSubPageView>());
        Assert.Empty(app.All<BasePopUpView>());

        // With the ad gone the key does reach the menu, which shows that the first press was held
        // back by the ad and not lost for another reason.
        app.PressBack();
        Assert.Single(app.All<DoYouWantExitPopUpView>());
    }

    [Fact]
    public void A_pop_up_switches_the_click_areas_under_it_off_until_it_has_closed()
    {
        using var app = TestApp.AtMenu(Options(Shipped));
        app.RunUntilSeen("Placeholder ad");
        app.FinishTransitions();
        var headline = app.All<Label>().First(label => label.Text == "Placeholder ad").SceneObject;

        // On the menu the back key opens the exit pop-up over the native ad.
        app.PressBack();
        Assert.False(headline.Get<BoxCollider>().Enabled);

        // The same point is tapped twice. The first tap only closes the pop-up, and the second,
        // with the click area on again, counts as a click on the headline.
        app.Tap("Placeholder ad");
        Assert.Empty(app.All<BasePopUpView>());
        Assert.Empty(app.AdClicks);

        app.Tap("Placeholder ad");
        Assert.Equal(["Headline"], app.AdClicks);
    }

    [Fact]
    public void The_SDK_key_is_never_logged()
    {
        // A failed banner load and a failed display make the ad code go through its error paths
        // too, where details are likely to be logged.
        using var app = Boot(Shipped, app => app.Host.Max.Script.LoadError = (format, _) => format == AdFormat.Banner ? 7 : null);
        app.Host.Max.Script.FailsToDisplay = true;
        Request(AdFormat.Interstitial);
        app.LetAdsAnswer();

        // Logs the settings as text, the most direct way for the key to get into a line.
        Log.Info($"{Ambient.Settings}");

        Assert.All(app.Log.Infos, line => Assert.DoesNotContain(Shipped.ApplovinSettings.SdkKey, line, StringComparison.Ordinal));
    }

    private static string NameOf(SceneObject row) => row.Find<AddonsScrollRectCardView>() is { } card ? $"{card.ViewModel.AddonId}" : "ad";

    private static ScrollView ScrollToEnd(TestApp app)
    {
        app.RunUntilSeen("Addon 1");
        app.FinishTransitions();
        // The list pages as it is scrolled, so the wheel is turned again on each poll until the
        // last card appears.
        app.RunUntil(() =>
        {
            app.Wheel(10);
            return app.Sees("Addon 12");
        });
        app.LetAdsAnswer();
        // Ads that were filled in the meantime can make the list longer, so it is scrolled once
        // more to reach the real end.
        app.Wheel(10);
        app.RunUntilSeen("Addon 11");
        return app.The<AddonsScrollRect>().ScrollRect;
    }
}

using static Tests.AdTesting;

namespace Tests;

public class NativeAdTests
{
    private static readonly GeneralAdSettings _admob = Only(AdNetwork.Admob);

    /// <summary>
    /// A pool size of 0 turns loading off. Sizes 1 and 3 behave alike: one ad is loaded ahead, and
    /// using it starts the second load.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 2)]
    [InlineData(3, 1, 2)]
    public void A_waiting_ad_fills_a_container_as_it_starts_and_only_that_loads_the_next(int poolSize, int loadsAtFirst, int loadsAfter)
    {
        var loads = new AdLoads(AdFormat.Native);
        var ads = _admob with { AdmobSettings = new() { NativePoolSize = poolSize } };
        using var app = Boot(ads, app => loads.Watch(app.Host.Admob.Script));
        Assert.Equal(loadsAtFirst, loads.Count);

        var container = ShowContainer(app);
        Assert.Equal(poolSize > 0, container.SceneObject.IsActive);

        app.LetAdsAnswer();
        // The count is read after the second load has been answered, so it also shows that an
        // answer by itself starts no further load.
        Assert.Equal(loadsAfter, loads.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_newest_container_that_is_still_there_is_filled_first(bool fromAnotherThread)
    {
        // Without consent nothing loads yet, so three containers are already waiting when the
        // first ad arrives.
        using var app = new TestApp(Options(_admob) with { HasConsented = false });
        app.Host.Admob.Script.AnswersFromAnotherThread = fromAnotherThread;
        var containers = Enumerable.Range(0, 3).Select(_ => ShowContainer(app).SceneObject).ToList();
        // With the newest gone, the middle one is the newest that can still be filled.
        containers[2].Destroy();
        var loads = 0;
        // The counter moves only for native loads, because && skips the increment for other
        // formats. The first native load succeeds and later ones find no ad, so there is exactly
        // one ad to give away.
        app.Host.Admob.Script.LoadError = (format, _) => format == AdFormat.Native && ++loads > 1 ? AdmobError.NoFillCode : null;

        app.Tap("Accept");
        app.LetAdsAnswer();

        Assert.Equal((false, true), (containers[0].IsActive, containers[1].IsActive));
    }

    [Fact]
    public void A_tap_on_any_element_is_a_click_on_the_ad()
    {
        using var app = Boot(_admob);
        var container = ShowContainer(app);

        TapEveryElement(app, container);

        // Both sides are sorted because the order of the elements on the screen need not be that
        // of the enum. Equality means one click for each element, with none missing or doubled.
        Assert.Equal(Enum.GetNames<NativeAdElement>().Order(), app.AdClicks.Order());
    }

    [Fact]
    public void Each_text_goes_into_its_own_label_and_only_the_placeholder_s_words_follow_the_language()
    {
        using var app = Boot(new GeneralAdSettings());

        // The ad's own texts must survive the change of language below, while the ad mark and the
        // call to action, which are not set here, come from the app's translations.
        ShowContainer(app).SetFill(new NativeAdStandIn { Advertiser = "Maker", Headline = "Headline", Body = "Body" });
        app.Frame();
        Assert.Equal(["Maker", "Ad", "Headline", "Body", "Learn more"], app.Texts);

        app.SelectLocale("de");
        app.Frame();
        Assert.Equal(["Maker", "Anzeige", "Headline", "Body", "Mehr erfahren"], app.Texts);
    }

    [Fact]
    public void What_an_ad_lacks_is_hidden_or_takes_no_clicks()
    {
        using var app = Boot(new GeneralAdSettings());
        var container = ShowContainer(app);

        container.SetFill(
            new NativeAdStandIn { AdChoicesLogo = null, Icon = null, Images = [], Body = "", Advertiser = null, CallToAction = "" });
        app.Frame();
        TapEveryElement(app, container);

        Assert.Equal(["Headline"], app.AdClicks);
        // Six parts are missing but five elements are hidden. Lacking content therefore does not
        // always hide an element, and one that stays must take no click.
        Assert.Equal(5, Elements(container).Count(element => !element.IsActive));
    }

    [Fact]
    public void A_faulty_template_is_reported()
    {
        using var app = Boot(_admob);

        // The value is outside the enum. It is logged as an error, and the ad that was waiting
        // stays free instead of being spent on a container that cannot show it.
        ShowContainer(app, (NativeAdLoadingOption)7);
        Assert.Equal(["7"], app.Log.TakeErrors());
        Assert.True(AdsController.Instance.AdmobController.NativeAdController.HasFreeLoadedNativeAd);

        app.Show(new SceneObject("Bare").With(new Group()).With(new NativeComponentsContainer()));
        // A container without its parts names each missing one. The earlier error is not repeated,
        // as TakeErrors has already removed it.
        Assert.Equal(["_adChoicesLogo", "_headlineText", "_icon", "_callToActionText"], app.Log.TakeErrors());
    }

    /// <summary>
    /// On the cover layer, orders 2 and 1 stop clicks and 0 does not, so a tie with the ad counts
    /// as covering. On another layer even order 2 has no effect.
    /// </summary>
    [Theory]
    [InlineData(Layers.AdCover, 2, false)]
    [InlineData(Layers.AdCover, 1, false)]
    [InlineData(Layers.AdCover, 0, true)]
    [InlineData(Layers.AdCover + 1, 2, true)]
    public void Only_a_cover_on_its_layer_and_not_behind_the_ad_stops_clicks(int layer, int sortingOrder, bool isClicked)
    {
        using var app = Boot(_admob);
        ShowContainer(app);

        Cover(app, layer, sortingOrder);
        app.Tap("Learn more");

        Assert.Equal(isClicked, app.AdClicks.Any());
    }

    [Fact]
    public void Clicks_count_again_when_the_last_cover_has_gone()
    {
        using var app = Boot(_admob);
        ShowContainer(app);
        var first = Cover(app);
        var second = Cover(app);

        // One cover is switched off and the other destroyed, as the guard has to notice both ways
        // of going. After the first, the remaining cover must still stop the click.
        first.SetActive(false);
        app.Tap("Learn more");
        Assert.Empty(app.AdClicks);

        second.Destroy();
        app.Tap("Learn more");
        Assert.Equal(["CallToAction"], app.AdClicks);
    }

    [Fact]
    public void An_ad_filled_under_a_cover_is_guarded_from_the_start()
    {
        using var app = Boot(new GeneralAdSettings { AdmobSettings = Shipped.AdmobSettings });
        var container = ShowContainer(app);
        // The cover is there before the ad, so the guard cannot rely on seeing it arrive.
        Cover(app);

        container.SetFill(new NativeAdStandIn());
        app.Frame();
        TapEveryElement(app, container);

        Assert.Empty(app.AdClicks);
    }

    private static NativeComponentsContainer ShowContainer(TestApp app, NativeAdLoadingOption option = NativeAdLoadingOption.SetActive)
    {
        var container = NativeComponentsContainer.Template(option).Build();
        app.Show(container.SceneObject.Strip(200, NativeComponentsContainer.Height));
        return container;
    }

    // It lets the pointer through, so that only the guard can keep a tap from counting.
    private static SceneObject Cover(TestApp app, int layer = Layers.AdCover, int sortingOrder = 2)
    {
        var cover = app.Runtime.Scene.Add(new SceneObject("Cover") { Layer = layer }
            .With(new Canvas { SortingOrder = sortingOrder })
            .With(new BoxCollider())
            .With(new BoxColliderSizeFitterToTransformSize()));
        // One frame lets the fitter size the collider and the guard take notice before the test
        // taps.
        app.Frame();
        return cover;
    }

    /// <summary>
    /// Click areas are recognised by their size fitter. Inactive nodes are included, which the
    /// count of hidden elements relies on.
    /// </summary>
    private static List<SceneObject> Elements(NativeComponentsContainer container) =>
        container.SceneObject.Subtree().FindAll(node => node.Find<BoxColliderSizeFitterToTransformSize>() is not null);

    /// <summary>
    /// Clicks go to the centre of each rectangle and not to a text, so pictures and hidden elements
    /// are tried too.
    /// </summary>
    private static void TapEveryElement(TestApp app, NativeComponentsContainer container) =>
        Elements(container).ForEach(element => app.Click(element.WorldRect.Center));
}

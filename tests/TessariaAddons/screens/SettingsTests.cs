/*
 * Exercises the settings tab: store links, sharing, the privacy policy, the choice of language and
 * the space kept free for the banner. Browser, clipboard and ads are observed through the test
 * app. The link tests share one set of options whose names contain characters that must be
 * escaped, and the expected addresses are written out in full, so they do not depend on the code
 * that builds them.
 */
namespace Tests;

public class SettingsTests
{
    /// <summary>
    /// The # of the package id becomes %23, as it would otherwise start a fragment and cut the id
    /// short. In the developer's name &amp; becomes %26, or it would begin a new parameter, and Ü
    /// becomes its two UTF-8 bytes, %C3%9C.
    /// </summary>
    private const string _appPage = "https://shop.example/store/apps/details?id=a.b%23c";
    private const string _developerPage = "https://shop.example/store/apps/developer?id=R%26D%20%3C%C3%9C%3E";

    private static readonly TestOptions _oddNames = new()
    {
        Settings = settings => settings with { StoreAddress = "https://shop.example/", DeveloperName = "R&D <Ü>", PackageId = "a.b#c" },
    };

    [Theory]
    [InlineData("Rate this app", _appPage)]
    [InlineData("More apps", _developerPage)]
    public void A_store_button_opens_its_page_with_the_values_escaped(string button, string address)
    {
        using var app = TestApp.AtSettings(_oddNames);

        app.Tap(button);

        app.RunUntil(() => app.OpenedInBrowser.Length > 0);
        Assert.Equal([address], app.OpenedInBrowser);
    }

    [Fact]
    public void Sharing_offers_the_app_s_store_page()
    {
        using var app = TestApp.AtSettings(_oddNames);

        app.Tap("Share");
        app.Tap("Copy");

        Assert.Equal(_appPage, app.Clipboard);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    [InlineData("de")]
    public void The_link_at_the_end_of_the_policy_can_be_reached_and_opens_the_developer_page(string code)
    {
        using var app = TestApp.AtSettings(_oddNames with { SystemLanguages = [code] });
        app.Tap(app.Text("privacy"));
        // The link is at the end of the text, so the policy is scrolled down before the link is
        // searched for.
        app.Wheel(notches: 50);
        var policy = app.The<LinkInText>();
        var area = policy.SceneObject.WorldRect;

        // Where the link lies depends on how each language wraps, so a grid of 400 points is
        // probed from the area's minimum corner, x from 20 to 400 and y from 4 to 80. First throws
        // if none of them hits the link.
        app.Click((from y in Enumerable.Range(1, 20)
                   from x in Enumerable.Range(1, 20)
                   select area.Min + new Vector2(x * 20, y * 4)).First(policy.IsClickableAt));

        app.RunUntil(() => app.OpenedInBrowser.Length > 0);
        Assert.Equal([_developerPage], app.OpenedInBrowser);
    }

    [Theory]
    [InlineData("Back")]
    [InlineData("Got it")]
    public void Either_button_closes_the_policy_as_the_back_key_would_with_an_ad(string button)
    {
        using var app = TestApp.AtSettings(new()
        {
            Ads = true,
            Settings = settings => settings with { Ads = settings.Ads with { AdCoolDown = 0 } },
        });
        app.Tap("Privacy policy");
        app.Wait(seconds: 1);

        app.Tap(button);

        // The ad comes up when the policy closes, so it must be closed before the settings can be
        // seen.
        app.Tap("Close ad");
        app.RunUntilSeen("Language");
        // Inactive views would be found too, so the policy must be gone and not just hidden.
        Assert.Empty(app.All<PrivacyPolicySubPageView>());
    }

    [Fact]
    public void The_tab_has_no_back_button_and_its_back_key_asks_about_leaving()
    {
        using var app = TestApp.AtSettings();
        // A node named Back may exist in the sub page as long as it is switched off.
        Assert.DoesNotContain(app.The<SettingsSubPageView>().SceneObject.Subtree(), node => node is { Name: "Back", IsActive: true });

        app.PressBack();

        Assert.True(app.Sees(app.Text("exit.question")));
    }

    [Fact]
    public void A_language_chosen_over_an_addon_page_reaches_covered_pages_and_other_tabs()
    {
        using var app = TestApp.AtSettings();
        // Leaves three places to be translated while not in view: the addon page under the
        // settings, the list under that page and the settings in their own tab.
        app.Tap("Category 1");
        app.Tap("Addon 1");
        app.Tap("Open settings");

        app.Tap("English");
        app.Tap("Deutsch");

        Assert.True(app.Sees("Sprache"));
        app.Tap("Back");
        app.RunUntil(() => app.Sees("Über 1") && app.Sees("Addon holen") && app.Sees("Kategorie 2"));
        app.PressBack();
        app.RunUntilSeen("Erweiterung 2");
        app.Tap("Einstellungen");
        Assert.True(app.Sees("Deutsch") && app.Sees("Sprache"));
        Assert.Equal(2, app.The<FixedScrollRect>().CurrentChild);
    }

    [Fact]
    public void The_chosen_language_survives_a_restart()
    {
        using var folder = new TempFolder();
        var options = new TestOptions { DataFolder = folder.Path, SystemLanguages = ["de"] };
        // The first app must be disposed before the second starts on the same data folder. Since
        // the system language is German, Russian in the second run can come only from the stored
        // choice.
        using (var first = TestApp.AtSettings(options))
        {
            first.Tap("Deutsch");
            first.Tap("Русский");
        }

        using var second = TestApp.AtSettings(options);

        Assert.True(second.Sees("Русский") && second.Sees("Язык"));
    }

    [Fact]
    public void No_page_puts_a_text_under_the_banner()
    {
        using var app = TestApp.Started();
        // Y grows upwards and the banner lies along the top edge, so a text is clear of it when
        // its highest visible point is at or below this height.
        var bannerBottom = app.Runtime.Screen.Size.Y - IAdmobSdk.StandardBannerHeight;

        foreach (var step in new[] { "Continue", "Addon 1", "Get addon", "Install", "Confirm", "Download in app" })
        {
            app.Tap(step);
            var labels = app.Runtime.Scene.Placements.Where(it => it.IsOnScreen && it.SceneObject.Find<Label>() is not null);
            Assert.All(labels, label => Assert.True(label.Bounds.Intersect(label.Clip).Max.Y <= bannerBottom, $"After {step}"));
        }
    }
}

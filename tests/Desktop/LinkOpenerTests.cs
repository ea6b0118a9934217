namespace Tests;

public class LinkOpenerTests
{
    [Theory]
    [InlineData("http://a.example/page", "http://a.example/page")]
    [InlineData("mailto:help@a.example", "mailto:help@a.example")]
    [InlineData(" HTTPS://a.example/$(id); x", "https://a.example/$(id);%20x")]
    public void A_web_or_mail_address_reaches_the_browser_as_one_argument(string link, string opened)
    {
        using var app = new TestApp();

        Ambient.Platform.Links.Open(link);

        app.RunUntil(() => app.OpenedInBrowser.Length > 0);
        Assert.Equal([opened], app.OpenedInBrowser);
    }

    [Fact]
    public void Any_other_link_is_logged_and_starts_nothing()
    {
        // Any attempt to start this browser would show a toast at once.
        using var app = new TestApp(new() { Browser = ["/no/such/browser"] });
        string[] links =
            ["file:///bin/sh", "/bin/sh", @"\\host\run.exe", "javascript:alert(1)", "ssh://a.example", "--help", "a.example", ""];

        Assert.All(links, link =>
        {
            Ambient.Platform.Links.Open(link);
            app.Frame();
            Assert.Contains($"'{link}'", Assert.Single(app.Log.TakeErrors()));
            Assert.Empty(app.Texts);
        });
    }

    [Theory]
    [InlineData("/no/such/browser")]
    [InlineData("/bin/false")]
    public void Without_a_working_browser_a_toast_shows_the_address(string browser)
    {
        using var app = new TestApp(new() { Browser = [browser] });

        Ambient.Platform.Links.Open("https://a.example/page");

        app.RunUntilSeen($"{app.Text("toast.no-browser")}\nhttps://a.example/page");
    }
}

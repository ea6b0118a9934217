using SkiaSharp;

namespace Tests;

public class ImageLoaderFromFileTests
{
    [Fact]
    public void Two_widgets_share_one_file_and_a_later_one_needs_no_request()
    {
        using var app = new TestApp();
        ImageLoaderFromFile[] pictures = [Load(app, "picture.png"), Load(app, "picture.png", left: 100)];

        app.RunUntil(() => pictures.All(picture => IsDrawn(app, picture)));
        Assert.DoesNotContain(pictures, ShowsPlaceholder);
        Assert.Single(app.CachedFiles());

        app.Server.Answer("picture.png", TestServer.Stall(afterBytes: 0));
        var later = Load(app, "picture.png", left: 200);
        app.RunUntil(() => IsDrawn(app, later));
    }

    [Fact]
    public void The_placeholder_stays_until_a_missing_picture_turns_up()
    {
        using var app = new TestApp();
        app.Server.Answer("picture.png", TestServer.HangUp);
        var picture = Load(app, "picture.png");
        app.RunUntil(() => app.Log.Reports.Count > 0);
        app.Frames(4);
        Assert.True(ShowsPlaceholder(picture));

        app.Server.Heal("picture.png");
        app.Wait(seconds: 1);

        app.RunUntil(() => IsDrawn(app, picture));
    }

    [Fact]
    public void A_broken_picture_is_logged_and_keeps_the_placeholder()
    {
        using var app = new TestApp();
        app.Server.Files["broken.png"] = [1, 2, 3];

        var picture = Load(app, "broken.png");

        app.RunUntil(() => app.Log.HasErrors);
        Assert.Single(app.Log.TakeErrors());
        Assert.True(ShowsPlaceholder(picture));
    }

    [Fact]
    public void Destroying_the_widget_ends_its_download_and_leaves_no_file()
    {
        using var app = new TestApp();
        app.Server.Answer("picture.png", TestServer.Stall(afterBytes: 10));
        var picture = Load(app, "picture.png");
        app.RunUntil(() => app.CachedFiles("*.temp").Length > 0);

        picture.SceneObject.Destroy();

        app.RunUntil(() => app.CachedFiles().Length == 0);
        app.Frames(4);
        Assert.True(ShowsPlaceholder(picture));
        Assert.Empty(app.Log.Infos);
    }

    private static ImageLoaderFromFile Load(TestApp app, string key, float left = 0)
    {
        app.Show(Kit.Picture(out var picture).Pin(Vector2.Zero, new(96, 54), new(left, 0)));
        picture.Load(key);
        return picture;
    }

    private static bool IsDrawn(TestApp app, ImageLoaderFromFile picture) =>
        app.PixelAt(picture.SceneObject.WorldRect.Center) == SKColors.Red;

    private static bool ShowsPlaceholder(ImageLoaderFromFile picture) => picture.SceneObject.Children[0].IsActive;
}

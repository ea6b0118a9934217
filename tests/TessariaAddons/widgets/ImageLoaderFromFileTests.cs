/*
 * Checks how ImageLoaderFromFile fetches a picture by key, caches it as a file and draws it in
 * place of a placeholder. Load shows a widget and starts the request, and the tests then run
 * frames until a pixel, a log entry or a cached file shows the outcome. The test server is told to
 * stall, hang up or serve damaged bytes under the same key. Success is judged by a red pixel at
 * the widget's centre, so pictures meant to load must be red there.
 */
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

        // From here on a request would get no bytes, so the third widget can be drawn only from
        // what is already held locally.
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

        // Load is not called again: the loader itself must repeat the request once the server
        // answers.
        app.Server.Heal("picture.png");
        app.Wait(seconds: 1);

        app.RunUntil(() => IsDrawn(app, picture));
    }

    [Theory]
    [InlineData("no picture")]
    [InlineData("a PNG's header")]
    [InlineData("a huge PNG's header")]
    [InlineData("a JPEG's header")]
    public void A_broken_picture_is_logged_and_keeps_the_placeholder(string content)
    {
        using var app = new TestApp();
        // The cut files keep the header that tells their size but lack nearly all pixel data, so
        // they fail later than the three stray bytes, which are no image at all.
        app.Server.Files["broken"] = content switch
        {
            "a PNG's header" => Until(TestCatalogue.Picture, "IDAT"u8, andBytes: 6),
            "a huge PNG's header" => Until(TestCatalogue.Png(5000, 4000, SKColors.Red), "IDAT"u8, andBytes: 6),
            "a JPEG's header" => Until(Landscape.Jpeg(1), [0xFF, 0xDA], andBytes: 14),
            _ => [1, 2, 3],
        };

        var picture = Load(app, "broken");

        app.RunUntil(() => app.Log.HasErrors);
        Assert.Single(app.Log.TakeErrors());
        Assert.True(ShowsPlaceholder(picture));

        // The count starts at the mark itself: six bytes from IDAT are its four letters and two
        // more. The mark must occur, as IndexOf would otherwise give -1 and leave a mere five
        // bytes.
        static byte[] Until(byte[] file, ReadOnlySpan<byte> mark, int andBytes) => file[..(file.AsSpan().IndexOf(mark) + andBytes)];
    }

    [Theory]
    [InlineData(160, 360)]
    [InlineData(640, 90)]
    [InlineData(4000, 6000)]
    public void A_picture_of_any_shape_and_size_is_cropped_around_its_middle_to_fill_the_widget(int width, int height)
    {
        using var app = new TestApp();
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Blue);
        // The largest 16:9 area in the middle: for 160 by 360 it is 160 by 90, from row 135 to
        // 225. The widget has the same shape, so exactly this area should fill it and the blue
        // around it should stay out of sight.
        var middle = SKRectI.Round(SKRect.Create(width, height).AspectFit(new SKSize(16, 9)));
        bitmap.Erase(SKColors.Red, middle);
        // Bitmap rows count downwards, so this is the lowest quarter. It shows up at small y on
        // the screen, where y points up, and would reveal a flipped picture.
        bitmap.Erase(SKColors.Lime, middle with { Top = middle.Bottom - (middle.Height / 4) });
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        app.Server.Files["picture.png"] = png.ToArray();

        var picture = Load(app, "picture.png");

        app.RunUntil(() => IsDrawn(app, picture));
        // The sampled ranges keep clear of the widget's edges and of the border between red and
        // lime at about y = 13.
        Assert.All(Enumerable.Range(2, 92), x => Assert.Equal(SKColors.Red, app.PixelAt(new(x, 27))));
        Assert.All(Enumerable.Range(16, 36), y => Assert.Equal(SKColors.Red, app.PixelAt(new(48, y))));
        Assert.All(Enumerable.Range(2, 9), y => Assert.Equal(SKColors.Lime, app.PixelAt(new(48, y))));
    }

    [Fact]
    public void Destroying_the_widget_ends_its_download_and_leaves_no_file()
    {
        using var app = new TestApp();
        app.Server.Answer("picture.png", TestServer.Stall(afterBytes: 10));
        var picture = Load(app, "picture.png");
        // Waiting for the temporary file makes sure the download is under way when the widget is
        // destroyed.
        app.RunUntil(() => app.CachedFiles("*.temp").Length > 0);

        picture.SceneObject.Destroy();

        app.RunUntil(() => app.CachedFiles().Length == 0);
        app.Frames(4);
        Assert.True(ShowsPlaceholder(picture));
        Assert.Empty(app.Log.Infos);
    }

    private static ImageLoaderFromFile Load(TestApp app, string key, float left = 0)
    {
        // Widgets are 96 wide, so left offsets of 100 and 200 keep them from covering one another.
        app.Show(Kit.Picture(out var picture).Pin(Vector2.Zero, new(96, 54), new(left, 0)));
        picture.Load(key);
        return picture;
    }

    private static bool IsDrawn(TestApp app, ImageLoaderFromFile picture) =>
        app.PixelAt(picture.SceneObject.WorldRect.Center) == SKColors.Red;

    private static bool ShowsPlaceholder(ImageLoaderFromFile picture) => picture.SceneObject.Children[0].IsActive;
}

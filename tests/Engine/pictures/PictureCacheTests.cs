/*
 * Checks that the runtime's picture cache counts bytes at the shown size, keeps to its budget
 * while scrolling, and settles once the visible rows are decoded. Each test writes a red PNG into
 * the app's data folder, turns it into one sprite and shares that sprite among the rows of a
 * scrolling list. Decoding isn't finished when a frame returns, so tests poll with RunUntil before
 * they read bytes or pixels.
 */
using SkiaSharp;

namespace Tests;

public class PictureCacheTests
{
    private const int _side = 100;
    /// <summary>
    /// Four bytes for each pixel of a 100 by 100 row make 40,000 bytes, although the file itself is
    /// 400 by 200.
    /// </summary>
    private const long _pictureBytes = 4 * _side * _side;

    /// <summary>
    /// Y grows upwards and the view is 300 high, so this is the middle of the topmost visible row
    /// whenever the offset is a multiple of 100.
    /// </summary>
    private static readonly Vector2 _firstRow = new(_side / 2, 250);

    [Fact]
    public void Pixels_are_kept_at_the_shown_size_and_go_with_their_image()
    {
        using var app = new TestApp();
        var sprite = LoadRedPicture(app);
        var rows = ShowList(app, sprite, count: 2).Content.Children;
        app.RunUntil(() => app.Runtime.Pictures.Bytes == 2 * _pictureBytes);

        rows[0].Get<Image>().Sprite = null;
        Assert.Equal(_pictureBytes, app.Runtime.Pictures.Bytes);
        // At 100 by 50 the picture needs 20,000 bytes, so the larger decoded version must be gone
        // as well.
        rows[1].High(_side / 2);
        app.RunUntil(() => app.Runtime.Pictures.Bytes == _pictureBytes / 2);
        rows[1].Destroy();
        app.Frame();
        Assert.Equal(0, app.Runtime.Pictures.Bytes);
    }

    [Fact]
    public void A_long_list_stays_within_the_budget_and_decodes_again_what_is_scrolled_back_to()
    {
        using var app = new TestApp();
        var pictures = app.Runtime.Pictures;
        pictures.Budget = 20 * _pictureBytes;
        var view = ShowList(app, LoadRedPicture(app), count: 60);

        // Sixty rows with three in view allow offsets up to 5,700, which is row 57.
        for (var row = 0; row < 58; row++)
        {
            view.Offset = row * _side;
            app.Frame();
            app.RunUntil(() => app.PixelAt(_firstRow) == SKColors.Red);
            Assert.InRange(pictures.Bytes, _pictureBytes, pictures.Budget);
        }

        view.Offset = 0;
        app.Frame();
        // Not being red straight after the jump proves that the first row was dropped and has to
        // be decoded again.
        Assert.NotEqual(SKColors.Red, app.PixelAt(_firstRow));
        app.RunUntil(() => app.PixelAt(_firstRow) == SKColors.Red);
    }

    [Fact]
    public void What_is_on_screen_stays_beyond_the_budget_and_comes_to_rest()
    {
        using var app = new TestApp();
        app.Runtime.Pictures.Budget = 1;
        ShowList(app, LoadRedPicture(app), count: 3);

        app.RunUntil(() => app.Runtime.Pictures.Bytes == 3 * _pictureBytes);

        app.Runtime.Frame(TestApp.FrameSeconds);
        Assert.False(app.Runtime.NeedsRedraw);
    }

    [Fact]
    public void A_file_that_is_spoilt_after_loading_is_logged_once_and_no_longer_loads()
    {
        using var app = new TestApp();
        var sprite = LoadRedPicture(app);
        // The texture has loaded by now, so only the later decode for the row meets the spoilt
        // file.
        File.WriteAllText(PathOfPicture(app), "No picture");
        var row = ShowList(app, sprite, count: 1).Content.Children[0];

        app.RunUntil(() => app.Log.HasErrors);
        // A new size would call for another decode. The single logged error below shows that the
        // failure isn't reported again.
        row.High(_side / 2);
        app.Frame();

        Assert.Throws<InvalidDataException>(() => app.Await(Texture.LoadAsync(PathOfPicture(app))));
        Assert.Contains("not a picture", Assert.Single(app.Log.TakeErrors()));
    }

    private static string PathOfPicture(TestApp app) => Path.Join(app.DataFolder, "red.png");

    private static Sprite LoadRedPicture(TestApp app)
    {
        using var bitmap = new SKBitmap(4 * _side, 2 * _side);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(PathOfPicture(app), png.ToArray());
        return Texture2DConverterToSprite.Convert(app.Await(Texture.LoadAsync(PathOfPicture(app))));
    }

    private static ScrollView ShowList(TestApp app, Sprite sprite, int count)
    {
        var view = new ScrollView(Axis.Vertical);
        var content = new SceneObject("Content").With(new Stack(Axis.Vertical))
            .Holding(Enumerable.Range(0, count).Select(_ => new SceneObject("Row").High(_side).With(new Image { Sprite = sprite })));
        app.Show(view.Around(content).Pin(Vector2.Zero, new(_side, 3 * _side)));
        return view;
    }
}

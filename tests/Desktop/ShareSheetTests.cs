namespace Tests;

public class ShareSheetTests
{
    private const string _text = "Look at <b>this</b>";

    [Fact]
    public void Copying_puts_the_text_on_the_clipboard_and_says_so()
    {
        using var app = new TestApp();
        Ambient.Platform.ShareSheet.Share(_text);

        app.Tap(_text);
        app.Tap("Copy");

        Assert.Equal(_text, app.Clipboard);
        Assert.Equal([app.Text("share.copied")], app.Texts);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Language")]
    [InlineData(null)]
    public void Its_button_a_click_beside_it_or_the_back_key_closes_the_sheet_and_does_no_more(string? tapped)
    {
        using var app = TestApp.AtSettings();
        app.Tap("Share");
        Assert.True(app.Sees("Copy"));

        if (tapped is null)
        {
            app.PressBack();
        }
        else
        {
            app.Tap(tapped);
        }

        Assert.False(app.Sees("Copy") || app.Sees(app.Text("exit.question")));
        Assert.Null(app.Clipboard);
    }
}

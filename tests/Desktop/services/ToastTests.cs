using Scripts.UI.NativeMessageBoxScripts;

namespace Tests;

public class ToastTests
{
    [Fact]
    public void A_toast_is_logged_shows_in_front_replaces_the_last_and_goes_after_its_own_time()
    {
        using var app = new TestApp();
        NativeMessageBoxWrapper.Show("First");
        app.Wait(3);

        NativeMessageBoxWrapper.Show("Second");
        app.Show(Kit.Literal("Page", Theme.Body));
        app.Wait(3);
        Assert.Equal(["Page", "Second"], app.Texts);

        app.Wait(1);
        Assert.Equal(["Page"], app.Texts);
        Assert.Equal(["First", "Second"], app.Log.Infos);
    }
}

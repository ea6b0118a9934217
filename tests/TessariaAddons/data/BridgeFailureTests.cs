/*
 * Checks what a failed first use of the Java bridge leaves behind once a working bridge is back.
 * The bridge is swapped through Ambient, and the order matters: each wrapper has to meet the
 * failing one first.
 */
using Scripts.UI.NativeMessageBoxScripts;

namespace Tests;

public class BridgeFailureTests
{
    [Fact]
    public void After_a_failed_first_use_only_the_opener_tries_again()
    {
        using var app = new TestApp();
        var path = Path.Join(app.DataFolder, "pack.zip");
        File.WriteAllText(path, "");
        var platform = Ambient.Platform;
        // Kept as delegates so that exactly the same calls run under both bridges.
        Action[] keepTheFailure = [() => NativeMessageBoxWrapper.Show("Hello"), () => NativeFileLoader.Load(app.Server.Address + "/v1/a")];

        Ambient.Set(platform with { Java = new UnsupportedBridge() }, Ambient.Settings);
        Assert.Equal(AddonOpenResult.NotSuported, AddonOpener.OpenAddon(path));
        Assert.All(keepTheFailure, use => Assert.Throws<NotSupportedException>(use));

        Ambient.Set(platform, Ambient.Settings);
        Assert.Equal(AddonOpenResult.Success, AddonOpener.OpenAddon(path));
        // The bridge works by now, yet these two still throw: their first failure lasts, while the
        // opener has just succeeded.
        Assert.All(keepTheFailure, use => Assert.Throws<NotSupportedException>(use));
        app.RunUntil(() => app.HandedToGame.Length > 0);
        Assert.Empty(app.Log.Infos);
    }

    private sealed class UnsupportedBridge : IJavaBridge
    {
        public IJavaHandle FindClass(string className) => throw new NotSupportedException();

        public IJavaHandle NewObject(string className, params object[] arguments) => throw new NotSupportedException();
    }
}

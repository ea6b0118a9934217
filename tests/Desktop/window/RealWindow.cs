using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Tests;

/// <summary>
/// The built executable in a real window, driven with real mouse and key events. A windowless twin takes the same
/// steps: it tells where things are, and each step waits until the window shows exactly the twin's picture.
/// </summary>
internal sealed class RealWindow : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly TempFolder _folder = new();
    private readonly ConcurrentQueue<string> _log = new();
    private readonly TestApp _twin;
    private readonly string _window;
    private readonly (int X, int Y) _corner;

    /// <param name="server">Null for the app's own sample catalogue.</param>
    public RealWindow(TestApp twin, string dataFolder, string? server = null)
    {
        _twin = twin;
        var settings = new
        {
            StartUpDelaySeconds = 0,
            HostGame = new[] { "/bin/sh", "-c", "cp \"$1\" \"$0.part\" && mv \"$0.part\" \"$0\"", FileGivenToGame },
            DownloadsFolder = _folder["Downloads"],
            Server = server ?? "",

            // The twin's clock stands still, so the real one must not outlast the cool-down.
            Ads = new { AdCoolDown = 3600 },
        };
        File.WriteAllText(_folder["settings.json"], JsonSerializer.Serialize(settings));
        App = _display.Start(VirtualDisplay.AppPath, "--data-dir", dataFolder, "--settings", _folder["settings.json"]);
        App.ErrorDataReceived += (_, line) => _log.Enqueue(line.Data ?? "");
        App.BeginErrorReadLine();

        var found = "";
        twin.RunUntil(() => App.HasExited || (found = XDoTool("search", "--onlyvisible", "--name", "^Tessaria Addons$")).Length > 0);
        Assert.False(App.HasExited, string.Join('\n', _log));
        _window = found;
        _corner = ((VirtualDisplay.Width - Size.X) / 2, (VirtualDisplay.Height - Size.Y) / 2);
        XDoTool("windowmove", _window, $"{_corner.X}", $"{_corner.Y}", "windowfocus", _window);
    }

    public Process App { get; }

    public string FileGivenToGame => _folder["given-to-game"];

    public IEnumerable<string> Log => _log.Where(line => line.Length > 0);

    private (int X, int Y) Size => ToPixels(AppScene.Screen.Size);

    public void Tap(string text)
    {
        _twin.Locate(text);
        WaitForSamePicture();
        var point = _twin.Locate(text);
        ClickAt(point, button: "1");
        _twin.Click(point);
    }

    /// <summary>One notch.</summary>
    public void WheelDown()
    {
        WaitForSamePicture();
        ClickAt(AppScene.Screen.Bounds.Center, button: "5");
        _twin.Wheel(1);
    }

    /// <summary>The pointer is put aside first, or it would come to lie over something else than in the twin.</summary>
    public void Resize(float pixelsPerUnit)
    {
        XDoTool("mousemove", "0", "0");
        _twin.Runtime.Input.LeaveScreen();
        WaitForSamePicture();
        _twin.Resize(pixelsPerUnit);
        XDoTool("windowsize", _window, $"{Size.X}", $"{Size.Y}");
    }

    public void Close()
    {
        WaitForSamePicture();
        WindowManager.AskToClose(_display.Name, nint.Parse(_window, CultureInfo.InvariantCulture));
    }

    /// <param name="action">Arguments for xdotool that make the back key.</param>
    public void GoBack(params string[] action)
    {
        WaitForSamePicture();
        XDoTool(action);
        _twin.PressBack();
    }

    public void WaitForSamePicture()
    {
        _twin.FinishTransitions();
        _twin.RunUntil(() => Enumerable.Range(0, Size.Y).All(IsRowTheSame));
    }

    public int WaitForExit()
    {
        _twin.RunUntil(() => App.HasExited);
        App.WaitForExit();
        return App.ExitCode;
    }

    public void Dispose()
    {
        App.Kill();
        App.WaitForExit();
        App.Dispose();
        _display.Dispose();
        _folder.Dispose();
    }

    private (int X, int Y) ToPixels(Vector2 point) => ((int)(point.X * _twin.PixelsPerUnit), (int)(point.Y * _twin.PixelsPerUnit));

    private void ClickAt(Vector2 point, string button)
    {
        var (x, y) = ToPixels(point);
        XDoTool("mousemove", "--window", _window, $"{x}", $"{Size.Y - y}", "click", button);
    }

    // But for the position bar at the right edge: how far ahead a list has paged depends on timing.
    private bool IsRowTheSame(int y) => _display.ReadRow(_corner.X, _corner.Y + y, Size.X - 8).SequenceEqual(
        Enumerable.Range(0, Size.X - 8).Select(x => (int)((uint)_twin.PixelAt(new Vector2(x, Size.Y - 1 - y)) & 0xFFFFFF)));

    private string XDoTool(params string[] arguments)
    {
        using var tool = _display.Start("xdotool", arguments);
        var output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return output;
    }
}

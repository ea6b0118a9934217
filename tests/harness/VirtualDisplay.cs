using System.Buffers.Binary;
using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Tests;

/// <summary>An X server of our own, whose pixels can be read. A real display's pointer and focus are left alone.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 800;
    public const int Height = 1000;

    private readonly TempFolder _folder = new();
    private readonly Process _server;
    private readonly SafeFileHandle _screen;
    private readonly int _firstPixel;

    public VirtualDisplay()
    {
        string[] arguments = [.. $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nocursor -noreset -fbdir".Split(' '), _folder.Path];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
        _server.BeginErrorReadLine();

        // An XWD file: a header, a colour map, then the pixels.
        _screen = File.OpenHandle(_folder["Xvfb_screen0"], share: FileShare.ReadWrite);
        var header = new byte[80];
        RandomAccess.Read(_screen, header, 0);
        _firstPixel = BinaryPrimitives.ReadInt32BigEndian(header) + (12 * BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(76)));
    }

    /// <summary>The built app, which the scripts put in place.</summary>
    public static string AppPath
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder.Name != "artifacts")
            {
                folder = folder.Parent!;
            }

            return Path.Join(folder.FullName, "app", "tessaria-addons");
        }
    }

    public string Name { get; }

    /// <summary>Starts a program on this display, in English, with its output redirected.</summary>
    public Process Start(string program, params IEnumerable<string> arguments) => Process.Start(
        new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name, ["WAYLAND_DISPLAY"] = null, ["LANG"] = "en_US.UTF-8", ["LANGUAGE"] = null },
        })!;

    /// <summary>A run of pixels as 0xRRGGBB.</summary>
    public int[] ReadRow(int x, int y, int count)
    {
        var bytes = new byte[4 * count];
        RandomAccess.Read(_screen, bytes, _firstPixel + (4L * ((y * Width) + x)));
        return [.. Enumerable.Range(0, count).Select(i => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4 * i)) & 0xFFFFFF)];
    }

    public void Dispose()
    {
        // Asked, not killed, so that it removes its socket.
        _screen.Dispose();
        Process.Start("/bin/sh", ["-c", $"kill {_server.Id}"]).Dispose();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}

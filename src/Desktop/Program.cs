/*
 * Parses the command line, opens the window and runs the app until it ends or a signal stops it.
 * Usage and display errors become a message and an exit code; other exceptions pass through.
 */
using System.Runtime.InteropServices;
using SampleCatalogue;

namespace Desktop;

public static class Program
{
    private const int _failureCode = 1;
    private const int _usageCode = 2;

    public static int Main(string[] args)
    {
        try
        {
            // Parse may give null, and then the program ends with code 0 without opening a window.
            if (CommandLine.Parse(args, Console.Out) is { } options)
            {
                Run(options);
            }

            return 0;
        }
        catch (Exception exception) when (exception is UsageException or NoDisplayException)
        {
            Console.Error.WriteLine($"tessaria-addons: {exception.Message}");
            return exception is UsageException ? _usageCode : _failureCode;
        }
    }

    private static void Run(Options options)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);

        // The sample server comes up on another thread while this one opens the window.
        var starting = new Lazy<SampleServer?>(() => options.Settings.Server.Length == 0 ? new SampleServer() : null);
        _ = Task.Run(() => starting.Value);
        using var window = WindowedApp.OpenWindow();
        // Waits for the same instance the task is making, as Lazy creates only one. It is null
        // when the settings name a server.
        using var sampleServer = starting.Value;
        var settings = options.Settings with { Server = sampleServer?.Address ?? options.Settings.Server };
        using var app = new WindowedApp(window, options.DataFolder, settings);
        app.Run(stop.Token);
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Keeps the signal from ending the process at once, so Run can return and dispose the
            // app, server and window.
            context.Cancel = true;
            stop.Cancel();
        });
}

/*
 * Runs the floor, the app and the scenarios as child processes on a virtual display and judges
 * their figures against fixed limits. Print calls the chosen measures one after the other, and
 * each writes its own table rows. Most go through Play, which gives the scenario a new data
 * folder, and Figures, which turns the child's output into a dictionary. Start instead watches the
 * display's pixels from outside, and Download also times curl.
 */
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Tests;

namespace Benchmarks;

/// <summary>Takes every measure and prints it beside its goal, as a Markdown table.</summary>
internal sealed class Report : IDisposable
{
    private const int _repeats = 5;

    private readonly VirtualDisplay _display = new();
    private readonly TempFolder _pictures = new();

    public Report()
    {
        for (var seed = 0; seed < 4; seed++)
        {
            File.WriteAllBytes(_pictures[$"{seed}.jpg"], Landscape.Jpeg(seed));
        }
    }

    /// <summary>
    /// The path of this very program, started again with the arguments that select the floor or a
    /// scenario.
    /// </summary>
    private static string Self => Environment.ProcessPath!;

    /// <param name="only">The names of the measures to take, or none for all.</param>
    public void Print(string[] only)
    {
        Console.WriteLine("| Measure | Measured | Must reach | |\n|---|---|---|---|");
        // The method names double as the names accepted on the command line, so renaming a method
        // changes how it is called.
        Action[] measures = [Start, Scroll, Rounds, HugePictures, FirstCards, Download];
        foreach (var measure in measures.Where(it => only.Length == 0 || only.Contains(it.Method.Name, StringComparer.OrdinalIgnoreCase)))
        {
            measure();
        }
    }

    public void Dispose()
    {
        _display.Dispose();
        _pictures.Dispose();
    }

    private static void Row(string measure, string measured, string goal, bool isReached) =>
        Console.WriteLine($"| {measure} | {measured} | {goal} | {(isReached ? "reached" : "**missed**")} |");

    /// <summary>
    /// The verdict compares the unrounded times: against 2 ms with a limit of 3, up to 6 ms is
    /// reached, whatever the printed ratio rounds to.
    /// </summary>
    private static void Ratio(string measure, double milliseconds, double against, string againstName, double limit) => Row(
        measure,
        $"{milliseconds:G3} ms, {milliseconds / against:F2} × {againstName} ({against:G3} ms)",
        $"≤ {limit} ×",
        milliseconds <= limit * against);

    /// <summary>
    /// With five values Percentile picks index 5 * 50 / 100 = 2 of the sorted list, the true
    /// middle.
    /// </summary>
    private static double Median(Func<double> measure) => Enumerable.Range(0, _repeats).Select(_ => measure()).Percentile(50);

    private static TempFolder NewDataFolder()
    {
        var folder = new TempFolder();
        File.WriteAllText(folder["consent"], "accepted");
        return folder;
    }

    private void Start()
    {
        // One folder serves all of the app's starts here, so later ones meet what earlier ones
        // left in it.
        using var data = NewDataFolder();
        var floor = Median(() => TimeToFirstPicture(Self, "floor", _pictures.Path));
        var app = Median(() => TimeToFirstPicture(VirtualDisplay.AppPath, "--data-dir", data.Path));
        Ratio("Process start to the first drawn start-up page", app, floor, "the floor", 2);
    }

    private void Scroll()
    {
        // As many pictures as addons, so number % pictures differs for each and no card can reuse
        // another's picture.
        using var server = new BenchServer(Scenarios.LongList, pictures: Scenarios.LongList);
        var floors = Enumerable.Range(0, 3).Select(_ => Figures("floor", _pictures.Path));
        // Takes the whole run with the middle median, so that the median, 99th percentile and CPU
        // share used below belong to the same run.
        var floor = floors.OrderBy(run => run["median"]).ElementAt(1);
        var app = Play("scroll", server);
        Ratio("Median frame while scrolling", app["median20"], floor["median"], "the floor", 3);
        Ratio("99th-percentile frame while cards and pictures arrive", app["p99"], floor["median"], "the floor's median", 12);
        Console.WriteLine($"| The floor's own 99th percentile, for comparison | {floor["p99"]:G3} ms | | |");
        Ratio("Median frame with 2,000 cards made", app["median2000"], app["median20"], "that with 20", 1.5);
        Row("Peak memory after scrolling through 2,000 cards", $"{app["peak"]:F0} MB", "≤ 250 MB", app["peak"] <= 250);
        Rest("CPU at rest, on a long list", "middle");
        Rest("The same at its end, where each frame asks the catalogue for more", "end");

        // The place is the prefix under which the scenario reports, as in "middle-cpu". A single
        // redrawn frame is enough to miss the goal.
        void Rest(string measure, string place) => Row(
            measure,
            $"{app[$"{place}-cpu"]:F2} % of a core, {app[$"{place}-redrawn"]} frames redrawn",
            $"≤ the scrolling floor's {floor["cpu"]:F2} %, none",
            app[$"{place}-cpu"] <= floor["cpu"] && app[$"{place}-redrawn"] == 0);
    }

    private void Rounds()
    {
        using var server = new BenchServer(100, pictures: 20);
        var app = Play("rounds", server);
        // The difference counts in both directions, so memory that shrinks by more than 5 MB
        // misses the goal too.
        Row(
            "Managed memory after 200 more rounds of an addon's pages",
            $"{app["after220"]:F1} MB, from {app["after20"]:F1} MB",
            "within 5 MB",
            Math.Abs(app["after220"] - app["after20"]) <= 5);
    }

    private void HugePictures()
    {
        // The addons use pictures 1 to 5 and the category uses 0, which makes six keys. At four
        // bytes a pixel, one such picture decoded whole takes 8000 × 8000 × 4 = 256 MB, so two at
        // once would break the limit.
        using var server = new BenchServer(5, pictures: 6, picture: TestCatalogue.Png(8000, 8000, SKColors.Red));
        var peak = Play("huge-pictures", server)["peak"];
        Row("Peak memory with 8000 × 8000 PNGs on five cards and a tab", $"{peak:F0} MB", "< 400 MB", peak < 400);
    }

    private void FirstCards()
    {
        using BenchServer small = new(100, pictures: 20, categories: 5), large = new(100_000, pictures: 20, categories: 5);
        // Both servers stay up for the whole comparison. The large catalogue is timed first, then
        // the small one.
        Ratio("Catalogue's arrival to its last category's first cards, 100,000 addons", Time(large), Time(small), "that of 100", 1.5);

        double Time(BenchServer server) => Median(() => Play("first-cards", server)["time"]);
    }

    private void Download()
    {
        using var server = new BenchServer(100, pictures: 20);
        // Curl and the app take turns, so a slow spell of the machine touches both. ToList is
        // needed because the runs are read several times below, and each reading would otherwise
        // download everything again.
        var runs = Enumerable.Range(0, _repeats).Select(_ => (Curl: CurlSeconds(server), App: Play("download", server))).ToList();
        // Megabytes over the median seconds: 1000 MB in 2 s give 500 MB/s.
        var curl = BenchServer.BigFileMegabytes / runs.Select(run => run.Curl).Percentile(50);
        var app = BenchServer.BigFileMegabytes / runs.Select(run => run.App["seconds"]).Percentile(50);
        // Speed is judged by the median, but memory and frame length by the worst of the runs.
        var (growth, longest) = (runs.Max(run => run.App["growth"]), runs.Max(run => run.App["longest"]));
        Row(
            "1 GB addon from loopback",
            $"{app:F0} MB/s, {app / curl:F2} × curl and sync ({curl:F0} MB/s); memory +{growth:F0} MB; longest frame {longest:F0} ms",
            "≥ 0.8 ×; < 30 MB; frames keep coming",
            app >= 0.8 * curl && growth < 30 && longest < 100);
    }

    private double CurlSeconds(BenchServer server)
    {
        using var folder = new TempFolder();
        var start = Stopwatch.GetTimestamp();
        // The sync makes curl's time include writing the file out to disk. The shell receives the
        // two paths as $0 and $1, so they need no quoting of their own.
        using var curl = _display.Start(
            "/bin/sh", "-c", "curl -sS -o \"$0\" \"$1\" && sync \"$0\"", folder["file"], $"{server.Address}/v1/{BenchServer.BigFileKey}");
        curl.WaitForExit();
        return curl.ExitCode == 0
            ? Stopwatch.GetElapsedTime(start).TotalSeconds
            : throw new InvalidOperationException(curl.StandardError.ReadToEnd());
    }

    // Seen from outside, on the display's own pixels: a row through the content has more than one colour.
    private double TimeToFirstPicture(string program, params string[] arguments)
    {
        var start = Stopwatch.GetTimestamp();
        using var process = _display.Start(program, arguments);
        while (!IsDrawn())
        {
            // A program that ends before drawing would leave this loop waiting forever, so its
            // error output is thrown instead.
            Thread.Sleep(process.HasExited ? throw new InvalidOperationException(process.StandardError.ReadToEnd()) : 1);
        }

        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        process.Kill();
        process.WaitForExit();
        // The killed window's pixels must be gone before the next start, or that one would count
        // as drawn at once.
        SpinWait.SpinUntil(() => !IsDrawn());
        return time;

        bool IsDrawn() => _display.ReadRow((VirtualDisplay.Width / 2) - 210, 330, 420).Distinct().Count() > 1;
    }

    private Dictionary<string, double> Play(string scenario, BenchServer server)
    {
        using var data = NewDataFolder();
        return Figures("app", scenario, server.Address, data.Path);
    }

    /// <summary>
    /// Expects one "name value" pair on each line, as Pacer.Tell writes them. A name told twice
    /// makes ToDictionary throw.
    /// </summary>
    private Dictionary<string, double> Figures(params string[] arguments)
    {
        using var process = _display.Start(Self, arguments);
        // Error output is drained while standard output is being read; otherwise a child with a
        // full error pipe would block, and this process with it.
        process.ErrorDataReceived += (_, line) => Console.Error.Write(line.Data is null ? "" : line.Data + "\n");
        process.BeginErrorReadLine();
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return lines.Select(line => line.Split(' ')).ToDictionary(it => it[0], it => double.Parse(it[1], CultureInfo.InvariantCulture));
    }
}

/*
 * Plays one scenario in the app through a Player and writes named figures to standard output,
 * where the report looks them up by the same names. Run opens the player, picks the scenario and
 * closes the app afterwards. The scenarios first get past the start page, then drive the app frame
 * by frame, since nothing in it advances between calls to Frame. Waits have no time limit, so a
 * text or card that never appears keeps the process running.
 */
using System.Diagnostics;

namespace Benchmarks;

internal static class Scenarios
{
    /// <summary>
    /// Both the size of the report's catalogue and the number of cards to scroll through; with
    /// fewer addons than this the scrolling could not finish.
    /// </summary>
    public const int LongList = 2000;

    private const double _megabyte = 1e6;

    /// <summary>
    /// The highest value since the process started, so it includes memory that has been given back.
    /// </summary>
    private static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / _megabyte;

    public static void Run(string scenario, string server, string dataFolder)
    {
        using var player = new Player(server, dataFolder);
        Action<Player> run = scenario switch
        {
            "scroll" => Scroll,
            "rounds" => OpenAndClose,
            "first-cards" => FirstCards,
            "huge-pictures" => HugePictures,
            _ => Download,
        };
        run(player);
    }

    private static void Scroll(Player player)
    {
        player.EnterMenu();
        var list = player.All<AddonsScrollRect>().Single();
        player.Runtime.Input.MovePointer(player.Runtime.Screen.Bounds.Center);

        var arriving = ScrollUntil(20);
        Pacer.Tell("median20", ScrollBackAndForth());
        arriving.AddRange(ScrollUntil(LongList));
        // Only frames of the two forward flings count here, not those of scrolling back and forth.
        Pacer.Tell("p99", arriving.Percentile(99));
        Pacer.Tell("median2000", ScrollBackAndForth());
        Pacer.Tell("peak", PeakMegabytes);

        Rest("middle", list.ScrollRect.MaxOffset / 2);
        Rest("end", list.ScrollRect.MaxOffset);

        void Rest(string place, float offset)
        {
            list.ScrollRect.Offset = offset;
            // Three seconds at 60 Hz let the jump settle before ten seconds are measured.
            player.Frames(180);
            var drawnBefore = player.FramesDrawn;
            Pacer.Tell($"{place}-cpu", Pacer.CpuDuring(() => player.Frames(600)));
            Pacer.Tell($"{place}-redrawn", player.FramesDrawn - drawnBefore);
        }

        // A fast fling, yet slow enough that each picture arrives and is decoded while its card is near.
        List<double> ScrollUntil(int cards)
        {
            var times = new List<double>();
            while (list.UsedCardsCount < cards)
            {
                times.Add(Step(80));
            }

            return times;
        }

        double ScrollBackAndForth()
        {
            // Starts 800 back, goes 360 × 8 = 2880 further back and returns, so it stays among
            // cards already made. The first 120 frames are left out of the median.
            list.ScrollRect.Offset -= 800;
            // ToList makes all 720 steps run, because Skip on a lazy range may pass over the first
            // 120 without calling Step.
            return Enumerable.Range(0, 720).Select(frame => Step(frame < 360 ? -8 : 8)).ToList().Skip(120).Percentile(50);
        }

        double Step(float distance)
        {
            list.ScrollRect.Offset += distance;
            return player.Frame();
        }
    }

    private static void OpenAndClose(Player player)
    {
        player.IsHurrying = true;
        player.EnterMenu();
        // The first 20 rounds fill caches and pools, so the second figure shows only what 200
        // further rounds leave behind.
        Pacer.Tell("after20", After(rounds: 20));
        Pacer.Tell("after220", After(rounds: 200));

        double After(int rounds)
        {
            for (var i = 0; i < rounds; i++)
            {
                player.Tap("Addon 1", "Get addon", "Install", "Confirm", "More addons");
            }

            return GC.GetTotalMemory(forceFullCollection: true) / _megabyte;
        }
    }

    // In hurried frames, so that the time is that of the work and not of the refresh. The interstitial lies over the
    // menu meanwhile, so the tab is switched without a click, and cards count once they have their names.
    private static void FirstCards(Player player)
    {
        player.IsHurrying = true;
        var catalogue = Path.Join(FillFilePathes.PathToDownloadedFiles, FillFileNames.ObjectsListDataBaseFileName);
        // The clock starts when the catalogue file appears, which leaves its download out of the
        // time.
        player.RunUntil(() => File.Exists(catalogue));
        var start = Stopwatch.GetTimestamp();
        player.Click("Continue");
        player.RunUntil(() => player.All<CategoryToggle>().Any());
        var tab = player.All<CategoryToggle>().Last();
        tab.IsOn = true;
        // Each category has its own list view, so the cards are counted only under the one that
        // belongs to the chosen tab.
        var list = player.All<AddonsListSubPageView>().Single(view => view.ViewModel.CategoryId == tab.CategoryId).SceneObject;
        player.RunUntil(() => list.Subtree().Count(IsAddonName) >= 3);
        Pacer.Tell("time", Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        static bool IsAddonName(SceneObject node) => node.Find<Label>()?.Text.StartsWith("Addon ", StringComparison.Ordinal) == true;
    }

    private static void HugePictures(Player player)
    {
        player.EnterMenu();
        // Ten seconds at 60 Hz for the pictures to arrive and be decoded.
        player.Frames(600);
        Pacer.Tell("peak", PeakMegabytes);
    }

    private static void Download(Player player)
    {
        player.EnterMenu();
        player.Tap("Addon 1", "Get addon", "Install", "Confirm");
        // Sampled after the menus, so growth covers the download alone.
        var (before, peak, longest) = (Environment.WorkingSet, 0L, 0d);
        var start = Stopwatch.GetTimestamp();
        player.Click("Download in app");
        while (player.Find("Download complete") is null)
        {
            // Needs unhurried frames, since Frame returns 0 when hurrying. The value is the work's
            // time, without the wait that fills up the frame.
            longest = Math.Max(longest, player.Frame());
            peak = Math.Max(peak, Environment.WorkingSet);
        }

        Pacer.Tell("seconds", Stopwatch.GetElapsedTime(start).TotalSeconds);
        Pacer.Tell("growth", (peak - before) / _megabyte);
        Pacer.Tell("longest", longest);
    }
}

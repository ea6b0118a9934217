using System.Diagnostics;

namespace Benchmarks;

/// <summary>Runs frames at 60 Hz and times them. The floor and the app share it, so both meet equally cold caches.</summary>
internal static class Pacer
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>Gives the milliseconds that the work took.</summary>
    public static double Frame(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        var took = Stopwatch.GetElapsedTime(start);
        SDL.SDL3.SDL_DelayNS((ulong)Math.Max(0, (FrameSeconds * 1e9) - took.TotalNanoseconds));
        return took.TotalMilliseconds;
    }

    /// <summary>The share of one core, in percent, that the whole process uses meanwhile.</summary>
    public static double CpuDuring(Action work)
    {
        var (start, cpu) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        work();
        return 100 * (Environment.CpuUsage.TotalTime - cpu) / Stopwatch.GetElapsedTime(start);
    }

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
    }

    /// <summary>Hands a figure to the process that prints the table.</summary>
    public static void Tell(string name, double value) => Console.WriteLine($"{name} {value}");
}

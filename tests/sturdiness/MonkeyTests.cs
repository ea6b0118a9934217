/*
 * Spends a budget of random actions over successive runs of the app, and fails unless one given
 * view was opened, so a walk that never gets there can't pass.
 */
using Xunit.Abstractions;

namespace Tests;

public class MonkeyTests(ITestOutputHelper output)
{
    private const int _longestRun = 800;

    /// <summary>MONKEY_ACTIONS and MONKEY_SEED make it a long or another walk.</summary>
    [Fact]
    public void Random_use_with_a_failing_server_breaks_nothing()
    {
        var random = new Random(Setting("MONKEY_SEED", 1));
        var visited = new HashSet<string>();
        var runs = 0;
        for (var left = Setting("MONKEY_ACTIONS", 3000); left > 0; runs++)
        {
            using var monkey = new Monkey(random);
            // Draws 0 to 799: a run of 500 takes 3000 left down to 2500, and one of 0 goes
            // straight to leaving.
            for (var length = random.Next(_longestRun); length > 0 && left > 0 && !monkey.HasQuit; length--, left--)
            {
                monkey.Act();
            }

            monkey.Leave();
            visited.UnionWith(monkey.Visited.Select(type => type.Name));
        }

        output.WriteLine($"{runs} runs of the app; {visited.Count} kinds of view: {string.Join(", ", visited)}");
        Assert.Contains(nameof(SelectedAddonSubPageView), visited);
    }

    /// <summary>
    /// Unset or non-numeric text gives the fallback, but 0 is taken as it is.
    /// </summary>
    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out var value) ? value : fallback;
}

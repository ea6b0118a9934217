/*
 * Checks how awaits, delays and tweens run on the frames that a test hands out. TestApp is created
 * first in each test, and time moves on by the frames the test runs, so results can be compared
 * exactly. Time.Scale set to zero separates what follows game time from what merely needs a frame.
 */
namespace Tests;

public class TimeTests
{
    [Fact]
    public void A_polling_loop_takes_one_turn_a_frame_even_at_time_scale_zero()
    {
        using var app = new TestApp();
        app.Runtime.Time.Scale = 0;
        var turns = 0;

        // Runs at once up to its first yield, with turns still 0. Each frame resumes it once, so
        // three frames give 3, and Await below sees it through to 5.
        var polling = Poll();
        app.Frames(3);

        Assert.Equal(3, turns);
        app.Await(polling);

        async Task Poll()
        {
            for (; turns < 5; turns++)
            {
                await Task.Yield();
            }
        }
    }

    [Fact]
    public void An_await_resumes_on_the_main_thread_and_a_forgotten_failure_is_logged()
    {
        using var app = new TestApp();
        var worker = new TaskCompletionSource();

        Work().Forget();
        // Completes the task on a pool thread, yet the message must carry the id of the test's own
        // thread.
        Task.Run(worker.SetResult).Forget();

        app.RunUntil(() => app.Log.HasErrors);
        Assert.Equal([$"On {Environment.CurrentManagedThreadId}"], app.Log.TakeErrors());

        async Task Work()
        {
            await worker.Task;
            throw new InvalidOperationException($"On {Environment.CurrentManagedThreadId}");
        }
    }

    [Fact]
    public void Time_scale_zero_stops_delays_and_tweens_but_inactivity_does_not()
    {
        using var app = new TestApp();
        app.Show(new SceneObject("Off").With(new Image { FillAmount = 0 }, out var image).Inactive());
        var delay = GameTime.Delay(1000);
        Tween.Fill(image, 1, seconds: 1).Play();

        app.Frame(0.5f);
        app.Runtime.Time.Scale = 0;
        // Ten seconds at scale zero add nothing to the first half second; the half second after
        // them completes both.
        app.Frame(10);
        Assert.Equal((0.5f, false), (image.FillAmount, delay.IsCompleted));

        app.Runtime.Time.Scale = 1;
        app.Frame(0.5f);
        Assert.Equal((1, true), (image.FillAmount, delay.IsCompleted));
    }

    [Fact]
    public void A_cancelled_delay_ends_without_waiting_for_its_time()
    {
        using var app = new TestApp();
        using var cancel = new CancellationTokenSource();
        app.Runtime.Time.Scale = 0;
        var delay = GameTime.Delay(1000, cancel.Token);

        cancel.Cancel();

        // ThrowsAny also accepts derived types such as TaskCanceledException, which Throws would
        // refuse.
        Assert.ThrowsAny<OperationCanceledException>(() => app.Await(delay));
    }

    [Fact]
    public void A_tween_of_no_length_completes_once_and_a_killed_one_never_calls_back()
    {
        using var app = new TestApp();
        var group = new Group();
        var completed = new List<string>();
        Tween.Fade(group, 0, seconds: 0).OnComplete(() => completed.Add("empty")).Play();
        Tween? victim = null;
        // Both pauses end in the same two-second frame. This one was started first and kills the
        // other before that can complete. The lambda reads victim when it runs, by which time it
        // is assigned.
        Tween.Pause(1).OnComplete(() => victim!.Kill()).Play();
        victim = Tween.Pause(1).OnComplete(() => completed.Add("killed")).Play();

        app.Frame(seconds: 0);
        Assert.Equal(0, group.Opacity);
        app.Frame(seconds: 2);
        app.Frame();

        Assert.Equal(["empty"], completed);
    }
}

/*
 * Checks the file client's redirects, proxy use and time limits against a local server. A worker
 * does the transfer while the test waits in real time with WaitUntil, but the limits run on a fake
 * clock that moves when a test advances it. Each test must create its runtime before calling Get,
 * which goes through Runtime.Current. Outcome waits for the request to end and returns its code
 * and error, with code 0 for a timeout.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

namespace Tests;

public sealed class HttpFileClientTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly TestServer _server = new() { Files = { ["file"] = [1, 2, 3, 4] } };
    private readonly WatchedClock _clock = new();

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_redirect_is_followed()
    {
        using var runtime = NewRuntime();
        // The location has no host, so it must be resolved against the address of the request.
        _server.Answer("moved", TestServer.Status(302, "Location: /v1/file\r\n"));

        using var request = Get($"{_server.Address}/v1/moved");

        Assert.Equal((200, null), Outcome(request));
        Assert.Equal([1, 2, 3, 4], File.ReadAllBytes(_folder["file"]));
    }

    [Fact]
    public void A_server_on_this_machine_is_reached_past_the_proxy()
    {
        using var runtime = NewRuntime();
        var usual = HttpClient.DefaultProxy;
        // This setting belongs to the whole process, hence the finally. The proxy refuses
        // connections, so a 200 proves that it was bypassed.
        HttpClient.DefaultProxy = new WebProxy(TestServer.Refusing);
        try
        {
            using var request = Get($"{_server.Address}/v1/file");

            Assert.Equal((200, null), Outcome(request));
        }
        finally
        {
            HttpClient.DefaultProxy = usual;
        }
    }

    [Fact]
    public void A_connection_that_is_not_made_in_15_seconds_times_out()
    {
        using var runtime = NewRuntime();

        // Once its queue is full, a listener leaves further callers unanswered.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start(backlog: 0);
        using var first = new TcpClient();
        first.Connect((IPEndPoint)listener.LocalEndpoint);
        // The first caller must be in the queue before the request starts, or the request could
        // take its place and connect.
        WaitUntil(listener.Pending);
        using var request = Get($"http://{listener.LocalEndpoint}/v1/file");
        // Advancing the clock fires the timers that exist by then. If it moved before the worker
        // had set this one, the limit would count from the later time and the request would not
        // end.
        WaitUntil(() => _clock.LastTimer == TimeSpan.FromSeconds(15));

        _clock.Advance(TimeSpan.FromSeconds(15));

        Assert.Equal((0, "Request timeout"), Outcome(request));
    }

    [Fact]
    public void A_server_that_never_answers_times_out_after_30_seconds()
    {
        using var runtime = NewRuntime();
        _server.Answer("file", (_, _, stop) => new TaskCompletionSource().Task.WaitAsync(stop));
        using var request = Get($"{_server.Address}/v1/file");
        // A request seen by the server is past connecting, so the 30 seconds fall on the wait for
        // an answer.
        WaitUntil(() => _server.Requests.Count > 0);

        _clock.Advance(TimeSpan.FromSeconds(30));

        Assert.Equal((0, "Request timeout"), Outcome(request));
    }

    [Fact]
    public void A_slow_download_that_keeps_moving_has_no_limit()
    {
        using var runtime = NewRuntime();
        using var nextByte = new SemaphoreSlim(0);
        _server.Answer("file", async (connection, body, stop) =>
        {
            await TestServer.Cut(afterBytes: 1)(connection, body, stop);
            for (var sent = 1; sent < body!.Length; sent++)
            {
                await nextByte.WaitAsync(stop);
                await connection.WriteAsync(body.AsMemory(sent, 1), stop);
            }
        });
        using var request = Get($"{_server.Address}/v1/file");

        // Four bytes make steps of a quarter, which a float holds exactly, so == is enough. The
        // clock moves 29 seconds three times, 87 in all, yet each pause stays under the limit of
        // 30.
        foreach (var progress in new[] { 0.25f, 0.5f, 0.75f })
        {
            // IsDone ends the wait early if the request fails, so that Outcome shows the error
            // instead of a wait running out.
            WaitUntil(() => request.Progress == progress || request.IsDone);
            _clock.Advance(TimeSpan.FromSeconds(29));
            nextByte.Release();
        }

        Assert.Equal((200, null), Outcome(request));
    }

    private static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(60)));

    private static (long Code, string? Error) Outcome(FileRequest request)
    {
        WaitUntil(() => request.IsDone);
        return (request.ResponseCode, request.Error);
    }

    private Runtime NewRuntime() => new(new RuntimeOptions
    {
        DataFolder = _folder.Path,
        LogSink = new TestLog(),
        Clock = _clock,
        Screen = AppScene.Screen,
        Locales = Strings.Locales,
    });

    private FileRequest Get(string url) => Runtime.Current.Http.Get(url, _folder["file"]);

    /// <summary>Tells when a worker has set its timer.</summary>
    private sealed class WatchedClock : FakeTimeProvider
    {
        public TimeSpan LastTimer { get; private set; }

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = base.CreateTimer(callback, state, dueTime, period);
            // Set after the timer is made, so a test that sees the value knows the timer exists.
            LastTimer = dueTime;
            return timer;
        }
    }
}

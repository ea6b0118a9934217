using System.Net;
using System.Net.Sockets;

namespace SampleCatalogue;

/// <summary>Serves the sample catalogue on the loopback address. Every file is made when it is asked for.</summary>
public sealed class SampleServer : IDisposable
{
    private const string _root = "/v1/";
    private const int _portAttempts = 10;

    // A page asks for many pictures at once; drawing them all together would starve the window of cores.
    private readonly SemaphoreSlim _drawing = new(3);
    private readonly HttpListener _listener;
    private volatile bool _isDisposed;

    public SampleServer()
    {
        (_listener, Address) = Listen();
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>Scheme, host and port, without a trailing slash.</summary>
    public string Address { get; }

    public void Dispose()
    {
        _isDisposed = true;
        _listener.Close();
    }

    private static (HttpListener Listener, string Address) Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            var address = $"http://127.0.0.1:{FindFreePort()}";
            var listener = new HttpListener { Prefixes = { address + "/" } };
            try
            {
                listener.Start();
                return (listener, address);
            }
            catch (HttpListenerException) when (attempt < _portAttempts)
            {
                // Someone took the port after it was found free.
                listener.Close();
            }
        }
    }

    // HttpListener cannot choose a port itself.
    private static int FindFreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }

    private static bool IsDisconnection(Exception error) =>
        error is HttpListenerException or IOException or InvalidOperationException;

    private async Task AcceptAsync()
    {
        while (!_isDisposed && _listener.IsListening)
        {
            try
            {
                var context = await _listener.GetContextAsync().ConfigureAwait(false);

                // Closing the listener sends waiting answers as they stand, and an empty 200 would be cached for ever.
                context.Response.StatusCode = (int)HttpStatusCode.ServiceUnavailable;
                context.Response.KeepAlive = false;
                _ = Task.Run(() => AnswerAsync(context));
            }
            catch (Exception error) when (IsDisconnection(error))
            {
                // Either one client is gone or the server is closing; the loop's condition tells which.
            }
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        var (status, body) = await MakeAnswerAsync(context.Request).ConfigureAwait(false);
        var response = context.Response;
        try
        {
            response.ContentLength64 = body.Length;
            response.StatusCode = (int)status;
            await response.OutputStream.WriteAsync(body).ConfigureAwait(false);
            response.Close();
        }
        catch (Exception error) when (IsDisconnection(error))
        {
            response.Abort();
        }
    }

    private async Task<(HttpStatusCode Status, byte[] Body)> MakeAnswerAsync(HttpListenerRequest request)
    {
        var path = request.Url?.AbsolutePath ?? "";
        try
        {
            if (request.HttpMethod != "GET" || !path.StartsWith(_root, StringComparison.Ordinal) ||
                SampleFiles.Find(path[_root.Length..]) is not { } file)
            {
                return (HttpStatusCode.NotFound, []);
            }

            return (HttpStatusCode.OK, file.IsDrawn ? await DrawAsync(file).ConfigureAwait(false) : file.Make());
        }
        catch (Exception)
        {
            // With a full temporary folder, say, the client should hear of it and not wait for its timeout.
            return (HttpStatusCode.InternalServerError, []);
        }
    }

    private async Task<byte[]> DrawAsync(SampleFile file)
    {
        await _drawing.WaitAsync().ConfigureAwait(false);
        try
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            return file.Make();
        }
        finally
        {
            _drawing.Release();
        }
    }
}

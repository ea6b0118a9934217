using System.Net;
using System.Net.Sockets;

namespace Engine;

/// <summary>Downloads into files. It follows redirects and verifies certificates.</summary>
public sealed class HttpFileClient : IDisposable
{
    private static readonly TimeSpan _connectLimit = TimeSpan.FromSeconds(15);

    private readonly TimeProvider _clock;

    // First used by a worker, which keeps the loading of the network stack off the main thread.
    private readonly Lazy<HttpClient> _client;

    internal HttpFileClient(TimeProvider clock)
    {
        _clock = clock;
        _client = new(() =>
        {
            var proxy = new RemoteOnlyProxy(HttpClient.DefaultProxy);
            var handler = new SocketsHttpHandler { ConnectCallback = Connect, UseCookies = false, Proxy = proxy };
            return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        });
    }

    /// <summary>Makes the file that a download is written to. A test can put a full disk in its place.</summary>
    public Func<string, FileStream> CreateFile { get; set; } = path =>
        new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read | FileShare.Delete, bufferSize: 0);

    /// <summary>Starts a GET whose body goes into a new file.</summary>
    public FileRequest Get(string url, string path) => new(_client, _clock, new Uri(url), path, CreateFile(path));

    public void Dispose()
    {
        if (_client.IsValueCreated)
        {
            _client.Value.Dispose();
        }
    }

    // The handler's own connect limit does not follow our clock.
    private async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken token)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, token).AsTask().WaitAsync(_connectLimit, _clock, token).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>A proxy named in the environment would also be asked for this machine's servers, which it cannot reach.</summary>
    private sealed class RemoteOnlyProxy(IWebProxy proxy) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => proxy.Credentials;
            set => proxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => proxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || proxy.IsBypassed(host);
    }
}

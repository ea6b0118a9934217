using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tests;

/// <summary>A real file server on loopback that misbehaves on demand. Keys are given without the "v1" folder.</summary>
public sealed class TestServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<string, Behaviour> _behaviours = new();
    private readonly ConcurrentQueue<string> _requests = new();
    private readonly ConcurrentDictionary<string, bool> _headerNames = new();
    private readonly X509Certificate2? _certificate;

    /// <param name="untrustedHttps">Speaks TLS with a certificate that nobody has signed.</param>
    public TestServer(bool untrustedHttps = false)
    {
        if (untrustedHttps)
        {
            using var key = ECDsa.Create();
            var now = TimeProvider.System.GetUtcNow();
            _certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
                .CreateSelfSigned(now.AddDays(-1), now.AddDays(1));
        }

        _listener.Start();
        Address = $"{(untrustedHttps ? "https" : "http")}://{_listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>Answers one request. The body is the file of the key, or null.</summary>
    public delegate Task Behaviour(Stream connection, byte[]? body, CancellationToken stop);

    /// <summary>An address on which connections are refused.</summary>
    public static string Refusing => "http://127.0.0.1:1";

    public string Address { get; }

    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>Chooses how to answer for a key that has no behaviour of its own; null is the ordinary way.</summary>
    public Func<string, Behaviour?> Otherwise { get; set; } = _ => null;

    /// <summary>The keys asked for, in order.</summary>
    public IReadOnlyList<string> Requests => [.. _requests];

    /// <summary>The names of all headers that any request has had.</summary>
    public IEnumerable<string> HeaderNames => _headerNames.Keys;

    public static Behaviour Status(int code, string headers = "") => async (connection, body, stop) =>
    {
        await WriteHead(connection, code, body?.Length ?? 0, headers, stop);
        await connection.WriteAsync(body, stop);
    };

    /// <summary>Promises the whole body, sends a part and hangs up.</summary>
    public static Behaviour Cut(int afterBytes) => async (connection, body, stop) =>
    {
        await WriteHead(connection, 200, body!.Length, "", stop);
        await connection.WriteAsync(body.AsMemory(0, afterBytes), stop);
    };

    /// <summary>Sends a part of the body, and the rest only once <paramref name="until"/> has completed, if ever.</summary>
    public static Behaviour Stall(int afterBytes, Task? until = null) => async (connection, body, stop) =>
    {
        await Cut(afterBytes)(connection, body, stop);
        await (until ?? new TaskCompletionSource().Task).WaitAsync(stop);
        await connection.WriteAsync(body.AsMemory(afterBytes), stop);
    };

    public static Task HangUp(Stream connection, byte[]? body, CancellationToken stop) => Task.CompletedTask;

    public static ValueTask WriteHead(Stream connection, int code, int length, string headers, CancellationToken stop)
    {
        var head = $"HTTP/1.1 {code} {(HttpStatusCode)code}\r\nContent-Length: {length}\r\nConnection: close\r\n{headers}\r\n";
        return connection.WriteAsync(Encoding.ASCII.GetBytes(head), stop);
    }

    public void Answer(string key, Behaviour behaviour) => _behaviours[key] = behaviour;

    public void Heal(string key) => _behaviours.TryRemove(key, out _);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        try
        {
            while (true)
            {
                _ = Serve(await _listener.AcceptTcpClientAsync(_stop.Token));
            }
        }
        catch (Exception) when (_stop.IsCancellationRequested)
        {
            // Disposed.
        }
    }

    private async Task Serve(TcpClient client)
    {
        try
        {
            await using Stream connection = _certificate is null ? client.GetStream() : new SslStream(client.GetStream());
            await ((connection as SslStream)?.AuthenticateAsServerAsync(_certificate!) ?? Task.CompletedTask);
            if (await ReadKey(connection) is { } key)
            {
                var body = Files.GetValueOrDefault(key);
                var behaviour = _behaviours.GetValueOrDefault(key) ?? Otherwise(key) ?? Status(body is null ? 404 : 200);
                _requests.Enqueue(key);
                await behaviour(connection, body, _stop.Token);
            }
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException or AuthenticationException)
        {
            // The client has hung up, or the server was disposed.
        }
        finally
        {
            client.Dispose();
        }
    }

    private async Task<string?> ReadKey(Stream connection)
    {
        using var reader = new StreamReader(connection, leaveOpen: true);
        var requestLine = await reader.ReadLineAsync(_stop.Token);
        while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 } header)
        {
            _headerNames[header.Split(':')[0]] = true;
        }

        return requestLine?.Split(' ') is [_, var path, _] ? Uri.UnescapeDataString(path)["/v1/".Length..] : null;
    }
}

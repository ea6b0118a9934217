using System.Buffers;
using System.Net;
using System.Runtime.ExceptionServices;
using System.Security.Authentication;

namespace Engine;

/// <summary>
/// One running download. The work is done off the main thread, which polls it. The file stays open until the request
/// is disposed, which tells it apart from one that a killed run left behind; it can be moved meanwhile.
/// </summary>
public sealed class FileRequest : IDisposable
{
    private const int _bufferSize = 256 * 1024;
    private static readonly TimeSpan _silenceLimit = TimeSpan.FromSeconds(30);

    private readonly string _path;
    private readonly FileStream _file;
    private readonly CancellationTokenSource _watchdog;
    private readonly Task _transfer;
    private volatile float _progress;
    private volatile bool _isAborted;
    private ExceptionDispatchInfo? _fileFailure;

    internal FileRequest(Lazy<HttpClient> client, TimeProvider clock, Uri address, string path, FileStream file)
    {
        _path = path;
        _file = file;
        _watchdog = new CancellationTokenSource(_silenceLimit, clock);
        _transfer = Task.Run(() => Transfer(client.Value, address));
    }

    public bool IsDone => _transfer.IsCompleted;

    /// <summary>From 0 to 1. It stays 0 when the server does not tell the length.</summary>
    public float Progress => _progress;

    /// <summary>The HTTP status, or 0 when no response arrived.</summary>
    public long ResponseCode { get; private set; }

    /// <summary>What went wrong on the network or the server, or null.</summary>
    public string? Error { get; private set; }

    /// <summary>The server was not reached, or its answer broke off.</summary>
    public bool HasConnectionFailed { get; private set; }

    /// <summary>Raises what kept the body from being written, such as a full disk.</summary>
    public void ThrowIfFileFailed() => _fileFailure?.Throw();

    /// <summary>Stops the transfer and removes the file.</summary>
    public void Abort()
    {
        _isAborted = true;
        Dispose();
        File.Delete(_path);
    }

    public void Dispose()
    {
        // Cancelled, not disposed: the worker may still be winding it up.
        _watchdog.Cancel();
        _file.Dispose();
    }

    private async Task Transfer(HttpClient client, Uri address)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(_bufferSize);
        try
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, _watchdog.Token);
            ResponseCode = (long)response.StatusCode;
            if (response.StatusCode == HttpStatusCode.OK)
            {
                await ReadBody(response.Content, buffer);
            }
            else if (!response.IsSuccessStatusCode)
            {
                Error = $"HTTP/{response.Version} {ResponseCode} {response.ReasonPhrase}";
            }
        }
        catch (Exception exception) when (exception is InvalidDataException or (InvalidOperationException and not ObjectDisposedException))
        {
            // The second is how the Brotli stream reports damage.
            Error = $"Cannot decode the response: {exception.Message}";
        }
        catch (Exception exception)
        {
            Error = Describe(exception);
            HasConnectionFailed = true;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private async Task ReadBody(HttpContent content, byte[] buffer)
    {
        var length = content.Headers.ContentLength;
        var body = new ResponseBody(await content.ReadAsStreamAsync(_watchdog.Token));
        await using var decoded = await body.Decode(content, _watchdog.Token);
        while (true)
        {
            // The limit is renewed before the progress shows, so whoever sees progress can count on the whole of it.
            _watchdog.CancelAfter(_silenceLimit);
            _progress = length > 0 ? (float)((double)body.Position / length.Value) : 0;
            var count = await decoded.ReadAsync(buffer, _watchdog.Token);
            if (!TryWrite(buffer.AsSpan(0, count)) || count == 0)
            {
                return;
            }
        }
    }

    /// <summary>Writes a piece of the body. The empty piece at its end flushes the file to disk.</summary>
    private bool TryWrite(ReadOnlySpan<byte> piece)
    {
        try
        {
            _file.Write(piece);
            _file.Flush(flushToDisk: piece.IsEmpty);
            return true;
        }
        catch (Exception exception) when (!_isAborted)
        {
            _fileFailure = ExceptionDispatchInfo.Capture(exception);
            return false;
        }
    }

    private string Describe(Exception exception) => exception switch
    {
        _ when _isAborted => "Request aborted",
        OperationCanceledException or { InnerException: TimeoutException } => "Request timeout",
        _ when ResponseCode != 0 => "Failed to receive data",
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => "Cannot resolve destination host",
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } => "Cannot connect to destination host",
        HttpRequestException { HttpRequestError: HttpRequestError.ResponseEnded } => "Received no data in response",
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } =>
            exception.InnerException is AuthenticationException refusal && refusal.Message.Contains("certificate")
                ? "SSL CA certificate error"
                : "Unable to complete SSL connection",
        { InnerException: IOException } => "Failed to receive data",
        _ => exception.Message,
    };
}

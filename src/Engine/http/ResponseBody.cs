using System.IO.Compression;

namespace Engine;

/// <summary>
/// An answer's bytes as they come, counted. It is decoded here because the handler would only do so if it may also
/// ask for compression, and would hide how much has arrived.
/// </summary>
internal sealed class ResponseBody(Stream source) : Stream
{
    private byte? _peeked;
    private long _position;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => _position;
        set => throw new NotSupportedException();
    }

    /// <summary>The file that the body stands for. An encoding that is not known, or several in a row, is invalid data.</summary>
    public async Task<Stream> Decode(HttpContent content, CancellationToken token)
    {
        var encoding = content.Headers.NonValidated.TryGetValues("Content-Encoding", out var values) ? values.ToString() : "";
        return encoding.Trim().ToLowerInvariant() switch
        {
            "" or "identity" => this,
            _ when !await Peek(token) => throw new InvalidDataException("The compressed body is empty."),
            "gzip" or "x-gzip" => new GZipStream(this, CompressionMode.Decompress),

            // Some servers leave out the zlib wrapper, which its first byte tells.
            "deflate" when (_peeked & 0x0F) == 8 => new ZLibStream(this, CompressionMode.Decompress),
            "deflate" => new DeflateStream(this, CompressionMode.Decompress),
            "br" => new BrotliStream(this, CompressionMode.Decompress),
            _ => throw new InvalidDataException($"The encoding '{encoding}' is not known."),
        };
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        var count = 1;
        if (_peeked is { } first && !buffer.IsEmpty)
        {
            buffer.Span[0] = first;
            _peeked = null;
        }
        else
        {
            count = await source.ReadAsync(buffer, cancellationToken);
        }

        _position += count;
        return count;
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Flush() { }

    private async Task<bool> Peek(CancellationToken token)
    {
        var first = new byte[1];
        _peeked = await source.ReadAsync(first, token) == 1 ? first[0] : null;
        return _peeked is not null;
    }
}

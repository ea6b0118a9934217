/*
 * Copies one stream to another in chunks and reports the bytes written so far, which the built-in
 * copy does not do. 200000 bytes in full reads report 81920, 163840 and 200000.
 */
using System.Diagnostics.CodeAnalysis;

namespace TessariaAddons;

public static class StreamExtensions
{
    /// <summary>Copies the rest of a stream. <paramref name="onProgress"/> gets the running total, on any thread.</summary>
    [SuppressMessage("Design", "CA1068", Justification = "It continues the parameters of the stream's own method.")]
    public static async Task CopyToAsync(
        this Stream source,
        Stream destination,
        int bufferSize = 81920,
        CancellationToken cancellationToken = default,
        Action<long>? onProgress = null)
    {
        // The one buffer is reused, so each write is awaited before the next read. Its size must
        // be above 0, or the first read returns 0 and looks like the end.
        var buffer = new byte[bufferSize];
        for (long total = 0; ;)
        {
            var count = await source.ReadAsync(buffer, cancellationToken).ConfigureAwait(false);
            // Checked again because a stream may ignore the token.
            cancellationToken.ThrowIfCancellationRequested();
            if (count == 0)
            {
                return;
            }

            // A read may fill only part of the buffer; the rest holds old bytes.
            await destination.WriteAsync(buffer.AsMemory(0, count), cancellationToken).ConfigureAwait(false);
            cancellationToken.ThrowIfCancellationRequested();
            total += count;
            onProgress?.Invoke(total);
        }
    }
}

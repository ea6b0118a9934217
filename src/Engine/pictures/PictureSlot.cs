using SkiaSharp;

namespace Engine;

/// <summary>One image's place in the <see cref="PictureCache"/>. It makes its pixels again whenever they are gone.</summary>
internal sealed class PictureSlot(PictureCache cache, Sprite sprite, Action onReady, Action onFailed) : IDisposable
{
    private bool _isRendering;
    private bool _isDead;

    public Picture? Picture { get; private set; }

    /// <summary>The number of the drawing that last asked for it.</summary>
    public int LastUse { get; private set; }

    /// <summary>The pixels at hand, which may be none or of another size; the right ones are then on their way.</summary>
    public Picture? Request(SKSizeI size, float cornerRadius)
    {
        LastUse = cache.Drawing;
        if (Picture?.Size != size && !_isRendering && !_isDead && size is { Width: > 0, Height: > 0 })
        {
            Render(size, cornerRadius).Forget();
        }

        return Picture;
    }

    public void Release()
    {
        if (Picture is not null)
        {
            cache.Remove(this);
            Picture.Dispose();
            Picture = null;
        }
    }

    public void Dispose()
    {
        _isDead = true;
        Release();
    }

    // After a failure _isRendering stays set: a broken file is logged once, not in every frame.
    private async Task Render(SKSizeI size, float cornerRadius)
    {
        _isRendering = true;
        Picture? picture;
        try
        {
            picture = await cache.Decoders.Run(() => IsWanted() ? Picture.Render(sprite, size, cornerRadius) : null);
        }
        catch when (!_isDead)
        {
            onFailed();
            throw;
        }

        _isRendering = false;
        if (_isDead)
        {
            picture?.Dispose();
            return;
        }

        if (picture is not null)
        {
            Release();
            Picture = picture;
            cache.Add(this);
        }

        onReady();
    }

    // Asked when its turn comes: in a fast scroll, most pictures have left the screen by then.
    private bool IsWanted() => !_isDead && cache.Drawing - LastUse <= 1;
}

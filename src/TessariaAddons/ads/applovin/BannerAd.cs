/*
 * Creates one banner at the top centre of the screen and shows or hides it by its id. The base
 * class decides when RequestAd runs and retries after a failure; without an id, Show, Hide and
 * loading do nothing.
 */
namespace TessariaAddons.Applovin;

public sealed class BannerAd : ApplovinUnit, IBannerAd
{
    private readonly IMaxBanners _banners = Ambient.Platform.Max.Banners;

    public BannerAd(string adId)
        : base(adId, "Applovin banner ad failed to load: ")
    {
        _banners.Loaded += OnLoaded;
        _banners.FailedToLoad += OnFailedToLoad;
    }

    /// <summary>Raised once in a run, at the first load.</summary>
    public event Action<IBannerAd>? OnLoadedEvent;

    public void Show()
    {
        if (HasId)
        {
            _banners.Show(_adId);
        }
    }

    public void Hide()
    {
        if (HasId)
        {
            _banners.Hide(_adId);
        }
    }

    private protected override void RequestAd()
    {
        _banners.CreateAtTopCenter(_adId);
        _banners.SetBackgroundColor(_adId, Color.Black);
    }

    private void OnLoaded()
    {
        _isLoading = false;
        // Unsubscribing is what limits OnLoadedEvent to the first load.
        _banners.Loaded -= OnLoaded;
        OnLoadedEvent?.Invoke(this);
    }
}

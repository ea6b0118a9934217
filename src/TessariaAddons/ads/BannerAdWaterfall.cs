namespace TessariaAddons;

/// <summary>Only the banner that loads first follows the wishes. A later one is shown or hidden once, when it loads.</summary>
public sealed class BannerAdWaterfall
{
    private readonly LinkedList<IBannerAd> _bannerAds = new();
    private IBannerAd? _firstLoadedBanner;
    private bool _isShow = true;

    public void AddLastToWaterfall(IBannerAd banner)
    {
        _bannerAds.AddLast(banner);
        banner.OnLoadedEvent += OnLoadedBanner;
    }

    public void Show()
    {
        _isShow = true;
        _firstLoadedBanner?.Show();
    }

    public void Hide()
    {
        _isShow = false;
        _firstLoadedBanner?.Hide();
    }

    private void OnLoadedBanner(IBannerAd loadedBanner)
    {
        loadedBanner.OnLoadedEvent -= OnLoadedBanner;
        _firstLoadedBanner ??= loadedBanner;
        if (_isShow)
        {
            loadedBanner.Show();
        }
        else
        {
            loadedBanner.Hide();
        }
    }
}

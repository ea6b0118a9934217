/*
 * Keeps one banner view at a time and reports its first load, upon which the waterfall shows or
 * hides it.
 */
namespace TessariaAddons.Admob;

public sealed class BannerAd(string adId, AdmobController admobController)
    : AdmobUnit(adId, admobController, "Admob banner ad LoadAdError message is "), IBannerAd
{
    private IAdmobBannerView? _bannerAd;

    public event Action<IBannerAd>? OnLoadedEvent;

    public override void LoadAd()
    {
        // The old view goes even if TryBeginLoad then refuses a new one.
        _bannerAd?.Destroy();
        _bannerAd = null;
        if (TryBeginLoad())
        {
            _bannerAd = Sdk.CreateTopBannerView(_adId);
            // Handlers are attached before Load, so that no answer is missed.
            _bannerAd.Loaded += OnLoaded;
            _bannerAd.FailedToLoad += OnFailedToLoad;
            _bannerAd.Load();
        }
    }

    public void Show() => _bannerAd?.Show();

    public void Hide() => _bannerAd?.Hide();

    // The view refreshes its ad by itself; only its first load is of interest.
    private void OnLoaded()
    {
        EndLoad();
        OnLoadedEvent?.Invoke(this);
        // Later refreshes of this view then no longer raise the event.
        _bannerAd?.Loaded -= OnLoaded;
    }
}

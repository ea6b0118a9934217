/*
 * Implements the AdMob interface with placeholders whose outcome an AdScript decides. Loads, shows
 * and state changes pass through that script, which posts the answers to the main thread's queue,
 * so callbacks come after the call that caused them. The nested ad, banner and loader classes
 * share the script of the AdmobStandIn that made them.
 */
namespace Desktop;

/// <summary>Stands in for AdMob, which has no desktop SDK. It draws placeholders and sends nothing anywhere.</summary>
public sealed class AdmobStandIn : IAdmobSdk
{
    internal const string Network = "AdMob";

    private AppState _state = AppState.Foreground;

    public event Action<AppState>? AppStateChanged;

    public AdScript Script { get; } = new();

    public void Initialize(Action onComplete) => Script.Answer(onComplete);

    public void ExecuteOnMainThread(Action action) => Runtime.Current.MainThread.Post(action);

    /// <summary>
    /// The cast holds because AdFormat takes its first three values from FullScreenFormat. The
    /// callback gets either an ad or an error, and null for the other.
    /// </summary>
    public void Load(FullScreenFormat format, string unitId, Action<IAdmobFullScreenAd?, AdmobError?> onResult) => Script.Load(
        (AdFormat)format, unitId, () => onResult(new FullScreenAd(Script, format), null), code => onResult(null, Failure(code)));

    public IAdmobBannerView CreateTopBannerView(string unitId) => new BannerView(Script, unitId);

    public INativeAdLoader CreateNativeAdLoader(string unitId) => new NativeLoader(Script, unitId);

    internal void SetAppState(AppState state)
    {
        // Repeated reports of the same state raise no event, nor does a first report of the
        // foreground.
        if (_state != state)
        {
            _state = state;
            Script.Answer(() => AppStateChanged?.Invoke(state));
        }
    }

    private static AdmobError Failure(int code) => new(code, code == AdmobError.NoFillCode ? "No fill." : $"Error {code}.");

    private sealed class FullScreenAd(AdScript script, FullScreenFormat format) : IAdmobFullScreenAd
    {
        public event Action? Closed;

        public event Action<AdmobError>? FailedToDisplay;

        public bool CanShow { get; private set; } = true;

        public void Show(Action<AdReward>? onRewardEarned)
        {
            // An ad is good for one showing: this stays false even if displaying fails, so the
            // caller has to load another.
            CanShow = false;
            script.Show(Network, format, () => FailedToDisplay?.Invoke(Failure(0)), onRewardEarned, () => Closed?.Invoke());
        }

        public void Destroy() => CanShow = false;
    }

    private sealed class BannerView(AdScript script, string unitId) : IAdmobBannerView
    {
        /// <summary>
        /// Wanted from the start, so a filled banner needs no call to Show. Hide before the fill is
        /// kept, as OnFilled leaves this flag alone.
        /// </summary>
        private readonly BannerStandIn _banner = new(Network, isWanted: true);

        public event Action? Loaded;

        public event Action<AdmobError>? FailedToLoad;

        public void Load() => script.Load(AdFormat.Banner, unitId, OnFilled, code => FailedToLoad?.Invoke(Failure(code)));

        public void Show() => _banner.IsWanted = true;

        public void Hide() => _banner.IsWanted = false;

        public void Destroy() => _banner.Destroy();

        private void OnFilled()
        {
            // Set before the event, so that handlers already find the banner loaded.
            _banner.IsLoaded = true;
            Loaded?.Invoke();
        }
    }

    private sealed class NativeLoader(AdScript script, string unitId) : INativeAdLoader
    {
        public event EventHandler<INativeAd>? Loaded;

        public event EventHandler<AdmobError>? FailedToLoad;

        public void Load() => script.Load(
            AdFormat.Native, unitId, () => Loaded?.Invoke(this, new NativeAdStandIn()), code => FailedToLoad?.Invoke(this, Failure(code)));
    }
}

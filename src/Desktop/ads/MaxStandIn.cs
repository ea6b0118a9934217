/*
 * Imitates an ad mediation SDK by handing each load and full-screen show to one shared AdScript,
 * which calls back with the outcome. Full-screen units are kept one for each format and remember
 * which unit id is ready, while the banner unit turns its calls into state on a BannerStandIn. A
 * successful load updates that state first and raises Loaded afterwards.
 */
namespace Desktop;

/// <summary>Stands in for AppLovin MAX, which has no desktop SDK. It draws placeholders and sends nothing anywhere.</summary>
public sealed class MaxStandIn : IMaxSdk
{
    private const string _network = "AppLovin MAX";

    private readonly Dictionary<FullScreenFormat, FullScreenUnit> _fullScreenAds = [];

    /// <summary>
    /// Property initializers run before the constructor's body, so Script is already set here.
    /// </summary>
    public MaxStandIn() => Banners = new BannerUnit(Script);

    public event Action? Initialized;

    public AdScript Script { get; } = new();

    public IMaxBanners Banners { get; }

    /// <summary>
    /// The unit is created on first use and then kept, so handlers and readiness survive repeated
    /// calls for one format.
    /// </summary>
    public IMaxFullScreenAds FullScreenAds(FullScreenFormat format) =>
        _fullScreenAds.GetValueOrDefault(format) ?? (_fullScreenAds[format] = new FullScreenUnit(Script, format));

    public void SetSdkKey(string key)
    {
        // There is nobody to show it to, and it is never logged.
    }

    /// <summary>
    /// The event is read when the answer runs, so a handler attached after this call but before the
    /// answer is still told.
    /// </summary>
    public void Initialize() => Script.Answer(() => Initialized?.Invoke());

    private sealed class FullScreenUnit(AdScript script, FullScreenFormat format) : IMaxFullScreenAds
    {
        private string? _readyUnitId;

        public event Action? Loaded;

        public event Action<MaxErrorCode>? FailedToLoad;

        public event Action<MaxErrorCode>? FailedToDisplay;

        public event Action? Hidden;

        public event Action<AdReward>? RewardReceived;

        public void Load(string unitId) =>
            script.Load((AdFormat)format, unitId, () => OnFilled(unitId), code => FailedToLoad?.Invoke((MaxErrorCode)code));

        /// <summary>
        /// Only the latest fill is remembered: after "a" and then "b" have loaded, "a" is no longer
        /// ready.
        /// </summary>
        public bool IsReady(string unitId) => _readyUnitId == unitId;

        public void Show(string unitId)
        {
            // Showing uses the ad up, so another load must fill before IsReady is true again.
            _readyUnitId = null;
            // RewardReceived is passed as it stands now, so its handlers must be attached before
            // Show. The two lambdas look up theirs when they run.
            script.Show(_network, format, () => FailedToDisplay?.Invoke(MaxErrorCode.Unspecified), RewardReceived, () => Hidden?.Invoke());
        }

        private void OnFilled(string unitId)
        {
            // This is set before the event, so a handler that asks IsReady at once gets true.
            _readyUnitId = unitId;
            Loaded?.Invoke();
        }
    }

    private sealed class BannerUnit(AdScript script) : IMaxBanners
    {
        private readonly BannerStandIn _banner = new(_network, isWanted: false);

        public event Action? Loaded;

        public event Action<MaxErrorCode>? FailedToLoad;

        public void CreateAtTopCenter(string unitId) =>
            script.Load(AdFormat.Banner, unitId, OnFilled, code => FailedToLoad?.Invoke((MaxErrorCode)code));

        public void SetBackgroundColor(string unitId, Color color) => _banner.Background = color;

        public void Show(string unitId) => _banner.IsWanted = true;

        public void Hide(string unitId) => _banner.IsWanted = false;

        private void OnFilled()
        {
            // Loading alone does not reveal the banner: it also has to be wanted, and Show and
            // Hide may come before or after this.
            _banner.IsLoaded = true;
            Loaded?.Invoke();
        }
    }
}

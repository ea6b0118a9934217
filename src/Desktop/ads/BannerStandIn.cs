namespace Desktop;

/// <summary>One network's banner. It can be told to show or hide from any thread, and is seen only once it has loaded.</summary>
internal sealed class BannerStandIn(string network, bool isWanted)
{
    private readonly Lazy<SceneObject> _strip = new(() => Placeholders.Banner(network));

    public bool IsLoaded { get; set => Change(ref field, value); }

    public bool IsWanted { get; set => Change(ref field, value); } = isWanted;

    public Color Background { get; set => Change(ref field, value); }

    public void Destroy()
    {
        IsLoaded = false;
        Runtime.Current.MainThread.Post(() =>
        {
            if (_strip.IsValueCreated)
            {
                _strip.Value.Destroy();
            }
        });
    }

    private void Change<T>(ref T property, T value)
    {
        property = value;
        Runtime.Current.MainThread.Post(Refresh);
    }

    private void Refresh()
    {
        var isSeen = IsLoaded && IsWanted;
        if (isSeen || _strip.IsValueCreated)
        {
            _strip.Value.SetActive(isSeen);
            _strip.Value.Children[0].Get<Image>().Color = Background;
        }
    }
}

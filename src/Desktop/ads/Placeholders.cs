namespace Desktop;

/// <summary>The ads that the stand-ins draw. Each is marked as an ad and names the network that served it.</summary>
internal static class Placeholders
{
    private static readonly TimeSpan _rewardTime = TimeSpan.FromSeconds(5);
    private static readonly Shape _square = new("M0 0 H24 V24 H0 Z");

    public static Texture Picture { get; } = Texture.FromShapes(
        24,
        24,
        (_square, Theme.Raised),
        (new Shape("M14.5 7.5 a2.5 2.5 0 1 0 5 0 a2.5 2.5 0 1 0 -5 0 Z"), Theme.Warning),
        (new Shape("M0 17 Q6 9 12 15 T24 14 V24 H0 Z"), Theme.Faint),
        (new Shape("M0 21 Q8 15 15 19.5 T24 19 V24 H0 Z"), Theme.Muted));

    public static Texture Icon { get; } = Texture.FromShapes(24, 24, (_square, Theme.Faint), (Icons.FullHeart, Theme.Warning));

    public static Texture InfoLogo { get; } = Texture.FromShapes(
        24, 24, (new Shape("M2 12 a10 10 0 1 0 20 0 a10 10 0 1 0 -20 0 M12 11 V17 M12 7 V7.1", strokeWidth: 2), Theme.Muted));

    /// <summary>The banner's strip. Its image is the ground on either side of the banner.</summary>
    public static SceneObject Banner(string network) => SystemLayer.Banner.Show(
        new SceneObject("Banner strip")
            .With(new Image { StopsPointer = true })
            .Strip(0, IAdmobSdk.StandardBannerHeight)
            .Holding(
                Kit.Row(
                        12,
                        Insets.Of(Theme.Margin),
                        Kit.AdBadge(),
                        Kit.Text("ad.banner", Theme.Caption.Lines(1)).Growing(),
                        Kit.Literal(network, Theme.Heading))
                    .Filled(Theme.Card, Theme.SmallRadius)
                    .Inset(Insets.Of(Theme.Margin, 5))));

    /// <param name="onClosed">Is told whether the ad was watched long enough for its reward.</param>
    public static void ShowFullScreen(string network, FullScreenFormat format, Action<bool> onClosed)
    {
        var clock = Runtime.Current.Clock;
        var shownAt = clock.GetTimestamp();
        var title = format switch
        {
            FullScreenFormat.Interstitial => "ad.interstitial",
            FullScreenFormat.Rewarded => "ad.rewarded",
            _ => "ad.app-open",
        };

        // The button lies over the banner's strip, so the second half of a double click on it hits no page.
        var ad = SystemLayer.FullScreenAd.Show(
            Kit.Centered(
                    Theme.Margin,
                    Kit.Image(Theme.WideGap, out var image).Square(200),
                    Kit.Title(title),
                    Kit.Text("ad.body", Theme.Quiet.Centered))
                .With(new Image { Color = Theme.Ground, StopsPointer = true }),
            Kit.Row(
                    12,
                    Insets.Of(Theme.Margin),
                    Kit.AdBadge(),
                    Kit.Literal(network, Theme.Heading).Growing(),
                    Kit.MainButton("ad.close", out var close).Wide(176).High(40))
                .Strip(Theme.Gap, 40));
        image.Sprite = Texture2DConverterToSprite.Convert(Picture);
        ad.Add(new BackKeyCapture(Close));
        close.Clicked += Close;

        void Close()
        {
            ad.Dismiss();
            onClosed(format == FullScreenFormat.Rewarded && clock.GetElapsedTime(shownAt) >= _rewardTime);
        }
    }
}

/*
 * Shows one native ad in the elements that the template made. On creation it gives each element a
 * click guard and logs the required elements that are missing. At start it hides and registers
 * with the native ad controller, which calls SetFill when an ad is free. SetFill reveals the
 * container, then writes each part of the ad into its element and registers that element with the
 * ad; most optional parts that the ad lacks are hidden.
 */
using System.Diagnostics.CodeAnalysis;

namespace TessariaAddons;

/// <summary>How a container hides while it has no ad.</summary>
public enum NativeAdLoadingOption
{
    /// <summary>Its object is switched off, and so takes no room.</summary>
    SetActive = 0,

    /// <summary>Its group's opacity is 0.</summary>
    SetVisibility = 1,
}

/// <summary>A place for one native ad. It waits hidden from its start until it is handed one.</summary>
public sealed partial class NativeComponentsContainer : Component
{
    private readonly List<NativeAdBoxColliderDisabler> _disablers = [];
    private NativeAdLoadingOption _loadingOption;

    // Required. The headline may truncate after 25 characters, the call to action after 15.
    private Image? _adChoicesLogo;
    private Label? _headlineText;
    private Image? _icon;
    private Label? _callToActionText;

    // Recommended. The body may truncate after 90 characters, the advertiser after 25.
    private Image? _image;
    private Label? _bodyText;
    private Label? _advertiserText;

    private Group _canvasGroup = null!;

    /// <summary>
    /// Looked up at each use, so the AdsController must exist before a container starts.
    /// </summary>
    private static NativeAdController Controller => AdsController.Instance.AdmobController.NativeAdController;

    public void SetFill(INativeAd nativeAd)
    {
        SetLoadingState(false);
        SetRequiredFields(nativeAd);
        SetRecommendedFields(nativeAd);
    }

    protected override void OnCreate()
    {
        _canvasGroup = SceneObject.Get<Group>();
        // Elements the template left out are null here, and OfType drops them, so they get no
        // guard.
        Component?[] elements = [_adChoicesLogo, _advertiserText, _bodyText, _headlineText, _callToActionText, _icon, _image];
        _disablers.AddRange(elements.OfType<Component>().Select(element => CreateDisabler(element.SceneObject)));
        CheckForEmptyFields();
    }

    protected override void OnStart()
    {
        // Hiding must come before registering: if an ad is already waiting, AddFreeContainer calls
        // SetFill at once, and hiding afterwards would cover the filled container.
        SetLoadingState(true);
        Controller.AddFreeContainer(this);
    }

    /// <summary>
    /// Without this the controller could hand an ad to a destroyed container.
    /// </summary>
    protected override void OnDestroy() => Controller.RemoveFreeContainer(this);

    /// <summary>
    /// Makes the guard a sibling of the element, not a child, with the same size and position. The
    /// element must already have its BoxCollider, because the guard switches that collider off
    /// while something covers it.
    /// </summary>
    private static NativeAdBoxColliderDisabler CreateDisabler(SceneObject nativeElement)
    {
        var guard = new SceneObject(nativeElement.Name + " BoxColliderDisabler");
        guard.SetParent(nativeElement.Parent!);
        guard.CopySizeAndPosition(nativeElement);
        return guard.Add(new NativeAdBoxColliderDisabler { DependentCollider = nativeElement.Get<BoxCollider>() });
    }

    private static void SetPictureOrHide(Image? image, Texture? texture, INativeAd ad, NativeAdElement element)
    {
        // An ad without this picture hides the element and does not register it, so the ad is told
        // only of pictures that are really shown.
        if (texture is null)
        {
            image?.SetActive(false);
        }
        else if (image is not null)
        {
            // The ad delivers a texture, but the image draws a sprite.
            image.Sprite = Texture2DConverterToSprite.Convert(texture);
            ad.Register(element, image.SceneObject);
        }
    }

    private static void SetText(Label? label, string? text, INativeAd ad, NativeAdElement element)
    {
        if (label is not null)
        {
            // A null text becomes an empty label that is still shown and registered; SetTextOrHide
            // is the variant that hides it.
            label.Text = text ?? "";
            ad.Register(element, label.SceneObject);
        }
    }

    private static void SetTextOrHide(Label? label, string? text, INativeAd ad, NativeAdElement element)
    {
        // Null and empty are treated alike, so no blank label is registered with the ad.
        if (string.IsNullOrEmpty(text))
        {
            label?.SetActive(false);
        }
        else
        {
            SetText(label, text, ad, element);
        }
    }

    /// <summary>
    /// Reports a template that lacks a required element, one log entry for each, and lets the
    /// container carry on without it.
    /// </summary>
    [SuppressMessage("Usage", "CA2201", Justification = "It is only logged, never thrown.")]
    private void CheckForEmptyFields()
    {
        (Component? Element, string Name)[] required =
        [
            (_adChoicesLogo, nameof(_adChoicesLogo)),
            (_headlineText, nameof(_headlineText)),
            (_icon, nameof(_icon)),
            (_callToActionText, nameof(_callToActionText)),
        ];
        // The name comes from nameof, so the log tells which field is null.
        foreach (var (_, name) in required.Where(field => field.Element is null))
        {
            Log.Exception(new NullReferenceException(name));
        }
    }

    private void SetLoadingState(bool isLoading)
    {
        switch (_loadingOption)
        {
            case NativeAdLoadingOption.SetActive:
                // The flag is inverted: loading means inactive.
                SceneObject.SetActive(!isLoading);
                break;
            case NativeAdLoadingOption.SetVisibility:
                // The object stays active and keeps its room in the layout; only its opacity
                // changes.
                _canvasGroup.Opacity = isLoading ? 0 : 1;
                break;
            default:
                // Reached only by a number cast to the enum that has no named member.
                throw new ArgumentException(_loadingOption.ToString());
        }
    }

    private void SetRequiredFields(INativeAd ad)
    {
        SetAdChoicesLogo(ad);
        SetHeadlineText(ad);
        SetIcon(ad);
        SetCallToActionText(ad);
    }

    private void SetRecommendedFields(INativeAd ad)
    {
        SetImage(ad);
        SetAdvertiserText(ad);
        SetBodyText(ad);
    }

    private void SetAdChoicesLogo(INativeAd ad) =>
        SetPictureOrHide(_adChoicesLogo, ad.AdChoicesLogo, ad, NativeAdElement.AdChoicesLogo);

    private void SetHeadlineText(INativeAd ad) => SetText(_headlineText, ad.Headline, ad, NativeAdElement.Headline);

    private void SetIcon(INativeAd ad) => SetPictureOrHide(_icon, ad.Icon, ad, NativeAdElement.Icon);

    private void SetCallToActionText(INativeAd ad)
    {
        // Without a text from the ad, the label is left as it stands and is not registered.
        if (!string.IsNullOrEmpty(ad.CallToAction))
        {
            SetText(_callToActionText, ad.CallToAction, ad, NativeAdElement.CallToAction);
        }
    }

    private void SetImage(INativeAd ad) =>
        SetPictureOrHide(_image, ad.Images is [var first, ..] ? first : null, ad, NativeAdElement.Image);

    private void SetAdvertiserText(INativeAd ad) => SetTextOrHide(_advertiserText, ad.Advertiser, ad, NativeAdElement.Advertiser);

    private void SetBodyText(INativeAd ad) => SetTextOrHide(_bodyText, ad.Body, ad, NativeAdElement.Body);
}

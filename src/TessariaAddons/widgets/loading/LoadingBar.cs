/*
 * Gives loading code one call for showing progress, whether an image draws it by its fill amount
 * or a slider by its value. Each bar finds its widget on its own object at creation, so progress
 * can be set only after that.
 */
namespace TessariaAddons;

public abstract class LoadingBar : Component
{
    /// <param name="value">From 0 to 1.</param>
    public abstract void UpdateProgress(float value);
}

public sealed class ImageFillAmountLoadingBar : LoadingBar
{
    private Image _image = null!;

    public override void UpdateProgress(float value) => _image.FillAmount = value;

    protected override void OnCreate() => _image = SceneObject.Get<Image>();
}

public sealed class SliderLoadingBar : LoadingBar
{
    private Slider _slider = null!;

    public override void UpdateProgress(float value) => _slider.Value = value;

    protected override void OnCreate() => _slider = SceneObject.Get<Slider>();
}

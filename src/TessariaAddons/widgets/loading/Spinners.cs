/*
 * Turns an image in every frame and animates how much of it is filled. The base class owns the one
 * fill animation, which FillTo replaces and destruction kills. One subclass fills towards a given
 * progress; the other lets each finished animation start its opposite, and so swings between two
 * limits.
 */
namespace TessariaAddons;

/// <summary>An image that turns by a sixtieth of its speed in every frame, while its fill amount is animated.</summary>
public abstract class Spinner(Image image, float roundingSpeed, float fillTime, float minFillAmount) : Component
{
    private protected readonly Image _image = image;
    private protected readonly float _minFillAmount = minFillAmount;

    private readonly float _roundingSpeed = roundingSpeed;
    private readonly float _fillTime = fillTime;
    private SceneObject _imageTransform = null!;
    /// <summary>
    /// An empty sequence holds the place until the first fill, so that FillTo and OnDestroy can
    /// kill it without a null check.
    /// </summary>
    private Tween _fillAnimation = Tween.Sequence();

    protected override void OnCreate() => _imageTransform = _image.SceneObject;

    protected override void OnFrame() => _imageTransform.Rotation += _roundingSpeed / 60;

    protected override void OnDestroy() => _fillAnimation.Kill();

    private protected void FillTo(float amount, Action? onComplete = null)
    {
        // The earlier animation has to go first, or two would write the same fill amount.
        _fillAnimation.Kill();
        _fillAnimation = Tween.Fill(_image, amount, _fillTime).OnComplete(onComplete).Play();
    }
}

/// <summary>A spinner whose fill follows a progress value.</summary>
public sealed class RoundingLoadingElement(Image image, float roundingSpeed = 60, float fillTime = 2, float minFillAmount = 0.05f)
    : Spinner(image, roundingSpeed, fillTime, minFillAmount)
{
    public void ToBaseState() => _image.FillAmount = _minFillAmount;

    /// <summary>
    /// The lower limit keeps a piece of the image visible: with 0.05, progress 0 fills to 0.05 and
    /// progress 0.4 to 0.4.
    /// </summary>
    public void UpdateProgress(float value) => FillTo(Math.Max(_minFillAmount, value));

    protected override void OnStart() => ToBaseState();
}

/// <summary>A spinner whose fill grows and shrinks without end.</summary>
public sealed class StaticRoundingLoadingElement(
    Image image, float roundingSpeed = 60, float fillTime = 2, float minFillAmount = 0.05f, float maxFillAmount = 0.8f)
    : Spinner(image, roundingSpeed, fillTime, minFillAmount)
{
    private readonly float _maxFillAmount = maxFillAmount;

    public void StartFillToMax() => FillTo(_maxFillAmount, StartFillToMin);

    public void StartFillToMin() => FillTo(_minFillAmount, StartFillToMax);

    protected override void OnStart() => StartFillToMax();
}

/*
 * Fades a pop-up in and out through the opacity of its Group. Show sets the start opacity and
 * fades from there, while Hide stops the running fade and continues from the opacity reached. Both
 * go through StartAnimation, which shortens the duration to the part of the way that is left, and
 * keep the tween in one field so that it can be killed later.
 */
namespace TessariaAddons;

public sealed class PopUpAlphaAnimator(AlphaAnimatorParameters animatorParameters) : BasePopUpAnimator
{
    private readonly AlphaAnimatorParameters _animatorParameters = animatorParameters;
    /// <summary>
    /// Starts as an empty sequence, so that Hide and OnDestroy can call Kill even if nothing was
    /// shown.
    /// </summary>
    private Tween _nowAnimation = Tween.Sequence();
    private Group _canvasGroup = null!;

    public override void Show(Action? onComplete)
    {
        // Must precede StartAnimation, which measures the remaining way from the current opacity.
        _canvasGroup.Opacity = _animatorParameters.ShowAnimationParameter.AnimationStartAlpha;
        _nowAnimation = StartAnimation(_animatorParameters.ShowAnimationParameter).OnComplete(onComplete);
    }

    public override void Hide(Action? onComplete)
    {
        // Without this, a fade-in still running would work against the fade-out on the same
        // opacity.
        _nowAnimation.Kill();
        _nowAnimation = StartAnimation(_animatorParameters.HideAnimationParameter).OnComplete(onComplete);
    }

    protected override void OnCreate() => _canvasGroup = SceneObject.Get<Group>();

    protected override void OnDestroy() => _nowAnimation.Kill();

    private Tween StartAnimation(VisibilityAnimationParameter parameter) =>
        Tween.Sequence(Tween.Fade(_canvasGroup, parameter.AnimationEndAlpha, GetDuration(parameter))).Play();

    /// <summary>
    /// Keeps the speed constant when a fade begins midway. Hiding from 1 to 0 in 0.2 seconds, begun
    /// at opacity 0.5, takes 0.2 * 0.5 / 1 = 0.1 seconds.
    /// </summary>
    private float GetDuration(VisibilityAnimationParameter parameter)
    {
        var total = Math.Abs(parameter.AnimationEndAlpha - parameter.AnimationStartAlpha);
        // Equal start and end alphas give a total of 0, which is caught here to avoid dividing by
        // zero.
        return total == 0 ? 0 : parameter.AbsolutDuration * Math.Abs(parameter.AnimationEndAlpha - _canvasGroup.Opacity) / total;
    }
}

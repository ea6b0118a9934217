/*
 * Moves a sub-page within its page, using one Slide for its transitions as the page animator does.
 * It differs in two ways: showing may skip the movement, and distances are measured by the nearest
 * canvas above instead of by the direct parent. The sub-page must therefore be placed under a
 * canvas before its first operation, which assigning its SubPageStack is there to do.
 */
namespace TessariaAddons;

public sealed class SubPagePositionAnimator(SubPagePositionAnimatorParameters animatorParameters) : BaseSubPageAnimator
{
    private readonly SubPagePositionAnimatorParameters _animatorParameters = animatorParameters;
    private Slide _slide = null!;

    public override void Show(bool showAnimation, Action? onComplete)
    {
        var parameter = _animatorParameters.ShowAnimationParameter;
        // SubPageViewStack passes false for the first sub-page, which has nothing to slide over
        // and so appears in place.
        if (showAnimation)
        {
            // Placed at the start first, so that Play finds the whole way ahead and uses the full
            // duration.
            _slide.JumpTo(parameter.AnimationStartPosition);
            _slide.Play(parameter, onComplete);
        }
        else
        {
            _slide.JumpTo(parameter.AnimationEndPosition);
            // No tween runs here, so the callback is invoked at once, before Show returns, and not
            // at a later frame.
            onComplete?.Invoke();
        }
    }

    public override void MoveOut(Action? onComplete) => _slide.Play(_animatorParameters.MoveOutAnimationParameter, onComplete);

    public override void MoveIn(Action? onComplete) => _slide.Play(_animatorParameters.MoveInAnimationParameter, onComplete);

    public override void Hide(Action? onComplete) => _slide.Play(_animatorParameters.HideAnimationParameter, onComplete);

    /// <summary>
    /// Slide keeps the method and asks for the size at each move, so the canvas need not be there
    /// yet.
    /// </summary>
    protected override void OnCreate() => _slide = new Slide(SceneObject, GetCanvasSize);

    protected override void OnDestroy() => _slide.Kill();

    /// <summary>
    /// The direct parent is only an area of the page, so the search goes upwards to the canvas. A
    /// missing canvas raises an exception here rather than giving a wrong distance.
    /// </summary>
    private Vector2 GetCanvasSize() => SceneObject.FindUpwards<Canvas>()?.SceneObject.SizeDelta
        ?? throw new InvalidOperationException("A sub-page needs a canvas above it.");
}

/*
 * Moves a page in and out by turning each operation of the page animator into a movement of one
 * shared Slide. OnCreate must have built that Slide before an operation is called, and the page
 * needs a parent by then, as positions are multiplied by the parent's size. Starting an operation
 * cuts short the one before it, so the page has one transition at a time.
 */
namespace TessariaAddons;

public sealed class PagePositionAnimator(PositionAnimatorParameters animatorParameters) : BasePageAnimator
{
    private readonly PositionAnimatorParameters _animatorParameters = animatorParameters;
    /// <summary>
    /// Built in OnCreate, since it needs the scene object; null until then.
    /// </summary>
    private Slide _slide = null!;

    public override void Show(Action? onComplete)
    {
        // The jump comes first because Play derives the duration from the current position: from
        // the start position the full duration applies.
        _slide.JumpTo(_animatorParameters.ShowAnimationParameter.AnimationStartPosition);
        _slide.Play(_animatorParameters.ShowAnimationParameter, onComplete);
    }

    public override void MoveOut(Action? onComplete) => _slide.Play(_animatorParameters.MoveOutAnimationParameter, onComplete);

    public override void MoveIn(Action? onComplete) => _slide.Play(_animatorParameters.MoveInAnimationParameter, onComplete);

    public override void Hide(Action? onComplete) => _slide.Play(_animatorParameters.HideAnimationParameter, onComplete);

    /// <summary>
    /// The size is passed as a method, not as a value, so that each move reads the current one and
    /// the parent may be set after creation.
    /// </summary>
    protected override void OnCreate() => _slide = new Slide(SceneObject, GetCanvasSize);

    /// <summary>
    /// Stops a running movement, which would otherwise go on setting the position of a destroyed
    /// object.
    /// </summary>
    protected override void OnDestroy() => _slide.Kill();

    /// <summary>
    /// Needs a parent, which a page gets from SetRootCanvas; without one this throws.
    /// </summary>
    private Vector2 GetCanvasSize() => SceneObject.Parent!.SizeDelta;
}

namespace TessariaAddons;

/// <summary>The movement behind both position animators: one transition at a time, from wherever the view is.</summary>
internal sealed class Slide(SceneObject transform, Func<Vector2> getCanvasSize)
{
    private readonly SceneObject _transform = transform;
    private Tween _nowAnimation = Tween.Sequence();

    public void JumpTo(Vector2 position) => _transform.LocalPosition = position * getCanvasSize();

    public void Play(PositionAnimationParameter parameter, Action? onComplete)
    {
        Kill();
        _nowAnimation = StartAnimation(parameter).OnComplete(onComplete);
    }

    public void Kill() => _nowAnimation.Kill();

    // The axes move one after the other, so a transition lasts twice its duration.
    private Tween StartAnimation(PositionAnimationParameter parameter)
    {
        var target = parameter.AnimationEndPosition * getCanvasSize();
        var duration = GetDuration(parameter);
        return Tween.Sequence(Tween.MoveX(_transform, target.X, duration), Tween.MoveY(_transform, target.Y, duration)).Play();
    }

    private float GetDuration(PositionAnimationParameter parameter)
    {
        var canvasSize = getCanvasSize();
        var end = parameter.AnimationEndPosition * canvasSize;
        var total = Vector2.Distance(end, parameter.AnimationStartPosition * canvasSize);
        return total == 0 ? 0 : Vector2.Distance(end, _transform.LocalPosition) / total * parameter.AbsolutDuration;
    }
}

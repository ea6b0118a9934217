namespace TessariaAddons;

/// <summary>
/// Each operation calls back once, when its transition completes. These three first cut short the running
/// transition, whose callback is then dropped.
/// </summary>
internal interface ICoverableAnimator
{
    void MoveOut(Action? onComplete);

    void MoveIn(Action? onComplete);

    void Hide(Action? onComplete);
}

public abstract class BasePageAnimator : Component, ICoverableAnimator
{
    public abstract void Show(Action? onComplete);

    public abstract void MoveOut(Action? onComplete);

    public abstract void MoveIn(Action? onComplete);

    public abstract void Hide(Action? onComplete);
}

public abstract class BaseSubPageAnimator : Component, ICoverableAnimator
{
    public abstract void Show(bool showAnimation, Action? onComplete);

    public abstract void MoveOut(Action? onComplete);

    public abstract void MoveIn(Action? onComplete);

    public abstract void Hide(Action? onComplete);
}

public abstract class BasePopUpAnimator : Component
{
    public abstract void Show(Action? onComplete);

    public abstract void Hide(Action? onComplete);
}

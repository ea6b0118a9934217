/*
 * Forms the base of the full-screen views, which PageViewStack opens, covers and closes. A page
 * owns a stack for the pop-ups above it and plays its transitions through the BasePageAnimator on
 * its scene object. OnCreate must run and the root canvas must be injected before Open, since the
 * animation needs both the animator and the size of the parent.
 */
namespace TessariaAddons;

/// <summary>A view that fills the screen.</summary>
public abstract class BasePageView : BaseCoverableView
{
    /// <summary>
    /// Assigned by PageViewStack.OpenView just before the page opens; null until then.
    /// </summary>
    public PageViewStack PageStack = null!;

    private BasePageAnimator _animator = null!;

    public PopUpViewStack PopUpStack { get; private set; } = null!;

    /// <summary>
    /// Gives the base class the three operations for covering and closing; showing is called on the
    /// field, as its signature differs between pages and sub-pages.
    /// </summary>
    private protected override ICoverableAnimator Animator => _animator;

    /// <summary>
    /// Gives the page the parent whose size PagePositionAnimator multiplies its positions by.
    /// </summary>
    [Inject]
    public void SetRootCanvas(RootCanvas canvas) => SceneObject.SetParent(canvas.SceneObject);

    public virtual void Open()
    {
        _canvasGroup.Interactable = true;
        _animator.Show(null);
    }

    public override void Escape()
    {
        // The stack enumerates from bottom to top, so the last one is the topmost pop-up. It takes
        // the escape first, and the page closes only when no pop-up is left.
        if (PopUpStack.LastOrDefault() is { } popUp)
        {
            popUp.Escape();
        }
        else
        {
            PageStack.CloseLastView();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PopUpStack = new PopUpViewStack(this);
        // Looked up by its abstract type, so the scene object decides which animator a page uses.
        _animator = SceneObject.Get<BasePageAnimator>();
    }
}

/*
 * Forms the base of the views that share one area of a page and cover each other there.
 * SubPageViewStack assigns itself first, which places the view under that area, and then calls
 * Open. Covering, uncovering and closing come from the base class, which reaches the animator
 * through the Animator property.
 */
namespace TessariaAddons;

/// <summary>A view that fills one area of a page.</summary>
public abstract class BaseSubPageView : BaseCoverableView
{
    private SubPageViewStack _stack = null!;
    private BaseSubPageAnimator _animator = null!;

    public SubPageViewStack SubPageStack
    {
        get => _stack;
        set
        {
            _stack = value;
            // The parent is the area held by the stack, not the page itself, and must be set
            // before the animator looks for a canvas above.
            SceneObject.SetParent(value.Parent);
        }
    }

    /// <summary>
    /// Sub-pages have no pop-up stack of their own but use that of the page, so pop-ups lie over
    /// the whole page. Works only once SubPageStack is assigned.
    /// </summary>
    public PopUpViewStack PopUpStack => SubPageStack.ParentPage.PopUpStack;

    private protected override ICoverableAnimator Animator => _animator;

    /// <summary>
    /// The stack passes false when this is its first sub-page; the view then stands in place
    /// without sliding in.
    /// </summary>
    public virtual void Open(bool showAnimation)
    {
        _canvasGroup.Interactable = true;
        _animator.Show(showAnimation, null);
    }

    /// <summary>
    /// Closing through the stack also brings back the sub-page below, which calling Close alone
    /// would not do.
    /// </summary>
    public override void Escape() => SubPageStack.CloseLastView();

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = SceneObject.Get<BaseSubPageAnimator>();
    }
}

/*
 * Shows a view over a page and closes it again with the animator found on its scene object.
 * PopUpViewStack drives it: assigning the stack places the view under the page, then Open shows
 * it. Escape goes back through the stack, which removes the view and calls Close.
 */
namespace TessariaAddons;

/// <summary>A view that is laid over a page.</summary>
public class BasePopUpView : BaseView
{
    private PopUpViewStack _stack = null!;
    private BasePopUpAnimator _animator = null!;

    public PopUpViewStack PopUpStack
    {
        get => _stack;
        set
        {
            _stack = value;
            // Assigning the stack also sets the parent, so a pop-up lies under the page that owns
            // the stack.
            SceneObject.SetParent(value.ParentPage.SceneObject);
        }
    }

    /// <summary>
    /// The stack of pages, which is injected and separate from PopUpStack, the stack this pop-up
    /// itself is in.
    /// </summary>
    [Inject]
    public PageViewStack PageStack { get; private set; } = null!;

    public virtual void Open()
    {
        _canvasGroup.Interactable = true;
        _animator.Show(null);
    }

    public override void Close()
    {
        // Input ends at once, but the object lives until the fade completes and is destroyed in
        // its callback.
        _canvasGroup.Interactable = false;
        _animator.Hide(SceneObject.Destroy);
    }

    /// <summary>
    /// Goes through the stack and not straight to Close, which would leave the view listed as open.
    /// It closes the topmost pop-up.
    /// </summary>
    public override void Escape() => PopUpStack.CloseLastView();

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = SceneObject.Get<BasePopUpAnimator>();
    }
}

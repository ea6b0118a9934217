namespace TessariaAddons;

/// <summary>A view that moves out when another opens over it, and back in when that one closes.</summary>
public abstract class BaseCoverableView : BaseView
{
    public bool NeedShowAdsOnClose { get; set; } = true;

    private protected abstract ICoverableAnimator Animator { get; }

    public virtual void MoveOut()
    {
        _canvasGroup.Interactable = false;
        Animator.MoveOut(() => SceneObject.SetActive(false));
    }

    public virtual void MoveIn()
    {
        _canvasGroup.Interactable = true;
        SceneObject.SetActive(true);
        Animator.MoveIn(null);
    }

    public override void Close()
    {
        _canvasGroup.Interactable = false;
        Animator.Hide(SceneObject.Destroy);
    }
}

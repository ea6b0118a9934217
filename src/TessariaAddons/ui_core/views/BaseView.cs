namespace TessariaAddons;

/// <summary>What pages, sub-pages and pop-ups share. A view's object carries a group and its kind's animator.</summary>
public abstract class BaseView : Component
{
    private protected Group _canvasGroup = null!;

    [Inject]
    public ViewFactory ViewFactory { get; private set; } = null!;

    /// <summary>Stops taking input at once, hides, and is then destroyed.</summary>
    public abstract void Close();

    /// <summary>The answer to the back key. Back, no and background buttons are bound to it as well.</summary>
    public abstract void Escape();

    protected override void OnCreate() => _canvasGroup = SceneObject.Get<Group>();
}

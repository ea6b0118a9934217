namespace TessariaAddons;

/// <summary>Opens the link under a click on its label. The platform decides which addresses it will open.</summary>
public sealed class LinkInText : Component, IClickHandler
{
    private Label _text = null!;

    public void OnClick(PointerEvent eventData)
    {
        var index = _text.FindLinkAt(eventData.Position);
        if (index != -1)
        {
            Ambient.Platform.Links.Open(_text.Links[index]);
        }
    }

    public bool IsClickableAt(Vector2 position) => _text.FindLinkAt(position) != -1;

    protected override void OnCreate() => _text = SceneObject.Get<Label>();
}

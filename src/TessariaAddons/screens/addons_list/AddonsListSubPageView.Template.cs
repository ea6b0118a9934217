/*
 * Sets up the dependencies and layout of the addon list screen. The installer adds the card's
 * template, view model and model to what the base class binds, and AddonsScrollRect creates cards
 * from them. The template puts the scrolling list and a hidden empty note in the same area.
 */
namespace TessariaAddons;

public sealed class AddonsListSubPageInstaller()
    : SubPageInstaller<AddonsListSubPageView, AddonsListSubPageViewModel, AddonsListSubPageModel>(AddonsListSubPageView.Template)
{
    private readonly Template<AddonsScrollRectCardView> _addonsScrollRectCardViewTemplate = AddonsScrollRectCardView.Template;

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance(_addonsScrollRectCardViewTemplate);
        // One view model per card, since each holds its own AddonId and cancellation source.
        Container.BindPerRequest<AddonsScrollRectCardViewModel>();
        Container.BindPerRequest<AddonsScrollRectCardModel>();
    }
}

public sealed partial class AddonsListSubPageView
{
    /// <summary>
    /// The checker has to sit on the same object as the scroll component, which looks it up in
    /// OnCreate.
    /// </summary>
    public static Template<AddonsListSubPageView> Template { get; } = new(view =>
        Kit.SubPage(
            Kit.Row(12, Insets.Of(Theme.Margin), Kit.AppMark(28), Kit.Literal(Strings.AppName, Theme.Title).Growing())
                .High(Theme.BarHeight),
            new SceneObject("List").Growing().Holding(
                Kit.Body()
                    .With(new ScrollRectLastElementOnScreenChecker())
                    .With(
                        new AddonsScrollRectNativeCreator(NativeComponentsContainer.Template(NativeAdLoadingOption.SetActive)),
                        out view._addonsScrollRect),
                Kit.Centered(Theme.Margin, Kit.Disc(Icons.Apps, Theme.Muted, 72), Kit.Text("list.empty", Theme.Quiet.Centered))
                    .Inactive()
                    .As(out view._emptyNote))));
}

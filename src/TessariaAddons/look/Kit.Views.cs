/*
 * Builds the outer shells that screens are placed in: full pages, sub-pages and pop-ups. Pages and
 * sub-pages go through Opaque, while a dialog puts its Box over a faded background. Each shell
 * gets its animator here, with transitions from Theme unless a page is given its own.
 */
namespace TessariaAddons;

public static partial class Kit
{
    public static SceneObject Page(params IEnumerable<SceneObject> rows) => Page(Theme.PageSlides, rows);

    /// <summary>
    /// The fitter goes on the inner column and the image on the outer object, so the ground colour
    /// is not bound to the fitted area.
    /// </summary>
    public static SceneObject Page(PositionAnimatorParameters slides, params IEnumerable<SceneObject> rows) =>
        Opaque(new SceneObject("Page")).With(new PagePositionAnimator(slides)).Holding(Column(rows).With(new SaveZoneFitter()));

    public static SceneObject SubPage(params IEnumerable<SceneObject> rows) =>
        Opaque(Column(rows)).With(new SubPagePositionAnimator(Theme.SubPageSlides));

    /// <summary>A pop-up: a box over a dimmed page, whose native ads it covers.</summary>
    public static SceneObject Dialog(out Button backgroundButton, params IEnumerable<SceneObject> rows) =>
        new SceneObject("Pop-up").With(new Group()).With(new PopUpAlphaAnimator(Theme.PopUpFades)).Holding(
            new SceneObject("Background") { Layer = Layers.AdCover }
                .Filled(Theme.Scrim, 0)
                .With(new Button(), out backgroundButton)
                .With(new BoxCollider())
                .With(new BoxColliderSizeFitterToTransformSize()),
            Centered(0, Box(rows)));

    /// <summary>The box of a dialog.</summary>
    public static SceneObject Box(params IEnumerable<SceneObject> rows) => Column(Theme.WideGap, Insets.All(Theme.WideGap), rows)
        .With(new Image { Color = Theme.Card, CornerRadius = Theme.WideGap, StopsPointer = true });

    /// <summary>
    /// StopsPointer keeps presses from reaching a view that lies underneath.
    /// </summary>
    private static SceneObject Opaque(SceneObject view) =>
        view.With(new Image { Color = Theme.Ground, StopsPointer = true }).With(new Group());
}

namespace TessariaAddons;

/// <summary>The themed pieces that screens are made of. A <c>key</c> names an entry of the string table.</summary>
public static partial class Kit
{
    public static SceneObject Column(params IEnumerable<SceneObject> children) => Column(0, default, children);

    public static SceneObject Column(float spacing, Insets padding, params IEnumerable<SceneObject> children) =>
        new SceneObject("Column").With(new Stack(Axis.Vertical) { Spacing = spacing, Padding = padding }).Holding(children);

    public static SceneObject Row(params IEnumerable<SceneObject> children) => Row(Theme.Gap, default, children);

    public static SceneObject Row(float spacing, Insets padding, params IEnumerable<SceneObject> children) =>
        new SceneObject("Row").With(new Stack(Axis.Horizontal) { Spacing = spacing, Padding = padding }).Holding(children);

    /// <summary>A column in the middle of the room it is given.</summary>
    public static SceneObject Centered(float spacing, params IEnumerable<SceneObject> children) => new SceneObject("Centred")
        .With(new Stack(Axis.Vertical) { Spacing = spacing, Padding = Insets.Of(Theme.WideGap), Justify = Align.Center })
        .Holding(children);

    public static SceneObject Spacer() => new SceneObject("Spacer").Growing();

    /// <summary>Keeps room for things that come and go, so that nothing around them moves. Each fills it.</summary>
    public static SceneObject Slot(float height, params IEnumerable<SceneObject> children) =>
        new SceneObject("Slot").High(height).Holding(children);

    public static SceneObject Panel() => Panel(Theme.Card, Theme.Radius);

    public static SceneObject Panel(Color color, float radius) => new SceneObject("Panel").Filled(color, radius);

    public static SceneObject Filled(this SceneObject target, Color color, float radius) =>
        target.With(new Image { Color = color, CornerRadius = radius });

    /// <summary>A padded column on a raised ground.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) =>
        Column(Theme.Margin, Insets.All(Theme.Margin), children).Filled(Theme.Card, Theme.Radius);

    /// <summary>The scrolling part of a page, which takes the room that its bars leave.</summary>
    public static SceneObject Body(params IEnumerable<SceneObject> children) => Scroll(
        new ScrollView(Axis.Vertical),
        Column(Theme.Margin, new Insets(Theme.Margin, 0, Theme.Margin, Theme.Margin), children)).Growing();

    public static SceneObject Scroll(ScrollView view, SceneObject content) =>
        view.Around(content).Holding(new SceneObject("Position bar").With(new PositionBar(view) { Color = Theme.Faint }));

    /// <summary>The buttons at the foot of a page.</summary>
    public static SceneObject Foot(params IEnumerable<SceneObject> buttons) =>
        Column(Theme.Gap, new Insets(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Margin), buttons);

    public static SceneObject TopBar(params IEnumerable<SceneObject> children) =>
        Row(0, Insets.Of(Theme.Gap), children).High(Theme.BarHeight);

    public static SceneObject TopBar(string key, out Button backButton) => TopBar(BackButton(out backButton), BarTitle(key));

    public static SceneObject BarTitle(string key) =>
        Row(0, Insets.Of(Theme.Gap), Text(key, Theme.Title.Fitted(16)).Growing()).Growing();
}

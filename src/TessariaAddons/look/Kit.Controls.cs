/*
 * Builds the pieces that react to the user: buttons, menus, tabs and dropdowns. The text buttons
 * share TextButton and differ only in colours, and nearly every clickable piece gets its ground
 * and Button from Pressable. Callers receive the Button to attach their action, since nothing here
 * decides what a press does. Tabs and dropdowns use their own components, which are given the
 * parts they switch or build.
 */
namespace TessariaAddons;

public static partial class Kit
{
    /// <summary>The one accent-coloured button of a screen.</summary>
    public static SceneObject MainButton(string key, out Button button) =>
        TextButton(Text(key, Theme.ButtonText with { Color = Theme.OnAccent }), Theme.MainPress, out button);

    /// <summary>
    /// For actions beside the main one: same shape, but the text keeps its normal colour.
    /// </summary>
    public static SceneObject QuietButton(string key, out Button button) =>
        TextButton(Text(key, Theme.ButtonText), Theme.QuietPress, out button);

    /// <summary>
    /// The lightest of the three; the accent colour of the text has to show that it can be pressed.
    /// </summary>
    public static SceneObject BareButton(string key, out Button button) =>
        TextButton(Text(key, Theme.ButtonText with { Color = Theme.Accent }), Theme.BarePress, out button);

    /// <summary>Buttons of equal width side by side.</summary>
    public static SceneObject ButtonRow(params IEnumerable<SceneObject> buttons) => Row(buttons.Select(button => button.Growing()));

    public static SceneObject BackButton(out Button button) => IconButton("Back", Icons.Back, out button);

    /// <summary>
    /// The radius of 22 is half the side, so the ground is a circle. The area stays 44 wide
    /// although the icon is smaller, which leaves room for a finger. The name only labels the scene
    /// object and is not shown.
    /// </summary>
    public static SceneObject IconButton(string name, Shape shape, out Button button) => new SceneObject(name)
        .Square(44)
        .Pressable(Theme.BarePress, 22, out button)
        .Holding(Icon(shape, Theme.Ink).Pin(new(0.5f), new(Theme.IconSize)));

    /// <summary>A line of a menu that leads somewhere else.</summary>
    public static SceneObject MenuButton(string key, Shape shape, out Button button) =>
        Row(Theme.Margin, Insets.Of(Theme.Gap))
            .Holding(Icon(shape, Theme.Accent), Text(key, Theme.Body.Lines(1)).Growing(), Icon(Icons.Next, Theme.Muted))
            .High(Theme.ButtonHeight)
            .Pressable(Theme.BarePress, Theme.SmallRadius, out button);

    /// <summary>
    /// Lines touch each other, so there is no dead strip between two of them.
    /// </summary>
    public static SceneObject Menu(params IEnumerable<SceneObject> lines) =>
        Column(0, Insets.All(Theme.Gap), lines).Filled(Theme.Card, Theme.Radius);

    /// <summary>
    /// The ground starts in the idle colour of the same set that the button uses, so it looks right
    /// before the first press or hover.
    /// </summary>
    public static SceneObject Pressable(this SceneObject target, PressColors colors, float radius, out Button button) =>
        target.Filled(colors.Idle, radius).With(new Button { Colors = colors }, out button);

    /// <summary>A tab of the main menu. Its picture has a look for each state.</summary>
    public static SceneObject Tab(SceneObject activePicture, SceneObject passivePicture, SceneObject label) => new SceneObject("Tab")
        .Wide(80)
        .Growing()
        .Filled(default, Theme.SmallRadius)
        .Holding(
            TabPicture(Theme.AccentWash, activePicture, out var whenOn),
            TabPicture(default, passivePicture, out var whenOff),
            label.Strip(42, 20, left: 2, right: 2))
        .With(new Toggle { Colors = Theme.BarePress, WhenOn = whenOn, WhenOff = whenOff });

    /// <summary>
    /// The closed control and the rows of its list both come from OptionRow, so image and text stay
    /// in line when it opens. It starts without options, and the list is built only from the items
    /// passed to BuildList.
    /// </summary>
    public static SceneObject Dropdown() =>
        OptionRow(Image(Theme.TinyRadius, out var image), Label(Theme.Body.Lines(1), out var label), Icon(Icons.Down, Theme.Muted))
            .Filled(Theme.Raised, Theme.SmallRadius)
            .With(new Dropdown
            {
                Colors = Theme.QuietPress,
                CaptionImage = image,
                CaptionText = label,
                BuildItem = DropdownItem,
                BuildList = items => Column(0, Insets.Of(0, Theme.Gap / 2), items).Filled(Theme.QuietPress.Hovered, Theme.SmallRadius),
            });

    /// <summary>
    /// Name and flag come from two localized entries, so a new language needs both a
    /// "language.name" text and a flag in Flags.
    /// </summary>
    public static SceneObject LanguagePicker(out LanguageDropdown picker) =>
        Dropdown().With(new LanguageDropdown(Strings.Entry("language.name"), Flags.Entry), out picker);

    /// <summary>
    /// The text is inset on the button, so that long words do not touch its edge.
    /// </summary>
    private static SceneObject TextButton(SceneObject text, PressColors colors, out Button button) => new SceneObject("Button")
        .High(Theme.ButtonHeight)
        .Pressable(colors, Theme.Radius, out button)
        .Holding(text.Inset(Insets.Of(Theme.Gap)));

    /// <summary>
    /// Tab lays two of these over each other and gives their groups to its Toggle as WhenOn and
    /// WhenOff. Both must therefore have the same size and place. The panel is 34 high and 6 below
    /// the top, so it ends at 40, just above the label at 42; the radius of 17 rounds its ends
    /// fully.
    /// </summary>
    private static SceneObject TabPicture(Color ground, SceneObject picture, out Group group) => Panel(ground, 17)
        .With(new Group(), out group)
        .Pin(new(0.5f, 1), new(60, 34), new(0, -6))
        .Holding(picture.Pin(new(0.5f), new(26)));

    /// <summary>
    /// The image area of 30 by 20 has the proportions of the 60 by 40 flags. The label takes the
    /// width that is left, which pushes the mark to the right edge.
    /// </summary>
    private static SceneObject OptionRow(SceneObject image, SceneObject label, SceneObject mark) =>
        Row(12, Insets.Of(Theme.Margin), image.Wide(30).High(20), label.Growing(), mark).High(48);

    /// <summary>
    /// A row that is not chosen still holds the check icon, only in the transparent default colour,
    /// so its label gets the same width as in the chosen row. The button is not handed out, because
    /// the dropdown receives just the finished object.
    /// </summary>
    private static SceneObject DropdownItem(DropdownOption option, bool isChosen) => OptionRow(
            new SceneObject("Image").With(new Image { CornerRadius = Theme.TinyRadius, Sprite = option.Image }),
            Literal(option.Text, Theme.Body.Lines(1)),
            Icon(Icons.Check, isChosen ? Theme.Accent : default))
        .Pressable(Theme.BarePress, Theme.SmallRadius, out _);
}

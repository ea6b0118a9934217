/*
 * Registers the settings page and lays out its language card and its menu. Buttons that the view
 * handles are handed to its fields through out parameters; the others are discarded with out _
 * because an attached component does their work. FlagCarousel builds the draggable row of flags
 * above the language list.
 */
namespace TessariaAddons;

public sealed class SettingsSubPageInstaller() : SubPageInstaller<SettingsSubPageView>(SettingsSubPageView.Template);

public sealed partial class SettingsSubPageView
{
    /// <summary>
    /// The back button starts inactive, and the view's EnableBackButton turns it on when the page
    /// is opened over another.
    /// </summary>
    public static Template<SettingsSubPageView> Template { get; } = new(view =>
        Kit.SubPage(
            Kit.TopBar(Kit.BackButton(out view._backButton).Inactive(), Kit.BarTitle("settings")),
            Kit.Body(
                Kit.Card(
                    Kit.Text("settings.language", Theme.Strong),
                    FlagCarousel(),
                    Kit.Text("settings.language.hint", Theme.Caption.Centered),
                    Kit.LanguagePicker(out _)),
                Kit.Menu(
                    Kit.MenuButton("instructions", Icons.Book, out view._openShortInstructionViewButton),
                    Kit.MenuButton("privacy", Icons.Shield, out view._openPrivacyPolicyViewButton),
                    Kit.MenuButton("settings.rate", Icons.Rate, out _).With(new RateUsButton()),
                    Kit.MenuButton("settings.share", Icons.Share, out _).With(new ShareButton()),
                    Kit.MenuButton("settings.more", Icons.Apps, out view._moreAddonsButton)))));

    /// <summary>
    /// Lays a scrolling row of flags over a fixed frame that marks the middle. The flags move and
    /// the frame does not. The picker is caught in an out variable, so that the start action added
    /// after it can initialize it once the scene object starts.
    /// </summary>
    private static SceneObject FlagCarousel()
    {
        // Twelve units more than a flag, so 6 on each side of a centred one. The inner panel is
        // inset by 2, which leaves an accent ring 2 wide and a gap of 4. Its radius is smaller by
        // the same 2, to keep the ring even round the corners.
        var frame = LanguageFlag.Size + new Vector2(12);
        return Kit.Slot(
            frame.Y,
            Kit.Panel(Theme.Accent, Theme.Radius).Pin(new(0.5f), frame)
                .Holding(Kit.Panel(Theme.Card, Theme.Radius - 2).Inset(Insets.All(2))),
            new ScrollRectWithEvents(Axis.Horizontal).Around(Kit.Row(Theme.Margin, default))
                .With(new FixedScrollRect())
                .With(new LanguageScrollRect(LanguageFlag.Template), out var picker)
                .With(new StartAction(() => picker.Initialize().QuietOnCancel().Forget())));
    }
}

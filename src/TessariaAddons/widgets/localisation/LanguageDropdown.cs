/*
 * Fills a dropdown with one option for each available locale, then ties the two together: a choice
 * sets the selected locale, and a locale changed elsewhere moves the choice. Initialize waits for
 * the localisation, loads names and flags, and only then subscribes. Options stand in the order of
 * the available locales, so an index means the same in both. Asset handles are collected as they
 * are requested and released on destruction.
 */
namespace TessariaAddons;

/// <summary>Lists every language by its own name and flag, and stays in step with the selected locale both ways.</summary>
public sealed class LanguageDropdown(Localized<string> languageNameString, Localized<Sprite> flagSprites) : Component
{
    private readonly Localized<string> _languageNameString = languageNameString;
    private readonly Localized<Sprite> _flagSprites = flagSprites;
    private readonly List<ILookup> _handlersToReleaseOnDestroy = [];
    private Dropdown _dropdown = null!;

    private Localization Localization => Runtime.Localization;

    protected override void OnCreate() => _dropdown = SceneObject.Get<Dropdown>();

    protected override void OnStart() => Initialize().QuietOnCancel().Forget();

    protected override void OnDestroy()
    {
        _handlersToReleaseOnDestroy.ForEach(Localization.Release);
        Localization.SelectedLocaleChanged -= SelectedLocaleChanged;
    }

    private async Task Initialize()
    {
        await Localization.Initialization.WhileAlive(this);
        await InitializeOptionsData();
        // Shows the current locale before the handlers are attached, so that this first assignment
        // is not taken for a user's choice.
        SelectedLocaleChanged(Localization.SelectedLocale);
        _dropdown.ValueChanged += DropdownValueChanged;
        Localization.SelectedLocaleChanged += SelectedLocaleChanged;
    }

    /// <summary>
    /// WhenAll gives its results in the order of the locales, whichever load ends first, and the
    /// index mapping relies on that.
    /// </summary>
    private async Task InitializeOptionsData() =>
        _dropdown.AddOptions(await Task.WhenAll(Localization.AvailableLocales.Select(GetOptionDataForLocale)).WhileAlive(this));

    private async Task<DropdownOption> GetOptionDataForLocale(Locale locale) => new DropdownOption
    {
        Text = await Keep(_languageNameString.GetLocalizedAssetAsync(locale)),
        Image = await Keep(_flagSprites.GetLocalizedAssetAsync(locale)),
    };

    // Listed before the wait, so that it is released even if the dropdown is destroyed meanwhile.
    private Task<T> Keep<T>(Lookup<T> lookup)
    {
        _handlersToReleaseOnDestroy.Add(lookup.Acquire());
        return lookup.Task.WhileAlive(this);
    }

    private void DropdownValueChanged(int index) => Localization.SelectedLocale = Localization.AvailableLocales[index];

    private void SelectedLocaleChanged(Locale locale) => _dropdown.Value = Localization.AvailableLocales.ToList().IndexOf(locale);
}

/*
 * Fills a carousel with one flag for each available locale and keeps its current child and the
 * selected locale in step. Initialize waits for the localisation, creates the flags, waits until
 * they have loaded, centres the selected one and then subscribes. From then on a swipe sets the
 * locale, and a locale changed elsewhere scrolls to its flag. Both directions go through one map
 * from child index to locale.
 */
namespace TessariaAddons;

/// <summary>A carousel of flags whose centre is the selected language. It stays empty until it is initialised.</summary>
public sealed class LanguageScrollRect(Template<LanguageFlag> flagTemplate) : Component
{
    private readonly Template<LanguageFlag> _flagTemplate = flagTemplate;
    private readonly Dictionary<int, Locale> _flagsWithLocales = [];

    public FixedScrollRect ScrollRect { get; private set; } = null!;

    private Localization Localization => Runtime.Localization;

    /// <summary>Ends as cancelled if the carousel is destroyed meanwhile.</summary>
    public async Task Initialize()
    {
        await Localization.Initialization.WhileAlive(this);
        await CreateFlags().WhileAlive(this);
        // Comes before the subscriptions, so that placing the first flag does not set the locale.
        ChangeLocaleToActual();
        ScrollRect.OnСurrentChildChanged += SetActualLocale;
        Localization.SelectedLocaleChanged += SetActualFlag;
    }

    protected override void OnCreate() => ScrollRect = SceneObject.Get<FixedScrollRect>();

    protected override void OnDestroy()
    {
        ScrollRect.OnСurrentChildChanged -= SetActualLocale;
        Localization.SelectedLocaleChanged -= SetActualFlag;
    }

    private Task CreateFlags()
    {
        var loads = new List<Task>();
        foreach (var (index, locale) in Localization.AvailableLocales.Index())
        {
            loads.Add(_flagTemplate.Instantiate(ScrollRect.Content).SetLocale(locale));
            // The key has to equal the flag's child index, so the content must hold no other
            // children before the flags.
            _flagsWithLocales[index] = locale;
        }

        return Task.WhenAll(loads);
    }

    private void ChangeLocaleToActual() => ScrollRect.SetChildWithoutLerp(GetFlagIndexForLocale(Localization.SelectedLocale));

    /// <summary>
    /// Throws if no flag was made for the locale.
    /// </summary>
    private int GetFlagIndexForLocale(Locale locale) => _flagsWithLocales.First(flag => flag.Value == locale).Key;

    private void SetActualLocale(int currentChild) => Localization.SelectedLocale = _flagsWithLocales[currentChild];

    private void SetActualFlag(Locale locale)
    {
        var index = GetFlagIndexForLocale(locale);
        // After a swipe the current child is already the new one when the locale change arrives
        // here, so no second scroll is started.
        if (index != ScrollRect.CurrentChild)
        {
            ScrollRect.SetChildWithLerp(index);
        }
    }
}

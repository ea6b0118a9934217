namespace TessariaAddons;

/// <summary>Shows a catalogue text by its localisation id, and follows the selected locale while it is enabled.</summary>
public abstract class LocalizedFromDB : Component
{
    private int _localizationId = -1;
    private Locale? _onDisableLocale;

    public virtual int LocalizationId
    {
        get => _localizationId;
        set => _localizationId = value;
    }

    private protected Locale SelectedLocale => Runtime.Localization.SelectedLocale;

    public abstract void UpdateLocale(Locale locale);

    protected override void OnEnable()
    {
        Runtime.Localization.SelectedLocaleChanged += UpdateLocale;
        if (_onDisableLocale != SelectedLocale)
        {
            UpdateLocale(SelectedLocale);
        }
    }

    protected override void OnDisable()
    {
        Runtime.Localization.SelectedLocaleChanged -= UpdateLocale;
        _onDisableLocale = SelectedLocale;
    }
}

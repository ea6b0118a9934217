namespace Engine;

/// <summary>The locales on offer, the selected one, and reading tables in them.</summary>
public sealed class Localization
{
    // A set, not a delegate chain: a long list subscribes and unsubscribes thousands of labels at a time.
    private readonly HashSet<Action<Locale>> _listeners = [];
    private readonly List<ILookup> _held = [];
    private readonly string _choiceFile;
    private Locale _selected;

    internal Localization(IReadOnlyList<Locale> locales, IReadOnlyList<string> systemLanguages, string choiceFile)
    {
        _choiceFile = choiceFile;
        AvailableLocales = locales;
        _selected = systemLanguages.Prepend(ReadChoice())
            .Select(code => locales.FirstOrDefault(locale => locale.Code == code))
            .FirstOrDefault(locale => locale is not null) ?? Fallback;
    }

    public event Action<Locale> SelectedLocaleChanged
    {
        add => _listeners.Add(value);
        remove => _listeners.Remove(value);
    }

    /// <summary>To be awaited before the first lookup. The tables are compiled in, so it is complete from the start.</summary>
    public Task Initialization { get; } = Task.CompletedTask;

    public IReadOnlyList<Locale> AvailableLocales { get; }

    /// <summary>Setting another locale tells the listeners and is remembered for the next start.</summary>
    public Locale SelectedLocale
    {
        get => _selected;
        set
        {
            if (_selected == value)
            {
                return;
            }

            _selected = value;
            SaveChoice();
            foreach (var listener in _listeners.ToArray().Where(_listeners.Contains))
            {
                Log.Guard(_selected, listener);
            }
        }
    }

    private Locale Fallback => AvailableLocales[0];

    /// <summary>The entry in a locale, by default the selected one, or else in the fallback locale.</summary>
    public T Get<T>(Localized<T> entry, Locale? locale = null)
    {
        foreach (var code in (ReadOnlySpan<string>)[(locale ?? SelectedLocale).Code, Fallback.Code])
        {
            if (entry.Table.TryGetValue(code, out var entries) && entries.TryGetValue(entry.Key, out var value))
            {
                return value;
            }
        }

        throw new KeyNotFoundException($"No table has an entry '{entry.Key}'.");
    }

    /// <summary>As <see cref="Get"/>, answered in a later frame.</summary>
    public Lookup<T> LookUp<T>(Localized<T> entry, Locale? locale = null)
    {
        return new Lookup<T>(this, Read(locale ?? SelectedLocale));

        async Task<T> Read(Locale chosen)
        {
            await Task.Yield();
            return Get(entry, chosen);
        }
    }

    public void Release(ILookup lookup)
    {
        if (!_held.Remove(lookup))
        {
            throw new InvalidOperationException("The lookup was released more often than it was acquired.");
        }
    }

    internal void Hold(ILookup lookup) => _held.Add(lookup);

    private string ReadChoice()
    {
        try
        {
            return File.Exists(_choiceFile) ? File.ReadAllText(_choiceFile).Trim() : "";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The chosen language cannot be read: {exception.Message}");
            return "";
        }
    }

    private void SaveChoice()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_choiceFile)!);
            File.WriteAllText(_choiceFile, _selected.Code);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The chosen language cannot be saved: {exception.Message}");
        }
    }
}

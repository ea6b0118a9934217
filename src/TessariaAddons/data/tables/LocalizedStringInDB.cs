/*
 * Collects the texts of one row by locale and gives locales and texts back as two parallel
 * sequences, from which InsertLocalizationCommand builds its column and value lists.
 */
namespace GeneralData;

/// <summary>The texts of one localisation row. The n-th locale belongs to the n-th value.</summary>
public sealed class LocalizedStringInDB
{
    /// <summary>
    /// Ordered, because a column must meet its own value by position alone.
    /// </summary>
    private readonly OrderedDictionary<string, string> _localeWithValues = [];

    public IEnumerable<string> Locales => _localeWithValues.Keys;

    public IEnumerable<string> Values => _localeWithValues.Values;

    public static LocalizedStringInDB FromDictionary(IEnumerable<KeyValuePair<string, string>> map)
    {
        var result = new LocalizedStringInDB();
        foreach (var (locale, value) in map)
        {
            result.AddLocalization(locale, value);
        }

        return result;
    }

    /// <summary>
    /// A locale that was already added throws, so no text is silently overwritten.
    /// </summary>
    public void AddLocalization(string locale, string value) => _localeWithValues.Add(locale, value);
}

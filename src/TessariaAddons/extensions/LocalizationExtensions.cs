/*
 * Lets an asset or a text be looked up for a given locale directly on its entry, by passing both
 * to the current runtime's localization service.
 */
namespace TessariaAddons;

public static class LocalizedAssetDatabaseExtensions
{
    public static Lookup<T> GetLocalizedAssetAsync<T>(this Localized<T> localizedAsset, Locale locale) =>
        Runtime.Current.Localization.LookUp(localizedAsset, locale);
}

public static class LocalizedStringDatabaseExtensions
{
    public static Lookup<string> GetLocalizedAssetAsync(this Localized<string> localizedString, Locale locale) =>
        Runtime.Current.Localization.LookUp(localizedString, locale);
}

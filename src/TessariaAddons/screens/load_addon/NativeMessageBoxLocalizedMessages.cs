namespace TessariaAddons;

/// <summary>The download page's toasts.</summary>
public sealed record NativeMessageBoxLocalizedMessages(
    Localized<string> TessariaNotInstalled,
    Localized<string> NoAccess,
    Localized<string> DiskIsFull,
    Localized<string> ConnectionError,
    Localized<string> FileMissing,
    Localized<string> InternalError,
    Localized<string> UnknownError)
{
    /// <summary>Null when there is nothing to tell.</summary>
    public Localized<string>? For(LoadResult loadResult) => loadResult switch
    {
        LoadResult.Success or LoadResult.Cancel => null,
        LoadResult.DiskIsFull => DiskIsFull,
        LoadResult.NoAccess => NoAccess,
        LoadResult.InternalError => InternalError,
        LoadResult.ConnectionError => ConnectionError,
        LoadResult.UnknownError => UnknownError,
        _ => throw new ArgumentOutOfRangeException(nameof(loadResult)),
    };

    /// <summary>Null when there is nothing to tell.</summary>
    public Localized<string>? For(AddonOpenResult addonOpenResult) => addonOpenResult switch
    {
        AddonOpenResult.Success => null,
        AddonOpenResult.Deleted => FileMissing,
        AddonOpenResult.NotInstalled => TessariaNotInstalled,
        AddonOpenResult.Unknown or AddonOpenResult.NotSuported => UnknownError,
        _ => throw new ArgumentOutOfRangeException(nameof(addonOpenResult)),
    };
}

namespace TessariaAddons;

public static class FillFilePathes
{
    public const string AddonsFolderName = "v1";

    // Most disks take a backslash in a name, but an address turns it into a slash.
    private static readonly char[] _notInNames = [.. Path.GetInvalidFileNameChars(), '\\'];

    /// <summary>The file server's base address, without a slash at its end.</summary>
    public static string BucketURL => Ambient.Settings.Server.TrimEnd('/');

    public static string PathToSaveData => Path.Join(Runtime.Current.DataFolder, "FillData");

    public static string PathToDownloadedFiles => Path.Join(PathToSaveData, AddonsFolderName);

    /// <summary>The key stands in it as it is, with its own query and escapes. Only a '#' would cut it short.</summary>
    public static string AddressOf(string fileKey) => $"{BucketURL}/{fileKey.Replace("#", "%23")}";

    /// <summary>Keys come from the downloaded catalogue, so each is checked before it is used. A refusal is logged.</summary>
    /// <param name="fileKey">A key with <see cref="AddonsFolderName"/> in front.</param>
    public static bool CheckKey(string fileKey)
    {
        var isSound = NamesDownloadedFile(fileKey);
        if (!isSound)
        {
            Log.Error($"The file key '{fileKey}' is refused: it names no file that the \"{AddonsFolderName}\" folder may hold.");
        }

        return isSound;
    }

    internal static bool NamesDownloadedFile(string fileKey) => IsSoundOnDisk(fileKey) && IsSoundAsSent(fileKey);

    private static bool IsSoundOnDisk(string fileKey) =>
        fileKey.Split('/') is [AddonsFolderName, .. var names]
        && names is [.., not ("" or "." or "..")]
        && names.All(name => name.IndexOfAny(_notInNames) < 0)
        && IsSoundPath(names);

    // The client resolves escaped dots before it sends an address, and many servers resolve escaped slashes.
    private static bool IsSoundAsSent(string fileKey)
    {
        var folder = new Uri(AddressOf(AddonsFolderName + "/")).AbsolutePath;
        return Uri.TryCreate(AddressOf(fileKey), UriKind.Absolute, out var address)
            && address.PathAndQuery != folder
            && address.AbsolutePath.StartsWith(folder, StringComparison.Ordinal)
            && IsSoundPath(Uri.UnescapeDataString(address.AbsolutePath[folder.Length..]).Split('/', '\\'));
    }

    /// <summary>At no step does it leave the folder or meet one of the catalogue's files, which lie directly in it.</summary>
    private static bool IsSoundPath(string[] names)
    {
        var depth = 0;
        foreach (var name in names)
        {
            depth += name switch { "" or "." => 0, ".." => -1, _ => 1 };
            if (depth < 0 || (depth == 1 && FillFileNames.IsCatalogueFile(name)))
            {
                return false;
            }
        }

        return true;
    }
}

public static class FillFileNames
{
    public const string ObjectsListDataBaseFileName = "objectsList.db";
    public const string ObjectsListSaveDataBaseFileName = "objectsListSave.db";

    /// <summary>The catalogue, and the files that SQLite looks for beside it.</summary>
    public static IReadOnlyList<string> CatalogueFiles { get; } =
        Array.ConvertAll(["", "-journal", "-wal", "-shm"], suffix => ObjectsListDataBaseFileName + suffix);

    // Some disks ignore the case of a name, and dots and blanks at its end.
    internal static bool IsCatalogueFile(string name) => CatalogueFiles.Contains(name.TrimEnd('.', ' '), StringComparer.OrdinalIgnoreCase);
}

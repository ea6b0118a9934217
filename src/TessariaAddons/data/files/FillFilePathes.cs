namespace TessariaAddons;

public static class FillFilePathes
{
    public const string AddonsFolderName = "v1";

    /// <summary>The file server's base address, without a slash at its end.</summary>
    public static string BucketURL => Ambient.Settings.Server.TrimEnd('/');

    public static string PathToSaveData => Path.Join(Runtime.Current.DataFolder, "FillData");

    public static string PathToDownloadedFiles => Path.Join(PathToSaveData, AddonsFolderName);

    /// <summary>Keys come from the downloaded catalogue, so each is checked before it is used. A refusal is logged.</summary>
    /// <param name="fileKey">A key with <see cref="AddonsFolderName"/> in front.</param>
    public static bool CheckKey(string fileKey)
    {
        var isSound = NamesDownloadedFile(fileKey);
        if (!isSound)
        {
            Log.Error($"The file key '{fileKey}' is refused: it names no file inside the \"{AddonsFolderName}\" folder.");
        }

        return isSound;
    }

    internal static bool NamesDownloadedFile(string fileKey) =>
        !fileKey.Contains('\0')
        && Path.GetFileName(fileKey) is not ("" or "." or "..")
        && Path.GetFullPath(Path.Join(PathToSaveData, fileKey))
            .StartsWith(Path.GetFullPath(PathToDownloadedFiles) + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}

public static class FillFileNames
{
    public const string ObjectsListDataBaseFileName = "objectsList.db";
    public const string ObjectsListSaveDataBaseFileName = "objectsListSave.db";
}

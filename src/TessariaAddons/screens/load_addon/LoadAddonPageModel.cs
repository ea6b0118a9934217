/*
 * Downloads the file of the addon that AddonId names and hands the loader's path to the game
 * opener. LoadAddon creates the loader on first use, passes its progress on and returns its
 * result; OpenAddon relies on that same loader.
 */
namespace TessariaAddons;

public sealed class LoadAddonPageModel(ObjectListDBCommandExecutor commandExecutor) : AddonModel(commandExecutor)
{
    // Made by the first load that reads the key; a reload uses it again.
    private FillFileLoader? _addonFileLoader;

    public event Action<float>? OnAddonLoadProgress;

    public async Task<LoadResult> LoadAddon(CancellationToken token)
    {
        await InitializeAddonFileLoader(token);
        return await _addonFileLoader!.Load(token);
    }

    /// <summary>Only after a load has succeeded.</summary>
    public AddonOpenResult OpenAddon() => AddonOpener.OpenAddon(_addonFileLoader!.PathToFile);

    private async Task InitializeAddonFileLoader(CancellationToken token)
    {
        if (_addonFileLoader is null)
        {
            // The key is awaited before the field is assigned, so a failed or cancelled read
            // leaves it null and the next load reads the key again.
            _addonFileLoader = new FillFileLoader(await GetAddonFileKey(token));
            _addonFileLoader.OnProgressUpdate += progress => OnAddonLoadProgress?.Invoke(progress);
        }
    }

    private Task<string> GetAddonFileKey(CancellationToken token) =>
        _objectListCommandExecutor.ReadAddon(AddonId, row => row.GetString(4), token);
}

namespace TessariaAddons;

/// <summary>Reads and writes the favourites. A cancelled token is noticed only after the database has done its work.</summary>
public sealed class FavoriteAddonsModel(ObjectListSaveDBCommandExecutor commandExecutor)
{
    private readonly DataBaseCommandExecutor _commandExecutor = commandExecutor.CommandExecutor;

    /// <summary>Gives the addon's id and whether it is a favourite now.</summary>
    public event Action<int, bool>? OnAddonFavoriteStateChanged;

    public Task<bool> IsAddonFavorite(int addonId, CancellationToken token) =>
        _commandExecutor.Read(new SelectFavoriteAddonCommand { AddonId = addonId }, reader => reader.Read(), token);

    public Task SetAddonFavorite(int addonId, CancellationToken token) =>
        Write(new InsertFavoriteAddonsCommand { AddonId = addonId }, addonId, isFavorite: true, token);

    public Task SetAddonUnfavorite(int addonId, CancellationToken token) =>
        Write(new DeleteFavoriteAddonsCommand { AddonId = addonId }, addonId, isFavorite: false, token);

    private async Task Write(ICommand command, int addonId, bool isFavorite, CancellationToken token)
    {
        await _commandExecutor.ExecuteNonQueryAsync(command);
        OnAddonFavoriteStateChanged?.Invoke(addonId, isFavorite);
        token.ThrowIfCancellationRequested();
    }
}

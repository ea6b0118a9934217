/*
 * Reads the category ids that the main menu turns into tabs, taking the integer in the first
 * column of each row.
 */
namespace TessariaAddons;

public sealed class MainMenuPageModel(ObjectListDBCommandExecutor commandExecutor)
{
    private readonly DataBaseCommandExecutor _commandExecutor = commandExecutor.CommandExecutor;

    public Task<List<int>> LoadCategoriesId(CancellationToken token) => GetCategoriesIdFromDataBase(token);

    private Task<List<int>> GetCategoriesIdFromDataBase(CancellationToken token) =>
        _commandExecutor.ReadRows(CategoryDBData.SelectCategoriesIdCommand, row => row.GetInt32(0), token);
}

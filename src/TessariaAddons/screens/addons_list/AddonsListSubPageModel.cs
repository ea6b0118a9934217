/*
 * Reads the addon ids of one category from the database in pages of at most five.
 */
namespace TessariaAddons;

public sealed class AddonsListSubPageModel(ObjectListDBCommandExecutor commandExecutor)
{
    private const int _loadPerRequest = 5;

    public int CategoryId;

    private readonly DataBaseCommandExecutor _commandExecutor = commandExecutor.CommandExecutor;

    public Task<List<int>> LoadAddonsId(int offset, CancellationToken token) => GetAddonsIdFromDataBase(offset, token);

    private Task<List<int>> GetAddonsIdFromDataBase(int offset, CancellationToken token) =>
        _commandExecutor.ReadRows(CreateSelectAddonsIdCommand(offset), row => row.GetInt32(0), token);

    /// <summary>
    /// Joins the category filter, the limit and the offset into one command: with offset 10 it
    /// skips ten ids and returns at most the next five. CategoryId is read anew for each request.
    /// </summary>
    private UniteCommand CreateSelectAddonsIdCommand(int offset) => new()
    {
        Commands =
        [
            new SelectAddonsIdCommand { CategoryId = CategoryId },
            new LimitCommand { Limit = _loadPerRequest },
            new OffsetCommand { Offset = offset },
        ],
    };
}

using System.Globalization;

namespace DataBaseManagement.GeneralCommands;

internal static class Sql
{
    /// <summary>Writes numbers the same way whatever the user's culture.</summary>
    public static string Text(FormattableString sql) => sql.ToString(CultureInfo.InvariantCulture);

    public static string Quote(string text) => $"'{text.Replace("'", "''")}'";
}

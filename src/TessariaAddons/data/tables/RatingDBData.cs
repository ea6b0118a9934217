/*
 * Builds the SQL that keeps at most one rating per addon and reads it back by the addon's id.
 */
namespace TessariaAddons;

/// <summary>A rating above 0 and up to 5. The app defines this table but does not create it.</summary>
public sealed class RatingDBData
{
    public int AddonId;
    public float Rate;
}

public sealed class CreateRatingCommand : ICommand
{
    /// <summary>
    /// The CHECK refuses 0, so a RatingDBData whose Rate was never set cannot be stored.
    /// </summary>
    public string Command() =>
        "CREATE TABLE IF NOT EXISTS RatingDBData(" +
        "AddonId INTEGER NOT NULL," +
        "Rate REAL NOT NULL CHECK(Rate > 0 AND Rate <= 5)," +
        "UNIQUE(AddonId))";
}

public sealed class InsertRatingCommand : ICommand
{
    public RatingDBData Value = new();

    /// <summary>
    /// UNIQUE(AddonId) is what makes REPLACE work: rating an addon 3 and then 5 leaves one row with
    /// 5.
    /// </summary>
    public string Command() => Sql.Text($"INSERT OR REPLACE INTO RatingDBData(AddonId, Rate) VALUES({Value.AddonId}, {Value.Rate})");
}

public sealed class SelectRatingCommand : ICommand
{
    public int AddonId;

    public string Command() => Sql.Text($"SELECT Rate FROM RatingDBData WHERE AddonId = {AddonId}");
}

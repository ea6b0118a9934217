/*
 * Pins the exact SQL that the command objects produce, down to spacing and column order. Each test
 * pairs commands with their expected texts and hands them to AssertTexts, which reads the text
 * from Command() under a culture with an unusual decimal sign and minus sign. Creation, writes,
 * reads and composed commands are covered in turn, and locale codes are checked as well because
 * they become part of column names.
 */
using System.Globalization;
using DataBaseManagement.GeneralCommands;
using GeneralData;

namespace Tests;

// The catalogue is made by another program, so these texts are an external format.
public class CommandTextTests
{
    /// <summary>
    /// Names are compared as they stand, odd spellings included, since a corrected one would no
    /// longer match existing tables. The localisation table gets one text column for each locale,
    /// in the order given.
    /// </summary>
    [Fact]
    public void The_tables_are_created_as_the_format_has_them() => AssertTexts(
        (AddonDBData.CreateTableCommand,
            "CREATE TABLE IF NOT EXISTS AddonDBData(Id INTEGER PRIMARY KEY AUTOINCREMENT,AddonNameLocalizationId INTEGER," +
            "PreviewImageFileKey TEXT,DescrtiptionLocalizationId INTEGER,Versions TEXT,AddonFileKey TEXT," +
            "FOREIGN KEY (AddonNameLocalizationId)REFERENCES LocalizationDBData (Id)," +
            "FOREIGN KEY (DescrtiptionLocalizationId)REFERENCES LocalizationDBData (Id))"),
        (CategoryDBData.CreateTableCommand,
            "CREATE TABLE IF NOT EXISTS CategoryDBData(Id INTEGER PRIMARY KEY AUTOINCREMENT,CategoryNameLocalizationId INTEGER NOT NULL," +
            "ActivePreviewImageFileKey TEXT,PassivePreviewImageFileKey TEXT," +
            "FOREIGN KEY (CategoryNameLocalizationId)REFERENCES LocalizationDBData (Id))"),
        (AddonCategoryDBData.CreateTableCommand,
            "CREATE TABLE IF NOT EXISTS AddonCategoryDBData(AddonId INTEGER NOT NULL,CategoryId INTEGER NOT NULL," +
            "UNIQUE(AddonId, CategoryId),FOREIGN KEY (AddonId)REFERENCES AddonDBData (Id)," +
            "FOREIGN KEY (CategoryId)REFERENCES CategoryDBData (Id))"),
        (AddonScreenshotDBData.CreateTableCommand,
            "CREATE TABLE IF NOT EXISTS AddonScreenshotDBData(Id INTEGER PRIMARY KEY AUTOINCREMENT,AddonId INTEGER NOT NULL," +
            "ScreenshotFileKey TEXT NOT NULL,FOREIGN KEY (AddonId)REFERENCES AddonDBData (Id))"),
        (new CreateLocalizationCommand { Locales = ["en", "ru"] },
            "CREATE TABLE IF NOT EXISTS LocalizationDBData(Id INTEGER PRIMARY KEY AUTOINCREMENT," +
            "enLocalizedString TEXT,ruLocalizedString TEXT)"),
        (FavoriteAddonsDBData.CreateTableCommand,
            "CREATE TABLE IF NOT EXISTS FavoriteAddonsDBData(AddonId INTEGER NOT NULL,UNIQUE(AddonId))"),
        (new CreateRatingCommand(),
            "CREATE TABLE IF NOT EXISTS RatingDBData(AddonId INTEGER NOT NULL,Rate REAL NOT NULL CHECK(Rate > 0 AND Rate <= 5)," +
            "UNIQUE(AddonId))"));

    [Fact]
    public void Writes_double_the_quotes_in_their_texts_and_ignore_the_culture()
    {
        const string intoAddons =
            "INSERT INTO AddonDBData(AddonNameLocalizationId, PreviewImageFileKey, DescrtiptionLocalizationId, Versions, AddonFileKey)";
        // The columns follow the order of the pairs, here ru before en. The braces show that a
        // text is not taken for a format string, and the apostrophe has to come out doubled.
        var text = LocalizedStringInDB.FromDictionary([new("ru", "Да"), new("en", "It's {0}")]);
        var category = new CategoryDBData
        {
            Id = -3,
            CategoryNameLocalizationId = -40,
            ActivePreviewImageFileKey = "a'.png",
            PassivePreviewImageFileKey = "p'.png",
        };

        // Null and empty versions both become NULL without quotes. The version '24 becomes '''24':
        // an opening quote, the doubled apostrophe, the digits and a closing quote. Negative ids
        // and the rate 4.5 would show a change of culture as another minus sign or a comma.
        AssertTexts(
            (InsertAddon(versions: null), intoAddons + "VALUES(-12, 'p''.png', -13, NULL,'f''.zip')"),
            (InsertAddon(versions: ""), intoAddons + "VALUES(-12, 'p''.png', -13, NULL,'f''.zip')"),
            (InsertAddon(versions: "'24"), intoAddons + "VALUES(-12, 'p''.png', -13, '''24','f''.zip')"),
            (new InsertCategoryCommand { Value = category },
                "INSERT INTO CategoryDBData(Id, CategoryNameLocalizationId, ActivePreviewImageFileKey, PassivePreviewImageFileKey)" +
                "VALUES(-3, '-40', 'a''.png', 'p''.png')"),
            (new InsertAddonsCategoriesCommand { Value = { AddonId = -7, CategoryId = 3 } },
                "INSERT INTO AddonCategoryDBData(AddonId, CategoryId)VALUES(-7, 3)"),
            (new InsertAddonScreenshotCommand { Value = { AddonId = -7, ScreenshotFileKey = "s'.png" } },
                "INSERT INTO AddonScreenshotDBData(AddonId, ScreenshotFileKey) VALUES(-7, 's''.png')"),
            (new InsertLocalizationCommand { Value = { LocalizedString = text } },
                "INSERT INTO LocalizationDBData(ruLocalizedString, enLocalizedString)VALUES('Да', 'It''s {0}')"),
            (new InsertFavoriteAddonsCommand { AddonId = -7 }, "INSERT INTO FavoriteAddonsDBData(AddonId) VALUES(-7)"),
            (new DeleteFavoriteAddonsCommand { AddonId = -7 }, "DELETE FROM FavoriteAddonsDBData WHERE AddonId = -7"),
            (new InsertRatingCommand { Value = { AddonId = 7, Rate = 4.5f } },
                "INSERT OR REPLACE INTO RatingDBData(AddonId, Rate) VALUES(7, 4.5)"));
    }

    /// <summary>
    /// Screens read results by position, so swapping two columns would put values in the wrong
    /// place without an SQL error. The ids are negative to check the minus sign here as well.
    /// </summary>
    [Fact]
    public void Reads_name_their_columns_in_the_order_that_the_screens_count_on() => AssertTexts(
        (new SelectAddonsCommand { AddonId = -7 },
            "SELECT AddonNameLocalizationId, PreviewImageFileKey, DescrtiptionLocalizationId, Versions,AddonFileKey " +
            "FROM AddonDBData WHERE Id = -7"),
        (AddonDBData.SelectAddonsIdCommand, "SELECT Id FROM AddonDBData"),
        (new SelectCategoriesCommand { CategoryId = -3 },
            "SELECT CategoryNameLocalizationId, ActivePreviewImageFileKey, PassivePreviewImageFileKey FROM CategoryDBData WHERE Id = -3"),
        (CategoryDBData.SelectCategoriesIdCommand, "SELECT Id FROM CategoryDBData"),
        (new SelectAddonScreenshotFileKeysCommand { AddonId = -7 },
            "SELECT ScreenshotFileKey FROM AddonScreenshotDBData WHERE AddonId = -7"),
        (new SelectLocalizedStringCommand { Locale = "en", Id = -40 }, "SELECT enLocalizedString FROM LocalizationDBData WHERE Id = -40"),
        (LocalizationDBData.SelectAllCommand, "SELECT * FROM LocalizationDBData"),
        (new SelectFavoriteAddonCommand { AddonId = -7 }, "SELECT AddonId FROM FavoriteAddonsDBData WHERE AddonId = -7"),
        (FavoriteAddonsDBData.SelectFavoriteAddonsCommand, "SELECT AddonId FROM FavoriteAddonsDBData"),
        (new SelectRatingCommand { AddonId = -7 }, "SELECT Rate FROM RatingDBData WHERE AddonId = -7"));

    [Fact]
    public void Composed_commands_put_their_separator_after_every_part()
    {
        // SQLite accepts OFFSET only after LIMIT, and a negative limit means no limit, so this
        // page is everything from the sixth row on.
        ICommand[] page = [new SelectAddonsIdCommand { CategoryId = 3 }, new LimitCommand { Limit = -1 }, new OffsetCommand { Offset = 5 }];

        // The separator also follows the last part: a space for UniteCommand, which builds one
        // statement, and a semicolon for SeveralCommand, which builds several. No parts give an
        // empty text and no separator.
        AssertTexts(
            (new UniteCommand { Commands = page },
                "SELECT Id FROM AddonDBData JOIN AddonCategoryDBData ON AddonCategoryDBData.AddonId = Id " +
                "WHERE AddonCategoryDBData.CategoryId = 3 LIMIT -1 OFFSET 5 "),
            (new UniteCommand(), ""),
            (new SeveralCommand { Commands = [new DropTableCommand("A"), new LastInsertRowIdCommand()] },
                "DROP TABLE IF EXISTS A;SELECT last_insert_rowid();"));
    }

    /// <summary>
    /// A code is put in front of LocalizedString to name a column, without quotes. That rules out
    /// an empty code, a hyphen, a leading digit and a piece of SQL.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("pt-BR")]
    [InlineData("1en")]
    [InlineData("Id FROM x; --")]
    public void A_locale_code_that_cannot_begin_a_column_name_is_refused(string code) =>
        Assert.Throws<ArgumentException>(() => new Locale(code));

    /// <summary>
    /// Only the versions vary between the cases. The other texts each hold an apostrophe, so that
    /// doubling is checked in each column.
    /// </summary>
    private static InsertAddonCommand InsertAddon(string? versions) => new()
    {
        Value =
        {
            AddonNameLocalizationId = -12,
            PreviewImageFileKey = "p'.png",
            DescrtiptionLocalizationId = -13,
            Versions = versions,
            AddonFileKey = "f'.zip",
        },
    };

    /// <summary>Under a culture that would show in every fraction and negative number.</summary>
    private static void AssertTexts(params (ICommand Command, string Text)[] cases)
    {
        // The culture belongs to the thread, which may go on to run other tests, so it is kept
        // here and put back in the finally block even when an assertion fails.
        var usual = CultureInfo.CurrentCulture;
        // A new instance of the invariant culture can be changed, unlike the shared one. Under it
        // 4.5 would be written as 4,5, and -7 with a minus sign that SQL does not know.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        try
        {
            // Assert.All goes through all the cases and reports each failure, so one wrong text
            // does not hide the next.
            Assert.All(cases, it => Assert.Equal(it.Text, it.Command.Command()));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}

/*
 * Checks how tables of comma-separated text are read, on three paths. CSVReader looks cells up by
 * column name and gives a default where one is missing or bad, while Table.Read is strict and
 * throws. The last test feeds a table into a LocalizeManager and follows one bound label through
 * language changes.
 */
namespace Vorhelm.Game.Tests;

public sealed class TableTests : GameTest
{
    [Fact]
    public void Named_columns_survive_quotes_comments_short_rows_and_bad_cells()
    {
        // The quoted "2,5" stays one cell and reads as 2.5. The last row has an empty b and no c
        // at all, yet only the failed int parse is logged.
        var rows = CSVReader.ReadCSV(new Table("t.csv", "a, b ,c\r\n# note\r\n\r\n1,\"2,5\",YES,extra\r\n7,\r\n"));

        Assert.Equal(2, rows.Count);
        Assert.Equal(2.5f, CSVReader.GetFloat(rows[0], "b"));
        Assert.True(CSVReader.GetBool(rows[0], "c"));
        Assert.Equal("none", CSVReader.GetString(rows[1], "c", "none"));
        Assert.Equal(-1, CSVReader.GetInt(rows[1], "b", -1));
        Assert.Equal(["Cannot parse '' as int for column 'b', using default: -1"], Game.LogLines);
    }

    /// <summary>
    /// Lines in the message count the header and blank lines, and columns count from 1, so Float(1)
    /// is column 2.
    /// </summary>
    [Theory]
    [InlineData("level,cost\n1,5\n\n2,five\n", "assets/t.csv:4: \"five\" in column 2 is not a number")]
    [InlineData("level,cost\n1", "assets/t.csv:2: column 2 is missing")]
    public void A_bad_cell_is_reported_by_file_and_line(string text, string message) =>
        Assert.Equal(
            message,
            Assert.Throws<AssetException>(() => new Table("t.csv", text).Read(row => row.Float(1))).Message
        );

    [Fact]
    public void Bound_texts_follow_the_language_and_fall_back_to_english_and_then_the_key()
    {
        Game.LaunchEmpty();
        var texts = new Table("t.csv", "key,en,vi\nhello,\"Hello, {0}\",Chào {0}\nbye,Bye,");
        var language = new LocalizeManager { Table = new StringTable([texts]) };
        var label = new Widget().Add(new Text());
        language.SetLocalizedText(label, "hello", "Rei");
        Assert.Equal("Hello, Rei", label.Value);

        language.SetLanguage("vi");
        // An unknown language is still stored as the setting, but the label keeps its Vietnamese
        // text.
        language.SetLanguage("xx");

        Assert.Equal("Chào Rei", label.Value);
        Assert.Equal("Bye", language.GetStringSync("bye"));
        Assert.Equal("nope", language.GetStringSync("nope"));
        Assert.Equal("xx", SettingData.Instance.idLocalize);
    }
}

/*
 * Checks how table cells come out of CSV and JSON text, and how single cells turn into booleans
 * and colours. Both kinds of table are filled through BuildTable and then asked by row key and
 * column, while the DataUtil cases work on a bare string without a table.
 */
using System.Text.Json;

namespace Korva.Client.Tests.Content;

public sealed class TableTests : TestWorld
{
    [Fact]
    public void CellsAreReadAsTexts()
    {
        Table csv = new CSVTable(), json = new JsonTable();
        // The first line holds names and the second types; the surplus cell of row 1 is dropped,
        // and row 2, one cell short, is left out.
        Assert.True(csv.BuildTable("id,name\r\nint,text\r\n1,a,extra\r\n2\r\n"));
        Assert.Equal(["1"], csv.ItemList.Keys);
        Assert.Equal(["1", "a"], csv.GetItem("1")!.Values);

        json.BuildTable("""{ "row": { "pos": [1, 2.5, "3"], "gaps": [null, ""], "none": null, "flags": [true, false], "on": true } }""");
        Assert.Equal((new Vector3(1, 2.5f, 3), Vector3.Zero), (json.GetVector3("row", "pos"), json.GetVector3("row", "none")));
        Assert.Equal(("null null", null), (json.GetValue("row", "gaps"), json.GetValue("row", "none")));
        Assert.Equal(("true false", "true"), (json.GetValue("row", "flags"), json.GetValue("row", "on")));

        Assert.Throws<InvalidDataException>(() => new CSVTable().BuildTable("id\n\n1\n1"));
        Assert.ThrowsAny<JsonException>(() => new JsonTable().BuildTable("""{ "row": 1 }"""));
    }

    [Theory]
    [InlineData("0", false)]
    [InlineData("2", true)]
    [InlineData("-1", true)]
    public void ABooleanCellIsAWholeNumberThatIsNotZero(string cell, bool expected) => Assert.Equal(expected, DataUtil.GetBoolean(cell));

    [Fact]
    public void AColourCellDividesItsAlphaWithTheRestAndOtherwiseIsGrey()
    {
        Color colour = default;
        // No alpha is given, so it counts as 1 and is divided by 255 like the others.
        DataUtil.GetColor("255,0,51", ',', ref colour);
        Assert.Equal(new Vector4(1, 0, 0.2f, 1 / 255f), colour.ToVector());
        DataUtil.GetColor("255,0", ',', ref colour);
        Assert.Equal(new Vector4(210 / 255f), colour.ToVector());
        Assert.Throws<FormatException>(() => DataUtil.GetBoolean("yes"));
    }
}

/*
 * Checks how GuideConfig loads a JSON table and answers lookups. The rows are reached through
 * static methods, so a load by one instance replaces what findAll and findById see everywhere, and
 * xUnit runs the constructor before each case to put the same three rows back.
 */
using BaseConfigs;

namespace Tests;

public sealed class TableTests
{
    /// <summary>
    /// Row keys run z, a, m, so file order differs from sorted order. "ID" and "prevguide" still
    /// fill their columns, and noColumn is ignored.
    /// </summary>
    public TableTests() => new GuideConfig().LoadData("""
        {
          "z": { "id": 2, "triggerParam": "14", "pauseGame": true, "commont": "first" },
          "a": { "ID": 1, "prevguide": 2, "noColumn": [1], "commont": "second" },
          "m": { "id": 2, "triggerParam": "Go", "commont": "third" }
        }
        """);

    /// <summary>
    /// A column left out reads as its default: prevGuide 0 finds the first and third rows. Unlike
    /// loading, a filter heeds the case of a column's name.
    /// </summary>
    [Theory]
    [InlineData("id", 2, "first third")]
    [InlineData("prevGuide", 0, "first third")]
    [InlineData("prevGuide", 2, "second")]
    [InlineData("pauseGame", true, "first")]
    [InlineData("triggerParam", "14", "first")]
    [InlineData("triggerParam", 14, "")]
    [InlineData("triggerParam", "go", "")]
    [InlineData("triggerParam", null, "")]
    [InlineData("id", "2", "")]
    [InlineData("id", 2L, "")]
    [InlineData("Id", 2, "")]
    public void A_filter_matches_equal_values_of_the_same_type_in_file_order(string column, object? value, string rows) =>
        Assert.Equal(rows, string.Join(' ', GuideConfig.findAll(new() { [column] = value }).Select(row => row.commont)));

    [Fact]
    public void An_id_finds_its_first_row_until_the_table_is_replaced()
    {
        Assert.Equal("first", GuideConfig.findById(2)?.commont);

        new GuideConfig().LoadData("{}");

        Assert.Null(GuideConfig.findById(2));
    }

    [Theory]
    [InlineData("{\n\"1\": {},\n\"2\": { \"id\": \"two\" }\n}", "line 3")]
    [InlineData("{\n\"1\": { \"id\": 1 ", "line 2")]
    [InlineData("{ \"7\": null }", "row \"7\"")]
    [InlineData("null", "null")]
    public void A_broken_table_says_where_and_keeps_its_old_rows(string text, string place)
    {
        var error = Assert.Throws<InvalidDataException>(() => new GuideConfig().LoadData(text));

        Assert.StartsWith("GuideConfig", error.Message);
        Assert.Contains(place, error.Message);
        // An empty filter returns the whole table.
        Assert.Equal(3, GuideConfig.findAll([]).Count);
    }
}

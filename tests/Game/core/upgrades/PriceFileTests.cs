/*
 * Checks how a price is looked up by area, id and index in a text of one JSON record per line, and
 * what is logged when that fails. Each case attaches a lookup whose LoadText returns Prices, reads
 * one price and then searches the log file.
 */
namespace Clovendale.Tests;

public sealed class PriceFileTests : GameTest
{
    private const string Prices = """
        {"AreaID":1,"ID":0,"UpgradePrice":["10","20"]}
        {"AreaID":1,"ID":1}

        {"AreaID":2,"ID":0,"UpgradePrice":["30"]}
        {"AreaID":2,"ID":1,
        """;

    /// <summary>
    /// A record without any UpgradePrice gives an empty price and no log entry, while an index
    /// outside an existing list is logged.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, "20", null)]
    [InlineData(1, 1, 29, "", null)]
    [InlineData(2, 0, 0, "30", null)]
    [InlineData(3, 0, 0, "", "line 5 is not a price record")]
    [InlineData(1, 0, 2, "", "No price was read from prices.txt: the record of area 1, id 0 on line 1 has no price 2.")]
    [InlineData(2, 0, -1, "", "the record of area 2, id 0 on line 4 has no price -1")]
    [InlineData(2, 1, 0, "", "No price was read from prices.txt: line 5 is not a price record.")]
    public void APriceIsReadOrTheFaultIsLogged(int area, int id, int index, string price, string? logged)
    {
        var lookup = new GetDataThroughFileScript { FileName = "prices.txt", LoadText = name => name == "prices.txt" ? Prices : "" };
        StartScene(root => root.Attach(lookup));

        Assert.Equal(price, lookup.Readfrom_file(area, id, index));
        var path = Path.Combine(Game.DataFolder, "clovendale.log");
        // The log file may not exist when nothing was logged, which counts as an empty log.
        var log = File.Exists(path) ? File.ReadAllText(path) : "";
        if (logged is null)
            Assert.DoesNotContain("No price", log, StringComparison.Ordinal);
        else
            Assert.Contains(logged, log, StringComparison.Ordinal);
    }
}

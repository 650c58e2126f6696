/*
 * Checks the list of a hundred standings built around a player's own. Rank 1 comes first, the
 * player keeps the given rank and percentage, and the rest must fit in between and below. From
 * rank 101 on the player sits in row 74, so a rank of 150 is followed by 25 rows that end at 175.
 */
namespace Clovendale.Tests;

public sealed class StandingsTests : GameTest
{
    [Theory]
    [InlineData(1, 100, 0, 100)]
    [InlineData(5, 99.8f, 4, 100)]
    [InlineData(100, 0, 99, 100)]
    [InlineData(101, 98, 74, 126)]
    [InlineData(150, 40, 74, 175)]
    [InlineData(20000, 0, 74, 20025)]
    public void TheListRunsDownInRankAndPercentageWithinNoughtAndAHundred(int rank, float percentage, int row, int lastRank)
    {
        StartScene();

        var places = Standings.Around(new Standing(rank, percentage));

        Assert.Equal((100, 1, lastRank), (places.Count, places[0].Rank, places[^1].Rank));
        Assert.Equal(new Standing(rank, percentage), places[row]);
        Assert.All(places, place => Assert.InRange(place.Percentage, 0, 100));
        // Ranks must differ, while percentages may repeat, as they must below a player with 0.
        Assert.All(places.Zip(places.Skip(1)), pair =>
            Assert.True(pair.First.Rank < pair.Second.Rank && pair.First.Percentage >= pair.Second.Percentage));
    }
}

/*
 * Lets an automatic player play the game and holds its progress to set times. Playtest plays for a
 * span or until a milestone, and keeps milestones, stalls and the longest wait. Its ledger is
 * closed page by page, so the income shown can be compared with the income earned in each stretch.
 */
namespace Clovendale.Tests;

/// <summary>Holds the prices and rates to the pace that docs/pacing.md describes.</summary>
public sealed class PacingTests : GameTest
{
    private const int Minute = 60;

    [Fact]
    public void TheFirstHalfHourKeepsItsPace()
    {
        var playtest = new Playtest(Start(new DriverOptions()));

        // Five stretches of 7 minutes make 35. Each is judged by itself, so that one that shows
        // too much cannot make up for one that shows too little.
        for (var stretch = 0; stretch < 5; stretch++)
        {
            playtest.Play(7 * Minute);
            AssertTheDisplayIsHonest(playtest.Ledger.TurnPage());
        }

        Assert.InRange(playtest.Milestones["firstCoin"], 0, 90);
        Assert.InRange(playtest.Milestones["guidedStart"], 3 * Minute, 8 * Minute);
        Assert.InRange(playtest.Milestones["milking"], 0, 12 * Minute);
        Assert.InRange(playtest.Milestones["firstSale"], 0, 35 * Minute);
        Assert.InRange(playtest.Milestones["level7"], 20 * Minute, 50 * Minute);
        Assert.InRange(playtest.LongestWaitSeconds, 0, 3 * Minute);
        Assert.Empty(playtest.Stalls);
    }

    [Fact]
    public void AFinishedFarmEarnsWhatItShowsAndNothingOnItCostMoreThanTwoNights()
    {
        var playtest = new Playtest(StartWorld(PreparedSaves.Late)) { Ambition = Urgency.Tidying };
        playtest.Play(3 * Minute);
        // Drops the first page, so the income is measured on a farm that has been running for
        // three minutes.
        playtest.Ledger.TurnPage();
        playtest.Play(3 * Minute);
        var page = playtest.Ledger.TurnPage();
        AssertTheDisplayIsHonest(page);

        // The price of the last step of each upgrade, counted without the steps that come for
        // free.
        var units = UpgradeCatalogue.Areas(world: 0).SelectMany(area => area.Records)
            .Select(unit => unit.Data.Price.After(unit.Data.UpgradeMaxValue - unit.Data.HowMuchFreeGet, smallestStep: 1));
        var boosts = UpgradeCatalogue.Common().Select(boost => boost.Price.After(boost.UpgradeMaxValue - 2, smallestStep: 0));
        var dearest = (long)units.Concat(boosts).Max(CurrencyData.Parse);
        // The dearest step costs 60 to 480 times the income shown: at 1000 that is 60,000 to
        // 480,000.
        Assert.InRange(dearest / page.Shown, 60, 8 * 60);
    }

    [Fact]
    public void TheLastWorldIsUnlockedAndPlayedToItsFirstSale()
    {
        Assert.True(new Playtest(StartWorld(PreparedSaves.Late, world: 2)).Reach("world3", 10 * Minute));

        // A new player on the same running game, so milestones and stalls are counted afresh from
        // the last world on.
        var newcomer = new Playtest(Game);
        Assert.True(newcomer.Reach("firstSale", 35 * Minute));
        Assert.Empty(newcomer.Stalls);
    }

    /// <summary>
    /// The display may be wrong by a factor of two either way: with 100 earned, 50 to 200 passes.
    /// </summary>
    private static void AssertTheDisplayIsHonest(LedgerPage page) => Assert.InRange(page.Shown, page.Earned / 2, page.Earned * 2);
}

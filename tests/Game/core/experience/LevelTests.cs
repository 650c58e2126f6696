/*
 * Checks experience points, level-ups and their rewards. StartAt sets a level and points on the
 * quiet farm, and the tests then claim through the buttons or add points directly. Expected values
 * are worked out from FirstLevel and the current earning rate instead of being written down.
 */
namespace Clovendale.Tests;

public sealed class LevelTests : MoneyTest
{
    private static readonly long FirstLevel = EarningRates.Read().FirstLevelExperience;

    private static EXPManagerScript Experience => EXPManagerScript.Instance;

    /// <summary>
    /// A surplus of 20 is carried whole. One of 100,000 is cut to half the second level's
    /// requirement, which a null stands for. Tripling costs 20 of the 25 diamonds.
    /// </summary>
    [Theory]
    [InlineData("Claim", 1, 20, 20, "25")]
    [InlineData("Diamond reward", 3, 100_000, null, "5")]
    [InlineData("Ad reward", 2, 0, 0, "25")]
    public void ALevelUpPaysOnceAndCarriesSomeSurplus(
        string button, int multiplier, int surplus, int? carried, string diamondsLeft)
    {
        StartAt(level: 1, FirstLevel + surplus);
        var secondLevel = FirstLevel * 3 / 2;
        var points = carried ?? (secondLevel / 2);
        SaveDataManagerScript.AddDiamonds("25");
        var reward = (int)MathF.Round((HourBaseEarningCalculateScript.GetPerMintEarning() * Experience.MintEarning) + 25);

        Game.Press("LevelUp");
        var point = Game.See().Buttons.Single(seen => seen.Name == button).Point;
        // The second tap lands on the same spot and must not pay again.
        Game.Tap(point);
        Game.Tap(point);
        if (button == "Ad reward")
        {
            Game.Wait(6);
            Game.Press("CloseAd");
        }

        Game.Wait(2);
        Assert.Equal(($"{reward * multiplier}", diamondsLeft), (Coins, Diamonds));
        Assert.Equal((2, points), (Experience.EXPLevel, Experience.EXPPoints));
        AssertShows($"{points} / {secondLevel}");
    }

    [Fact]
    public void TooFewDiamondsLeaveTheLevelUpWaiting()
    {
        StartAt(level: 1, FirstLevel);
        Game.Press("LevelUp");
        Game.Press("Diamond reward", thenWait: 1);
        AssertShows("DIAMOND");
        Game.Press("OK");

        Assert.Equal((1, "0"), (Experience.EXPLevel, Coins));
        Game.Press("LevelUp");
    }

    [Fact]
    public void PointsAndRequirementsSaturate()
    {
        StartAt(level: 3, points: 0);
        // Each level needs half as much again as the one before, rounded down.
        Assert.Equal(FirstLevel * 3 / 2 * 3 / 2, Experience.GetNextEXPRequired());
        // From 100 the levels need 100, 150, 225, 337 and 505, together 1317. Of 1318 points one
        // is left at level 6, which needs 757.
        Assert.Equal((6, 1, 757), EXPManagerScript.EXPRequiredValueReturn(1318, firstRequired: 100));

        Experience.EXPLevel = 500;
        Experience.AddEXPPoint(long.MaxValue);
        Experience.AddEXPPoint(5);
        Assert.Equal((long.MaxValue, long.MaxValue), (Experience.EXPPoints, Experience.GetNextEXPRequired()));
    }

    [Fact]
    public void AWorldStartsAfreshUntilItsGuidedStartIsDone()
    {
        // The save does not mark the guided start as done, so the stored level, points and coins
        // are all discarded.
        StartWorld(save =>
        {
            save.SetGameDataSaveInt("0EXPLevelSaveString", 4);
            save.SetGameDataSaveLong("0EXPPointsSaveString", 40);
            save.SetGameDataSaveString("0CoinSaveString", "900");
        });

        Assert.Equal((1, 0, "0"), (Experience.EXPLevel, Experience.EXPPoints, Coins));
    }

    private void StartAt(int level, long points)
    {
        StartQuietFarm();
        (Experience.EXPLevel, Experience.EXPPoints) = (level, points);
        // The properties were set directly, so the display is told by hand; otherwise the level-up
        // button might not follow the new points.
        EXPManagerScript.UpdateEXP!(level, points, Experience.GetNextEXPRequired());
    }
}

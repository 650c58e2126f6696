/*
 * Buys the timed booster and the double-earning boost through the buttons, then checks their
 * remaining seconds, their effect on Bonus and the diamonds they cost. Tests start a farm, open a
 * dialog, press buttons by name and let game time pass, and read the clocks from two scripts found
 * in the scene. BuyBoth is the common start where both boosts must be running. Presses take game
 * time themselves, so most clock checks allow a few seconds either way.
 */
namespace Clovendale.Tests;

public sealed class BoostTests : MonetisationTest
{
    private const int BoosterSeconds = 1800;
    private const int DoubleSeconds = 600;
    /// <summary>
    /// Bonuses add up and do not multiply: booster 0 gives 3 and the double earning gives 2, so
    /// both together show 5.
    /// </summary>
    private const int BothBonuses = 3 + 2;

    private float BoosterLeft => Game.Scene.Find<EaringBoosterControllerScript>().TimerCounter;

    private float DoubleLeft => Game.Scene.Find<TimerScript>().timeRemaining;

    [Theory]
    [InlineData("restart", 200)]
    [InlineData("crash", 200)]
    [InlineData("sleep", 200)]
    [InlineData("travel", 0)]
    [InlineData("restart", -5000)]
    [InlineData("sleep", -5000)]
    public void TimeAwayIsTakenOffOnceAndNeverAdded(string absence, int seconds)
    {
        BuyBoth();
        // Taken after the last press of BuyBoth, when both clocks have already run a little, which
        // is one reason why the ranges below have slack.
        var boughtAt = Game.Seconds;
        Game.Wait(40);
        if (absence == "sleep")
        {
            Game.Away(seconds);
        }
        else if (absence == "travel")
        {
            // A boost belongs to the world it was bought in: Bonus is 0 in world 1 and whole again
            // on return, while the time spent there still counts as passed.
            SwitchWorld(1);
            Assert.Equal(0, Bonus);
            SwitchWorld(0);
        }
        else
        {
            (absence == "crash" ? Game.Crash : (Action<double>)Game.Restart)(seconds);
            Settle();
        }

        // The title screen's few seconds hide within a clock that was set back.
        var passed = Game.Seconds - boughtAt + Math.Max(0, seconds);
        Assert.InRange(BoosterSeconds - BoosterLeft, passed - 7, passed + 4);
        Assert.InRange(DoubleSeconds - DoubleLeft, passed - 7, passed + 4);
        Assert.Equal(BothBonuses, Bonus);
    }

    [Fact]
    public void BoostsThatRanOutStayOver()
    {
        BuyBoth();
        // 595 seconds away and 6 in play end the 600 second boost and leave the booster about
        // 1200, so Bonus drops from 5 to 3.
        Game.Away(DoubleSeconds - 5);
        Game.Wait(6);
        Assert.Equal(3, Bonus);

        // This absence ends the booster too. The next restart sets the clock back by 3600 seconds,
        // twice its length, which must not bring it to life again.
        Game.Restart(BoosterSeconds);
        Settle();
        Game.Restart(-2 * BoosterSeconds);
        Settle();
        OpenShop("Boosters");
        Assert.Equal((0, true), (Bonus, Game.See().Shows("INACTIVE")));
    }

    [Fact]
    public void ANewBoosterReplacesTheOldAndOneThatIsTooDearChangesNothing()
    {
        var boosters = StoreTable.Read().Boosters;
        // Enough for each booster once. The presses 2, 0 and 1 spend it all, so the second press
        // on 2 cannot be paid and has to leave booster 1 running.
        StartFarm(diamonds: boosters.Sum(booster => booster.Price));
        OpenShop("Boosters");
        foreach (var booster in (int[])[2, 0, 1, 2])
            Game.Press($"Buy booster {booster}", thenWait: 0.3);
        Game.Wait(10);

        // The last two presses add 0.3 seconds each to the wait of 10, yet exactly 10 is expected,
        // so the check relies on a counter that drops in whole seconds.
        Assert.Equal((0, (int)boosters[1].Multiplier, (boosters[1].Minutes * 60) - 10f), (Diamonds, Bonus, BoosterLeft));
    }

    [Fact]
    public void TheRerollButtonAddsItsTimeToTheRunningBoosterForItsPrice()
    {
        var boosters = StoreTable.Read().Boosters;
        // Pays for booster 0, one reroll of it and booster 1, which leaves nothing for the second
        // reroll.
        StartFarm(diamonds: boosters[0].Price + boosters[0].RerollPrice + boosters[1].Price);
        OpenShop("Boosters");
        Assert.False(CanPress("Reroll booster"));

        foreach (var (id, booster) in boosters.Index().Take(2))
        {
            Game.Press($"Buy booster {id}", thenWait: 1);
            var seconds = BoosterLeft;
            Assert.Equal(
                $"{EaringBoosterControllerScript.RerollTime(booster.RerollMinutes)} {booster.RerollPrice}",
                Game.See().Buttons.Single(button => button.Name == "Reroll booster").Text);
            Game.Press("Reroll booster", thenWait: 1);

            // The second has spent the last diamond, so its reroll only warns.
            var added = id == 0 ? booster.RerollMinutes * 60 : 0;
            // Up to two seconds may run off during the press and its wait of one second, but the
            // reroll must never give more than its minutes.
            Assert.InRange(BoosterLeft, seconds + added - 2, seconds + added);
            Assert.Equal((int)booster.Multiplier, Bonus);
        }
        Assert.Equal(0, Diamonds);
        Assert.True(Game.See().Shows("DIAMOND"));
    }

    /// <summary>
    /// Gaps up to 0.3 seconds count as one press and 0.7 as two. The rows at speed 3 expect the
    /// same, so a faster game must not turn a double click into two purchases.
    /// </summary>
    [Theory]
    [InlineData("Buy booster 0", 0.15, 1, 1)]
    [InlineData("Buy booster 0", 0.3, 1, 1)]
    [InlineData("Buy booster 0", 0.7, 1, 2)]
    [InlineData("Reroll booster", 0.05, 1, 1)]
    [InlineData("Reroll booster", 0.15, 1, 1)]
    [InlineData("Reroll booster", 0.7, 1, 2)]
    [InlineData("Buy booster 0", 0.3, 3, 1)]
    [InlineData("Reroll booster", 0.7, 3, 2)]
    public void ADoubleClickOnAPriceBuysOnceAndTwoDeliberatePressesBuyTwice(
        string button, double secondsApart, float speed, int purchases)
    {
        var booster = StoreTable.Read().Boosters[0];
        StartFarm();
        OpenShop("Boosters");

        // A running booster shows the reroll button and moves the cards down, where they stay.
        Game.Press("Buy booster 0", thenWait: 1);
        TimeScaleControllerScript.Instance.WatchAdScaleAdd(speed);
        // Read after the first purchase, so the difference at the end holds the two taps alone.
        var (before, point) = (Diamonds, Game.See().Buttons.Single(seen => seen.Name == button).Point);
        Game.Tap(point);
        Game.Wait(secondsApart);
        Game.Tap(point);
        Game.Wait(1);

        var price = button == "Reroll booster" ? booster.RerollPrice : booster.Price;
        Assert.Equal(before - (purchases * price), Diamonds);
    }

    /// <summary>
    /// From 60 minutes on the text gives whole hours and drops the rest: 150 minutes is worded as 2
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(30, "+30MINTS")]
    [InlineData(59, "+59MINTS")]
    [InlineData(60, "+1HOUR")]
    [InlineData(150, "+2HOUR")]
    public void TheRerollTimeIsWordedInMinutesOrWholeHours(int minutes, string words) =>
        Assert.Equal(words, EaringBoosterControllerScript.RerollTime(minutes));

    [Fact]
    public void DoubleEarningIsBankedInStepsUpToItsLimit()
    {
        StartFarm();
        Game.Press("DoubleEarning");
        for (var step = 0; step < 3; step++)
            Game.Press("PayDiamonds");

        // The ad's step lands half a second late, after a payment has reached the last one.
        WatchAd();
        Game.Press("PayDiamonds", thenWait: 1);
        // Four payments and one ad make five steps of 600 seconds, so about 3000 are left. The 80
        // diamonds went on the four payments, and both ways to add more are closed.
        Assert.InRange(DoubleLeft, (5 * DoubleSeconds) - 10, 5 * DoubleSeconds);
        Assert.Equal((StartDiamonds - 80, 2, false), (Diamonds, Bonus, CanPress("PayDiamonds") || CanPress("WatchAd")));

        // Takes 1200 seconds off, which leaves about 1800 and makes room for further steps.
        Game.Away(2 * DoubleSeconds);
        Game.Wait(1);
        Assert.True(CanPress("PayDiamonds") && CanPress("WatchAd"));
    }

    private void BuyBoth()
    {
        StartFarm();
        OpenShop("Boosters");
        Game.Press("Buy booster 0");
        Game.Press("Close");
        Game.Press("DoubleEarning");
        Game.Press("PayDiamonds");
        Game.Press("Close");
        // Stops a test here if either boost failed to start, before its clock checks can mislead.
        Assert.Equal(BothBonuses, Bonus);
    }
}

/*
 * Checks what the welcome pays for the time away. A test starts the quiet farm, leaves it by a
 * restart or a crash with a given number of seconds, and waits for the farm to return.
 * AssertWelcomePays then takes the welcome and compares the whole purse, which StartQuietFarm had
 * emptied.
 */
namespace Clovendale.Tests;

public sealed class OfflineEarningTests : MoneyTest
{
    private const int Hour = 3600;

    /// <summary>
    /// Ten hours are 600 minutes but pay only the cap of 240. A clock that was set back still pays
    /// one minute.
    /// </summary>
    [Theory]
    [InlineData(10 * Hour, 240)]
    [InlineData(170, 3)]
    [InlineData(5, 1)]
    [InlineData(-Hour, 1)]
    public void TimeAwayIsPaidInWholeMinutesUpToTheCap(int secondsAway, int minutes)
    {
        StartQuietFarm().Restart(secondsAway);
        AwaitFarm();

        AssertWelcomePays(minutes);
    }

    [Fact]
    public void TheOfferComesBackAfterADetourThroughTheShop()
    {
        StartQuietFarm().Restart(Hour);
        AwaitFarm();
        Game.Wait(2);
        Game.Press("Diamond reward", thenWait: 2);
        Game.Press("Go to shop", thenWait: 2);
        Assert.False(Game.See().Shows("WELCOME"));
        Game.Press("Close");

        AssertWelcomePays(60);
        Assert.False(TutorialScript.Instance.AnyPanelOpen);
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(120, false)]
    [InlineData(0.5, true)]
    [InlineData(120, true)]
    public void AnOfferThatWasNotTakenOutlastsAQuitOrACrash(double secondsPlayed, bool crashes)
    {
        StartQuietFarm().Restart(Hour);
        AwaitFarm();
        Game.Wait(secondsPlayed);
        if (crashes)
            Game.Crash(Hour);
        else
            Game.Restart(Hour);
        AwaitFarm();

        // The untaken hour and the second one add up to 120 minutes, however long the game was
        // played in between.
        AssertWelcomePays(120);
    }

    /// <summary>
    /// The 300 seconds played before the crash would be five minutes, yet only one is paid.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(Hour, 60)]
    public void AGameThatIsKilledPaysOnlyTheTimeSinceItsLastCommit(int secondsAway, int minutes)
    {
        StartQuietFarm().Wait(300);
        Game.Crash(secondsAway);
        AwaitFarm();

        AssertWelcomePays(minutes);
    }

    [Fact]
    public void TimePlayedIsNotTimeAway()
    {
        StartQuietFarm();
        // The stored time claims an hour away, but the farm is merely loaded again in the running
        // game, so the minimum is paid.
        Save.SetGameDataSaveDateTime("0OfflineTimeSaveString", Clock.Now.AddHours(-1));
        Scenes.Load(WorldScene.FirstName);
        Game.Step();

        AssertWelcomePays(1);
    }

    private void AssertWelcomePays(int minutes)
    {
        Game.TakeWelcome();
        // A rate below 1 counts as 1, so an hour pays at least 60.
        Assert.Equal($"{minutes * Math.Max(1, (int)HourBaseEarningCalculateScript.GetPerMintEarning())}", Coins);
    }
}

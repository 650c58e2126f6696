namespace Clovendale.Tests;

public sealed class ProgressPlaytestTests : GameTest
{
    [Fact]
    public void ANewPlayerClaimsTasksIsLedThroughAMergeAndSpinsTheWheel()
    {
        var playtest = new Playtest(Start(new DriverOptions()));

        Assert.True(playtest.Reach("firstTask", 300));
        Assert.True(playtest.Reach("firstMerge", 600));

        // Saving up the diamonds would take the bot half an hour.
        SaveDataManagerScript.AddDiamonds("10");
        Assert.True(playtest.Reach("firstSpin", 1200));
        Assert.Empty(playtest.Stalls);
    }
}

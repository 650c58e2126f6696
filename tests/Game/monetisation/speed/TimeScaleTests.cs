/*
 * Switches two speed boosts on and off in different orders and checks the clock after every step.
 */
namespace Clovendale.Tests;

public sealed class TimeScaleTests : GameTest
{
    /// <summary>Capitals start the tap's and the offer's boost, and small letters end them.</summary>
    [Theory]
    [InlineData("TOto", 1.25f, 2.5f, 2.25f, 1f)]
    [InlineData("OTot", 2f, 2.25f, 1.25f, 1f)]
    [InlineData("TTtt", 1.25f, 1.25f, 1f, 1f)]
    [InlineData("oOOo", 1f, 2f, 2f, 1f)]
    public void EachBoostTakesOffWhatItAdded(string events, params float[] scales)
    {
        var time = new TimeScaleControllerScript { DefaultTimeScale = 1 };
        StartScene(root => root.Attach(time));
        Dictionary<char, Action> actions = new()
        {
            ['T'] = time.TapTapScaleAdd,
            ['t'] = time.TapTapScaleSub,
            ['O'] = () => time.WatchAdScaleAdd(2),
            ['o'] = () => time.WatchAdScaleSub(2),
        };

        // The tap adds 0.25 and the offer doubles the speed at that moment: 1.25 becomes 2.5, but
        // 2 becomes 2.25. Repeated starts, and an end without a start, change nothing.
        foreach (var (happening, scale) in events.Zip(scales))
        {
            actions[happening]();
            Assert.Equal(scale, Clock.Scale);
        }
    }
}

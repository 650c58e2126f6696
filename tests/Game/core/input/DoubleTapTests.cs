/*
 * Checks that two quick taps on the world speed up Clock.Scale for a short time. Each case goes
 * through TapTwice, which varies the place and the gap. The normal scale is read first, as every
 * later assert is relative to it.
 */
namespace Clovendale.Tests;

public sealed class DoubleTapTests : MoneyTest
{
    [Fact]
    public void QuickTapsOnTheWorldHurryTheGameOnceAndForAWhile()
    {
        StartQuietFarm();
        Game.Scene.Find<CameraController>().Node.Position = FarmMap.Bridge;
        var (normal, bridge) = (Clock.Scale, Game.PointOf(FarmMap.Bridge));

        // Neither pair counts: the first is too slow at 0.35 seconds, and the second is quick but
        // lands on a point that must not react.
        TapTwice(bridge, gap: 0.35);
        TapTwice(new Vector2(130, 45), gap: 0.1);
        Assert.Equal(normal, Clock.Scale);

        for (var i = 0; i < 3; i++)
        {
            // Repeating the taps renews the 0.25 boost without stacking it. It outlasts 0.8
            // seconds but is gone 1.4 seconds after the last tap.
            TapTwice(bridge, gap: 0.1);
            Game.Wait(0.8);
            Assert.Equal(normal + 0.25f, Clock.Scale);
        }

        Game.Wait(0.6);
        Assert.Equal(normal, Clock.Scale);
    }

    private void TapTwice(Vector2 point, double gap)
    {
        Game.Tap(point);
        Game.Wait(gap);
        Game.Tap(point);
    }
}

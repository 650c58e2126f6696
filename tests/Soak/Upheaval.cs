namespace Clovendale.Tests;

/// <summary>What may befall a game: restarts, crashes, sleep, a clock that is set, a window reshaped.</summary>
internal static class Upheaval
{
    private const double Day = 86400;

    private static readonly double[] Jumps = [1, 90, 3600, Day, 9 * Day, 4000 * Day];

    public static void Strike(Driver game, Dice dice)
    {
        var jump = dice.Pick(Jumps) * dice.Pick([-1, 1]);
        var otherShape = game.Host.WindowSize == DriverOptions.Wide ? DriverOptions.Upright : DriverOptions.Wide;
        dice.Pick<Action>(
        [
            () => game.Restart(jump),
            () => game.Crash(jump),
            () => game.Away(jump),
            () => game.MoveClock(jump),
            () => game.Host.WindowSize = otherShape,
        ])();
    }
}

/*
 * Formats seconds as fixed two-digit fields, so 3661 becomes "01H : 01M : 01S".
 */
namespace Clovendale.Game;

/// <summary>The forms in which remaining times are shown. Whole days are left out.</summary>
public static class TimeFormatScript
{
    public static string TimeHourString(float seconds) => Format(seconds, @"hh\H\ \:\ mm\M\ \:\ ss\S");

    public static string TimeMintsString(float seconds) => TimeHourString(seconds);

    public static string TimeHourWithOutAlphabetsStrinf(float seconds) => Format(seconds, @"hh\ \:\ mm\ \:\ ss");

    /// <summary>
    /// Hours are left out too: 3661 gives "01M : 01S".
    /// </summary>
    public static string TimeMintsAndSecondString(float seconds) => Format(seconds, @"mm\M\ \:\ ss\S");

    private static string Format(float seconds, string pattern)
    {
        // Negative times become zero. Rounding to milliseconds turns 59.9996 into a full minute,
        // while 59.9 still shows 59 seconds.
        var milliseconds = (long)Math.Round(Math.Clamp(seconds, 0, int.MaxValue) * 1000.0, MidpointRounding.AwayFromZero);
        return TimeSpan.FromMilliseconds(milliseconds).ToString(pattern, CultureInfo.InvariantCulture);
    }
}

/*
 * Checks that times drop the units above the largest one shown: 90,000 seconds are 25 hours and
 * read 01H.
 */
namespace Clovendale.Tests;

public sealed class TimeFormatTests
{
    [Fact]
    public void TimesRoundToMillisecondsAndLeaveOutLargerUnits()
    {
        Assert.Equal("01H : 00M : 00S", TimeFormatScript.TimeHourString(90_000));
        // Rounding to milliseconds first turns 59.9996 into 60 seconds, hence a full minute.
        Assert.Equal("00 : 01 : 00", TimeFormatScript.TimeHourWithOutAlphabetsStrinf(59.9996f));
        Assert.Equal("02M : 05S", TimeFormatScript.TimeMintsAndSecondString(3725.9f));
    }
}

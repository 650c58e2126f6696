/*
 * Checks the arithmetic and the short display of CurrencyData, which handles amounts as decimal
 * texts. Random amounts are compared with BigInteger, and odd or very long texts with fixed
 * results. No game is started, as the methods called are static.
 */
using System.Globalization;
using CsCheck;

namespace Clovendale.Tests;

public sealed class CurrencyDataTests
{
    [Fact]
    public void ArithmeticAgreesWithBigInteger()
    {
        // Up to 40 bytes reach just past 96 digits, so some sums go over the largest amount and
        // must stop there. An empty array gives zero.
        var number = Gen.Byte.Array[0, 40].Select(bytes => new BigInteger(bytes, isUnsigned: true));
        var largest = BigInteger.Pow(10, 96) - 1;
        Gen.Select(number, number, Gen.Long[1, long.MaxValue]).Sample(
            (a, b, divisor) =>
            {
                Assert.Equal(Text(BigInteger.Min(a + b, largest)), CurrencyData.AddCurrency(Text(a), Text(b)));
                Assert.Equal(Text(BigInteger.Max(a - b, 0)), CurrencyData.SubtractCurrency(Text(a), Text(b)));
                Assert.Equal(Text(a * b), CurrencyData.multiply(Text(a), Text(b)));
                Assert.Equal(Text(a / divisor), CurrencyData.DivideValue(Text(a), divisor));
                // 1 - divisor runs from zero downwards, so dividing by zero or a negative number
                // must give 0 and not throw.
                Assert.Equal("0", CurrencyData.DivideValue(Text(a), 1 - divisor));
                Assert.Equal(a >= b, CurrencyData.GreateNumberCheck(Text(a), Text(b)));
            },
            iter: 5000);

        static string Text(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData("", "5", "5")]
    [InlineData("007", "1", "8")]
    [InlineData("1.5K", "0", "1050")]
    public void AdditionAbsorbsOddTexts(string a, string b, string sum) => Assert.Equal(sum, CurrencyData.AddCurrency(a, b));

    /// <summary>
    /// 1999 becomes 1.9K where rounding would give 2.0K. At 120 digits the last unit is used up and
    /// the display stays at 999.9ZZ.
    /// </summary>
    [Theory]
    [InlineData(3, "199")]
    [InlineData(4, "1.9K")]
    [InlineData(8, "19.9M")]
    [InlineData(19, "1.9AA")]
    [InlineData(96, "199.9ZZ")]
    [InlineData(120, "999.9ZZ")]
    public void TheShortDisplayCutsWithoutRounding(int digits, string shown) =>
        Assert.Equal(shown, CurrencyData.ConvertedCurrency("1".PadRight(digits, '9')));
}

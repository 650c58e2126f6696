namespace Clovendale.Game;

/// <summary>Arithmetic on amounts: texts of decimal digits with no sign and no point.</summary>
public static class CurrencyData
{
    private const int MostDigits = 96;

    private static readonly string Largest = new('9', MostDigits);

    private static readonly string[] currencySuffix =
        ["K", "M", "B", "T", "Q", .. Enumerable.Range('A', 26).Select(letter => new string((char)letter, 2))];

    /// <summary>The sum, capped at 96 nines.</summary>
    public static string AddCurrency(string a, string b) =>
        ToAmount(Parse(a) + Parse(b)) is { Length: <= MostDigits } sum ? sum : Largest;

    /// <summary>The difference, which stops at zero.</summary>
    public static string SubtractCurrency(string a, string b) => ToAmount(Parse(a) - Parse(b));

    public static string multiply(string num1, string num2) => ToAmount(Parse(num1) * Parse(num2));

    /// <summary>The whole quotient; "0" for a divisor below 1.</summary>
    public static string DivideValue(string number, long divisor) => divisor < 1 ? "0" : ToAmount(Parse(number) / divisor);

    /// <summary>Whether the first amount is at least the second. Neither may have leading zeros.</summary>
    public static bool GreateNumberCheck(string a, string b) =>
        a.Length == b.Length ? string.CompareOrdinal(a, b) >= 0 : a.Length > b.Length;

    /// <summary>The short display, cut and not rounded: 1999 shows as 1.9K.</summary>
    public static string ConvertedCurrency(string amount)
    {
        if (amount.Length > MostDigits)
            amount = Largest;
        var thousands = (amount.Length - 1) / 3;
        var lead = amount.Length - (3 * thousands);
        return thousands < 1 ? amount : $"{amount.AsSpan(0, lead)}.{amount[lead]}{currencySuffix[thousands - 1]}";
    }

    /// <summary>A payment: with two decimals up to a thousand, and in the short display above.</summary>
    public static string ShowFraction(float value) =>
        value > 1000 ? ConvertedCurrency(Truncate(value)) : value.ToString("F2", CultureInfo.InvariantCulture);

    public static string Reverse(string text) => new([.. text.Reverse()]);

    public static string RemoveUnnecessaryZero(string text) => text.TrimStart('0') is { Length: > 0 } rest ? rest : "0";

    /// <summary>Whether a text is digits alone, with no leading zero.</summary>
    public static bool IsAmount(string text) =>
        text is "0" or [not '0', ..] && !text.AsSpan().ContainsAnyExceptInRange('0', '9');

    /// <summary>The number that an amount stands for. A character that is no digit counts as 0.</summary>
    public static BigInteger Parse(string amount)
    {
        if (amount.AsSpan().ContainsAnyExceptInRange('0', '9'))
            amount = string.Concat(amount.Select(digit => char.IsAsciiDigit(digit) ? digit : '0'));
        return amount.Length == 0 ? 0 : BigInteger.Parse(amount, NumberStyles.None, CultureInfo.InvariantCulture);
    }

    public static string ToAmount(BigInteger value) => value.Sign <= 0 ? "0" : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Splits a payment and the fraction left from the last into an amount and the hundredths now left.</summary>
    public static (string Whole, float Left) Carry(float payment, float left)
    {
        // Keeps a sum such as 0.28 + 0.01 from falling just short of its hundredth.
        const double Tolerance = 1e-3;
        var fraction = float.IsFinite(payment) ? payment % 1.0 : 0;
        var hundredths = (int)(((fraction + left) * 100) + Tolerance);
        return (Truncate(Math.Floor(payment) + (hundredths / 100)), hundredths % 100 / 100f);
    }

    /// <summary>The whole part of a rate or reward, however large.</summary>
    public static string Truncate(double value) =>
        value >= 1e96 ? Largest : value >= 1 ? ToAmount(new BigInteger(value)) : "0";
}

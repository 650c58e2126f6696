namespace Clovendale.Game;

/// <summary>A price that grows by a whole percentage with each step, while that percentage grows too.</summary>
public sealed record PriceCurve(string StartUpgradePrice, string NextPricePercentage, string PercentageIncrement)
{
    /// <summary>The price after some steps, each of which adds at least <paramref name="smallestStep"/>.</summary>
    public string After(int steps, int smallestStep)
    {
        var price = CurrencyData.Parse(StartUpgradePrice);
        var percentage = CurrencyData.Parse(NextPricePercentage);
        var increment = CurrencyData.Parse(PercentageIncrement);
        for (var i = 0; i < steps; i++)
        {
            price += BigInteger.Max(price * percentage / 100, smallestStep);
            percentage += increment;
        }

        return CurrencyData.ToAmount(price);
    }
}

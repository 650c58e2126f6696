namespace Clovendale.Content;

/// <summary>
/// The coins per minute that each unit counts for in the estimate of what the farm earns. They are set a little under
/// what a well-fed farm really makes, so that a reward of some minutes is worth about that long a wait.
/// </summary>
public sealed record EarningRates(
    float FeedUnit,
    float MilkUnit,
    float[] PackingUnits,
    float MarketPerPackingUnit,
    int DiamondsPerHour,
    float LevelUpMinutes,
    long FirstLevelExperience)
{
    /// <summary>The packing areas, and the machines of each of the six products.</summary>
    private const int PackingUpgrades = 7;

    public static EarningRates Read()
    {
        var file = new DataFile("earnings.json");
        var rates = file.Read<EarningRates>();
        file.Check(rates.PackingUnits.Length == PackingUpgrades, "packingUnits", "must have a rate for each packing upgrade");
        float[] all = [rates.FeedUnit, rates.MilkUnit, rates.MarketPerPackingUnit, rates.LevelUpMinutes, .. rates.PackingUnits];
        file.Check(all.Min() >= 0, "every rate", "must be 0 or more");
        file.Check(rates.DiamondsPerHour >= 60, "diamondsPerHour", "must be at least one a minute");
        file.Check(rates.FirstLevelExperience > 1, "firstLevelExperience", "must be above 1");
        return rates;
    }
}

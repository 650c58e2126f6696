/*
 * Loads the street's rates and buildings from cowio.json and checks them before they are handed
 * out. The shared rates come first, then the number of buildings, then the model names, starting
 * values and prices of each one.
 */
namespace Clovendale.Content;

/// <summary>The numbers and names of the CowIO street.</summary>
public sealed record StreetData(
    float CoinsPerCow, float RunSpeed, float SecondsPerCharge, int OfferMinutes, CurrencyOfferTerms Offer,
    StreetData.Building[] Buildings)
{
    public static StreetData Read()
    {
        var file = new DataFile("cowio.json");
        var data = file.Read<StreetData>();
        file.Check(
            data is { CoinsPerCow: > 0, RunSpeed: > 0, SecondsPerCharge: > 0, OfferMinutes: > 0, Offer.FillTime: > 0 },
            "every rate and time",
            "must be above 0");
        file.Check(data.Buildings.Length == StreetMap.Buildings, "buildings", "must have one entry for each plot");
        foreach (var (i, (tiers, terms)) in data.Buildings.Index())
        {
            // These prices are strings, so they are tested for being written in digits and not
            // compared with 0 like the rates above. They are gathered in one array so that a
            // single check covers the five.
            string[] prices =
            [
                terms.BuildingBuyPrice, terms.CapactiyBuyPrice, terms.CapacityNextBuyPrice, terms.EarningBuyPrice,
                terms.EarningNextBuyPrice,
            ];
            file.Check(tiers.Length == StreetBuilding.Tiers, $"buildings[{i}].tiers", "must name each model");
            file.Check(terms is { StartCapacity: > 0, StartEarning: > 0 }, $"buildings[{i}].terms", "must hold and pay");
            file.Check(
                Array.TrueForAll(prices, CurrencyData.IsAmount), $"buildings[{i}].terms", "must have prices in digits");
        }

        return data;
    }

    public sealed record Building(string[] Tiers, CowIOBuildingData Terms);
}

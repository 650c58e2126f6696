namespace Clovendale.Content;

/// <summary>The numbers of the animal farm. Every world has one kind of animal for each tier.</summary>
public sealed record AnimalFarmData(
    float HarvestCoins, int OfferStars, CurrencyOfferTerms Offer, AnimalFarmData.Tier[] Tiers)
{
    public static AnimalFarmData Read()
    {
        var file = new DataFile("animal_farm.json");
        var data = file.Read<AnimalFarmData>();
        file.Check(data.Offer.FillTime > 0, "offer.fillTime", "must be above 0");
        file.Check(data.Tiers.Length == FarmAnimals.Of(0).Length, "tiers", "must have one entry for each kind of animal");
        foreach (var (i, tier) in data.Tiers.Index())
        {
            file.Check(tier is
            {
                Seconds: > 0,
                Price: > 0,
                Most: > 0,
                Batch: > 0,
            }, $"tiers[{i}]", "must have numbers above 0");
            file.Check(
                tier.LeastDiamonds <= tier.MostDiamonds, $"tiers[{i}].leastDiamonds", "must not be above mostDiamonds");
        }

        return data;
    }

    /// <summary>Orders ask for whole batches of an item, and pay a star an item and some more for each batch.</summary>
    public sealed record Tier(
        float Seconds, int Price, int PriceStep, int Most, int Batch, int BatchStars, float LeastDiamonds, float MostDiamonds);
}

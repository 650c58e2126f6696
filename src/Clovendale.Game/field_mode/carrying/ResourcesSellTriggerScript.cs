namespace Clovendale.Game;

/// <summary>A place that takes one kind of resource off a worker's back.</summary>
public sealed class ResourcesSellTriggerScript : Script
{
    /// <summary>The coins for an item. Grass is baled instead.</summary>
    public float ResourceSellPrice { get; init; } = 1;

    public required int ResourceID { get; init; }

    public required Node Target { get; init; }

    public required Node ResourceSellParticle { get; init; }

    public required Node[] CoinSpawnPoints { get; init; }

    public void CoinSpawnFunction(bool soundcheck) =>
        FieldPay.Coins(Chance.Cosmetic.Pick(CoinSpawnPoints), height: 0, ResourceSellPrice, exp: 0, soundcheck);
}

namespace Clovendale.Game;

/// <summary>One kind of farm animal, with what it gives, how long that takes and what it costs.</summary>
public sealed class AnimalItemDataScript
{
    public required string ItemName { get; init; }
    public string Description { get; init; } = "";
    public required Func<AnimalControllerScript> AnimalController { get; init; }
    public float GrowTime { get; init; } = 10;

    /// <summary>The diamonds that finish a production with no time left, and with all of it left.</summary>
    public float TimeBuyInitialPrice { get; init; } = 1;
    public float TimeBuyMaxPrice { get; init; } = 2;

    public required Sprite MainIcon { get; init; }
    public required Sprite GetItemIcon { get; init; }
    public int BuyPrice { get; init; } = 500;
    public int NextBuyPriceAdd { get; init; } = 50;
    public int BuyMaxValue { get; init; } = 5;

    /// <summary>The extra stars that an order pays for every <see cref="ItemRequired"/> items.</summary>
    public int RewardAmount { get; init; } = 1;
    public int ItemRequired { get; init; } = 5;

    public required Material CollectParticleMaterial { get; init; }

    /// <summary>The number that the next animal of the kind gets.</summary>
    public int TotalSpawnCounter { get; set; }
}

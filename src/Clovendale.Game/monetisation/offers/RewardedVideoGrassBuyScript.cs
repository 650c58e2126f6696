namespace Clovendale.Game;

/// <summary>Offers hay bales, which fly one by one onto the hay stack.</summary>
public sealed class RewardedVideoGrassBuyScript : DeliveryOfferBase
{
    /// <summary>The first points of each bale's flight.</summary>
    public required Node[] GrassHayMovePoints { get; init; }

    protected override Node Source => GrassHayMovePoints[0];

    protected override void Deliver() => StorageManagerScript.Instance.GrassStore(GrassHayMovePoints);

    protected override void DeliverAtOnce(int count) => StorageManagerScript.Instance.StoreAtOnce(count);
}

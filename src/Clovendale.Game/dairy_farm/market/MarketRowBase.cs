namespace Clovendale.Game;

/// <summary>The base of the market's rows of shelves, desks and parking stands, which open as they are bought.</summary>
public abstract class MarketRowBase : BuyAndSpawnAreaBase
{
    protected virtual bool ShowsSign => CityManagerScript.MarketIsBuilt;

    public override void StartSpawnFunction(int currentvalue)
    {
        TempStartValue = currentvalue;
        SpawnFunction(nexttarget: null, unlock: true);
    }

    public override void BuyFunction() => StartSpawnFunction(TempStartValue + 1);

    /// <summary>Opens what is bought and moves the sign on. The row knows both itself, whatever it is passed.</summary>
    public override void SpawnFunction(Node? nexttarget, bool unlock)
    {
        for (; HasSlotToFill; SpawnCounter++)
            Open(SpawnCounter);
        base.SpawnFunction(SpawnCounter < TotalBuyItemLength ? Offer(SpawnCounter) : null, ShowsSign);
    }

    protected abstract void Open(int slot);

    /// <summary>Readies the slot that is next to buy, and tells where its sign stands.</summary>
    protected abstract Node Offer(int slot);
}

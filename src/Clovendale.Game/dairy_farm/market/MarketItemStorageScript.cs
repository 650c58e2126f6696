namespace Clovendale.Game;

/// <summary>A shelf of the market. It holds any number of items and shows as many as it has slots.</summary>
public sealed class MarketItemStorageScript : Script
{
    /// <summary>The effect of a sale, and the place that amounts float up from.</summary>
    public required Node ParticleObject { get; init; }

    public bool EmptyOnStart { get; init; } = true;

    /// <summary>The items that it can show, from the bottom.</summary>
    public required IReadOnlyList<Node> StoreItem { get; init; }

    /// <summary>Where workers and customers stand.</summary>
    public required Node TargetPoint { get; init; }

    public int TotalItemStore => StoreItem.Count;

    public int StoreItemCounter { get; private set; }

    /// <summary>The items that no customer has been promised.</summary>
    public int TempStoreItemCounter { get; private set; }

    public Action? AmountTextUpdateCallBack { get; set; }

    public int StoreItemValue() => TempStoreItemCounter;

    public Node GetItemPosition() => StoreItem[Math.Min(StoreItemCounter, TotalItemStore - 1)];

    public Node GetTargetPoint() => TargetPoint;

    public void ItemStore(Action callback)
    {
        StoreItemCounter++;
        TempStoreItemCounter++;
        callback();
        ShowStock();
        FloatAmount(1);
    }

    public void TempItemSell(int subvalue) => TempStoreItemCounter -= subvalue;

    public void PeopleBuyItem(int buyvalue)
    {
        ParticleObject.Active = false;
        ParticleObject.Active = true;
        ItemSell(buyvalue);
        FloatAmount(-buyvalue);
    }

    protected override void OnStart()
    {
        StoreItemCounter = TempStoreItemCounter = EmptyOnStart ? 0 : TotalItemStore;
        ShowStock();
    }

    private void ItemSell(int count)
    {
        StoreItemCounter -= count;
        ShowStock();
    }

    private void ShowStock()
    {
        for (var slot = 0; slot < TotalItemStore; slot++)
            StoreItem[slot].Active = slot < StoreItemCounter;
        AmountTextUpdateCallBack?.Invoke();
    }

    private void FloatAmount(int change) =>
        CurrencyEffectSpawnScript.Instance.ShowItems(ParticleObject.Position, change, moveup: 3);
}

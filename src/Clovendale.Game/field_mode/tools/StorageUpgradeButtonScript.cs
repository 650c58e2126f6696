/*
 * Offers the next size of the back storage, at its price or free while the tutorial check is on.
 * SetData reads both capacities and the price from the farmer's resource collector and fills the
 * labels, and BuyButtonStatus alone runs again on each UpgradeButtonUpdate. A purchase takes the
 * coins, applies the upgrade, reports it to the tutorial and then fills the offer anew.
 */
namespace Clovendale.Game;

/// <summary>The tool shop's offer of a larger back storage.</summary>
public sealed class StorageUpgradeButtonScript : Script
{
    public required Picture CurrencyIcon { get; init; }

    public required Label CurrentCapacityText { get; init; }

    public required Label NextCapacityText { get; init; }

    public required Button BuyButton { get; init; }

    public required Label BuyPriceText { get; init; }

    public int BuyPrice { get; private set; }

    private static PlayerResourceCollectScript Storage => WeaponManagerScript.Instace.PlayerMain.PlayerResourceCollect;

    public static void WatchAdsButtonFunction() => SoundManagerScript.Click();

    public void SetData()
    {
        var (current, next, price) = Storage.StorageCapacityDataSetFunction();
        var free = GameModeSwitchScript.Instance.CharacterBackStorageTutorialStartCheck;
        CurrentCapacityText.Text = $"Current capacity > {current}";
        NextCapacityText.Text = $"Next capacity > {next}";
        // A price of 0 lets the free offer go through the same purchase path: at a price of 500
        // the tutorial stores 0 and the shop stores 500.
        BuyPrice = free ? 0 : price;
        BuyPriceText.Text = free ? "Free" : CurrencyData.ConvertedCurrency($"{price}");
        BuyButtonStatus();
    }

    public void BuyButtonStatus() => BuyButton.Interactable = ToolShopParts.CanAfford(BuyPrice);

    public void BuyButtonFunction()
    {
        SoundManagerScript.Click();
        // BuyPrice still holds what the label showed, because SetData puts the following price in
        // it only at the end.
        SaveDataManagerScript.SubCoins($"{BuyPrice}");
        Storage.StorageCapacityBuyFunction();
        GameModeSwitchScript.Instance.CharacterBackStorageUpgradeCompleteFunction();
        SetData();
    }

    protected override void OnEnable()
    {
        UpgradeDataScript.UpgradeButtonUpdate += BuyButtonStatus;
        SetData();
    }

    protected override void OnDisable() => UpgradeDataScript.UpgradeButtonUpdate -= BuyButtonStatus;

    protected override void OnStart() => CurrencyIcon.Sprite = ToolShopParts.Coin;
}

namespace Clovendale.Game;

/// <summary>Holds the shop's price tables, takes diamond prices and grants the diamond packs.</summary>
public sealed class StoreManagerScript : Script
{
    /// <summary>
    /// How long a button that has just spent diamonds lets another press pass: the farm teaches double clicks, and one
    /// on a price is still one purchase.
    /// </summary>
    private const int RepeatPurchaseSteps = Clock.StepsPerSecond / 2;

    public static StoreManagerScript Instance { get; private set; } = null!;

    public string WarningMessage { get; init; } = "You don't have sufficient Currency!";

    public required StoreData[] storeDiamondData { get; init; }
    public required HourEarningData[] HourEarning { get; init; }
    public required HourEarningData[] CashHourEarning { get; init; }
    public required StarCurrencyData[] StarCurrency { get; init; }
    public required EarningBooster[] earningBooster { get; init; }

    /// <summary>
    /// Takes a price in diamonds, or else warns under a title that there are too few. The button that was clicked to pay
    /// then rests for a moment, so that every diamond price is guarded in this one place.
    /// </summary>
    public static bool TrySpendDiamonds(string price, string warningTitle, bool offerStore = false)
    {
        var affordable = CurrencyData.GreateNumberCheck(SaveDataManagerScript.GetDiamonds(), price);
        if (affordable)
        {
            SaveDataManagerScript.SubDiamonds(price);
            Scenes.Current.Interface.Clicking?.Rest(RepeatPurchaseSteps);
        }
        else
            PopUpPanelScript.Instance.WarningPanel.WarningPanelOpen(warningTitle, Instance.WarningMessage, offerStore, false);
        return affordable;
    }

    public void BuyDiamondFunction(int buttonid)
    {
        BuyGemCurrency(storeDiamondData[buttonid].CurrencyAmount);
        CustomAnaltyics.CustomAnaltyicsFunction(storeDiamondData[buttonid].AnalyticsString);
    }

    public void BuyGemCurrency(string freegem)
    {
        Payout.Diamonds(freegem);
        PlayBuySound();
    }

    public void BuyCurrency(string freecoin)
    {
        Payout.Coins(freecoin);
        PlayBuySound();
    }

    /// <summary>Tells the player how a purchase or a restore went, over whatever is open.</summary>
    internal static void Alert(string text) =>
        PopUpPanelScript.Instance.WarningPanel.WarningPanelOpen("ALERT", text, false, false);

    internal static void AlertPurchaseFailed() => Alert("YOU DON'T SUCCESSFULLY BUY THIS PRODUCT. TRY AGAIN LATER.");

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        var buttons = PopUpPanelScript.Instance.ShopPanel.storeDiamondBuyButton;
        foreach (var (i, pack) in storeDiamondData.Index())
            buttons[i].SetData(i, pack.ProductIcon, pack.CurrencyAmount, pack.BuyAmount);
    }

    private static void PlayBuySound() => SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.BuyProduct);
}

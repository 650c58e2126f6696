/*
 * Shows one diamond pack as StoreManagerScript.OnStart hands it over, and passes a completed or
 * failed purchase on to that manager.
 */
namespace Clovendale.Game;

/// <summary>The card of one diamond pack.</summary>
public sealed class StoreDiamondBuyButtonScript : Script
{
    /// <summary>
    /// Index into storeDiamondData. It is 0 until SetData runs, which is also the index of the
    /// first pack.
    /// </summary>
    private int ButtonID;

    public required Label CurrencyAmountText { get; init; }
    public required Label BuyAmountText { get; init; }
    public required Picture IconShow { get; init; }

    public void SetData(int buttonid, Sprite currencyicon, string currencyamount, string buyamount)
    {
        ButtonID = buttonid;
        IconShow.Sprite = currencyicon;
        CurrencyAmountText.Text = CurrencyData.ConvertedCurrency(currencyamount);
        BuyAmountText.Text = buyamount + "$";
    }

    public void BuyProductFunction() => StoreManagerScript.Instance.BuyDiamondFunction(ButtonID);

    public void BuyProductFailedFunction() => StoreManagerScript.AlertPurchaseFailed();
}

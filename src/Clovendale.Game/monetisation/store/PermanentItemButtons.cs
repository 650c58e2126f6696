/*
 * Gives the rows of one-time items a shared press handler and currency icon, and each row its own
 * labels and failure message. A subclass's SetData fills the labels and stores the callback that
 * the base's BuyFunction runs, so the row itself knows nothing of what is granted.
 */
namespace Clovendale.Game;

/// <summary>The shop's row of an item that is bought once.</summary>
public abstract class PermanentItemButtonBase : Script
{
    public Picture? CurrencyIcon { get; init; }

    protected Action? BuyCallBack { get; set; }

    public void BuyFunction()
    {
        SoundManagerScript.Click();
        // Before SetData has run there is no callback, and a press only makes the click sound.
        BuyCallBack?.Invoke();
    }

    public abstract void BuyProductFailedFunction();

    /// <summary>
    /// A row without a currency picture skips the assignment, and the icon is then not looked up
    /// either.
    /// </summary>
    protected override void OnStart() => CurrencyIcon?.Sprite = Payout.CoinIcons.GetCurrencyIcon();
}

/// <summary>The row of the permanent multiplier or of the extra offline hours.</summary>
public sealed class PermanentUpgradeButtonScript : PermanentItemButtonBase
{
    public required Label BuyPriceText { get; init; }
    public required Label DescriptionText { get; init; }

    /// <summary>
    /// Calling this again replaces the callback, so a press runs only the latest one.
    /// </summary>
    public void SetData(string buyprice, string description, Action buycallback) =>
        (BuyPriceText.Text, DescriptionText.Text, BuyCallBack) = (buyprice, description, buycallback);

    public override void BuyProductFailedFunction() =>
        StoreManagerScript.Alert("you don't successfully buy this project. Try again later.");
}

/// <summary>The row that removes ads.</summary>
public sealed class RemoveAdsButtonScript : PermanentItemButtonBase
{
    public required Label MultiplierText { get; init; }
    public required Label BuyText { get; init; }
    public required Label RemoveAdsDescription { get; init; }

    public void SetData(string descriotion, string multiplier, string buyprice, Action buycallback) =>
        (RemoveAdsDescription.Text, MultiplierText.Text, BuyText.Text, BuyCallBack) = (descriotion, multiplier, buyprice, buycallback);

    public override void BuyProductFailedFunction() => StoreManagerScript.AlertPurchaseFailed();
}

namespace Clovendale.Game;

/// <summary>The row of the permanent multiplier or of the extra offline hours.</summary>
public sealed class PermanentUpgradeButtonScript : PermanentItemButtonBase
{
    public required Label BuyPriceText { get; init; }
    public required Label DescriptionText { get; init; }

    public void SetData(string buyprice, string description, Action buycallback) =>
        (BuyPriceText.Text, DescriptionText.Text, BuyCallBack) = (buyprice, description, buycallback);

    public override void BuyProductFailedFunction() =>
        StoreManagerScript.Alert("you don't successfully buy this project. Try again later.");
}

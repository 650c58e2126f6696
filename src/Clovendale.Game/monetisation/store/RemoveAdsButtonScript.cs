/*
 * Fills the labels of the remove-ads row and stores the callback that the base class runs on a
 * press.
 */
namespace Clovendale.Game;

/// <summary>The row that removes ads.</summary>
public sealed class RemoveAdsButtonScript : PermanentItemButtonBase
{
    public required Label MultiplierText { get; init; }
    public required Label BuyText { get; init; }
    public required Label RemoveAdsDescription { get; init; }

    /// <summary>
    /// Call this before the row can be pressed, since BuyCallBack is null until then.
    /// </summary>
    public void SetData(string descriotion, string multiplier, string buyprice, Action buycallback) =>
        (RemoveAdsDescription.Text, MultiplierText.Text, BuyText.Text, BuyCallBack) =
            (descriotion, multiplier, buyprice, buycallback);

    public override void BuyProductFailedFunction() => StoreManagerScript.AlertPurchaseFailed();
}

/*
 * Registers its product with the purchase service on creation, and on a press starts a purchase
 * whose outcome comes back through Report.
 */
namespace Clovendale.Game;

/// <summary>Sells one product through the purchase service, and passes on how that went.</summary>
public sealed class PurchaseButtonScript : Script
{
    public required StoreProduct Product { get; init; }

    public required Action Completed { get; init; }

    public required Action Failed { get; init; }

    public void Buy()
    {
        SoundManagerScript.Click();
        Services.Get<IPurchaseService>().Buy(Product.Id, Report);
    }

    protected override void OnCreate() => Services.Get<IPurchaseService>().Offer(Product);

    /// <summary>
    /// A result that is neither Bought nor Failed calls no callback, so the owner hears nothing of
    /// it.
    /// </summary>
    private void Report(PurchaseResult result)
    {
        if (result == PurchaseResult.Bought)
            Completed();
        else if (result == PurchaseResult.Failed)
            Failed();
    }
}

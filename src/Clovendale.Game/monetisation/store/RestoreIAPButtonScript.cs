/*
 * Asks the purchase service to restore and, in its callback, completes the listed items whose
 * product ids the result holds as owned, then tells the player how it went.
 */
namespace Clovendale.Game;

/// <summary>The button that gives back the permanent items which the purchase service knows to be owned.</summary>
public sealed class RestoreIAPButtonScript : Script
{
    public required PurchaseButtonScript[] Items { get; init; }

    public void Restore()
    {
        SoundManagerScript.Click();
        Services.Get<IPurchaseService>().Restore(result =>
        {
            // Runs before success is looked at, so items that a failed result still lists as owned
            // are completed too.
            foreach (var item in Items.Where(item => result.Owned.Contains(item.Product.Id)))
                item.Completed();
            SuccessfullyRestoreIAPPurchases(result.Succeeded, result.Message);
        });
    }

    public void SuccessfullyRestoreIAPPurchases(bool check, string iapstring)
    {
        Node.Active = !check;
        StoreManagerScript.Alert(
            check ? "YOU SUCCESSFULLY RESTORE THE IAP DATA." : $"YOUR PURCHASES COULD NOT BE RESTORED. {iapstring}");
    }
}

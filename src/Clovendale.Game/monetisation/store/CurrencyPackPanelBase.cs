namespace Clovendale.Game;

/// <summary>
/// A shop section that sells a side mode's currency for diamonds. A pack arrives when its toast has gone, and is kept
/// in the save until then. The script belongs on a node that starts with the scene.
/// </summary>
public abstract class CurrencyPackPanelBase : Script
{
    /// <summary>The key word under which packs are kept on their way.</summary>
    protected abstract string InFlightKey { get; }

    private MoneyInFlight InFlight => field ??= new($"{StaticVariablesScript.FarmIndex}{InFlightKey}", Credit);

    protected abstract void Credit(string amount);

    /// <summary>Takes the price and sends a pack on its way; false when it is worthless or too dear.</summary>
    protected bool TrySell(Sprite icon, string amount, string price)
    {
        if (amount == "0" || !StoreManagerScript.TrySpendDiamonds(price, "GEMS"))
            return false;

        InFlight.Send(amount);
        RewardControllerManager.RewardClaimPanelOpen?.Invoke(icon, amount, () => SuccessfullyBuy(amount));
        return true;
    }

    // Anything still on its way at a start was bought just before the game was cut off.
    protected override void OnStart() => InFlight.LandAll();

    private void SuccessfullyBuy(string amount) => InFlight.Land(amount);
}

/*
 * Ties each star pack of the store to the card at the same index, and sells it through the base
 * class's TrySell. Credit is where the stars reach the farm's balance.
 */
namespace Clovendale.Game;

/// <summary>The section of the shop that sells stars for diamonds.</summary>
public sealed class StarCurrencyPanelScript : CurrencyPackPanelBase
{
    public required AnimalFarmCurrencyBuyButtonScript[] CurrencyBuyButton { get; init; }

    protected override string InFlightKey => "StarsInFlight";

    public void BuyFunction(int id)
    {
        var pack = StoreManagerScript.Instance.StarCurrency[id];
        // The blast plays only if TrySell reports success.
        if (TrySell(AnimalFarmCurrencyScript.GetAnimalFarmCurrencyIcon!(), pack.Amount, pack.BuyPrice))
            ParticleManagerScript.Instance.StarBlastParticleActive();
    }

    protected override void Credit(string amount) => AnimalFarmCurrencyScript.AddAnimalFarmCurrency(amount);

    protected override void OnStart()
    {
        base.OnStart();
        // There must be at least as many cards as packs. The index picks the card and is also the
        // id that BuyFunction looks up.
        foreach (var (id, pack) in StoreManagerScript.Instance.StarCurrency.Index())
            CurrencyBuyButton[id].SetData(id, pack.Amount, pack.BuyPrice, BuyFunction);
    }
}

/*
 * Fills the pack cards once at start and sells them through TrySell, with Credit paying the
 * street's balance. EarningUpdate needs the cards filled first, because each one multiplies by the
 * hour that SetData gave it.
 */
namespace Clovendale.Game;

/// <summary>The shop's section that turns diamonds into the street's currency.</summary>
public sealed class CowIOStorePanelScript : CurrencyPackPanelBase
{
    public required CashHourEarningBuyButton[] HourEarningButton { get; init; }

    protected override string InFlightKey => "CowIOCurrencyInFlight";

    public void EarningUpdate()
    {
        foreach (var button in HourEarningButton)
            button.EarningDataUpdate();
    }

    public void EarningBuyFunction(int currencypackindex, string earning, string buyprice)
    {
        // The burst follows only a sale that went through.
        if (TrySell(Payout.CoinIcons.GetCashPackIcon(currencypackindex), earning, buyprice))
            ParticleManagerScript.Instance.CashBlastParticleActive();
    }

    protected override void Credit(string amount) => CowIOCurrencyManagerScript.AddCowIOCurrency(amount);

    protected override void OnStart()
    {
        base.OnStart();
        // Zip stops at the shorter list, so a card without a pack is left unfilled.
        foreach (var (button, pack) in HourEarningButton.Zip(StoreManagerScript.Instance.CashHourEarning))
            button.SetData(pack.Hour, pack.BuyPrice, pack.CurrencyPackIndex, EarningBuyFunction);
    }
}

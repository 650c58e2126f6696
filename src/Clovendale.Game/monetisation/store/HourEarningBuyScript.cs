namespace Clovendale.Game;

/// <summary>The shop's section of hour packs, which turn diamonds into some hours of the world's earnings.</summary>
public sealed class HourEarningBuyScript : Script
{
    public required HourEarningBuyButton[] HourEarningButton { get; init; }

    public void EarningUpdate()
    {
        foreach (var button in HourEarningButton)
            button.EarningDataUpdate();
    }

    public void EarningBuyFunction(string earning, string buyprice)
    {
        if (earning != "0" && StoreManagerScript.TrySpendDiamonds(buyprice, "GEMS"))
            Payout.Coins(earning);
    }

    protected override void OnStart()
    {
        foreach (var (button, pack) in HourEarningButton.Zip(StoreManagerScript.Instance.HourEarning))
            button.SetData(pack.Hour, pack.BuyPrice, pack.CurrencyPackIndex, EarningBuyFunction);
    }
}

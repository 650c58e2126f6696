/*
 * Shows a pack's amount and price as given, and on a press returns the pack's id to the callback
 * from SetData. Until that is set, a press only clicks.
 */
namespace Clovendale.Game;

/// <summary>The card of one star pack.</summary>
public sealed class AnimalFarmCurrencyBuyButtonScript : Script
{
    private int ID;
    private Action<int>? BuyCallBack;

    public required Label AmountText { get; init; }
    public required Label BuyPriceText { get; init; }

    public void SetData(int id, string amount, string buyprice, Action<int> buycallback) =>
        (ID, AmountText.Text, BuyPriceText.Text, BuyCallBack) = (id, amount, buyprice, buycallback);

    public void BuyFunction()
    {
        SoundManagerScript.Click();
        BuyCallBack?.Invoke(ID);
    }
}

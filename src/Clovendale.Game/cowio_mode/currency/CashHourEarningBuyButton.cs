/*
 * Prices a pack at a number of hours of the street's earnings and sells it for a fixed price.
 * SetData comes first, since EarningDataUpdate multiplies by the hour it stores;
 * EarningBuyFunction then passes on the last amount worked out.
 */
namespace Clovendale.Game;

/// <summary>The card of one pack of the street's currency. It pays what it showed when the shop was opened.</summary>
public sealed class CashHourEarningBuyButton : Script
{
    private const int SecondsPaidAnHour = 60;

    private int Hour;
    private string HourCalculate = "0";
    private Action<string>? BuyCallBack;

    public required Label HourText { get; init; }

    public required Label EarningText { get; init; }

    public required Label BuyPriceText { get; init; }

    public required Picture Icon { get; init; }

    public required Button BuyButton { get; init; }

    public void SetData(int hour, int buyprice, int currencypackindex, Action<int, string, string> callback)
    {
        (Hour, BuyCallBack) = (hour, amount => callback(currencypackindex, amount, $"{buyprice}"));
        (HourText.Text, BuyPriceText.Text) = (HourEarningBuyButton.Duration(hour), $"{buyprice}");
        Icon.Sprite = Payout.CoinIcons.GetCashPackIcon(currencypackindex);
    }

    public void EarningDataUpdate()
    {
        // With 2 hours the factor is 120, so a TotalEarning of "5" shows and pays "600".
        HourCalculate = CurrencyData.multiply(CowIOBuildingManagerScript.TotalEarning, $"{SecondsPaidAnHour * Hour}");
        EarningText.Text = CurrencyData.ConvertedCurrency(HourCalculate);
        // A product of "0" would sell nothing, so the card can't be pressed until the street
        // earns.
        BuyButton.Interactable = HourCalculate != "0";
    }

    public void EarningBuyFunction() => BuyCallBack?.Invoke(HourCalculate);
}

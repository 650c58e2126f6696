/*
 * Shows one pack of hours with its price and what it would earn now, and hands both to the shop's
 * callback when pressed. SetData must come before EarningDataUpdate, which multiplies the hourly
 * earning by the stored hours. The amount is kept, so a press pays the figure last worked out, not
 * a fresh one.
 */
namespace Clovendale.Game;

/// <summary>The card of one hour pack. It pays what it showed when the shop was opened.</summary>
public sealed class HourEarningBuyButton : Script
{
    private int Hour;
    private int BuyPrice;
    private string HourCalculate = "0";
    private Action<string, string>? BuyCallBack;

    public required Picture CurrencyIcon { get; init; }
    public required Picture Icon { get; init; }
    public required Label HourText { get; init; }
    public required Label EarningText { get; init; }
    public required Label BuyPriceText { get; init; }
    public required Button BuyButton { get; init; }

    /// <summary>How a pack's length is worded.</summary>
    public static string Duration(int hour) => hour > 23 ? $"{hour / 24} DAY" : $"{hour} HOURS";

    public void SetData(int hour, int buyprice, int currencypackindex, Action<string, string> buycallback)
    {
        (Hour, BuyPrice, BuyCallBack) = (hour, buyprice, buycallback);
        // Days are whole and rounded down: 23 gives "23 HOURS", 24 and 36 both give "1 DAY".
        HourText.Text = Duration(hour);
        BuyPriceText.Text = $"{buyprice}";
        Icon.Sprite = Payout.CoinIcons.GetCurrencyPackIcon(currencypackindex);
    }

    public void EarningDataUpdate()
    {
        HourCalculate = CurrencyData.multiply(HourBaseEarningCalculateScript.GetHourBaseEarning(), $"{Hour}");
        EarningText.Text = CurrencyData.ConvertedCurrency(HourCalculate);
        // A world that earns nothing yet has nothing to sell, so the button stays off until an
        // update gives another amount.
        BuyButton.Interactable = HourCalculate != "0";
    }

    public void EarningBuyFunction() => BuyCallBack?.Invoke(HourCalculate, $"{BuyPrice}");

    protected override void OnStart() => CurrencyIcon.Sprite = Payout.CoinIcons.GetCurrencyIcon();
}

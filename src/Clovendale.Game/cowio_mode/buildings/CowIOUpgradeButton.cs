/*
 * Shows one upgrade's value, count and price, and passes a press to the handler in BuyCallBack, so
 * the purchase itself is decided elsewhere.
 */
namespace Clovendale.Game;

/// <summary>One upgrade row of the building panel.</summary>
public sealed class CowIOUpgradeButton : Script
{
    public required Label UpgradeValueText { get; init; }

    public required Label UpgradeCountText { get; init; }

    public required Button BuyButton { get; init; }

    public required Node BuyObject { get; init; }

    public required Label BuyPriceText { get; init; }

    public required Node MaxText { get; init; }

    public Action? BuyCallBack { get; set; }

    public void SetData(string value, string count, string price, bool maxcheck)
    {
        (UpgradeValueText.Text, UpgradeCountText.Text) = (value, count);
        BuyPriceText.Text = CurrencyData.ConvertedCurrency(price);
        MaxText.Active = maxcheck;
        // At the maximum the price node goes and the button stops responding; below it both come
        // back, so a row can be refilled either way.
        BuyObject.Active = BuyButton.Interactable = !maxcheck;
    }

    public void BuyFuncton()
    {
        BuyCallBack?.Invoke();
        SoundManagerScript.Click();
    }
}

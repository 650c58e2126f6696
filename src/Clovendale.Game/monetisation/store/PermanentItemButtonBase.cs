namespace Clovendale.Game;

/// <summary>The shop's row of an item that is bought once.</summary>
public abstract class PermanentItemButtonBase : Script
{
    public Picture? CurrencyIcon { get; init; }

    protected Action? BuyCallBack { get; set; }

    public void BuyFunction()
    {
        SoundManagerScript.Click();
        BuyCallBack?.Invoke();
    }

    public abstract void BuyProductFailedFunction();

    protected override void OnStart() => CurrencyIcon?.Sprite = Payout.CoinIcons.GetCurrencyIcon();
}

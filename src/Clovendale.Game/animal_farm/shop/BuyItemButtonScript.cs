namespace Clovendale.Game;

/// <summary>The button on the animal farm's HUD that buys one more of the first kind.</summary>
public sealed class BuyItemButtonScript : AnimalPriceButtonBase
{
    private Action? BuyCallBack;

    public void SetBuyFunction(Action buycallback) => BuyCallBack = buycallback;

    public void BuyItemFunction()
    {
        SoundManagerScript.Click();
        BuyCallBack?.Invoke();
    }
}

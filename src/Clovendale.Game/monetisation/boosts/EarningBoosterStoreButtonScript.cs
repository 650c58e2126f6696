/*
 * Fills one booster's card from the values given to SetData, and keeps the booster's index with a
 * callback. A tap hands that index back through the callback, so price checks and payment stay
 * with the caller.
 */
namespace Clovendale.Game;

/// <summary>The card of one earning booster.</summary>
public sealed class EarningBoosterStoreButtonScript : Script
{
    private int BoosterID;
    private Action<int>? BuyBoosterCallBack;

    public required Label HourText { get; init; }
    public required Label MultiplierText { get; init; }
    public required Label BuyText { get; init; }
    public required Picture MultiplierBg { get; init; }

    public void SetData(
        int boosterid, string timestring, int buyprice, float multiplier, Sprite multiplierbg, Color multipliertestcolor,
        Action<int> buyboostercallback)
    {
        (BoosterID, BuyBoosterCallBack) = (boosterid, buyboostercallback);
        (HourText.Text, BuyText.Text) = (timestring, $"{buyprice}");
        // The cast drops any fraction: 2.5 shows as 2X.
        MultiplierText.Text = $"{(int)multiplier}X";
        MultiplierText.Style = MultiplierText.Style with { Color = multipliertestcolor };
        MultiplierBg.Sprite = multiplierbg;
    }

    public void BuyBoosterFunction()
    {
        SoundManagerScript.Click();
        // Until SetData has run, a tap only makes the click sound.
        BuyBoosterCallBack?.Invoke(BoosterID);
    }
}

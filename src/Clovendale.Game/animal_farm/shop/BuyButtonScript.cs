/*
 * Binds a shop row to one BuyData and, on a press, passes the kind and the row's index to the
 * callback that came with it. Before SetData has run, a press only clicks.
 */
namespace Clovendale.Game;

/// <summary>One row of the farm shop's list.</summary>
public sealed class BuyButtonScript : AnimalPriceButtonBase
{
    private Action<int, int>? BuyCallBack;
    private int ButtonIndex;

    public required Node InnerObject { get; init; }
    public required Label nameText { get; init; }
    public required Label DescriptionText { get; init; }
    public int ItemIndex { get; private set; }

    public void SetData(int buttonindex, BuyData data)
    {
        (ButtonIndex, ItemIndex, BuyCallBack) = (buttonindex, data.ItemIndex, data.BuyCallBack);
        (nameText.Text, DescriptionText.Text, BuyButton.Name) = (data.Name, data.Description, $"Buy kind {ItemIndex}");
        // The four arguments select the base class's overload, which draws the picture, price and
        // count.
        SetData(data.ItemIcon, data.BuyAmount, data.Amount, data.MaxCheck);
    }

    public void BuyFunction()
    {
        SoundManagerScript.Click();
        BuyCallBack?.Invoke(ItemIndex, ButtonIndex);
    }
}

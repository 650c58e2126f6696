/*
 * Lends one side button to whichever offer called SetData last, taking on its look, text and tap
 * callback. OfferSlide moves InnerBody and switches Node on and off.
 */
namespace Clovendale.Game;

/// <summary>A side button that offers take turns on. It is free while it is hidden.</summary>
public sealed class RewardVideoButtonScript : Script
{
    private Action? PanelDataShowCallBack;

    public required Widget InnerBody { get; init; }
    public required Picture RewardIcon { get; init; }
    public required Picture FillerBar { get; init; }
    public required Picture BgImage { get; init; }
    public required Label RewardAmountShow { get; init; }

    public void SetData(Action paneldatashowcallback, string rewardamount, Sprite rewardicon, Sprite bgsprite, Sprite barsprite)
    {
        PanelDataShowCallBack = paneldatashowcallback;
        (FillerBar.Sprite, BgImage.Sprite, RewardIcon.Sprite) = (barsprite, bgsprite, rewardicon);
        // The bar's fill is not set here; the offer's own routine drives it.
        RewardAmountShow.Text = rewardamount;
        ButtonEnable();
    }

    public void ClickOnButton() => PanelDataShowCallBack?.Invoke();

    public void ButtonEnable() => OfferSlide.In(Node, InnerBody);

    /// <summary>
    /// Node stays active until the slide ends, though taps are ignored from its start.
    /// </summary>
    public void ButtonDisable() => OfferSlide.Out(Node, InnerBody);
}

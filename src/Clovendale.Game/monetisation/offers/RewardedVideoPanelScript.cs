namespace Clovendale.Game;

/// <summary>The dialog in which any offer is taken for an ad or for diamonds. It grants nothing itself.</summary>
public sealed class RewardedVideoPanelScript : WatchAdPanelBase
{
    private int RewardBuyPrice = 50;
    private Action<Action>? WatchAdCallBack;
    private Action<Action>? BuyCallBack;
    private Action? PanelCloseCallBack;

    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label RewardShowText { get; init; }
    public required Picture RewardImage { get; init; }
    public required Label RewardBuyPriceText { get; init; }

    /// <summary>
    /// Opens the dialog for an offer. The watch and buy callbacks are handed the way to close it, for when they grant;
    /// the close callback runs once if it closes in any other way. The price is taken before the buy callback.
    /// </summary>
    public void RewardPanelOpen(
        string title, string description, string reward, Sprite? rewardicon,
        Action<Action> watchadcallback, Action panelclosecallback, Action<Action> buycallback, int buyprice)
    {
        Decline();
        (TitleText.Text, DescriptionText.Text) = (title, description);
        (RewardShowText.Text, RewardImage.Sprite) = (reward, rewardicon);
        (WatchAdCallBack, PanelCloseCallBack, BuyCallBack) = (watchadcallback, panelclosecallback, buycallback);
        (RewardBuyPrice, RewardBuyPriceText.Text) = (buyprice, $"{buyprice}");
        PanelOpen(buttonclicksound: true, allpanelclose: true, camerastatus: false);
    }

    public override void PanelClose(bool buttonclicksound, bool camerastatus)
    {
        base.PanelClose(buttonclicksound, camerastatus);
        Decline();
    }

    /// <summary>Closes the dialog of an offer that has been taken.</summary>
    public void PanalCloseFunction()
    {
        PanelCloseCallBack = null;
        PanelClose(buttonclicksound: false, camerastatus: true);
    }

    public void PanelClsoeButtonClick(bool pause) => PanelClose(pause, camerastatus: true);

    public void WatchAdButtonClick()
    {
        SoundManagerScript.Click();
        WatchAdCallBack?.Invoke(PanalCloseFunction);
    }

    public void BuyThroughGems()
    {
        if (StoreManagerScript.TrySpendDiamonds($"{RewardBuyPrice}", "DIAMOND", offerStore: true))
            BuyCallBack?.Invoke(PanalCloseFunction);
    }

    private void Decline()
    {
        var declined = PanelCloseCallBack;
        PanelCloseCallBack = null;
        declined?.Invoke();
    }
}

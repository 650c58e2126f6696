namespace Clovendale.Game;

/// <summary>A dialog with a watch-ad button, which shows that it is waiting when no ad was ready at opening.</summary>
public abstract class WatchAdPanelBase : CommonDialogScript
{
    public required Button MultiplierButton { get; init; }

    /// <summary>The face of the button while an ad is ready.</summary>
    public required Node MultiplierObject { get; init; }

    public required Node LoadingObject { get; init; }

    public override void PanelOpen(bool buttonclicksound, bool allpanelclose, bool camerastatus)
    {
        base.PanelOpen(buttonclicksound, allpanelclose, camerastatus);
        MultiplierButton.Active = ADManager.Instance is not null;
        WatchAdButtonStatus(ADManager.IsRewardedAdReady);
    }

    public void WatchAdButtonStatus(bool status)
    {
        LoadingObject.Active = !status;
        MultiplierObject.Active = status;
        MultiplierButton.Interactable = status;
    }
}

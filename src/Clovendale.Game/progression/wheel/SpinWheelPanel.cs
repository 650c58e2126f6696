/*
 * Connects the wheel's dialog to its two ways of spinning. SpinWheelStart goes straight to the
 * controller, while WarchAdFunction hands RewardReceive to the ad manager as the callback that
 * starts the spin. The texts come from static values that SpinWheelManager sets in OnCreate, so
 * that must run before OnStart here.
 */
namespace Clovendale.Game;

/// <summary>The dialog of the prize wheel, which is spun for diamonds or for watching an ad.</summary>
public sealed class SpinWheelPanel : CommonDialogScript
{
    public required Label MaxAdText { get; init; }
    public required Node WatchAdButton { get; init; }
    public required SpinWheelController SpinWheel { get; init; }
    public required Label BuyAmountText { get; init; }

    public override void PanelOpen(bool buttonclicksound, bool allpanelclose, bool camerastatus)
    {
        base.PanelOpen(buttonclicksound, allpanelclose, camerastatus);
        ShowAdButton();
    }

    public void BuyPriceUpdate(int price) => BuyAmountText.Text = $"{price}";

    public void SpinWheelStart() => SpinWheel.StartSpin();

    public void WarchAdFunction() => ADManager.Instance?.rewardedVideoAD.ShowRewardedAd(RewardReceive);

    public void RewardReceive()
    {
        SpinWheel.WatchAdStartSpin();
        // Counted before ShowAdButton reads the counter: with a limit of 3, the third ad makes 2
        // into 3, and 3 < 3 hides the button.
        SpinWheelManager.SetWatchAdCounterValue();
        ShowAdButton();
    }

    protected override void OnStart()
    {
        MaxAdText.Text = $"Max {SpinWheelManager.TempMaxWatchAd} time a day";
        BuyPriceUpdate(SpinWheelManager.TempCurrencyRequired);
    }

    private void ShowAdButton() =>
        WatchAdButton.Active = ADManager.Instance is not null && SpinWheelManager.WatchAdButtonStatus();
}

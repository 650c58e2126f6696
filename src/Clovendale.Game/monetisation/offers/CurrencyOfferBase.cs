namespace Clovendale.Game;

/// <summary>The side button of an offer of a mode's currency.</summary>
/// <param name="ButtonObject">What is shown and hidden.</param>
/// <param name="InnerObject">The part that slides and pulses.</param>
/// <param name="AmountText">What the offer is worth.</param>
/// <param name="FillerBar">The time that is left.</param>
public sealed record CurrencyOfferButton(Node ButtonObject, Widget InnerObject, Label AmountText, Picture FillerBar);

/// <summary>The words, price and times of an offer of a mode's currency.</summary>
/// <param name="Title">The title of its dialog.</param>
/// <param name="Description">What its dialog says of it.</param>
/// <param name="BuyPrice">The diamonds that take it without an ad.</param>
/// <param name="FillTime">The seconds that the button stays.</param>
/// <param name="AgainShowTime">The seconds until it comes again.</param>
public sealed record CurrencyOfferTerms(
    string Title, string Description, int BuyPrice, float FillTime, float AgainShowTime);

/// <summary>
/// A side mode's offer of its own currency: it slides in, counts down, and is taken for an ad or for diamonds. Its
/// clock stands still while its screen is hidden.
/// </summary>
public abstract class CurrencyOfferBase : Script
{
    private enum Phase
    {
        Waiting,
        Shown,
        InDialog,
    }

    private Phase phase;
    private float secondsLeft;
    private Action? PanelCloseCallBack;

    /// <summary>The amount that the dialog shows.</summary>
    private string offered = "0";

    public required CurrencyOfferButton Button { get; init; }

    public required CurrencyOfferTerms Terms { get; init; }

    /// <summary>What the offer would pay now. An offer of nothing is not made.</summary>
    protected abstract string Amount { get; }

    protected abstract string ButtonText { get; }

    protected abstract Sprite DialogIcon { get; }

    protected virtual Sprite ToastIcon => DialogIcon;

    /// <summary>Sends the button away and starts the wait over.</summary>
    public void ShowTimerStart()
    {
        (phase, secondsLeft) = (Phase.Waiting, Terms.AgainShowTime);
        ButtonDisable();
    }

    public void ButtonDisable() => OfferSlide.Out(Button.ButtonObject, Button.InnerObject);

    public void ButtonEnable()
    {
        (phase, secondsLeft) = (Phase.Shown, Terms.FillTime);
        Button.FillerBar.Fill = 1;
        OfferSlide.In(Button.ButtonObject, Button.InnerObject);
    }

    /// <summary>Opens the dialog for what the offer is worth now.</summary>
    public void PanelDataSet()
    {
        offered = Amount;
        if (offered == "0")
            return;

        PopUpPanelScript.Instance.rewardedVideoPanelScript.RewardPanelOpen(
            Terms.Title, Terms.Description, offered, DialogIcon,
            WatchAdFunction, ResetTimerFunction, ClaimRewardFunction, Terms.BuyPrice);
        phase = Phase.InDialog;
    }

    /// <summary>Credits the currency at once, with its blast.</summary>
    protected abstract void Pay(string amount);

    protected override void OnStart()
    {
        Button.AmountText.Text = ButtonText;
        ShowTimerStart();
    }

    protected override void OnUpdate()
    {
        if (phase == Phase.InDialog || ADManager.Instance is null)
            return;

        secondsLeft -= Clock.DeltaTime;
        if (phase == Phase.Shown)
            Button.FillerBar.Fill = MathF.Ceiling(secondsLeft) / Terms.FillTime;
        if (secondsLeft > 0)
            return;

        if (phase == Phase.Waiting && Amount != "0")
            ButtonEnable();
        else
            ShowTimerStart();
    }

    private void ResetTimerFunction() => ShowTimerStart();

    private void WatchAdFunction(Action closeDialog)
    {
        PanelCloseCallBack = closeDialog;
        ADManager.Instance?.rewardedVideoAD.ShowRewardedAd(WatchAdRewardClaimFunction);
    }

    private void WatchAdRewardClaimFunction() => ClaimRewardFunction(PanelCloseCallBack);

    private void ClaimRewardFunction(Action? closeDialog)
    {
        closeDialog?.Invoke();
        RewardControllerManager.RewardClaimPanelOpen?.Invoke(ToastIcon, offered, null);
        Pay(offered);
        ShowTimerStart();
    }
}

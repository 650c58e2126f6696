/*
 * Holds one offer at a time and pays it out once, at the multiplier of the button that was
 * pressed. RewardPanelOpen stores the offer and fills in the dialog. The plain claim, the ad and
 * the diamond purchase all end in Pay, which clears the offer, closes the panel and hands the
 * multiplier to the offer's own Claim. With no offer stored, Pay does nothing, so a late ad
 * callback or a repeated click cannot pay again.
 */
namespace Clovendale.Game;

/// <summary>The dialog of the level-up and welcome-back rewards.</summary>
public sealed class RewardClaimPanelScript : WatchAdPanelBase
{
    private const float AdRewardDelay = 0.5f;
    private const int PackShown = 3;

    private RewardOffer? offer;

    public required Picture CurrencyIcon { get; init; }

    public required Picture CurrencyPackIcon { get; init; }

    public required Picture RewardImage { get; init; }

    public required Label TitleText { get; init; }

    public required Label RewardShowText { get; init; }

    public required Label MaxHourRewardShowText { get; init; }

    public required Label ButtonText { get; init; }

    public required Label RewardedButtonText { get; init; }

    public required Label GemsMultiplierText { get; init; }

    public required Label GemsBuyText { get; init; }

    /// <summary>Points to the purchase of more hours away.</summary>
    public required Node ManagerData { get; init; }

    /// <summary>Points to the purchase of the permanent multiplier.</summary>
    public required Node MultiplierData { get; init; }

    public required Node CloseButton { get; init; }

    public void RewardPanelOpen(RewardOffer reward)
    {
        offer = reward;
        TitleText.Text = reward.Title;
        RewardShowText.Text = "+" + CurrencyData.ConvertedCurrency(reward.Amount);
        ButtonText.Text = reward.ClaimText;
        RewardedButtonText.Text = $"X{reward.AdMultiplier}";
        GemsMultiplierText.Text = $"GET X{reward.GemsMultiplier}";
        GemsBuyText.Text = $"{reward.GemsPrice}";
        CloseButton.Active = reward.CanBeClosed;

        // The hour note decides which purchase is pointed to: ManagerData with a note,
        // MultiplierData without one, and neither if the offer shows no option group.
        var hasNote = reward.HourNote.Length > 0;
        MaxHourRewardShowText.Text = reward.HourNote;
        MaxHourRewardShowText.Active = hasNote;
        ManagerData.Active = hasNote && reward.ShowsOptionGroup;
        MultiplierData.Active = !hasNote && reward.ShowsOptionGroup;

        PanelOpen(buttonclicksound: true, allpanelclose: true, camerastatus: false);
    }

    public void RewardClaim() => Pay(static _ => 1);

    public void DoubleRewardClaim()
    {
        // Without an ad manager there is no ad to wait for, so the ad multiplier is paid at once.
        if (ADManager.Instance is null)
        {
            RewardReceive();
            return;
        }

        ADManager.Instance.rewardedVideoAD.ShowRewardedAd(() =>
        {
            // The ad has been watched: a quick click on another button must not throw that away.
            MainCanvasGroup.IgnoresPointer = true;
            After(AdRewardDelay, RewardReceive);
        });
    }

    public void BuyThroughGems()
    {
        // The offer is tested before the spending, so that no diamonds leave the balance once the
        // offer has been taken.
        if (offer is not null && StoreManagerScript.TrySpendDiamonds($"{offer.GemsPrice}", "DIAMOND", offerStore: true))
            Pay(static reward => reward.GemsMultiplier);
    }

    protected override void OnStart()
    {
        var money = SaveDataManagerScript.Instance;
        CurrencyIcon.Sprite = money.CurrencyIcon.GetCurrencyIcon();
        CurrencyPackIcon.Sprite = money.CurrencyIcon.GetCurrencyPackIcon(PackShown);
        RewardImage.Sprite = money.RewardIcon;
    }

    /// <summary>
    /// Checked again on every update while the dialog is open, because an ad can become ready after
    /// it has opened.
    /// </summary>
    protected override void OnUpdate()
    {
        if (PanelOpenCheck)
            WatchAdButtonStatus(ADManager.IsRewardedAdReady);
    }

    private void RewardReceive() => Pay(static reward => reward.AdMultiplier);

    private void Pay(Func<RewardOffer, int> multiplier)
    {
        if (offer is not { } taken)
            return;

        // Cleared before the panel closes and Claim runs, so that anything they set off finds the
        // offer already taken.
        offer = null;
        PanelClose(buttonclicksound: true);
        taken.Claim(multiplier(taken));
        TutorialScript.Instance?.LevelUpTutorialComplete();
    }
}

namespace Clovendale.Game;

/// <summary>The dialog of the level-up and welcome-back rewards.</summary>
public sealed class RewardClaimPanelScript : CommonDialogScript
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

    /// <summary>The button that plays an ad, which shows one of the two objects below.</summary>
    public required Button MultiplierButton { get; init; }

    public required Node MultiplierObject { get; init; }

    public required Node LoadingObject { get; init; }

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

        var hasNote = reward.HourNote.Length > 0;
        MaxHourRewardShowText.Text = reward.HourNote;
        MaxHourRewardShowText.Active = hasNote;
        ManagerData.Active = hasNote && reward.ShowsOptionGroup;
        MultiplierData.Active = !hasNote && reward.ShowsOptionGroup;

        PanelOpen(buttonclicksound: true, allpanelclose: true, camerastatus: false);
        ShowAdOption();
    }

    public void RewardClaim() => Pay(static _ => 1);

    public void DoubleRewardClaim()
    {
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
        if (offer is null)
            return;

        var price = $"{offer.GemsPrice}";
        if (!CurrencyData.GreateNumberCheck(SaveDataManagerScript.GetDiamonds(), price))
        {
            PopUpPanelScript.Instance.WarningPanel.WarnOfTooFewDiamonds();
            return;
        }

        SaveDataManagerScript.SubDiamonds(price);
        Pay(static reward => reward.GemsMultiplier);
    }

    protected override void OnStart()
    {
        var money = SaveDataManagerScript.Instance;
        CurrencyIcon.Sprite = money.CurrencyIcon.GetCurrencyIcon();
        CurrencyPackIcon.Sprite = money.CurrencyIcon.GetCurrencyPackIcon(PackShown);
        RewardImage.Sprite = money.RewardIcon;
    }

    protected override void OnUpdate()
    {
        if (PanelOpenCheck)
            ShowAdOption();
    }

    private void RewardReceive() => Pay(static reward => reward.AdMultiplier);

    private void Pay(Func<RewardOffer, int> multiplier)
    {
        if (offer is not { } taken)
            return;

        offer = null;
        PanelClose(buttonclicksound: true);
        taken.Claim(multiplier(taken));
        TutorialScript.Instance?.LevelUpTutorialComplete();
    }

    private void ShowAdOption()
    {
        var ready = ADManager.Instance?.rewardedVideoAD.ADReadyStatus() ?? false;
        MultiplierButton.Active = ADManager.Instance is not null;
        (MultiplierButton.Interactable, MultiplierObject.Active, LoadingObject.Active) = (ready, ready, !ready);
    }
}

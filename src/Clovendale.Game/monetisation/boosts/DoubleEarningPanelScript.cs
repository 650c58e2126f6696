/*
 * Shows what DoubleEarningScript sends through its static actions, and sends back a request for
 * one more step. Both ways of paying, an ad or diamonds, end in DoubleRewardWatchAd, which adds
 * the time. The dialog keeps no time of its own.
 */
namespace Clovendale.Game;

/// <summary>The dialog in which double earning is lengthened, for an ad or for diamonds.</summary>
public sealed class DoubleEarningPanelScript : WatchAdPanelBase
{
    private const float ClaimDelay = 0.5f;

    public required Picture[] CurrencyIcon { get; init; }
    public Picture? CurrencyPackIcon { get; init; }
    public int DoubleEarningBuyPrice { get; init; } = 20;
    public required Label DubleEarningBuyText { get; init; }
    public required Slider TimerBar { get; init; }
    public required Label TimerText { get; init; }

    /// <summary>One label for each step of the bar.</summary>
    public required Label[] BarTimerText { get; init; }

    public required Label MultiplyShowText { get; init; }
    public required Label MaxTimeText { get; init; }
    public required Label MultiplierText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label ButtonAddTimeText { get; init; }
    public required Node MaxText { get; init; }

    /// <summary>Holds the watch-ad and pay buttons.</summary>
    public required Node ButtonParent { get; init; }

    public void PanelDataSet(int[] timervalue, int multiplier, string multipliertext)
    {
        // Zip stops at the shorter list, and the limit below counts only steps that have a label:
        // with steps of 10, 20 and 30 and two labels it reads 30.
        foreach (var (label, minutes) in BarTimerText.Zip(timervalue))
            label.Text = $"{minutes} Mints";
        MaxTimeText.Text = $"Max Limit : {timervalue.Take(BarTimerText.Length).Sum()} Mints";
        MultiplierText.Text = $"X{multiplier}";
        MultiplyShowText.Text = multipliertext;
    }

    public void TimerDataUpdate(string timer, float barvalue) => (TimerText.Text, TimerBar.Value) = (timer, barvalue);

    public void DescriptionTextUpdate(string description, string rewardedbuttondescription)
    {
        (DescriptionText.Text, ButtonAddTimeText.Text) = (description, rewardedbuttondescription);
        // The full state is recognised by the button text itself, which DoubleEarningScript sets
        // to Max once more than 1800 seconds are banked. Both buttons then go, so diamonds cannot
        // buy a step either.
        MaxText.Active = rewardedbuttondescription == DoubleEarningScript.Max;
        ButtonParent.Active = ButtonAddTimeText.Active = !MaxText.Active;
    }

    public Button GetRewardButton() => MultiplierButton;

    /// <summary>
    /// DoubleEarningScript passes a bar value of 0 to TimerDataUpdate, then writes the real fill to
    /// this slider. With 60 minutes in all, 900 shown seconds give 0.25.
    /// </summary>
    public Slider GetFillerSlider() => TimerBar;

    /// <summary>
    /// Without an ad layer the step is granted at once. Otherwise the grant waits for the reward
    /// report, and nothing is granted if no ad is ready.
    /// </summary>
    public void WatchAdButton()
    {
        if (ADManager.Instance is { } ads)
            ads.rewardedVideoAD.ShowRewardedAd(AfterWatchAdsRewardClaim);
        else
            DoubleEarningScript.DoubleRewardWatchAd?.Invoke();
        SoundManagerScript.Click();
    }

    public void AfterWatchAdsRewardClaim() => After(ClaimDelay, ClaimReward);

    public void ClaimReward()
    {
        ParticleManagerScript.Instance.CoinBlastParticleActive();
        DoubleEarningScript.DoubleRewardWatchAd?.Invoke();
        SoundManagerScript.Click();
    }

    public void BuyThroughGems()
    {
        // The step is granted only when the spending succeeds, and without the delay that follows
        // an ad.
        if (StoreManagerScript.TrySpendDiamonds($"{DoubleEarningBuyPrice}", "DIAMOND", offerStore: true))
            ClaimReward();
    }

    protected override void OnEnable()
    {
        DoubleEarningScript.DoubleEarningPanelDataSet += PanelDataSet;
        DoubleEarningScript.DoubleEarningDescriptionSet += DescriptionTextUpdate;
        DoubleEarningScript.DoubleEarningTimerDataSet += TimerDataUpdate;
        DoubleEarningScript.DoubleRewardButtonStatus += GetRewardButton;
        DoubleEarningScript.DoubleRewardFillerBar += GetFillerSlider;
        DoubleEarningScript.DoubleRewardPanelOpen += PanelOpen;
    }

    /// <summary>
    /// Mirrors OnEnable, because the static delegates would otherwise go on calling a disabled
    /// dialog.
    /// </summary>
    protected override void OnDisable()
    {
        DoubleEarningScript.DoubleEarningPanelDataSet -= PanelDataSet;
        DoubleEarningScript.DoubleEarningDescriptionSet -= DescriptionTextUpdate;
        DoubleEarningScript.DoubleEarningTimerDataSet -= TimerDataUpdate;
        DoubleEarningScript.DoubleRewardButtonStatus -= GetRewardButton;
        DoubleEarningScript.DoubleRewardFillerBar -= GetFillerSlider;
        DoubleEarningScript.DoubleRewardPanelOpen -= PanelOpen;
    }

    protected override void OnStart()
    {
        DubleEarningBuyText.Text = $"{DoubleEarningBuyPrice}";
        foreach (var icon in CurrencyIcon)
            icon.Sprite = Payout.CoinIcons.GetCurrencyIcon();
        CurrencyPackIcon?.Sprite = Payout.CoinIcons.GetCurrencyPackIcon(3);
    }
}

/*
 * Mirrors the double-earning countdown on the main screen. While enabled, it listens to two static
 * delegates of DoubleEarningScript, one carrying the time text and one switching the timer and its
 * particles together. A tap goes the other way, through a third delegate that asks for the panel.
 */
namespace Clovendale.Game;

/// <summary>The button of double earning on the main screen, which sparkles and counts down while it runs.</summary>
public sealed class DoubleRewardMainButtonScript : Script
{
    public required Picture CurrencyIcon { get; init; }
    public required Picture CurrencyPackIcon { get; init; }
    public required Label TimerText { get; init; }
    public required Node TimerObject { get; init; }
    public required Node ParticleObject { get; init; }

    /// <summary>
    /// The bar value goes unused here; the parameter only makes the method fit the delegate.
    /// </summary>
    public void TimerDataUpdate(string timer, float barvalue) => TimerText.Text = timer;

    public void TimerObjectStatus(bool status) => TimerObject.Active = ParticleObject.Active = status;

    public void DoubleRewardPanelOpen() => DoubleEarningScript.DoubleRewardPanelOpen?.Invoke(true, true, false);

    protected override void OnEnable()
    {
        DoubleEarningScript.DoubleEarningTimerDataSet += TimerDataUpdate;
        DoubleEarningScript.MainDoubleRewardTimerObjectStatus += TimerObjectStatus;
    }

    /// <summary>
    /// The delegates are static, so a subscription left behind would keep reaching a disabled
    /// button and would double on the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        DoubleEarningScript.DoubleEarningTimerDataSet -= TimerDataUpdate;
        DoubleEarningScript.MainDoubleRewardTimerObjectStatus -= TimerObjectStatus;
    }

    protected override void OnStart()
    {
        CurrencyIcon.Sprite = Payout.CoinIcons.GetCurrencyIcon();
        CurrencyPackIcon.Sprite = Payout.CoinIcons.GetCurrencyPackIcon(0);
    }
}

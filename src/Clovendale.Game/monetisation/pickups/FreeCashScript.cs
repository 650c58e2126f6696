/*
 * Each time the pile is enabled it waits a moment and calls TimerStart, which gives the gift once
 * and then runs the filling routine. Tapping pays out and starts the filling again through the
 * base class. Delays and amounts come from the static hooks of FreeCoinManagerScript, which must
 * be enabled before the filling begins.
 */
namespace Clovendale.Game;

/// <summary>The pile of free coins, which opens with a small gift once the guided start is over.</summary>
public sealed class FreeCashScript : FreePickupBase
{
    private const int OpeningGift = 2;

    private bool FirstTimeCollect;

    public required Node CoinObject { get; init; }

    protected override Node Pile => CoinObject;

    public override void TimerStart()
    {
        // Until the guided start is over nothing fills, and this script tries again only when it
        // is next enabled.
        if (!TutorialScript.GetCommonUpgradeTutorialStatus())
            return;
        if (!FirstTimeCollect)
            (FirstTimeCollect, RewardCoinCount) = (true, OpeningGift);
        base.TimerStart();
    }

    protected override void OnEnable() => StartRoutine(TimerStartTimeDelay());

    protected override void OnDisable() => StopAllRoutines();

    protected override void Pay(string amount)
    {
        CurrencyEffectSpawnScript.Instance.SpawnCashParticle(Node, AmountHeight, amount);
        TutorialScript.Instance.freeCoinGetTutorialScript.FreeCoinGetTutorialComplete();
    }

    protected override IEnumerable<Wait> TimeStartTimeDelay()
    {
        yield return Wait.Seconds(FreeCoinManagerScript.StartAmountAddDelay!());
        // The limit is checked before adding, so the last step may pass it: 28 of 30 plus 5 gives
        // 33.
        while (RewardCoinCount < FreeCoinManagerScript.GetFreeCoinMaxValueStore!())
        {
            yield return Wait.Seconds(FreeCoinManagerScript.EverytimeValueAddDelay!());
            RewardCoinCount += FreeCoinManagerScript.GetFreeCoinRewardAmount!();
        }
    }

    private IEnumerable<Wait> TimerStartTimeDelay()
    {
        yield return Wait.Seconds(GiftDelay);
        TimerStart();
    }
}

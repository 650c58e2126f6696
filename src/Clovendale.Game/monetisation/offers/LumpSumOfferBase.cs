namespace Clovendale.Game;

/// <summary>An offer of an amount, which is fixed when the offer is shown and paid at once.</summary>
public abstract class LumpSumOfferBase : RewardedVideoBase
{
    private string amount = "0";

    /// <summary>What the offer would pay if it were shown now.</summary>
    protected abstract string Worth { get; }

    protected override bool IsWorthless => Worth == "0";

    protected override string ButtonText => "+" + NewReward;

    protected override string DecideReward() => amount = Worth;

    protected virtual void Pay(string reward) => Payout.Coins(reward);

    protected override void Grant()
    {
        Pay(amount);
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.DailyRewardClaim);
        Leave();
    }
}

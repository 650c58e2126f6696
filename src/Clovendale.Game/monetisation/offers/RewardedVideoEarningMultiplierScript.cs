/*
 * Grant sets the watched-ad multiplier and hands RewardTimer the RewardEnd that sets it back to 0.
 * The value replaces the one before it rather than adding to it, as far as this script is
 * concerned.
 */
namespace Clovendale.Game;

/// <summary>Offers a higher earning multiplier for a while.</summary>
public sealed class RewardedVideoEarningMultiplierScript : RewardedVideoBase
{
    public float EarningMultiplier { get; init; } = 5;

    protected override Sprite ButtonIcon => Payout.CoinIcons.GetCurrencyPackIcon(2);

    public void RewardEnd() => EarningMultiplierControllerScript.SetWatchAdEarningMultiplier?.Invoke(0);

    protected override string DecideReward() => $"{EarningMultiplier} X";

    protected override void Grant()
    {
        EarningMultiplierControllerScript.SetWatchAdEarningMultiplier?.Invoke(EarningMultiplier);
        StartRoutine(RewardTimer(Terms.RewardTimeInSecond, RewardEnd));
    }
}

/*
 * Grant adds the multiplier to the time scale and hands RewardTimer the RewardEnd that takes the
 * same amount off again, so the two calls must stay paired and use one value.
 */
namespace Clovendale.Game;

/// <summary>Offers to run the whole game faster for a while.</summary>
public sealed class RewardedVideoSpeedIncreaseScript : RewardedVideoBase
{
    public float TimeScaleMultiplier { get; init; } = 2;

    public void RewardEnd() => TimeScaleControllerScript.Instance.WatchAdScaleSub(TimeScaleMultiplier);

    protected override string DecideReward() => $"{TimeScaleMultiplier} X";

    protected override void Grant()
    {
        TimeScaleControllerScript.Instance.WatchAdScaleAdd(TimeScaleMultiplier);
        StartRoutine(RewardTimer(Terms.RewardTimeInSecond, RewardEnd));
    }
}

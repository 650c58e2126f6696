namespace Clovendale.Game;

/// <summary>An offer that sends one item into the farm for every second of its countdown.</summary>
public abstract class DeliveryOfferBase : RewardedVideoBase
{
    private const float FirstDelay = 0.25f;
    private const float TextRise = 7;

    /// <summary>Where the items set off.</summary>
    protected abstract Node Source { get; }

    protected abstract void Deliver();

    protected override string DecideReward() => $"+{Terms.RewardTimeInSecond}";

    protected override void Grant()
    {
        StartRoutine(RewardTimer(Terms.RewardTimeInSecond, RewardObjectDisable));
        StartRoutine(RewardAdTimeDelay());
    }

    // It counts items, not seconds, so that the number promised arrives however the countdown falls.
    private IEnumerable<Wait> RewardAdTimeDelay()
    {
        yield return Wait.Seconds(FirstDelay);
        ParticleManagerScript.Instance.UnlockBlastParticleActive();
        for (var i = 0; i < Terms.RewardTimeInSecond; i++)
        {
            CurrencyEffectSpawnScript.Instance.AmountShowEffect(
                Source.Position, CameraScript.getCameraPosition?.Invoke(), "+", "1", TextRise, 1);
            Deliver();
            yield return Wait.Seconds(1);
        }
    }
}

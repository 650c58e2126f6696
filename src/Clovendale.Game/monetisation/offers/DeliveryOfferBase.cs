namespace Clovendale.Game;

/// <summary>An offer that sends one item into the farm for every second of its countdown.</summary>
public abstract class DeliveryOfferBase : RewardedVideoBase
{
    private const float FirstDelay = 0.25f;
    private const float TextRise = 7;

    /// <summary>The items that have been promised and have yet to set off.</summary>
    private int owed;

    /// <summary>Where the items set off.</summary>
    protected abstract Node Source { get; }

    protected abstract void Deliver();

    /// <summary>Puts items in their store without a flight.</summary>
    protected abstract void DeliverAtOnce(int count);

    protected override string DecideReward() => $"+{Terms.RewardTimeInSecond}";

    protected override void Grant()
    {
        owed += Terms.RewardTimeInSecond;
        StartRoutine(RewardTimer(Terms.RewardTimeInSecond, RewardObjectDisable));
        StartRoutine(RewardAdTimeDelay());
    }

    protected override void OnSceneEnd()
    {
        if (owed > 0)
            DeliverAtOnce(owed);
    }

    // It counts items, not seconds, so that the number promised arrives however the countdown falls.
    private IEnumerable<Wait> RewardAdTimeDelay()
    {
        yield return Wait.Seconds(FirstDelay);
        ParticleManagerScript.Instance.UnlockBlastParticleActive();
        while (owed > 0)
        {
            CurrencyEffectSpawnScript.Instance.AmountShowEffect(
                Source.Position, CameraScript.getCameraPosition?.Invoke(), "+", "1", TextRise, 1);
            owed--;
            Deliver();
            yield return Wait.Seconds(1);
        }
    }
}

namespace Clovendale.Game;

/// <summary>The base of things on the farm that fill up by themselves and pay out when they are tapped.</summary>
public abstract class FreePickupBase : Script
{
    /// <summary>The seconds from a pickup's appearance to its opening gift.</summary>
    protected const float GiftDelay = 3;

    /// <summary>How far above the pickup its amount appears.</summary>
    protected const float AmountHeight = 5;

    public required Node ParticleObject { get; init; }

    /// <summary>How much is waiting.</summary>
    public long RewardCoinCount
    {
        get;
        protected set
        {
            field = value;
            Pile.Active = ParticleObject.Active = value > 0;
        }
    }

    /// <summary>What is seen while something waits.</summary>
    protected abstract Node Pile { get; }

    public virtual void TimerStart() => RestartRoutine(nameof(TimeStartTimeDelay), TimeStartTimeDelay());

    public void CollectCoin()
    {
        if (RewardCoinCount <= 0)
            return;
        var amount = CurrencyData.ToAmount(RewardCoinCount);
        RewardCoinCount = 0;
        Pay(amount);
        TimerStart();
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.FreeCoinCollect);
    }

    protected abstract void Pay(string amount);

    /// <summary>Fills the pickup until it is full.</summary>
    protected abstract IEnumerable<Wait> TimeStartTimeDelay();
}

namespace Clovendale.Game;

/// <summary>The rock that grows a diamond every so often, with a countdown over it.</summary>
public sealed class FreeGemsScript : FreePickupBase
{
    private bool giftGiven;

    public required Node GemsObject { get; init; }
    public required Node GemsCollectParticle { get; init; }
    public required Label TimerText { get; init; }

    public int MaxGemsStore { get; init; } = 2;

    public float StartDelay { get; init; } = 5;

    public float GemsAddTime { get; init; } = 120;

    protected override Node Pile => GemsObject;

    // Hiding the node with its mode ends the countdown, so it is taken up again with each showing.
    protected override void OnEnable() => StartRoutine(TimerStartTimeDelay());

    protected override void Pay(string amount)
    {
        CurrencyEffectSpawnScript.Instance.SpawnGemsParticle(Node, AmountHeight, amount);

        // The burst plays as it becomes active.
        GemsCollectParticle.Active = false;
        GemsCollectParticle.Active = true;
    }

    protected override IEnumerable<Wait> TimeStartTimeDelay()
    {
        yield return Wait.Seconds(StartDelay);
        TimerText.Active = true;
        while (RewardCoinCount < MaxGemsStore)
        {
            for (var left = GemsAddTime; left > 0; left--)
            {
                TimerText.Text = TimeFormatScript.TimeMintsAndSecondString(left);
                yield return Wait.Seconds(1);
            }
            RewardCoinCount++;
        }
        TimerText.Active = false;
    }

    private IEnumerable<Wait> TimerStartTimeDelay()
    {
        yield return Wait.Seconds(GiftDelay);
        if (!giftGiven)
            (giftGiven, RewardCoinCount) = (true, 1);
        TimerStart();
    }
}

namespace Clovendale.Game;

/// <summary>Offers a bus that lets a crowd of customers out at the market and drives off.</summary>
public sealed class RewardedVideoBusPeopleComingScript : RewardedVideoBase
{
    private const float PatienceSpread = 10;
    private const float SecondsPerPassenger = 0.25f;

    private int TempPeople;

    /// <summary>About how long a customer waits before giving up.</summary>
    public float PeopleReturnBackTime { get; init; } = 30;

    public int MinPeople { get; init; } = 15;

    /// <summary>There are always fewer than this.</summary>
    public int MaxPeople { get; init; } = 30;

    /// <summary>The way from the bus to the market.</summary>
    public required Node[] EnterWaypoint { get; init; }

    /// <summary>An effect that shows while the bus stands.</summary>
    public required Node BusParticle { get; init; }

    public void EndReward() => StartRoutine(RewardClaimTimeDelay());

    protected override string DecideReward()
    {
        TempPeople = Chance.Range(MinPeople, MaxPeople);
        BusParticle.Active = true;
        return $"+ {TempPeople}";
    }

    protected override void Grant() => StartRoutine(RewardTimer(0, EndReward));

    private IEnumerable<Wait> RewardClaimTimeDelay()
    {
        for (; TempPeople > 0; TempPeople--)
        {
            var patience = PeopleReturnBackTime + Chance.Range(-PatienceSpread, PatienceSpread);
            CityManagerScript.Instance.PeopleManager.PeopleGoToMarket(0, null, PeopleType.Bus, patience, EnterWaypoint);
            yield return Wait.Seconds(SecondsPerPassenger);
        }
        BusParticle.Active = false;
        yield return Wait.Seconds(1);
        RewardObjectDisable();
    }
}

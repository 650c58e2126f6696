/*
 * Tops up the customers on foot, one a second, until there are as many as unlocked parking stands.
 * A run begins some seconds after the start if the market is built, through
 * WalkPeopleMovementStart, or when TempFunction reports a return. SpawnRunningCheck keeps runs
 * from overlapping, and the static hooks are attached only while the script is enabled.
 */
namespace Clovendale.Game;

/// <summary>Keeps one customer coming on foot for each parking stand that the market has.</summary>
public sealed class WalkingPeopleManagerScript : Script
{
    private const float FirstDelay = 5;
    private const float PatienceSpread = 5;

    private bool SpawnRunningCheck;

    public static Action? WalkPeopleMovementStart { get; set; }

    public static Func<IReadOnlyList<Node>>? WalkPeopleExitWaypoint { get; set; }

    public required IReadOnlyList<Node> EnterWaypoint { get; init; }

    public required IReadOnlyList<Node> PeopleExitPoints { get; init; }

    /// <summary>The seconds that they wait to be served, give or take a few.</summary>
    public float PeopleReturnTime { get; init; } = 15;

    public int WalkingPeopleInScene { get; private set; }

    public void WalkingPeopleStartWorking()
    {
        if (SpawnRunningCheck)
            return;
        SpawnRunningCheck = true;
        // Read once per run, so a stand unlocked meanwhile counts from the next run.
        var stands = CityManagerScript.Instance.ParkingController.GetUnlockParkingStandLength();
        StartRoutine(WalkingPeopleStartWorkingTimeDelay(stands));
    }

    /// <summary>One of them is home again.</summary>
    public void TempFunction()
    {
        // Lowered before the restart, or the loop would find no place to fill. During a run the
        // loop itself sees the lower count.
        WalkingPeopleInScene--;
        WalkingPeopleStartWorking();
    }

    public IReadOnlyList<Node> WalkPeopleExitWaypointFunction() => PeopleExitPoints;

    protected override void OnEnable()
    {
        WalkPeopleMovementStart += WalkingPeopleStartWorking;
        WalkPeopleExitWaypoint += WalkPeopleExitWaypointFunction;
    }

    protected override void OnDisable()
    {
        WalkPeopleMovementStart -= WalkingPeopleStartWorking;
        WalkPeopleExitWaypoint -= WalkPeopleExitWaypointFunction;
    }

    protected override void OnStart()
    {
        if (CityManagerScript.MarketIsBuilt)
            After(FirstDelay, WalkingPeopleStartWorking);
    }

    private IEnumerable<Wait> WalkingPeopleStartWorkingTimeDelay(int stands)
    {
        // With 3 stands and 1 customer out, two are sent a second apart, and the flag clears a
        // second after the last.
        while (WalkingPeopleInScene < stands)
        {
            // With the default of 15 this gives 10 to 20 seconds.
            var patience = Chance.Range(PeopleReturnTime - PatienceSpread, PeopleReturnTime + PatienceSpread);
            // The stand id 0 is only a filler, since paths look up a stand for cars alone.
            CityManagerScript.Instance.PeopleManager.PeopleGoToMarket(
                0, TempFunction, PeopleType.Bus, patience, EnterWaypoint);
            WalkingPeopleInScene++;
            yield return Wait.Seconds(1);
        }

        SpawnRunningCheck = false;
    }
}

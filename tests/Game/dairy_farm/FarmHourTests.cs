/*
 * Runs a fully bought farm for 3600 game seconds and fails as soon as a stage stops paying, a list
 * falls out of order or someone stays too long in one part of a round. Twice a second the live
 * payments reset the clock of the stage whose plot they lie on. Once a second the herd and market
 * checks run, and the clocks in walkers are compared with the present state of each walker.
 */
namespace Clovendale.Tests;

/// <summary>Leaves a farm with everything bought to itself for an hour.</summary>
public sealed class FarmHourTests : DairyTest
{
    private const int Hour = 3600;
    private const int SecondsBetweenPayments = 600;
    private const int LongestStage = 300;

    private static readonly (string Name, Plot Plot)[] Stages =
    [
        ("feeding", FarmMap.FeedYard),
        ("milking", FarmMap.MilkYard),
        ("packing", FarmMap.PackingHall),
        ("selling", FarmMap.Market),
    ];

    /// <summary>
    /// Holds the last stage seen for a walker and the game time at which that stage was first
    /// noted.
    /// </summary>
    private readonly Dictionary<Script, (Enum? Stage, double Since)> walkers = [];

    [Fact]
    public void EveryStageKeepsPayingAndNobodyGetsStuck()
    {
        StartWorld(PreparedSaves.Late).TakeWelcome();
        var payments = Game.Scene.Root.FindAll<CurrencySpawnScript>().ToList();
        // Starting the clocks at the present gives a stage the full 600 seconds to make its first
        // payment.
        var lastPaid = Stages.ToDictionary(stage => stage.Name, _ => Game.Seconds);
        var herdSize = Cows.AllCowStore.Count;

        for (var second = 0; second < Hour; second++)
        {
            // Looking twice a second makes it less likely to miss a payment that is live only
            // briefly.
            Game.Wait(0.5);
            NotePayments(payments, lastPaid);
            Game.Wait(0.5);
            NotePayments(payments, lastPaid);
            Assert.DoesNotContain(lastPaid, stage => Game.Seconds - stage.Value > SecondsBetweenPayments);
            AssertEveryCowIsInTheListOfItsState();
            TownTest.AssertTheMarketIsInOrder();
            // The whole scene is searched for new walkers every 30 seconds, while those already
            // known are checked every second.
            AssertNobodyIsStuck(lookForNewcomers: second % 30 == 0);
        }

        Assert.Equal(herdSize, Cows.AllCowStore.Count);
        // StageOf knows five kinds of walker, and each must have been seen on its round; otherwise
        // the stuck check would have passed without watching it.
        Assert.Equal(5, walkers.Keys.Select(walker => walker.GetType()).Distinct().Count());
    }

    /// <summary>The part of its round that someone is on; null for a cow that only waits its turn.</summary>
    private static Enum? StageOf(Script walker) => walker switch
    {
        { Node.IsLive: false } => null,
        MovementControllerScript cow => cow.RandomMovement.Enabled ? null : cow.cowstatus,
        PickAndDropCharacterScript worker => worker.FeedDropStatus,
        MarketWorkerScript worker => worker.WorkerStatus,
        PeopleControllerScript customer => customer.peopleStatus,
        CarScript car => car.CarStatus,
        _ => null,
    };

    private void NotePayments(List<CurrencySpawnScript> payments, Dictionary<string, double> lastPaid)
    {
        foreach (var payment in payments.Where(payment => payment is { Node.IsLive: true, Coins: > 0 }))
        {
            // A payment outside the four plots counts for no stage.
            foreach (var (name, _) in Stages.Where(stage => stage.Plot.Contains(payment.Node.Position)))
                lastPaid[name] = Game.Seconds;
        }
    }

    private void AssertNobodyIsStuck(bool lookForNewcomers)
    {
        if (lookForNewcomers)
        {
            // The default entry has a null stage, so the loop below replaces it at once with the
            // real stage and time. TryAdd leaves the clock of a known walker running.
            foreach (var walker in Game.Scene.Root.FindAll<Script>().Where(script => StageOf(script) is not null))
                walkers.TryAdd(walker, default);
        }
        // A null stage restarts the clock at each look, so waiting cows and inactive walkers do
        // not age. Replacing the value of a present key is fine here, but adding a key would break
        // the enumeration.
        foreach (var (walker, (before, since)) in walkers)
        {
            var stage = StageOf(walker);
            if (stage is null || !stage.Equals(before))
                walkers[walker] = (stage, Game.Seconds);
            else if (Game.Seconds - since > LongestStage)
                Assert.Fail($"A {walker.GetType().Name} at {walker.Node.Position} has been in {stage} since {since:F0} s.");
        }
    }
}

/*
 * The film shows the models for a while, buys the carriers, and then makes one purchase step at a
 * fixed pace until TotalLength is reached. BuildStep works out from the step's number alone what
 * to buy, so the steps must run in order: an area has to be bought before its stands.
 */
namespace Clovendale.Game;

/// <summary>The film in which the whole feed yard builds itself: each paddock in turn, with its stands and cows.</summary>
public sealed class BuildVideoScript : Script
{
    private const int Carriers = 48;
    private const int StepsInAnArea = 24;
    private const int Areas = 3;
    private const int CowLevels = 3;

    /// <summary>What is shown for a while before the building starts.</summary>
    public required Node[] Model { get; init; }

    public float StartDelay { get; init; } = 10;

    public float TotalTimeRequiredToBuild { get; init; } = 10;

    /// <summary>The number of steps.</summary>
    public float TotalLength { get; init; } = 72;

    private static DairyFarmAreaManagerScript Farm => DairyFarmAreaManagerScript.Instance;

    protected override void OnStart() => StartRoutine(Film());

    private static void BuildStep(int counter)
    {
        // Step 50 is area 2, step 2. Step 0 of an area buys the area itself, which leaves 23 steps
        // that each buy a stand and one cow of each level.
        var (area, step) = Math.DivRem(counter, StepsInAnArea);
        if (area >= Areas)
            return;
        if (step == 0)
        {
            Farm.CowFeedManager.AreaBuy();
            return;
        }

        Farm.CowFeedManager.StandBuy(area);
        for (var level = 0; level < CowLevels; level++)
            Farm.CowManager.BuyCowFunction(level);
    }

    private IEnumerable<Wait> Film()
    {
        // By default the models appear at 10 seconds and vanish at 20, and building starts after
        // 30.
        foreach (var shown in (bool[])[true, false])
        {
            yield return Wait.Seconds(StartDelay);
            Array.ForEach(Model, model => model.Active = shown);
        }

        for (var i = 0; i < Carriers; i++)
            Farm.DropPickManager.PickAndDropCharacterBuy();
        yield return Wait.Seconds(StartDelay);

        // 10 seconds over 72 steps is about 0.14 seconds a step.
        var timeperitem = TotalTimeRequiredToBuild / TotalLength;
        for (var counter = 0; counter < TotalLength; counter++)
        {
            yield return Wait.Seconds(timeperitem);
            BuildStep(counter);
        }
    }
}

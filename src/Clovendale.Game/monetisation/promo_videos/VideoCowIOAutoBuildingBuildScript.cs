/*
 * Plays a building's levels as a timed show. OnStart hides the later models and shows the lock,
 * AnimationFunction swaps the lock for the first model, and Grow then swaps each model for the
 * next until the last one stays.
 */
namespace Clovendale.Game;

/// <summary>Takes one building of the street through the models of all its levels, without buying any of them.</summary>
public sealed class VideoCowIOAutoBuildingBuildScript : Script
{
    private const float SwapSeconds = 0.35f;
    private const float ShowSeconds = 6;

    public required CowIOBuildingScript BuildingObjects { get; init; }

    private Node[] Models => BuildingObjects.BuildingObjects;

    public void AnimationFunction() => Swap(BuildingObjects.LockObject, Models[0]).Then(() => StartRoutine(Grow()));

    protected override void OnStart()
    {
        foreach (var model in Models.Skip(BuildingObjects.BuildingData.CapacityStartUpgradeValue))
            model.LocalScale = Vector3.Zero;
        BuildingObjects.LockObject.Active = true;
    }

    private static Tween Swap(Node leaving, Node coming) => leaving.ScaleTo(0, SwapSeconds).Eased(Ease.InBack).Then(() =>
    {
        leaving.Active = false;
        coming.Active = true;
        coming.ScaleTo(1, SwapSeconds).Eased(Ease.OutBack);
    });

    private IEnumerable<Wait> Grow()
    {
        // Lets the first model finish growing. Later swaps start 6 seconds apart and take 0.35 +
        // 0.35 seconds, so a model stands at full size for about 5.3.
        yield return Wait.Seconds(SwapSeconds);
        for (var i = 1; i < Models.Length; i++)
        {
            yield return Wait.Seconds(ShowSeconds);
            Swap(Models[i - 1], Models[i]);
        }
    }
}

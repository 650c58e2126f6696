/*
 * Countdowns are made hidden, a few at the start and more on demand, and are kept for reuse. An
 * inactive node marks a free one.
 */
namespace Clovendale.Game;

/// <summary>The pool of the countdowns on the main screen.</summary>
public sealed class RewardedVideoTimerContainerScript : Script
{
    private const int FirstWidgets = 5;

    private readonly List<RewardedVideoTimerScript> TempRewardedVideoTimerStore = [];

    public required Func<RewardedVideoTimerScript> RewardedVideoTimer { get; init; }

    public required Node RewardedVideoParent { get; init; }

    /// <summary>Shows a free countdown. Whoever takes it hides it again.</summary>
    public RewardedVideoTimerScript GetRewardedVideoTimer()
    {
        // The sixth countdown wanted at once makes a new one, which then stays in the pool.
        var widget = TempRewardedVideoTimerStore.Find(timer => !timer.Node.Active) ?? RewardedVideoTimerSpawn();
        widget.Node.Active = true;
        return widget;
    }

    protected override void OnStart()
    {
        for (var i = 0; i < FirstWidgets; i++)
            RewardedVideoTimerSpawn();
    }

    private RewardedVideoTimerScript RewardedVideoTimerSpawn()
    {
        var widget = RewardedVideoTimer();
        // It starts hidden so that it counts as free until GetRewardedVideoTimer shows it.
        RewardedVideoParent.Add(widget.Node).Active = false;
        TempRewardedVideoTimerStore.Add(widget);
        return widget;
    }
}

/*
 * Shows a reward's icon and its remaining time, both set from outside.
 */
namespace Clovendale.Game;

/// <summary>The countdown of one timed reward.</summary>
public sealed class RewardedVideoTimerScript : Script
{
    public required Label TimerText { get; init; }

    public required Picture RewardIcon { get; init; }

    public void SetData(Sprite rewardicon) => RewardIcon.Sprite = rewardicon;

    /// <summary>
    /// Whole hours are dropped: 125 gives 02:05, and so does 3725.
    /// </summary>
    public void TimerUpdate(int timeInSeconds) => TimerText.Text = $"{timeInSeconds / 60 % 60:D2}:{timeInSeconds % 60:D2}";
}

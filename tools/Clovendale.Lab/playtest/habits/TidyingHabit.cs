namespace Clovendale.Lab;

/// <summary>Takes what an open dialog gives for nothing, and closes it.</summary>
internal sealed class TidyingHabit : Habit
{
    /// <summary>How long a dialog is given to show a hand while the guide is at work.</summary>
    private const double Grace = 3;

    private double lastClear;

    public override Urgency Urgency => Urgency.Tidying;

    public override bool Act(Bot bot)
    {
        if (!bot.Game.Scene.Interface.Canvases.Any(
            canvas => canvas.Order is >= CanvasOrder.Dialog and <= CanvasOrder.UpperDialog))
        {
            lastClear = bot.Game.Seconds;
            return false;
        }
        if (TutorialScript.Instance.TutorialisRunning && bot.Game.Seconds - Math.Max(lastClear, bot.LastGain) < Grace)
            return false;
        return (bot.Press("Claim") && bot.Gained()) || bot.Press("OK") || bot.Press("Close");
    }
}

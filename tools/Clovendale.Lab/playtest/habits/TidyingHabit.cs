namespace Clovendale.Lab;

/// <summary>Takes what an open dialog gives for nothing, and closes it.</summary>
internal sealed class TidyingHabit : Habit
{
    public override Urgency Urgency => Urgency.Tidying;

    public override bool Act(Bot bot)
    {
        if (!bot.Game.Scene.Interface.Canvases.Any(canvas => canvas.Order is >= CanvasOrder.Dialog and <= CanvasOrder.UpperDialog))
            return false;
        return (bot.Press("Claim") && bot.Gained()) || bot.Press("OK") || bot.Press("Close");
    }
}

namespace Clovendale.Lab;

/// <summary>Claims every task that is done, whenever the task button shows its dot.</summary>
internal sealed class TaskHabit : Habit
{
    private const double SecondsBetweenVisits = 10;

    /// <summary>A claimed row shrinks away and comes back with its next step.</summary>
    private const double ClaimSeconds = 0.7;

    public override Urgency Urgency => Urgency.Claiming;

    public override bool Act(Bot bot)
    {
        if (!TaskManagerScript.Instance.ButtonDotDisable || TutorialScript.Instance.TutorialisRunning
            || !bot.Every(SecondsBetweenVisits, nameof(TaskHabit)) || !bot.Press("Tasks"))
        {
            return false;
        }

        while (bot.Press("Claim task") && bot.Gained())
            bot.Game.Wait(ClaimSeconds);
        return true;
    }

    public override IEnumerable<string> Milestones()
    {
        if (PopUpPanelScript.Instance.taskPanelScript.Rows.Any(
            row => TaskManagerScript.Instance.GetTaskRewardCounter(row.AreaID, row.TaskID, row.SubTaskID) > 0))
        {
            yield return "firstTask";
        }
    }
}

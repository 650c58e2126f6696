/*
 * Evaluates the chain behind each row of the task dialog and reports claimable steps to the HUD
 * button. PanelDataCheck finds the due step and passes it to the row, which calls back through
 * DescriptionShow and sets ButtonDotDisable if the step is reached. The saved counters decide
 * which step is due. The static delegates link the button and the dialog to this class, so they
 * may be null while nobody listens.
 */
namespace Clovendale.Game;

/// <summary>Holds the task chains and their claimed steps, and keeps the rows and the HUD button up to date.</summary>
public sealed class TaskManagerScript : Script
{
    private readonly GameDataSave gameDataSave = new();

    public delegate void taskbuttondescriptionset(string description);

    public delegate void taskbuttondot(bool status);

    public delegate void taskpanelopen(bool buttonclicksound, bool allpanelclose, bool camerastatus);

    public static TaskManagerScript Instance { get; private set; } = null!;

    public static taskbuttondescriptionset? TaskButtonDescriptionSet { get; set; }

    public static taskbuttondot? TaskButtonDot { get; set; }

    public static taskpanelopen? TaskPanelOpen { get; set; }

    /// <summary>The chains, in the shape of the upgrade catalogue.</summary>
    public required AllTaskData[] TaskData { get; init; }

    /// <summary>Whether the last evaluation found a step to claim.</summary>
    public bool ButtonDotDisable { get; set; }

    private static TaskPanelScript Panel => PopUpPanelScript.Instance.taskPanelScript;

    public void RewardDataCheck()
    {
        PanelDataCheck();
        // The dot is only ever turned off by this later check; turning it on is left to the
        // description update.
        After(1, RewardDataCheckTimeDelay);
    }

    public void PanelDataCheck()
    {
        // Must be cleared before the loop, as the rows can only set it.
        ButtonDotDisable = false;
        // DescriptionShow moves nodes among their siblings during this loop. Rows is a separate
        // list in catalogue order, so the enumeration isn't disturbed. With several claimable
        // chains, the last one evaluated ends up on top.
        foreach (var row in Panel.Rows)
        {
            var step = DueStep(row.AreaID, row.TaskID, row.SubTaskID);
            if (step is not null)
            {
                var level = UpgradeDataScript.GetCurrentUpgradeValue(row.AreaID, row.TaskID, row.SubTaskID);
                row.SetData(level, step.AmountRequired, UpgradeDataScript.InThisWorld(CurrencyData.ToAmount(step.Reward)));
            }
            row.Node.Active = step is not null;
        }
        // Has to follow the loop, because it looks at which rows are active and puts the promotion
        // back in second place after the moves.
        Panel.ListChanged();
    }

    public void RewardDataCheckTimeDelay()
    {
        if (!ButtonDotDisable)
            TaskButtonDot?.Invoke(false);
    }

    public int GetTaskRewardCounter(int areaid, int taskid, int subtaskid) =>
        gameDataSave.GetCount($"{TaskRewardSaveString()}{areaid}{taskid}{subtaskid}");

    public void SetTaskRewardCounter(int areaid, int taskid, int subtask, int amount) =>
        gameDataSave.SetGameDataSaveInt($"{TaskRewardSaveString()}{areaid}{taskid}{subtask}", amount);

    public string TaskRewardSaveString() => $"{StaticVariablesScript.FarmIndex}TaskReward";

    public void DescriptionShow(int areaid, int taskid, int subtask)
    {
        TaskButtonDescriptionSet?.Invoke(Chain(areaid, taskid, subtask).CompleteDescription);
        SetSibilingOnStart(areaid, taskid, subtask);
    }

    public void SetSibilingOnStart(int areaid, int taskid, int subtask) =>
        Panel.Row(areaid, taskid, subtask).Node.SiblingIndex = 0;

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// The dialog spawns its rows one second after its own start, so an immediate check could find
    /// none.
    /// </summary>
    protected override void OnStart() => After(5, PanelDataCheck);

    /// <summary>
    /// Rows take their indexes from the upgrade catalogue, so a chain missing from TaskData throws
    /// here.
    /// </summary>
    private TaskData Chain(int area, int upgrade, int level) => TaskData[area].areaTaskData[upgrade].taskData[level];

    /// <summary>The step that a row is to show; null once its chain is done, or while its upgrade is not on offer.</summary>
    private TaskClass? DueStep(int area, int upgrade, int level)
    {
        var unlock = UpgradeDataScript.Instance.Record(area, upgrade, level).UpgradeUnlock;
        var unlockLevel = UpgradeDataScript.GetCurrentUpgradeValue(unlock.AreaId, unlock.UpgradeId, unlock.UpgradeMergeLevel);
        var isBuilt = AreaUnlockAccordingToLevelManagerScript.Instance.GetBuildingUnlockCheck(area);
        // A counter equal to the number of steps is past the end and gives null: after three
        // claims in a chain of three, the row is hidden.
        return isBuilt && unlockLevel >= unlock.LevelRequired
            ? Chain(area, upgrade, level).task.ElementAtOrDefault(GetTaskRewardCounter(area, upgrade, level))
            : null;
    }
}

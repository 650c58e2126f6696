namespace Clovendale.Game;

/// <summary>The task dialog, with one row for every slot of the upgrade catalogue.</summary>
public sealed class TaskPanelScript : CommonDialogScript
{
    private readonly List<TaskDataShowScript> rows = [];

    public required Func<TaskDataShowScript> taskDataShowScript { get; init; }

    public required ScrollView TaskList { get; init; }

    /// <summary>Kept second in the list.</summary>
    public required Node PromoAdObject { get; init; }

    /// <summary>Stands in for the list while it has no row.</summary>
    public required Node NoTasksObject { get; init; }

    /// <summary>The rows by area, then upgrade, then merge level.</summary>
    public IReadOnlyList<TaskDataShowScript> Rows => rows;

    private Node TaskDataSpawnParent => TaskList.Content;

    public override void PanelOpen(bool buttonclicksound, bool allpanelclose, bool camerastatus)
    {
        base.PanelOpen(buttonclicksound, allpanelclose, camerastatus);
        TaskManagerScript.Instance.RewardDataCheck();
        TaskList.Progress = 0;
    }

    public TaskDataShowScript Row(int areaid, int taskid, int subtaskid) =>
        rows.First(row => (row.AreaID, row.TaskID, row.SubTaskID) == (areaid, taskid, subtaskid));

    /// <summary>Arranges what is no task round the rows that are now shown.</summary>
    public void ListChanged()
    {
        PromoAdObject.SiblingIndex = 1;
        PromoAdObject.Active = true;
        NoTasksObject.Active = !rows.Exists(row => row.Node.Active);
    }

    protected override void OnEnable() => TaskManagerScript.TaskPanelOpen += PanelOpen;

    protected override void OnDisable() => TaskManagerScript.TaskPanelOpen -= PanelOpen;

    protected override void OnStart() => After(1, SpawnRows);

    private void SpawnRows()
    {
        foreach (var (areaid, area) in UpgradeDataScript.Instance.upgrades.Index())
        {
            foreach (var (taskid, subtaskid, slot) in area.Records)
            {
                var row = taskDataShowScript();
                row.SetData(slot.UpgradeIcon, slot.UpgradeName[StaticVariablesScript.FarmIndex], areaid, taskid, subtaskid);
                row.Node.Active = false;
                TaskDataSpawnParent.Add(row.Node);
                rows.Add(row);
            }
        }
    }
}

/*
 * Reads tasks.json, a nested list indexed by area, upgrade and level, and checks that it has the
 * same shape as the upgrade catalogue. Each chain is then checked against the upgrade level it
 * belongs to, and the lists are wrapped in the types that the task manager takes.
 */
namespace Clovendale.Content;

/// <summary>Reads the task chains, and holds them against the upgrade catalogue.</summary>
public static class TaskChains
{
    public static AllTaskData[] Read(Upgrades[] catalogue)
    {
        var file = new DataFile("tasks.json");
        var chains = file.Read<TaskData[][][]>();
        // Each length is checked before the loop inside it indexes that list, so a missing entry
        // is reported by its place, such as [2][1], instead of as an index out of range.
        file.Check(chains.Length == catalogue.Length, "the list", "must have an entry for every area");
        foreach (var (a, area) in catalogue.Index())
        {
            file.Check(chains[a].Length == area.subUpgrade.Length, $"[{a}]", "must have an entry for every upgrade");
            foreach (var (u, upgrade) in area.subUpgrade.Index())
            {
                file.Check(chains[a][u].Length == upgrade.upgradeData.Length, $"[{a}][{u}]", "must have a chain for every level");
                foreach (var (level, slot) in upgrade.upgradeData.Index())
                    Check(file, $"[{a}][{u}][{level}]", chains[a][u][level], slot);
            }
        }
        return [.. chains.Select(area => new AllTaskData([.. area.Select(upgrade => new AreaTaskData(upgrade))]))];
    }

    private static void Check(DataFile file, string field, TaskData chain, UpgradeData slot)
    {
        file.Check(chain.CompleteDescription.Length > 0, $"{field}.completeDescription", "must not be empty");
        file.Check(chain.task.Length > 0, $"{field}.task", "must have a step");
        // The amounts must rise from step to step, starting above 0, and none may pass the level's
        // maximum, though the last may equal it. With a maximum of 10, the steps 5, 10 pass, while
        // 5, 5 fail at task[1].
        var before = 0;
        foreach (var (i, (required, reward)) in chain.task.Index())
        {
            file.Check(required > before, $"{field}.task[{i}].amountRequired", "must be above the step before");
            file.Check(
                required <= slot.UpgradeMaxValue,
                $"{field}.task[{i}].amountRequired",
                "must not exceed the upgrade's maximum");
            file.Check(reward >= 1, $"{field}.task[{i}].reward", "must be at least 1");
            before = required;
        }
    }
}

/*
 * Places grass-cutter helpers, keeps them in one list and gives them their speeds. Each level has
 * an entry in SpawnValue with the number wanted and the number already placed, and
 * GrassCutterHelperCharacterSpawnFunction places the difference for saved and bought helpers
 * alike. A merge takes one helper of a level out of the field and raises another of that level by
 * one, trying again later whenever none is found. New speeds arrive through
 * UpgradeDataScript.UpdateTheSpeed while the script is enabled.
 */
namespace Clovendale.Game;

/// <summary>Puts the bought grass-cutter helpers to work, merges them and sets their pace.</summary>
public sealed class GrassCutterHelperManagerScript : SpwanObjectScript
{
    /// <summary>
    /// Kept after each speed update so that helpers placed later start at the same pace as those
    /// already at work.
    /// </summary>
    private float workSpeed = 1;

    public float MoveSpeed { get; init; } = 2;

    public float RotateSpeed { get; init; } = 5;

    public required Func<GrassCutterHelperScript> GrassCutterHelper { get; init; }

    public required Node GrassCutterHelperSpawnPoint { get; init; }

    public required Node GrassCutterHelperParent { get; init; }

    public List<GrassCutterHelperScript> TempGrassCutterHelperStore { get; } = [];

    /// <summary>How many have been bought and placed, by level.</summary>
    public List<SpawnValue> SpawnValue { get; } = [];

    public float TempMoveSpeed => WorkSpeed.Move(MoveSpeed, workSpeed);

    public float TempRotationSpeed => WorkSpeed.Turn(RotateSpeed, workSpeed);

    public void SpawnValueAdd() => SpawnValue.Add(new SpawnValue(0, 0));

    /// <summary>Places the saved helpers of the next level.</summary>
    public void StartGrassCutterHelperCharacterSpawn(int currentvalue)
    {
        // The position in the list is the level, so entries must be added in level order.
        SpawnValue.Add(new SpawnValue(currentvalue, 0));
        GrassCutterHelperCharacterSpawnFunction(SpawnValue.Count - 1);
    }

    public void GrassCutterHelperCharacterBuy(int index)
    {
        // The entry must already exist. With 3 wanted and 3 placed, this makes 4 wanted, and the
        // call below places one helper.
        SpawnValue[index].StartValue++;
        GrassCutterHelperCharacterSpawnFunction(index);
    }

    public void AfterMergeDataSet(int mergelevel)
    {
        Log.Info("AfterMergeDataSet");
        if (FirstOf(mergelevel) is not { } helper)
        {
            After(1, () => AfterMergeDataSet(mergelevel));
            return;
        }

        // Taken off the list first, so that ConvertAfterMerge finds another helper of this level
        // and not the one being destroyed.
        TempGrassCutterHelperStore.Remove(helper);
        helper.PlayerResourceCollect.AllResourceReturn();
        helper.Node.Destroy();
        ConvertAfterMerge(mergelevel);
    }

    public void UpdateSpeed(float currentupgradevalue, int upgradelevel)
    {
        workSpeed = currentupgradevalue;
        foreach (var helper in TempGrassCutterHelperStore)
            helper.SetData(TempMoveSpeed, TempRotationSpeed);
    }

    protected override void OnEnable() => UpgradeDataScript.UpdateTheSpeed += UpdateSpeed;

    protected override void OnDisable() => UpgradeDataScript.UpdateTheSpeed -= UpdateSpeed;

    private GrassCutterHelperScript? FirstOf(int level) =>
        TempGrassCutterHelperStore.Find(helper => helper.UpgradeValue == level);

    private void ConvertAfterMerge(int mergelevel)
    {
        Log.Info("ConvertAfterMerge");
        if (FirstOf(mergelevel) is { } helper)
            helper.VehicleSet(mergelevel + 1);
        else
            After(1, () => ConvertAfterMerge(mergelevel));
    }

    private void GrassCutterHelperCharacterSpawnFunction(int level)
    {
        var start = GrassCutterHelperSpawnPoint;
        // The counter is advanced in the stored entry itself, so a later call places only what has
        // been added since.
        for (var line = SpawnValue[level]; line.SpawnCounter < line.StartValue; line.SpawnCounter++)
        {
            var helper = SpawnFunction(GrassCutterHelper, GrassCutterHelperParent, start.Position, start.Rotation);
            TempGrassCutterHelperStore.Add(helper);
            helper.SetData(TempMoveSpeed, TempRotationSpeed);
            helper.VehicleSet(level);
        }
    }
}

/*
 * Writes the field's save entries: lessons, opened tiles, tools and stores. Every key begins with
 * the farm index current at the time of the call, so that index must be set before these methods
 * run.
 */
namespace Clovendale.Lab;

/// <summary>The field's share of the prepared saves.</summary>
public static class PreparedField
{
    private static readonly string[] Lessons =
    [
        "ModeTutorialSwitchStart", "GrassHayConvertTutorial", "GrassCutTutorial",
        "CharacterBackStorageUpgradeTutorial", "GrassLandTutorialComplete",
    ];

    private static int World => StaticVariablesScript.FarmIndex;

    public static void SetLessons(GameDataSave save, bool learnt)
    {
        foreach (var lesson in Lessons)
            save.SetGameDataSaveBool($"{World}{lesson}SaveString", learnt);
    }

    /// <summary>Opens the first tiles of the grass, and of both the wood and the quarry.</summary>
    public static void OpenTiles(GameDataSave save, int grass, int others)
    {
        // The position in this array is the area number in the key. With grass 10 and others 3,
        // area 0 gets tiles 0 to 9, and areas 1 and 2 get tiles 0 to 2.
        foreach (var (area, count) in ((int[])[grass, others, others]).Index())
        {
            for (var tile = 0; tile < count; tile++)
                save.SetGameDataSaveBool($"{World}GroundUnlockCheckSaveString{area}{tile}", value: true);
        }
    }

    public static void Equip(GameDataSave save, int toolLevel, int storageLevel, int bales)
    {
        for (var tool = 0; tool < FieldResources.Kinds; tool++)
        {
            save.SetGameDataSaveInt($"{World}WeaponTypeIndexSaveString{tool}", toolLevel);
            // The bound is inclusive, as levels count from 0: toolLevel 2 unlocks levels 0, 1 and
            // 2.
            for (var level = 0; level <= toolLevel; level++)
            {
                save.SetGameDataSaveBool($"{World}WeaponTypeUnlockCheckSaveString{tool}{level}", value: true);
                save.SetGameDataSaveBool($"{World}UnlockCheckSaveString{tool}{level}0", value: true);
            }
        }

        save.SetGameDataSaveInt($"{World}StorageCapacityLevelSaveSaveString", storageLevel);
        save.SetGameDataSaveInt($"{World}GrassHayStoreSaveString", bales);
    }
}

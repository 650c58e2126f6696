/*
 * Keeps the owned and selected levels and colours in the save, under keys that begin with the farm
 * index, so each farm has its own tools. Load copies ownership into the flags of weaponDataClass,
 * counts the owned levels and gives the farmer the selected meshes. After that the shop reads
 * ownership from the flags and selection from the save, so a purchase has to write both flag and
 * save.
 */
namespace Clovendale.Game;

// What each world's save keeps of the tools.
public sealed partial class WeaponManagerScript
{
    private readonly GameDataSave gameDataSave = new();

    private static int World => StaticVariablesScript.FarmIndex;

    /// <summary>The selected level of a tool.</summary>
    public int GetWeaponTypeIndex(int weaponindex) => Math.Clamp(
        gameDataSave.GetGameDataSaveInt(LevelKey(weaponindex)), 0, weaponDataClass[weaponindex].weaponType.Length - 1);

    /// <summary>The selected colour of a tool's selected level.</summary>
    public int GetWeaponColorIndex(int weaponindex) => Math.Clamp(
        gameDataSave.GetGameDataSaveInt(ColorKey(weaponindex)),
        0,
        weaponDataClass[weaponindex].weaponType[GetWeaponTypeIndex(weaponindex)].weaponData.Length - 1);

    /// <summary>
    /// The key is made of farm, text and tool: farm 2 and tool 1 give
    /// "2WeaponTypeIndexSaveString1". Values already saved are found only while this text stays the
    /// same.
    /// </summary>
    private static string LevelKey(int tool) => $"{World}WeaponTypeIndexSaveString{tool}";

    /// <summary>
    /// One colour is kept for each tool, not for each level, so selecting another level has to
    /// reset it.
    /// </summary>
    private static string ColorKey(int tool) => $"{World}WeaponColorIndexSaveString{tool}";

    private static string LevelOwnedKey(int tool, int level) => $"{World}WeaponTypeUnlockCheckSaveString{tool}{level}";

    private static string ColorOwnedKey(int tool, int level, int color) =>
        $"{World}UnlockCheckSaveString{tool}{level}{color}";

    private void SetWeaponTypeIndex(int tool, int level) => gameDataSave.SetGameDataSaveInt(LevelKey(tool), level);

    private void SetWeaponColorIndex(int tool, int color) => gameDataSave.SetGameDataSaveInt(ColorKey(tool), color);

    private bool GetWeaponTypeUnlockCheck(int tool, int level) => gameDataSave.GetGameDataSaveBool(LevelOwnedKey(tool, level));

    private void SetWeaponTypeUnlockCheck(int tool, int level) =>
        gameDataSave.SetGameDataSaveBool(LevelOwnedKey(tool, level), value: true);

    private bool GetUnlockCheck(int tool, int level, int color) =>
        gameDataSave.GetGameDataSaveBool(ColorOwnedKey(tool, level, color));

    private void SetUnlockCheck(int tool, int level, int color) =>
        gameDataSave.SetGameDataSaveBool(ColorOwnedKey(tool, level, color), value: true);

    private void Load()
    {
        foreach (var (toolIndex, tool) in weaponDataClass.Index())
        {
            foreach (var (levelIndex, level) in tool.weaponType.Index())
                LoadLevel(toolIndex, levelIndex, level);

            // The count serves as the index of the next level, which holds only if levels are
            // owned in order from 0. With levels 0 and 1 owned it is 2, the third level.
            tool.TotalWeaponTypeIndex = tool.weaponType.Count(level => level.WeaponTypeUnlock);
            PlayerWeaponSetFunction(toolIndex);
        }

        // Set last, so that whoever waits for it finds the flags and counts of all tools ready.
        IsLoaded = true;
    }

    /// <summary>What is owned from the start stays owned, whatever the save says.</summary>
    private void LoadLevel(int toolIndex, int levelIndex, WeaponType level)
    {
        // A flag that is already true is written before the read below, so the read cannot turn it
        // off. A false flag takes whatever was saved.
        if (level.WeaponTypeUnlock)
            SetWeaponTypeUnlockCheck(toolIndex, levelIndex);
        level.WeaponTypeUnlock = GetWeaponTypeUnlockCheck(toolIndex, levelIndex);
        foreach (var (colorIndex, color) in level.weaponData.Index())
        {
            if (color.WeaponLocked)
                SetUnlockCheck(toolIndex, levelIndex, colorIndex);
            color.WeaponLocked = GetUnlockCheck(toolIndex, levelIndex, colorIndex);
        }
    }
}

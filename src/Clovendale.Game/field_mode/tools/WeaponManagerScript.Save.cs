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

    private static string LevelKey(int tool) => $"{World}WeaponTypeIndexSaveString{tool}";

    private static string ColorKey(int tool) => $"{World}WeaponColorIndexSaveString{tool}";

    private static string LevelOwnedKey(int tool, int level) => $"{World}WeaponTypeUnlockCheckSaveString{tool}{level}";

    private static string ColorOwnedKey(int tool, int level, int color) =>
        $"{World}UnlockCheckSaveString{tool}{level}{color}";

    private void SetWeaponTypeIndex(int tool, int level) => gameDataSave.SetGameDataSaveInt(LevelKey(tool), level);

    private void SetWeaponColorIndex(int tool, int color) => gameDataSave.SetGameDataSaveInt(ColorKey(tool), color);

    private void Load()
    {
        foreach (var (toolIndex, tool) in weaponDataClass.Index())
        {
            foreach (var (levelIndex, level) in tool.weaponType.Index())
            {
                level.WeaponTypeUnlock = Owned(LevelOwnedKey(toolIndex, levelIndex), level.WeaponTypeUnlock);
                foreach (var (colorIndex, color) in level.weaponData.Index())
                    color.WeaponLocked = Owned(ColorOwnedKey(toolIndex, levelIndex, colorIndex), color.WeaponLocked);
            }

            tool.TotalWeaponTypeIndex = tool.weaponType.Count(level => level.WeaponTypeUnlock);
            PlayerWeaponSetFunction(toolIndex);
        }

        IsLoaded = true;
    }

    /// <summary>What is owned from the start stays owned, whatever the save says.</summary>
    private bool Owned(string key, bool fromTheStart)
    {
        if (fromTheStart)
            gameDataSave.SetGameDataSaveBool(key, value: true);
        return gameDataSave.GetGameDataSaveBool(key);
    }
}

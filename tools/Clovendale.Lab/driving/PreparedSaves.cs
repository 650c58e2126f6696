namespace Clovendale.Lab;

/// <summary>Saves at several points of the game, for the gallery, the bench and tests to start from.</summary>
public static class PreparedSaves
{
    public static IReadOnlyDictionary<string, Action<GameDataSave>> Named { get; } = new Dictionary<string, Action<GameDataSave>>
    {
        ["early"] = Early,
    };

    /// <summary>Just past the guided start.</summary>
    public static void Early(GameDataSave save)
    {
        save.SetWorldIndex(StaticVariablesScript.FarmIndex);
        save.SetGameDataSaveBool("0DailyRewardTutorialComplete", value: true);
    }
}

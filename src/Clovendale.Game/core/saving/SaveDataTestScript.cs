/*
 * Exercises GameDataSave through a fixed set of keys that the writing and the reading side share.
 * SaveDataCheck picks the side: set, the first script stores its configured values and the current
 * time; unset, it reads them back, as the second script does after its delay.
 */
namespace Clovendale.Game;

/// <summary>A developer's probe that writes, or reads back, one value of each type. No scene ships with it.</summary>
public sealed class SaveDataTestScript : Script
{
    private readonly GameDataSave gameDataSave = new();

    public bool SaveDataCheck { get; init; }

    public string stringsave { get; init; } = "";

    public int integervalue { get; init; }

    public float floatvalue { get; init; }

    public Color colorvalue { get; init; }

    public bool boolvalue { get; init; }

    internal static void ReadAll(GameDataSave save)
    {
        // The results are dropped, but the reads still act on the save: a missing key gets its
        // default written, and an unreadable entry is set aside.
        save.GetGameDataSaveDateTime("dateimtesave");
        save.GetGameDataSaveString("stringsave");
        save.GetGameDataSaveInt("integervalue");
        save.GetGameDataSaveFloat("floatvalue");
        save.GetGameDataSaveColor("colorvalue");
        save.GetGameDataSaveBool("boolvalue");
    }

    protected override void OnStart()
    {
        if (!SaveDataCheck)
        {
            ReadAll(gameDataSave);
            return;
        }
        gameDataSave.SetGameDataSaveDateTime("dateimtesave", Clock.Now);
        gameDataSave.SetGameDataSaveString("stringsave", stringsave);
        gameDataSave.SetGameDataSaveInt("integervalue", integervalue);
        gameDataSave.SetGameDataSaveFloat("floatvalue", floatvalue);
        gameDataSave.SetGameDataSaveColor("colorvalue", colorvalue);
        gameDataSave.SetGameDataSaveBool("boolvalue", boolvalue);
    }
}

/// <summary>Reads the probe's values five seconds into the scene.</summary>
public sealed class SaveDataTestScript2 : Script
{
    /// <summary>
    /// Needs no reference to the other script, since it goes by the same keys and reads whatever
    /// they hold by then.
    /// </summary>
    protected override void OnStart() => After(5, () => SaveDataTestScript.ReadAll(new GameDataSave()));
}

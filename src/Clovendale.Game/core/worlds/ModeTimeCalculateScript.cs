namespace Clovendale.Game;

/// <summary>Measures how long a world is played before the next is unlocked, and reports it.</summary>
public sealed class ModeTimeCalculateScript : Script
{
    private const string MeasuredWorldKey = "CurrentModeForTimeSaveString";
    private const int QuarterHour = 900;

    private static readonly GameDataSave gameDataSave = new();

    private bool NextModeUnlockCheck;

    public static ModeTimeCalculateScript instance { get; private set; } = null!;

    private static int MeasuredWorld
    {
        get => gameDataSave.GetGameDataSaveInt(MeasuredWorldKey);
        set => gameDataSave.SetGameDataSaveInt(MeasuredWorldKey, value);
    }

    private static int SecondsPlayed
    {
        get => gameDataSave.GetGameDataSaveInt(SecondsKey);
        set => gameDataSave.SetGameDataSaveInt(SecondsKey, value);
    }

    private static string SecondsKey => $"CurrentModeTimeSaveString{StaticVariablesScript.FarmIndex}";

    public static void NextModeUnlock()
    {
        if (instance.NextModeUnlockCheck)
            return;
        instance.NextModeUnlockCheck = true;
        instance.StopRoutine(nameof(Timer));
        var report = $"mode_{StaticVariablesScript.FarmIndex}_complete_time_{CalculateNearestInterval(SecondsPlayed)}mints";
        Log.Info($"Unlock Time Show ::::   {report}");
        CustomAnaltyics.CustomAnaltyicsFunction(report);
        MeasuredWorld++;
    }

    /// <summary>The minutes in some seconds, to the nearest quarter of an hour.</summary>
    public static int CalculateNearestInterval(int seconds) => (int)((seconds + (QuarterHour / 2L)) / QuarterHour * QuarterHour / 60);

    protected override void OnStart()
    {
        instance = this;
        if (MeasuredWorld == StaticVariablesScript.FarmIndex)
            StartRoutine(nameof(Timer), Timer());
    }

    private static IEnumerable<Wait> Timer()
    {
        yield return Wait.Seconds(5);
        while (true)
        {
            yield return Wait.Seconds(1);
            SecondsPlayed++;
        }
    }
}

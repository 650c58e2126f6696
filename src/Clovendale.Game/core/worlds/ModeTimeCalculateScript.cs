/*
 * Counts the seconds played in the measured world and reports them when the next world is
 * unlocked. The count is saved under a key for that world and picked up again at the next start,
 * so it adds up over many sessions. The timer runs only if the world being played is the measured
 * one, and an unlock stops it and moves the measurement on by one.
 */
namespace Clovendale.Game;

/// <summary>Measures how long a world is played before the next is unlocked, and reports it.</summary>
public sealed class ModeTimeCalculateScript : Script
{
    private const string CurrentModeForTimeSaveString = "CurrentModeForTimeSaveString";
    private const int QuarterHour = 900;
    private const float StartDelay = 5;

    private static readonly GameDataSave gameDataSave = new();

    private int TimerCounter;
    private bool NextModeUnlockCheck;

    public static ModeTimeCalculateScript instance { get; private set; } = null!;

    /// <summary>The world that is being measured.</summary>
    public static int GetCurrentModeForTime() => gameDataSave.GetGameDataSaveInt(CurrentModeForTimeSaveString);

    public static void SetCurrentModeForTime(int world) =>
        gameDataSave.SetGameDataSaveInt(CurrentModeForTimeSaveString, world);

    public static string GetCurrentModeTimeSaveString(int world) => $"CurrentModeTimeSaveString{world}";

    /// <summary>The seconds for which the measured world has been played.</summary>
    public static int GetCurrenctModeSaveTime() =>
        gameDataSave.GetCount(GetCurrentModeTimeSaveString(GetCurrentModeForTime()));

    public static void SetCurrenctModeSaveTime(int seconds) =>
        gameDataSave.SetGameDataSaveInt(GetCurrentModeTimeSaveString(GetCurrentModeForTime()), seconds);

    public static void NextModeUnlock()
    {
        // One report per scene: later unlocks return here until a new script instance starts.
        if (instance.NextModeUnlockCheck)
            return;
        instance.NextModeUnlockCheck = true;
        instance.StopRoutine(nameof(Timer));
        // Adding half an interval before the whole-number division rounds to the nearest quarter:
        // 449 seconds give 0 minutes, 450 give 15 and 1400 give 30. The long constant keeps the
        // addition from overflowing.
        var minutes = CalculateNearestInterval(instance.TimerCounter);
        var report = $"mode_{StaticVariablesScript.FarmIndex}_complete_time_{minutes}mints";
        Log.Info($"Unlock Time Show ::::   {report}");
        CustomAnaltyics.CustomAnaltyicsFunction(report);
        SetCurrentModeForTime(GetCurrentModeForTime() + 1);
    }

    /// <summary>The minutes in some seconds, to the nearest quarter of an hour.</summary>
    public static int CalculateNearestInterval(int seconds) =>
        (int)((seconds + (QuarterHour / 2L)) / QuarterHour * QuarterHour / 60);

    protected override void OnStart()
    {
        instance = this;
        if (GetCurrentModeForTime() == StaticVariablesScript.FarmIndex)
            StartRoutine(nameof(Timer), Timer());
    }

    private IEnumerable<Wait> Timer()
    {
        // Resumes from the saved total. The five seconds of delay that follow are not counted.
        TimerCounter = GetCurrenctModeSaveTime();
        yield return Wait.Seconds(StartDelay);
        while (true)
        {
            yield return Wait.Seconds(1);
            // Saves on every tick, so leaving the game loses about a second at most.
            SetCurrenctModeSaveTime(++TimerCounter);
        }
    }
}

/*
 * Holds the seconds left of double earning and takes one fixed step off them per physics step.
 * Saving and display wait until the whole second changes or the time reaches zero, where
 * DoubleEarningScript is told to stop.
 */
namespace Clovendale.Game;

/// <summary>The countdown of double earning. It is saved and shown whenever another second has gone.</summary>
public sealed class TimerScript : Script
{
    private readonly SavedCountdown saved = new("DoubleRewardRemainingTime", "DoubleRewardTimeSaveString");
    private int shownSecond = -1;

    public DoubleEarningScript doubleearningscript { get; set; } = null!;

    public float timeRemaining { get; private set; }

    public bool timerIsRunning { get; private set; }

    /// <summary>Takes up the saved time, less the time away.</summary>
    public void Resume()
    {
        timeRemaining = saved.Resume();
        // The flag is only ever raised here. If the time away used everything up during a run, it
        // stays set, so the next TimerRun shows zero and ends the run properly.
        timerIsRunning |= timeRemaining > 0;
    }

    public void Add(float seconds)
    {
        timeRemaining += seconds;
        timerIsRunning = true;
        saved.Save(timeRemaining);
    }

    public void TimerRun()
    {
        if (!timerIsRunning)
            return;
        timeRemaining = MathF.Max(0, timeRemaining - Clock.PhysicsStep);
        // Going from 12.01 to 11.99 passes, as 12 becomes 11. Zero must pass too, although 0.5
        // already counted as second 0.
        if (timeRemaining > 0 && (int)timeRemaining == shownSecond)
            return;

        shownSecond = (int)timeRemaining;
        saved.Save(timeRemaining);
        doubleearningscript.DisplayTime(timeRemaining);
        if (timeRemaining > 0)
            return;
        Log.Info("Time has run out!");
        timerIsRunning = false;
        doubleearningscript.SetRunning(false);
    }

    protected override void OnPhysicsStep() => TimerRun();

    protected override void OnPause(bool paused)
    {
        if (!timerIsRunning)
            return;
        if (paused)
            saved.Save(timeRemaining);
        else
            Resume();
    }
}

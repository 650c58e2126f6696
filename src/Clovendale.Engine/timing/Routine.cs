namespace Clovendale.Engine;

/// <summary>One run of a script's timed work.</summary>
internal sealed class Routine(string? name, IEnumerator<Wait> steps, bool outlivesDeactivation)
{
    /// <summary>Absorbs the rounding of summed step lengths, so that a second is sixty steps.</summary>
    private const double Tolerance = 1e-5;

    private Wait wait;
    private double dueTime;
    private long waitingSinceStep;

    public string? Name => name;

    public bool OutlivesDeactivation => outlivesDeactivation;

    public bool IsOver { get; private set; }

    public void Stop() => IsOver = true;

    public bool IsDue(long step, double time, double unscaledTime) =>
        !IsOver && (wait.Unscaled ? unscaledTime : time) >= dueTime && step > waitingSinceStep;

    public void Resume()
    {
        try
        {
            if (wait.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            waitingSinceStep = Clock.Steps;
            dueTime = (wait.Unscaled ? Clock.UnscaledTime : Clock.Time) + wait.Duration - Tolerance;
        }
        catch (Exception exception)
        {
            Stop();
            Faults.Report(exception);
        }
    }
}

/// <summary>Resumes the routines of a scene, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void Step()
    {
        var (step, time, unscaledTime) = (Clock.Steps, Clock.Time, Clock.UnscaledTime);
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(step, time, unscaledTime))
                routines[i].Resume();
        }
        routines.RemoveAll(static routine => routine.IsOver);
    }
}

/*
 * Runs a script's iterator one wait at a time: the runner checks IsDue, and Resume advances to the
 * next yield and works out when that wait falls due.
 */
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

    /// <summary>
    /// The step test stops a routine started during the runner's loop from resuming twice in that
    /// step.
    /// </summary>
    public bool IsDue(long step, double time, double unscaledTime) =>
        !IsOver && (wait.Unscaled ? unscaledTime : time) >= dueTime && step > waitingSinceStep;

    public void Resume()
    {
        try
        {
            // A false condition leaves the due time alone, so it is asked again next step.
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

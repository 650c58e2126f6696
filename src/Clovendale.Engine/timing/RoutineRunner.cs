namespace Clovendale.Engine;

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

using System.Collections.Concurrent;
using System.Reflection;

namespace Clovendale.Engine;

/// <summary>The base of game behaviour: a component that the scene calls each step and that can run routines.</summary>
public abstract class Script : Component
{
    private static readonly ConcurrentDictionary<Type, StepCalls> CallsByType = new();
    private readonly StepCalls calls;
    private List<Routine>? routines;

    protected Script() => calls = CallsByType.GetOrAdd(GetType(), FindOverriddenCalls);

    [Flags]
    private enum StepCalls
    {
        None = 0,
        Update = 1,
        LateUpdate = 2,
        PhysicsStep = 4,
        Commit = 8,
    }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs a routine up to its first wait at once. It ends when the node is deactivated.</summary>
    public void StartRoutine(IEnumerable<Wait> steps) => StartRoutine(name: null, steps);

    /// <summary>Starts a routine that can be stopped by name. Earlier runs of that name go on.</summary>
    public void StartRoutine(string? name, IEnumerable<Wait> steps)
    {
        if (Node.IsLive)
            Run(new Routine(name, steps.GetEnumerator(), outlivesDeactivation: false));
    }

    /// <summary>Stops every run of that name and starts a new one.</summary>
    public void RestartRoutine(string name, IEnumerable<Wait> steps)
    {
        StopRoutine(name);
        StartRoutine(name, steps);
    }

    /// <summary>Stops every routine and delayed call of that name.</summary>
    public void StopRoutine(string name) => StopWhere(name, static (routine, wanted) => routine.Name == wanted);

    public void StopAllRoutines() => StopWhere(0, static (routine, _) => !routine.OutlivesDeactivation);

    /// <summary>Calls an action after some game time, even if the node has been deactivated by then.</summary>
    public void After(float seconds, Action action, string? name = null)
    {
        Run(new Routine(name, Steps().GetEnumerator(), outlivesDeactivation: true));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            if (!Node.IsDestroyed)
                action();
        }
    }

    internal override void Refresh()
    {
        base.Refresh();
        if (routines is not null && !Node.IsLive)
            StopAllRoutines();
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Faults.Guard(this, static self => self.OnStart());
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void PhysicsStep() => OnPhysicsStep();

    internal void BeforeCommit() => OnCommit();

    internal void Pause(bool paused) => OnPause(paused);

    internal void Quit() => OnQuit();

    internal void EndScene() => OnSceneEnd();

    internal void Touch(Contact contact, Collider other)
    {
        if (contact == Contact.Enter)
            OnTriggerEnter(other);
        else if (contact == Contact.Stay)
            OnTriggerStay(other);
        else
            OnTriggerExit(other);
    }

    /// <summary>Runs once, before the script's first step.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs each step after all updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>
    /// Runs just before the save commits: at the end of a step with input, else every quarter of a second, and on a
    /// pause or a quit. What it writes goes into that commit.
    /// </summary>
    protected virtual void OnCommit()
    {
    }

    /// <summary>Raised around a system sleep, and with true before quitting.</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    /// <summary>
    /// The last chance to settle what is owed: the scene is about to be left or the game to quit, and every other
    /// script is still there. Also reaches scripts whose node is inactive by now.
    /// </summary>
    protected virtual void OnSceneEnd()
    {
    }

    private protected override void OnRunningChanged()
    {
        if (IsRunning && !HasStarted)
            Scene.Starting.Enqueue(this);
        if ((calls & StepCalls.Update) != StepCalls.None)
            Scene.Updating.Set(this, IsRunning);
        if ((calls & StepCalls.LateUpdate) != StepCalls.None)
            Scene.LateUpdating.Set(this, IsRunning);
        if ((calls & StepCalls.PhysicsStep) != StepCalls.None)
            Scene.PhysicsStepping.Set(this, IsRunning);
        if ((calls & StepCalls.Commit) != StepCalls.None)
            Scene.Committing.Set(this, IsRunning);
    }

    // Most scripts have no per-step work, and the scene need not visit them.
    private static StepCalls FindOverriddenCalls(Type type)
    {
        return Overridden(nameof(OnUpdate), StepCalls.Update)
            | Overridden(nameof(OnLateUpdate), StepCalls.LateUpdate)
            | Overridden(nameof(OnPhysicsStep), StepCalls.PhysicsStep)
            | Overridden(nameof(OnCommit), StepCalls.Commit);

        StepCalls Overridden(string method, StepCalls call) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType == typeof(Script)
                ? StepCalls.None
                : call;
    }

    private void Run(Routine routine)
    {
        routines ??= [];
        routines.RemoveAll(static other => other.IsOver);
        routines.Add(routine);
        Scene.Routines.Start(routine);
    }

    private void StopWhere<T>(T argument, Func<Routine, T, bool> matches)
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
        {
            if (matches(routine, argument))
                routine.Stop();
        }
    }
}

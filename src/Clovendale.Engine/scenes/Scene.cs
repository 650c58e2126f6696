namespace Clovendale.Engine;

/// <summary>A tree of nodes together with the systems that advance it, one step at a time.</summary>
public sealed class Scene
{
    private readonly List<Node> buried = [];
    private double physicsBacklog;

    internal Scene(string name)
    {
        Name = name;
        Interface = new InterfaceSystem(this);
    }

    public string Name { get; }

    public Node Root { get; } = new("Root");

    public Atmosphere Atmosphere { get; } = new();

    public InterfaceSystem Interface { get; }

    public Roster<Model> Models { get; } = new();

    public Roster<ParticleEmitter> Emitters { get; } = new();

    /// <summary>The live camera of the highest priority; among equals, the last one switched on.</summary>
    public Camera? Camera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
            {
                if (best is null || camera.Priority >= best.Priority)
                    best = camera;
            }
            return best;
        }
    }

    /// <summary>The camera that was last in use, whose picture stays while none is live.</summary>
    public Camera? LastCamera { get; private set; }

    /// <summary>Goes up with every step in which a camera is live, so a renderer can tell a frozen picture.</summary>
    public long PictureVersion { get; private set; }

    internal Roster<Camera> Cameras { get; } = new();

    internal Roster<Figure> Figures { get; } = new();

    internal Queue<Script> Starting { get; } = new();

    internal Roster<Script> Updating { get; } = new();

    internal Roster<Script> LateUpdating { get; } = new();

    internal Roster<Script> PhysicsStepping { get; } = new();

    internal Roster<Script> Committing { get; } = new();

    internal List<Component> ComponentsToRefresh { get; } = [];

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    /// <summary>The one script or node of that type, for tools and tests. Walks the whole tree.</summary>
    public T Find<T>() =>
        Root.FindAll<T>().FirstOrDefault() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    internal void Begin()
    {
        Root.BecomeRoot(this);
        LastCamera = Camera;
    }

    internal void Step()
    {
        StartScripts();
        for (physicsBacklog += Clock.DeltaTime; physicsBacklog >= Clock.PhysicsStep; physicsBacklog -= Clock.PhysicsStep)
        {
            Call(PhysicsStepping, static script => script.PhysicsStep());
            Physics.Step();
        }

        Faults.Guard(Interface, static system => system.HandleInput());
        StartScripts();
        Call(Updating, static script => script.Update());
        Routines.Step();
        Tweens.Step();
        foreach (var figure in Figures)
            Faults.Guard(figure, static self => self.Step());
        foreach (var emitter in Emitters)
            emitter.Step();
        Call(LateUpdating, static script => script.LateUpdate());
        EndStep();
    }

    /// <summary>Lets the scripts that note something with each commit of the save write it.</summary>
    internal void BeforeCommit() => Call(Committing, static script => script.BeforeCommit());

    /// <summary>Calls every script that has been created, whether or not its node is still active.</summary>
    internal void Broadcast(Action<Script> call)
    {
        foreach (var script in Root.FindAll<Script>().Where(s => s.IsCreated).OrderBy(s => s.Order).ToList())
        {
            if (!script.Node.IsDestroyed)
                Faults.Guard(script, call);
        }
    }

    internal void End()
    {
        Broadcast(static script => script.EndScene());
        Root.Destroy();
        RemoveBuried();
        Physics.Dispose();
    }

    internal void Bury(Node node) => buried.Add(node);

    private static void Call(Roster<Script> scripts, Action<Script> call)
    {
        foreach (var script in scripts)
        {
            if (script.HasStarted)
                Faults.Guard(script, call);
        }
    }

    private void StartScripts()
    {
        while (Starting.TryDequeue(out var script))
            script.Start();
    }

    private void EndStep()
    {
        RemoveBuried();
        if (Camera is { } camera)
        {
            LastCamera = camera;
            PictureVersion++;
        }

        Updating.Tidy();
        LateUpdating.Tidy();
        PhysicsStepping.Tidy();
        Committing.Tidy();
        Models.Tidy();
        Figures.Tidy();
        Emitters.Tidy();
        Cameras.Tidy();
        Interface.WorldCanvases.Tidy();
    }

    private void RemoveBuried()
    {
        for (var i = 0; i < buried.Count; i++)
        {
            foreach (var component in buried[i].FindAll<Component>().ToList())
                component.NotifyDestroyed();
            buried[i].LeaveParent();
        }
        buried.Clear();
    }
}

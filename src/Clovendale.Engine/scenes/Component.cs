namespace Clovendale.Engine;

/// <summary>Something attached to a node, which is created, enabled and disabled along with it.</summary>
public abstract class Component
{
    private static long attachedSoFar;
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is attached to no node.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on a live node.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    /// <summary>Components wake in the order in which they were attached.</summary>
    internal long Order { get; private set; }

    private protected Scene Scene => Node.Scene ?? GameHost.Current.Scene;

    internal void Bind(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already attached to '{node}'.");
        node = owner;
        Order = Interlocked.Increment(ref attachedSoFar);
    }

    internal virtual void Refresh()
    {
        if (node is null)
            return;
        if (node.IsLive && !IsCreated)
        {
            IsCreated = true;
            Faults.Guard(this, static self => self.OnCreate());
        }

        var running = node.IsLive && Enabled;
        if (running == IsRunning)
            return;
        IsRunning = running;
        OnRunningChanged();
        Faults.Guard(this, running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void NotifyDestroyed()
    {
        if (IsCreated)
            Faults.Guard(this, static self => self.OnDestroy());
    }

    /// <summary>Runs once, when the node is first live, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private protected virtual void OnRunningChanged()
    {
    }
}

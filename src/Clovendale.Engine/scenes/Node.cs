namespace Clovendale.Engine;

/// <summary>An object of a scene: a place in the tree, a transform, and the components attached to it.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public Node(string name = "") => Name = name;

    public string Name { get; set; }

    /// <summary>What kind of thing this is, for whoever meets it in a trigger or at the end of a ray.</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public Scene? Scene { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>The node's own switch. It takes part in the scene only while its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.OnChildrenChanged();
            RefreshLiveness();
        }
    }

    /// <summary>Whether the node is in the running scene and active, along with all of its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || SiblingIndex == value)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal List<Node> ChildList => children;

    /// <summary>Makes a node the last child of this one, keeping its local transform.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        child.MarkMoved();
        OnChildrenChanged();
        child.JoinScene(Scene);
        child.RefreshLiveness();
        return child;
    }

    /// <summary>Moves this node under another, keeping its place and facing in the world.</summary>
    public void Reparent(Node parent)
    {
        var (position, rotation) = (Position, Rotation);
        parent.Add(this);
        (Position, Rotation) = (position, rotation);
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Bind(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of this node that is a <typeparamref name="T"/>, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Every node and component from here down that is a <typeparamref name="T"/>, live or not.</summary>
    public IEnumerable<T> FindAll<T>()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            if (node is T self)
                yield return self;
            foreach (var component in node.components)
            {
                if (component is T match)
                    yield return match;
            }
            for (var i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Switches the node off at once and takes it out of the tree when the step ends.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        foreach (var node in FindAll<Node>())
            node.IsDestroyed = true;
        RefreshLiveness();
        Scene?.Bury(this);
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void BecomeRoot(Scene scene)
    {
        JoinScene(scene);
        RefreshLiveness();
    }

    internal void LeaveParent()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    /// <summary>Lets a kind of node sign in with the system that draws or advances it.</summary>
    private protected virtual void OnLivenessChanged(Scene scene)
    {
    }

    private protected virtual void OnChildrenChanged()
    {
    }

    private void JoinScene(Scene? scene)
    {
        if (scene is null || Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.JoinScene(scene);
    }

    // The whole branch changes first, so that a waking script already sees its neighbours as live.
    private void RefreshLiveness()
    {
        if (Scene is not { } scene)
            return;
        var affected = scene.ComponentsToRefresh;
        var first = affected.Count;
        SpreadLiveness(scene, Parent?.IsLive ?? true, affected);
        var count = affected.Count - first;
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(affected)[first..]
            .Sort(static (a, b) => a.Order.CompareTo(b.Order));
        for (var i = 0; i < count; i++)
            affected[first + i].Refresh();
        affected.RemoveRange(first, count);
    }

    private void SpreadLiveness(Scene scene, bool parentIsLive, List<Component> affected)
    {
        var live = parentIsLive && active && !IsDestroyed;
        if (live == IsLive)
            return;
        IsLive = live;
        OnLivenessChanged(scene);
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadLiveness(scene, live, affected);
    }
}

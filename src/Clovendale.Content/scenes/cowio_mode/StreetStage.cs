namespace Clovendale.Content;

/// <summary>
/// What the CowIO street is built onto. Its rules run in every mode, but whatever is only there to be seen is off
/// while the player is away, and is not even made until it is first shown.
/// </summary>
public sealed class StreetStage
{
    private readonly List<Node> sights = [];

    public StreetStage(WorldStage stage)
    {
        (World, Look, Plants) = (stage.World, stage.Look, stage.Plants);
        Root = stage.Root.Add(new Node("CowIO street") { LocalPosition = FarmMap.CowIoOrigin });
        View = SeenOnVisits(Root);
        stage.SideModes.CowIoCameraRig.Attach(new Showing(sights));
    }

    public int World { get; }

    public WorldLook Look { get; }

    public Plants Plants { get; }

    public StreetData Data { get; } = StreetData.Read();

    /// <summary>Always active, at the origin of <see cref="StreetMap"/>.</summary>
    public Node Root { get; }

    /// <summary>The same place, active only during a visit.</summary>
    public Node View { get; }

    /// <summary>A node that is given its content when it is first live.</summary>
    public static Node OnFirstSight(Func<Node> content) => new() { Components = [new Unpacking(content)] };

    /// <summary>Adds a child that is active only during a visit.</summary>
    public Node SeenOnVisits(Node parent)
    {
        sights.Add(parent.Add(new Node("Sights") { Active = false }));
        return sights[^1];
    }

    private sealed class Showing(List<Node> nodes) : Component
    {
        protected override void OnEnable() => nodes.ForEach(node => node.Active = true);

        protected override void OnDisable() => nodes.ForEach(node => node.Active = false);
    }

    private sealed class Unpacking(Func<Node> content) : Component
    {
        protected override void OnCreate() => Node.Add(content());
    }
}

namespace Clovendale.Content;

/// <summary>What the features of a world scene are built onto.</summary>
public sealed class WorldStage
{
    public WorldStage(Scene scene)
    {
        Scene = scene;
        Managers = Root.Add(new Node("Managers"));
        Farm = Root.Add(new Node("Farm"));
        Hud = Root.Add(new Hud());
        MainPanel = Hud.Attach(new MainPanelScript());
        Plants = new Plants(Look);
        Upgrades = UpgradeCatalogue.Areas(World);
        Crowd = Managers.Attach(new CrowdSpacingScript());
        SideModes = new SideModes(Root);
    }

    public Scene Scene { get; }

    public Node Root => Scene.Root;

    /// <summary>The index of the world being built.</summary>
    public int World { get; } = StaticVariablesScript.FarmIndex;

    public WorldLook Look { get; } = WorldLook.Current;

    public Plants Plants { get; }

    /// <summary>An always active node for the scripts that belong to no object.</summary>
    public Node Managers { get; }

    /// <summary>The map of the idle mode, laid out by <see cref="FarmMap"/>.</summary>
    public Node Farm { get; }

    /// <summary>Whatever on that map never moves or hides.</summary>
    public Scenery Scenery { get; } = new();

    /// <summary>Keeps apart the people who join it.</summary>
    public CrowdSpacingScript Crowd { get; }

    public Hud Hud { get; }

    /// <summary>The records of the area upgrades, which the guide adds its lines and hands to.</summary>
    public Upgrades[] Upgrades { get; }

    /// <summary>Holds the shared materials, and is given what scripts ask the world's theme for.</summary>
    public ModeMaterialAndTextureChangeData Theme { get; } = WorldTheme.Of(WorldLook.Current);

    public SideModes SideModes { get; }

    /// <summary>Is given the controls of the HUD that other features reach for.</summary>
    public MainPanelScript MainPanel { get; }
}

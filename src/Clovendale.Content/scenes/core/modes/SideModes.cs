namespace Clovendale.Content;

/// <summary>The roots that the two side modes are built into. The mode switch shows each only in its mode.</summary>
public sealed class SideModes
{
    public SideModes(Node root)
    {
        AnimalFarmCanvas.Add(AnimalFarmButtons.MakesWay());
        CowIoCanvas.Add(CowIoButtons.MakesWay());
        foreach (var node in (Node[])[AnimalFarmCameraRig, OrderArea, AnimalFarmCanvas, CowIoCameraRig, CowIoCanvas])
            root.Add(node).Active = false;
        root.Add(AnimalFarmCameraStart);
    }

    public Node AnimalFarmCameraRig { get; } = new("Animal farm camera");

    /// <summary>Where the rig is put on each entry.</summary>
    public Node AnimalFarmCameraStart { get; } = new("Animal farm start") { LocalPosition = FarmMap.AnimalFarmOrigin };

    public Node OrderArea { get; } = new("Orders") { LocalPosition = FarmMap.AnimalFarmOrigin };

    public Canvas AnimalFarmCanvas { get; } = new("Animal farm") { Order = CanvasOrder.Hud };

    /// <summary>The animal farm's bottom bar, which begins with the way back.</summary>
    public HudStrip AnimalFarmButtons { get; } = Hud.BottomBar();

    public Node CowIoCameraRig { get; } = new("CowIO camera") { LocalPosition = FarmMap.CowIoOrigin };

    public Canvas CowIoCanvas { get; } = new("CowIO") { Order = CanvasOrder.Hud };

    /// <summary>The building mode's bottom bar, which begins with the way back.</summary>
    public HudStrip CowIoButtons { get; } = Hud.BottomBar();
}

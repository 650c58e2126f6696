/*
 * Puts the CowIO mode together in one pass and returns the panel of its dialog. The order matters:
 * the stage comes first because the rest hangs on it, the herd sets the theme's mode icon that the
 * guide's announcement reads, and the dialog needs the manager with its plots. The guide comes
 * last, as it takes the camera, the later plots, the free button and the hand made before it.
 */
namespace Clovendale.Content;

/// <summary>The CowIO mode: a street of buildings that the player taps a stampede into.</summary>
public static class CowIoMode
{
    private const float CameraDistance = 120;
    private const float CameraSize = 19;
    private const float UprightCameraSize = 25;

    /// <summary>Returns the building panel, for the registry of dialogs.</summary>
    public static CowIOBuildingPanelScript Build(WorldStage stage, Shop shop)
    {
        var street = new StreetStage(stage);
        street.View.Add(StreetStage.OnFirstSight(() => new StreetLand(street).Build()));
        Stampede.Build(street, stage.Theme);

        // Only plot 0 hangs on the street itself. The others share this node, so the guide can
        // handle them as one.
        var laterPlots = street.Root.Add(new Node("Later plots"));
        var manager = street.Root.Attach(new CowIOBuildingManagerScript
        {
            CowIoBuilding =
            [
                .. Enumerable.Range(0, StreetMap.Buildings).Select(i =>
                    StreetPlot.Build(street, i == 0 ? street.Root : laterPlots, i)),
            ],
        });
        var dialog = new StreetDialog(stage, manager);
        var hand = StreetHud.Build(stage, street.Data, shop);
        StreetGuide.Build(stage, Camera(stage.SideModes), manager, laterPlots, dialog.FreeUpgrade, hand);
        return dialog.Panel;
    }

    private static CowIOCameraController Camera(SideModes modes)
    {
        var (rig, origin, range) = (modes.CowIoCameraRig, FarmMap.CowIoOrigin, StreetMap.CameraRange);
        var camera = rig.Add(new Camera
        {
            Size = CameraSize,
            UprightWidening = 1.3f,
            Priority = 1,
            LocalEuler = new Vector3(FarmMap.CameraPitch, StreetMap.CameraYaw, 0),
        });
        // Backs the camera off along its own line of sight, which keeps the rig's position in the
        // centre of the view. The angles must be set before this, since Forward follows from them.
        camera.LocalPosition = camera.Forward * -CameraDistance;
        modes.CowIoCanvas.OnShape = upright => camera.Size = upright ? UprightCameraSize : CameraSize;
        rig.LocalPosition = origin + StreetMap.Home;
        return rig.Attach(new CowIOCameraController
        {
            Cam = camera,
            XBoundary = new Vector2(origin.X + range.West, origin.X + range.East),
            ZBoundary = new Vector2(origin.Z + range.South, origin.Z + range.North),
            layerMask = Layers.CowIo,
        });
    }
}

namespace Clovendale.Content;

/// <summary>The camera of the idle view, on its rig, with the place and the button that bring it home.</summary>
public sealed record IdleCamera(Node Rig, Camera Camera, Node Home, Button GoToCenterButton)
{
    /// <summary>Between the first paddock and the barn.</summary>
    public static readonly Vector3 HomePlace = new(24.6f, 0, 22.4f);

    private const float Distance = 120;
    private const float HomeSize = 17;

    public static IdleCamera Build(WorldStage stage)
    {
        var rig = stage.Root.Add(new Node("IdleCamera") { LocalPosition = HomePlace });
        var anchor = rig.Add(new Node("Anchor") { LocalEuler = new Vector3(FarmMap.CameraPitch, FarmMap.CameraYaw, 0) });
        anchor.LocalPosition = anchor.Forward * -Distance;
        var camera = anchor.Add(new Camera { Size = HomeSize, UprightWidening = 1.45f });
        var range = FarmMap.CameraRange;

        // The service stays on while the rig is parked, because the farm works on and keeps asking for the anchor.
        stage.Managers.Attach(new CameraScript
        {
            Cam = camera,
            CameraPosition = anchor,
            cameraController = rig.Attach(new CameraController
            {
                Cam = camera,
                XBoundary = new Vector2(range.West, range.East),
                ZBoundary = new Vector2(range.South, range.North),
                layerMask = Layers.Tappable,
                moveCurve = Ease.Linear,
                Duration = 3,
            }),
        });

        var button = stage.Hud.Idle.Add(RoundButton("GoToCenter", HerdIcons.Home, Hue.Gold, size: 104));
        button.Anchor = Anchors.BottomRight;
        button.OnShape = upright =>
            (button.Margin, button.Zoom) = (new Edges(0, 0, Hud.Edge, upright ? 200 : 28), Hud.ZoomFor(upright));
        button.Clicked = button.Attach(new CameraMoveToDefaultPositionButtonScript()).OnButtonClick;
        return new IdleCamera(rig, camera, stage.Root.Add(new Node("CameraHome") { LocalPosition = HomePlace }), button);
    }
}

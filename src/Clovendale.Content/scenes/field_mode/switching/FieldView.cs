namespace Clovendale.Content;

/// <summary>The field's two cameras, and the switch between the field and the farm.</summary>
public static class FieldView
{
    private const float Pitch = 52;
    private const float Distance = 29;
    private const float FlightSeconds = 6;

    private static readonly Vector3 Angles = new(Pitch, FarmMap.CameraYaw, 0);
    private static readonly Vector3 Offset = Vector3.Transform(-Vector3.UnitZ * Distance, Rotations.Euler(Angles));

    public static void Build(
        WorldStage stage, Node field, IdleCamera idle, PlayerMainScript farmer, Node[] shops, Node plots)
    {
        var camera = field.Add(NewCamera());
        camera.Attach(new CameraFollowScript
        {
            target = farmer.Node.Require<PlayerMovementScript>().CameraObject,
            offset = Offset,
            smoothSpeed = 9,

            // A camera that turned after the farmer would bend the stick's directions.
            RotationSpeed = 0,
        });
        camera.Attach(new ClearingTheWay(stage.Hud.Bottom));
        var (joystick, hint) = FieldControls.Steering(stage);
        stage.MainPanel.ModeSwitchBtn = FieldControls.ModeButton(stage);
        stage.Managers.Attach(new GameModeSwitchScript
        {
            GoToCenterButton = idle.GoToCenterButton,
            IdleCamera = idle.Rig,
            GameCameraStartPosition = idle.Home,
            PlayerStandPosition = field.Point(FieldMap.FarmerStand, yaw: FarmMap.CameraYaw + 180),
            FarmAreaCamera = camera,
            Cam = camera,
            CameraStartPosition = field.Add(new Node
            {
                LocalPosition = FieldMap.FarmerStand + Vector3.UnitY + Offset,
                LocalEuler = Angles,
            }),
            VJoyStick = joystick,
            InfinityMovementHint = hint,
            GrassAreaTarget = field.Add(FieldMarkers.Target(FieldMap.Areas[FieldResources.Grass].Home.Center)),
            HayConvertAreaTarget = field.Add(FieldMarkers.Target(FieldMap.SellMats[FieldResources.Grass])),
            MarketAreaTarget = field.Add(FieldMarkers.Target(FieldMap.ShopMat)),
            BuildingObjects = shops,
            TempOnObject = plots,
            CameraAnimationObject = field.Add(Flight(stage, field)),
        });
    }

    private static Camera NewCamera() =>
        new() { Orthographic = false, Priority = 1, Near = 4, Far = 140, Active = false, LocalEuler = Angles };

    /// <summary>Along the shops from the quarry to the tool shop, with an eye that runs a little ahead to the next.</summary>
    private static Camera Flight(WorldStage stage, Node field)
    {
        Vector3[] sights = [new(-36, 0, 72), new(-16, 0, 72), new(3, 0, 69), new(3, 0, 60)];
        var camera = NewCamera();
        camera.Attach(new GrassCutTutorialCameraScript
        {
            Flight = [.. sights.Select(sight => sight + (Offset * 1.25f))],
            Seconds = FlightSeconds,
        });
        var eye = field.Add(new Node("Flight sight"));
        camera.Attach(new TutorialCameraScript()).SetData(eye, 0.35f);
        camera.Attach(new LookingAhead(eye, sights));
        camera.Attach(new Cinema(stage.Root.Add(FieldControls.Letterbox()), stage.Hud));
        return camera;
    }

    /// <summary>Moves the bottom bar into the corner while its camera is on, clear of the tiles before the farmer.</summary>
    private sealed class ClearingTheWay(Widget bar) : Component
    {
        protected override void OnEnable() => bar.Anchor = Anchors.BottomRight;

        protected override void OnDisable() => bar.Anchor = Anchors.Bottom;
    }

    /// <summary>Moves the flight's eye along the shops, reaching each a while before the camera does.</summary>
    private sealed class LookingAhead(Node eye, Vector3[] sights) : Script
    {
        private const float Lead = 0.75f;

        protected override void OnEnable()
        {
            eye.StopTweens();
            eye.Position = sights[0];
            eye.FollowPath(sights[1..], FlightSeconds * Lead).Eased(Ease.InOutSine);
            Node.LocalEuler = Angles;
        }
    }

    /// <summary>Puts the bars in place of the HUD for as long as its camera is on.</summary>
    private sealed class Cinema(Node bars, Widget hud) : Component
    {
        protected override void OnEnable() => (bars.Active, hud.Opacity) = (true, 0);

        protected override void OnDisable() => (bars.Active, hud.Opacity) = (false, 1);
    }
}

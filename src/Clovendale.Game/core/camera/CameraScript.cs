namespace Clovendale.Game;

/// <summary>Offers the idle camera, and the means to steer it, to every other feature.</summary>
public sealed class CameraScript : Script
{
    public delegate Node GetCameraPositionD();

    public delegate Camera getcamera();

    public delegate void settarget(Node target, Action? targetcallback);

    public delegate void cameramovementstop(bool cameramovementstop);

    /// <summary>Gives the anchor whose facing billboards copy.</summary>
    public static GetCameraPositionD? getCameraPosition { get; set; }

    public static getcamera? GetCamera { get; set; }

    /// <summary>Flies the camera to a target, then calls back.</summary>
    public static settarget? SetTarget { get; set; }

    /// <summary>Takes panning and zooming away from the player, or gives them back.</summary>
    public static cameramovementstop? CameraMovementStop { get; set; }

    public required Camera Cam { get; init; }

    public required Node CameraPosition { get; init; }

    public required CameraController cameraController { get; init; }

    public Node GetCameraPosition() => CameraPosition;

    public Camera GetCameraFunction() => Cam;

    protected override void OnEnable()
    {
        getCameraPosition += GetCameraPosition;
        GetCamera += GetCameraFunction;
        SetTarget += cameraController.SetTargetFunction;
        CameraMovementStop += cameraController.CameraMovementStopFunction;
    }

    protected override void OnDisable()
    {
        getCameraPosition -= GetCameraPosition;
        GetCamera -= GetCameraFunction;
        SetTarget -= cameraController.SetTargetFunction;
        CameraMovementStop -= cameraController.CameraMovementStopFunction;
    }
}

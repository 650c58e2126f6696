namespace Clovendale.Game;

/// <summary>
/// The base of the cameras that the player drags over the ground and zooms with the wheel. It sits on the rig, which
/// stays on the ground and carries the camera. A subclass calls <see cref="Steer"/> in the steps that allow it.
/// </summary>
public abstract class PanAndZoomCamera : Script
{
    /// <summary>The pixels from which a press is a drag and no longer a tap.</summary>
    private const float DragDistance = 10;

    private const float SizePerNotch = 1.5f;

    private Vector2 StartTapPosition;

    public required Camera Cam { get; init; }
    public float MaxZoom { get; init; } = 25;
    public float MinZoom { get; init; } = 10;

    /// <summary>The least and the greatest X of the rig.</summary>
    public required Vector2 XBoundary { get; init; }

    public required Vector2 ZBoundary { get; init; }

    /// <summary>The layers that a tap can hit.</summary>
    public required int layerMask { get; init; }

    /// <summary>Freezes panning and zoom. Taps still work.</summary>
    public bool CameraMovementStopCheck { get; private set; }

    private bool IsDrag => Vector2.Distance(Pointer.Position, StartTapPosition) >= DragDistance;

    public void CameraMovementStopFunction(bool cameramovementstop) => CameraMovementStopCheck = cameramovementstop;

    /// <summary>Follows the pointer for one step.</summary>
    protected void Steer()
    {
        if (Pointer.Pressed)
            StartTapPosition = Pointer.Position;
        if (UIDetectScript.IsPointerOverUIObject())
            return;
        RaycastArea();
        if (CameraMovementStopCheck)
            return;

        if (Pointer.Wheel != 0)
            Zoom(Pointer.Wheel);
        else if (Pointer.Delta != Vector2.Zero && IsDrag)
            Move();
    }

    protected abstract void OnTap(Node tapped);

    /// <summary>Moves closer by some notches of the wheel.</summary>
    protected virtual void Zoom(float notches)
    {
        Cam.StopTweens();
        Cam.Size = Math.Clamp(Cam.Size - (notches * SizePerNotch), MinZoom, MaxZoom);
    }

    private void RaycastArea()
    {
        if (Pointer.Released && !IsDrag && Physics.Cast(Cam.ScreenToRay(Pointer.Position), layers: layerMask) is { } hit)
            OnTap(hit.Collider.Node);
    }

    /// <summary>The way over the ground from what is under the pointer back to what was under it a step ago.</summary>
    private Vector3 PlanePositionDelta()
    {
        var ground = new Plane(Node.Up, -Vector3.Dot(Node.Up, Node.Position));
        var before = Cam.ScreenToRay(Pointer.Position - Pointer.Delta).Meet(ground);
        return (before - Cam.ScreenToRay(Pointer.Position).Meet(ground)) ?? Vector3.Zero;
    }

    /// <summary>Keeps the ground that was grabbed under the pointer.</summary>
    private void Move()
    {
        var target = Node.Position + PlanePositionDelta();
        Node.Position = new Vector3(
            Math.Clamp(target.X, XBoundary.X, XBoundary.Y), 0, Math.Clamp(target.Z, ZBoundary.X, ZBoundary.Y));
    }
}

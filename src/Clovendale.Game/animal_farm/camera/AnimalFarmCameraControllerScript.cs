namespace Clovendale.Game;

/// <summary>
/// The farmyard's camera and its pointer: a drag pans, a tap asks an animal its time, and the tool harvests.
/// </summary>
public sealed class AnimalFarmCameraControllerScript : Script
{
    /// <summary>The pixels from which a press is a drag and no longer a tap.</summary>
    private const float DragDistance = 10;

    /// <summary>The most of the map's width or height that the view takes, in a window of an extreme shape.</summary>
    private const float LargestShareOfMap = 0.95f;

    private Rect map;
    private bool UIClickCheck;
    private Vector3 dragOrigin;
    private Vector2 ClickPosition;

    public required int AnimalLayerMask { get; init; }
    public required Camera Cam { get; init; }

    /// <summary>The ground, which the view never leaves.</summary>
    public required Model MapRenderer { get; init; }

    /// <summary>The camera's size in a wide window, and in an upright one.</summary>
    public required float WideSize { get; init; }
    public required float UprightSize { get; init; }

    public float panSpeed { get; init; } = 20;
    public float xPanBorderThickness { get; init; } = 0.15f;
    public float yPanBorderThickness { get; init; } = 0.15f;

    private static float Aspect => Screen.Size.X / Screen.Size.Y;

    private bool IsDrag => Vector2.Distance(Pointer.Position, ClickPosition) >= DragDistance;

    private Vector3 UnderPointer => Cam.ScreenToRay(Pointer.Position).Origin with { Z = 0 };

    public Vector3 ClampCamera(Vector3 target)
    {
        var half = new Vector2(Cam.Size * Aspect, Cam.Size);
        return Vector2.Clamp(target.XY(), map.Min + half, map.Max - half).WithZ(target.Z);
    }

    protected override void OnCreate()
    {
        var bounds = MapRenderer.Mesh.Bounds.Transformed(MapRenderer.WorldMatrix);
        map = new Rect(bounds.Min.XY(), bounds.Max.XY());
    }

    protected override void OnEnable()
    {
        UIClickCheck = true;
        FitView();
    }

    protected override void OnUpdate()
    {
        FitView();
        var toolInHand = AnimalItemCollectControllerScript.ItemCollectCheck?.Invoke() ?? false;
        if (Pointer.Pressed)
        {
            UIClickCheck = UIDetectScript.IsPointerOverUIObject();
            (ClickPosition, dragOrigin) = (Pointer.Position, UnderPointer);
            if (toolInHand && !UIClickCheck)
                AnimalItemCollectControllerScript.ItemCollectObjectStatus?.Invoke(true);
        }

        if (Pointer.Held && !UIClickCheck)
        {
            if (toolInHand)
                Harvest();
            else
                CamerMovement();
        }
        else if (!Pointer.Held && Pointer.Released)
        {
            if (!UIClickCheck && !toolInHand)
                RaycastArea();
            AnimalItemCollectControllerScript.ItemCollectObjectStatus?.Invoke(false);
            UIClickCheck = true;
        }
    }

    private static float EdgePush(float share, float border) => share >= 1 - border ? 1 : share <= border ? -1 : 0;

    private void FitView()
    {
        var largest = MathF.Min(map.Size.Y, map.Size.X / Aspect) / 2 * LargestShareOfMap;
        Cam.Size = MathF.Min(Screen.IsUpright ? UprightSize : WideSize, largest);
        Node.Position = ClampCamera(Node.Position);
    }

    private void Harvest()
    {
        CameraMoveDuringHarvest();
        AnimalItemCollectControllerScript.ItemCollect?.Invoke(UnderPointer);
    }

    private void CamerMovement()
    {
        if (IsDrag)
            Node.Position = ClampCamera(Node.Position + (dragOrigin - UnderPointer));
    }

    private void CameraMoveDuringHarvest()
    {
        var share = Pointer.Position / Screen.Size;
        var push = new Vector3(EdgePush(share.X, xPanBorderThickness), EdgePush(share.Y, yPanBorderThickness), 0);
        Node.Position = ClampCamera(Node.Position + (push * panSpeed * Clock.DeltaTime));
    }

    private void RaycastArea()
    {
        if (IsDrag)
            return;

        // Of animals that overlap, the lowest is the one in front.
        var tapped = Physics.InCircle(UnderPointer.XY(), 0, AnimalLayerMask).MinBy(collider => collider.Node.Position.Y);
        if (tapped?.Node.Get<AnimalControllerScript>() is { Status: AnimalStatus.Busy } animal)
            animal.TimerShowFunction();
    }
}

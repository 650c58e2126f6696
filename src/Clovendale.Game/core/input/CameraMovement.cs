/*
 * Casts a ray from the pointer on each update and turns the target about the vertical axis while a
 * drag that met the product lasts.
 */
namespace Clovendale.Game;

/// <summary>Lets the player spin a product round by dragging it.</summary>
public sealed class CameraMovement : Script
{
    private const string ProductTag = "Product";
    private const float DegreesAcrossScreen = 900;

    private bool check;
    private float previousPosition;

    public static CameraMovement Instance { get; private set; } = null!;

    public required Camera cam { get; init; }

    public required Node target { get; init; }

    public void TargetValueSetToZero() => target.Rotation = Quaternion.Identity;

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        // Once set, this holds until a release off the interface, so a drag may slide off the
        // product.
        check |= Physics.Cast(cam.ScreenToRay(Pointer.Position))?.Collider.Tag == ProductTag;
        var position = Pointer.Position.X / Screen.Size.X;
        if (check && !UIDetectScript.IsPointerOverUIObject())
        {
            // The frame of the press is skipped, as the pointer may have jumped there. Dragging a
            // tenth of the screen's width turns the target 90 degrees.
            if (Pointer.Held && !Pointer.Pressed)
                target.Rotation = Rotations.Euler(0, (previousPosition - position) * DegreesAcrossScreen, 0) * target.Rotation;
            check = !Pointer.Released;
        }

        previousPosition = position;
    }
}

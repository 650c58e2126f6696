namespace Clovendale.Game;

/// <summary>Walks the farmer the way they face, and turns them towards the joystick.</summary>
public sealed class PlayerMovementScript : Script
{
    public required CharacterBody CC { get; init; }

    public required PlayerAnimationScript characteranimator { get; init; }

    /// <summary>The point that the field camera follows.</summary>
    public required Node CameraObject { get; init; }

    public float speed { get; init; } = 1.5f;

    /// <summary>In degrees per second.</summary>
    public float rotationSpeed { get; init; } = 600;

    /// <summary>The heading, in degrees, that is up on the screen.</summary>
    public float ViewYaw { get; init; }

    public float horizontalInput => VJoyStick.Direction.X;

    public float verticalInput => VJoyStick.Direction.Y;

    /// <summary>The keys still push the stick behind a dialog, so an open one counts as no input.</summary>
    public bool InputValueCheck => (horizontalInput != 0 || verticalInput != 0)
        && !GameModeSwitchScript.TutorialRunCheck && !PopUpPanelScript.Instance.AnyPanelOpenCheck();

    public Vector3 movementDirection =>
        Vector3.Transform(new Vector3(horizontalInput, 0, verticalInput), Rotations.Euler(0, ViewYaw, 0));

    public bool RotationValueCheck => movementDirection.LengthSquared() >= 1e-10f;

    public Quaternion toRotation => Rotations.Facing(movementDirection);

    private static Joystick VJoyStick => GameModeSwitchScript.Instance.VJoyStick;

    protected override void OnUpdate()
    {
        if (!InputValueCheck)
        {
            characteranimator.IdleAnimationPlay();
            return;
        }

        CC.SimpleMove(Node.Forward * speed);
        characteranimator.WalkAnimationPlay();
        if (RotationValueCheck)
            Node.Rotation = Rotations.TurnTowards(Node.Rotation, toRotation, rotationSpeed * Clock.DeltaTime);
        GameModeSwitchScript.Instance.ModeSwitchStartTutorialComplete();
    }
}

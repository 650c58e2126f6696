/*
 * Moves the camera part of the way to the target plus offset, then turns it towards the target
 * from the place it has just reached.
 */
namespace Clovendale.Game;

/// <summary>Eases the field camera after the farmer.</summary>
public sealed class CameraFollowScript : Script
{
    public float RotationSpeed { get; init; } = 1;

    public float smoothSpeed { get; init; } = 0.125f;

    public required Vector3 offset { get; init; }

    public required Node target { get; init; }

    protected override void OnLateUpdate()
    {
        Node.Position = Vector3.Lerp(Node.Position, target.Position + offset, Share(smoothSpeed));
        Node.Rotation =
            Quaternion.Lerp(Node.Rotation, Rotations.Facing(target.Position - Node.Position), Share(RotationSpeed));
    }

    /// <summary>
    /// A frame of 0.02 seconds at rate 1 gives 0.02; the clamp stops a long frame from
    /// overshooting.
    /// </summary>
    private static float Share(float rate) => Math.Clamp(rate * Clock.DeltaTime, 0, 1);
}

namespace Clovendale.Game;

/// <summary>Freezes a mover while something stands in front of it.</summary>
public sealed class RayCastScript : Script
{
    public float MaxHitDistance { get; init; } = 1;

    /// <summary>The ray starts here and runs along this node's forward axis.</summary>
    public required Node RayCastObject { get; init; }

    public required int layermask { get; init; }

    public required MovementScript movementscript { get; init; }

    protected override void OnPhysicsStep() => movementscript.RayCastHitCheck =
        Physics.Cast(new Ray(RayCastObject.Position, RayCastObject.Forward), MaxHitDistance, layermask) is not null;
}

namespace Clovendale.Game;

/// <summary>The base of movers: walks a node towards a point, turning as it goes.</summary>
public abstract class MovementScript : Script
{
    private const float ArrivalDistance = 0.1f;

    /// <summary>Whether the walker turns towards where it is going.</summary>
    public bool RotateCheck { get; set; } = true;

    public AnimationScript? Anim { get; set; }

    /// <summary>In units per second.</summary>
    public float MoveSpeed { get; set; }

    /// <summary>In radians per second.</summary>
    public float RotateSpeed { get; set; }

    /// <summary>Set while something stands in the way, which freezes the walker.</summary>
    public bool RayCastHitCheck { get; set; }

    public void SetData(float movespeed, float rotatespeed) => (MoveSpeed, RotateSpeed) = (movespeed, rotatespeed);

    /// <summary>Takes one step; true on arrival.</summary>
    public bool Movement(Node objecttransform, Vector3 targetposition)
    {
        if (RayCastHitCheck)
            return false;
        var position = objecttransform.Position.MoveTowards(targetposition, MoveSpeed * Clock.DeltaTime);
        objecttransform.Position = position;
        var way = targetposition - position;
        if (RotateCheck)
            TurnTowards(objecttransform, way);
        return way.Length() < ArrivalDistance;
    }

    private void TurnTowards(Node walker, Vector3 way)
    {
        // Walkers face their way nearly all the time, and the turn is the dear part of a step.
        var forward = walker.Forward;
        if (Vector3.DistanceSquared(forward, way.Normalized()) > 1e-7f)
            walker.Forward = Rotations.TurnTowards(forward, way, RotateSpeed * Clock.DeltaTime);
    }
}

namespace Clovendale.Game;

/// <summary>A moving part of a gate, with its two local positions or its two sets of Euler angles.</summary>
public sealed record GateData(Node GateObject)
{
    public Vector3 GateOpenValue { get; init; } = new(0, 90, 0);

    public Vector3 GateCloseValue { get; init; }
}

/// <summary>The base of gates that stand open while something is near.</summary>
public abstract class DetectionScript : Script
{
    public required int DetectLayer { get; init; }
    public float DetectDistance { get; init; } = 2;
    public float MoveSpeed { get; init; } = 2;
    public required GateData[] gateData { get; init; }

    protected override void OnPhysicsStep()
    {
        var detected = Physics.AnyInSphere(Node.Position, DetectDistance, DetectLayer);
        foreach (var gate in gateData)
            Move(gate.GateObject, detected ? gate.GateOpenValue : gate.GateCloseValue, MoveSpeed * Clock.PhysicsStep);
    }

    protected abstract void Move(Node part, Vector3 goal, float step);
}

/// <summary>A gate that slides open at an even pace.</summary>
public sealed class AutoMovingGateScript : DetectionScript
{
    protected override void Move(Node part, Vector3 goal, float step) =>
        part.LocalPosition = part.LocalPosition.MoveTowards(goal, step);
}

/// <summary>A gate that swings open, slowing as it goes.</summary>
public sealed class AutoRotateGateScript : DetectionScript
{
    protected override void Move(Node part, Vector3 goal, float step) =>
        part.LocalRotation = Quaternion.Slerp(part.LocalRotation, Rotations.Euler(goal), MathF.Min(1, step));
}

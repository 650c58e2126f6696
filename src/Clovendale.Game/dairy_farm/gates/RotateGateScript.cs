namespace Clovendale.Game;

/// <summary>A gate that swings when it is told to.</summary>
public sealed class RotateGateScript : Script
{
    /// <summary>The seconds of a swing.</summary>
    public float MoveSpeed { get; init; } = 2;

    public required GateData[] gateData { get; init; }

    public void GateOpen() => Swing(gate => gate.GateOpenValue);

    public void GateClose() => Swing(gate => gate.GateCloseValue);

    private void Swing(Func<GateData, Vector3> goal)
    {
        foreach (var gate in gateData)
        {
            gate.GateObject.StopTweens();
            gate.GateObject.LocalRotateTo(goal(gate), MoveSpeed);
        }
    }
}

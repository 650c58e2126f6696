/*
 * Starts the waypoint script on MoveUpPoints and swaps it to the other path on each InteractParent
 * call.
 */
namespace Clovendale.Game;

/// <summary>Bobs an arrow up one path and down another, for ever.</summary>
public sealed class MoveUpDownScript : Script, InteractWithMainClass
{
    /// <summary>
    /// True matches the path given in OnStart, so the first InteractParent call picks
    /// MoveDownPoints.
    /// </summary>
    private bool MoveUp = true;

    public required WaypointMovementScript WaypointScript { get; init; }

    public required Node[] MoveUpPoints { get; init; }

    public required Node[] MoveDownPoints { get; init; }

    public float MoveSpeed { get; init; } = 3;

    public void InteractParent()
    {
        MoveUp = !MoveUp;
        WaypointScript.SetData(MoveUp ? MoveUpPoints : MoveDownPoints);
    }

    protected override void OnStart()
    {
        WaypointScript.RotateCheck = false;
        WaypointScript.SetData(MoveSpeed, 0, MoveUpPoints);
    }
}

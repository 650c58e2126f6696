namespace Clovendale.Game;

/// <summary>The base of the spawners of people and cars that only pass by.</summary>
public abstract class PassersByBase : SpwanObjectScript
{
    public float MoveSpeed { get; init; } = 2;

    public float RotateSpeed { get; init; } = 50;

    /// <summary>Starts one copy at the head of each path.</summary>
    protected void SendOff(Func<MovementBase> template, Node parent, IReadOnlyList<MovementWaypoints> paths)
    {
        foreach (var path in paths)
        {
            var passerBy = SpawnFunction(template, parent, path.Waypoint[0].Position, path.Waypoint[0].Rotation);
            passerBy.SetData(MoveSpeed, RotateSpeed);
            passerBy.SetData(path.Waypoint);
        }
    }
}

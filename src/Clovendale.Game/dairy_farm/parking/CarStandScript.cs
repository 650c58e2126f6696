namespace Clovendale.Game;

/// <summary>One parking stand.</summary>
public sealed class CarStandScript : Script
{
    /// <summary><see cref="StandStatus.Empty"/> while a car has it.</summary>
    public StandStatus CarStandStatus { get; set; }

    /// <summary>Chooses the lanes and footpaths that serve it.</summary>
    public required int AreaID { get; init; }

    /// <summary>From the lane onto the stand. The customer comes back to the last.</summary>
    public required IReadOnlyList<Node> StopPoints { get; init; }

    /// <summary>From the stand to the lane, for the car and its customer alike.</summary>
    public required IReadOnlyList<Node> ExitPoints { get; init; }

    public required Node LockedObject { get; init; }

    public IReadOnlyList<Node> GetStopPoints() => StopPoints;

    public IReadOnlyList<Node> GetExitPoints() => ExitPoints;
}

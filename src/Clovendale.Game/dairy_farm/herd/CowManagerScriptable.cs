namespace Clovendale.Game;

/// <summary>The herd animal of one world, and its speeds before any upgrade.</summary>
public sealed record CowManagerScriptable
{
    public required Func<MovementControllerScript> Cow { get; init; }

    public float CowMoveSpeed { get; init; } = 2;

    public float CowRotateSpeed { get; init; } = 5;
}

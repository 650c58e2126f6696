namespace Clovendale.Game;

/// <summary>A world's icon or page dot in the worlds dialog.</summary>
public sealed class ModeImageScript : Script
{
    /// <summary>The part that grows when its world is shown.</summary>
    public required Picture image { get; init; }
}

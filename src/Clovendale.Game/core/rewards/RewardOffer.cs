namespace Clovendale.Game;

/// <summary>Coins that can be taken as they are, or multiplied by an ad or with diamonds.</summary>
/// <param name="Title">The title of the dialog.</param>
/// <param name="Amount">The coins before any multiplier.</param>
/// <param name="Claim">Pays them, given the multiplier that the player chose.</param>
public sealed record RewardOffer(string Title, string Amount, Action<int> Claim)
{
    public required int AdMultiplier { get; init; }

    public required int GemsMultiplier { get; init; }

    public required int GemsPrice { get; init; }

    /// <summary>Tells how many hours away are paid; empty for any other reward.</summary>
    public string HourNote { get; init; } = "";

    /// <summary>Whether to point to the permanent purchase that would raise this kind of reward.</summary>
    public required bool ShowsOptionGroup { get; init; }

    public required bool CanBeClosed { get; init; }

    public required string ClaimText { get; init; }
}

namespace Clovendale.Game;

/// <summary>The portraits of the customers on order cards.</summary>
public sealed record CharacterData(IReadOnlyList<Sprite> Characters);

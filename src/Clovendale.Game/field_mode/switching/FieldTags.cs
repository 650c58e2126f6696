namespace Clovendale.Game;

/// <summary>The tags by which things in the field know each other when they touch.</summary>
public static class FieldTags
{
    public const string Player = "Player";
    public const string GrassCutter = "GrassCutter";
    public const string Resources = "Resources";
    public const string ResourcePickable = "ResourcePickable";
    public const string GroundTrigger = "GroundTrigger";
    public const string Sell = "Sell";
    public const string FarmStorage = "FarmStorage";
}

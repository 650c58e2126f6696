using System.Text.Json.Serialization;

namespace Clovendale.Game;

/// <summary>One world: what it is called, what it pays, and what it costs.</summary>
public sealed record ModeData
{
    public required string ModeName { get; init; }

    public required string SceneName { get; init; }

    public required string ModeDescription { get; init; }

    public string BuyDescription { get; init; } = "";

    public string LessCurrencyDescription { get; init; } = "";

    [JsonIgnore]
    public Sprite ModeIcon { get; init; } = null!;

    [JsonIgnore]
    public Sprite IdleModeIcon { get; init; } = null!;

    /// <summary>Multiplies both earnings and prices.</summary>
    public int ProfitMultiplier { get; init; } = 1;

    public string UnlockPrice { get; init; } = "0";

    /// <summary>The world whose coins pay for this one.</summary>
    public int RequiredModeCurrencyIndex { get; init; }

    public string GetSceneName() => SceneName + "HyperCasualTheme";
}

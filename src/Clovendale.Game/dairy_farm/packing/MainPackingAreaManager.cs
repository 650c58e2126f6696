namespace Clovendale.Game;

/// <summary>The packing hall, through which the rest of the game reaches its lines and its building site.</summary>
public sealed class MainPackingAreaManager : Script
{
    public static MainPackingAreaManager Instance { get; private set; } = null!;

    public required MilkPackingAreaManager MilkPackingArea { get; init; }

    public required PackingAreaUnlockScript PackingAreaUnlock { get; init; }

    protected override void OnCreate() => Instance = this;
}

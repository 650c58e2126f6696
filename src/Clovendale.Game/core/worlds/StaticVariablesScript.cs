namespace Clovendale.Game;

/// <summary>Which world is being played. Both values last across scenes.</summary>
public static class StaticVariablesScript
{
    /// <summary>The current world, whose number starts every per-world save key.</summary>
    public static int FarmIndex { get; set; }

    /// <summary>The world that the running scene was started for.</summary>
    public static int PreviousFarmIndex { get; set; }

    public static bool IsSwitchingWorld => FarmIndex != PreviousFarmIndex;
}

namespace Clovendale.Game;

/// <summary>A purchase line: the units of one level that are bought, and how many of them stand in the scene.</summary>
public sealed class SpawnValue(int startValue, int spawnCounter)
{
    public int StartValue { get; set; } = startValue;

    public int SpawnCounter { get; set; } = spawnCounter;
}

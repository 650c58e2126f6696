namespace Clovendale.Game;

/// <summary>The base of a group whose units are bought one after another.</summary>
public abstract class BuyAndSpawnBase : Script
{
    /// <summary>The units bought.</summary>
    public int TempStartValue { get; protected set; }

    /// <summary>The units placed in the scene.</summary>
    public int SpawnCounter { get; protected set; }

    /// <summary>Places the units that were saved.</summary>
    public virtual void StartSpawnFunction(int currentvalue)
    {
        TempStartValue = currentvalue;
        SpawnFunction();
    }

    public virtual void BuyFunction()
    {
        TempStartValue++;
        SpawnFunction();
    }

    /// <summary>Places the units that are bought and not there yet.</summary>
    public abstract void SpawnFunction();
}

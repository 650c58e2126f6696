namespace Clovendale.Game;

/// <summary>The film in which the buildings of the street go up, one after another.</summary>
public sealed class CowIOVideoScript : Script
{
    private const float SecondsApart = 2;

    public required VideoCowIOAutoBuildingBuildScript[] BuildingScript { get; init; }

    protected override void OnStart() => StartRoutine(Film());

    private IEnumerable<Wait> Film()
    {
        foreach (var building in BuildingScript)
        {
            building.AnimationFunction();
            yield return Wait.Seconds(SecondsApart);
        }
    }
}

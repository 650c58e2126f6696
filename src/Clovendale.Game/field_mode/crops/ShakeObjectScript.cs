namespace Clovendale.Game;

/// <summary>How long, how far and how often something shakes.</summary>
public sealed record VibrationData(float _time = 0.06f, float _distance = 0.075f, float _delayBetweenShakes = 0);

/// <summary>The base of things that shake where they stand.</summary>
public abstract class ShakeObjectScript : ResourceRegenerateScript
{
    public required VibrationData vibrationdata { get; init; }

    public void Begin(Node shakeobject, Action aftershakefunction) =>
        RestartRoutine(nameof(Shake), Shake(shakeobject, aftershakefunction));

    private IEnumerable<Wait> Shake(Node shaken, Action afterwards)
    {
        for (var timer = 0f; timer < vibrationdata._time; timer += Clock.DeltaTime)
        {
            shaken.Position = Node.Position + (Chance.Cosmetic.InsideUnitSphere() * vibrationdata._distance);
            yield return Wait.Seconds(MathF.Min(vibrationdata._delayBetweenShakes, vibrationdata._time));
        }

        shaken.Position = Node.Position;
        afterwards();
    }
}

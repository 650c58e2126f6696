namespace Clovendale.Game;

/// <summary>How long, how far and how often something shakes.</summary>
public sealed record VibrationData(float _time = 0.06f, float _distance = 0.075f, float _delayBetweenShakes = 0)
{
    /// <summary>The routine that shakes a node about its resting place, and leaves it there.</summary>
    public IEnumerable<Wait> Shake(Node shaken, Vector3 rest, Action? afterwards = null)
    {
        for (var timer = 0f; timer < _time; timer += Clock.DeltaTime)
        {
            shaken.Position = rest + (Chance.Cosmetic.InsideUnitSphere() * _distance);
            yield return Wait.Seconds(MathF.Min(_delayBetweenShakes, _time));
        }

        shaken.Position = rest;
        afterwards?.Invoke();
    }
}

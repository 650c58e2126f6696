namespace Clovendale.Game;

/// <summary>Shakes its node briefly about a resting place.</summary>
public sealed class ShakeCameraScript : Script
{
    public float _time { get; init; } = 0.06f;

    public float _distance { get; init; } = 0.075f;

    public float _delayBetweenShakes { get; init; }

    public void Begin(Vector3 trans) => RestartRoutine(nameof(Shake), Shake(trans));

    private IEnumerable<Wait> Shake(Vector3 rest)
    {
        for (var timer = 0f; timer < _time; timer += Clock.DeltaTime)
        {
            Node.Position = rest + (Chance.Cosmetic.InsideUnitSphere() * _distance);
            yield return Wait.Seconds(_delayBetweenShakes);
        }
        Node.Position = rest;
    }
}

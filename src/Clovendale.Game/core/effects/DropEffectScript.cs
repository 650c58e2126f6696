namespace Clovendale.Game;

/// <summary>The points from which one step of a feed stream's path is chosen.</summary>
public sealed record EffectWaypoints(Node[] Waypoints);

/// <summary>Pours a stream of feed into a trough.</summary>
public sealed class DropEffectScript : Script, IntractFillerWithChildClass
{
    private const float Interval = 0.1f;

    public required EffectWaypoints[] Waypoints { get; init; }

    public void IntractChildClassStart() => StartRoutine(nameof(ParticleEffectTimeDelay), ParticleEffectTimeDelay());

    public void IntractChildClassEnd() => StopRoutine(nameof(ParticleEffectTimeDelay));

    private IEnumerable<Wait> ParticleEffectTimeDelay()
    {
        while (true)
        {
            var path = Array.ConvertAll(Waypoints, static group => Chance.Cosmetic.Pick(group.Waypoints));
            var particle = ObjectPoolingScript.Instance.GetFeedFillerEffect();
            particle.Node.Position = path[0].Position;
            particle.SetWayPoints(path);
            yield return Wait.RealSeconds(Interval);
        }
    }
}

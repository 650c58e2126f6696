namespace Clovendale.Game;

/// <summary>A tuft of feed that flies along a path into a trough and goes back to its pool.</summary>
public sealed class ParticleEffectControllerScript : Script, InteractWithMainClass
{
    public required ParticleEmitter ParticleEffect { get; init; }

    public required WaypointMovementScript WaypointScript { get; init; }

    public void SetData(Color newcolor) => ParticleEffect.Colors = [newcolor];

    public void SetData(float movespeed, float rotatespeed) => WaypointScript.SetData(movespeed, rotatespeed);

    public void SetWayPoints(IReadOnlyList<Node> waypoint) => WaypointScript.SetData(waypoint);

    public void InteractParent() => ObjectPoolingScript.Instance.ReturnFeedFillerEffect(Node);
}

namespace Clovendale.Game;

/// <summary>The burst of clippings or chips at a cut.</summary>
public class ResourcesParticleEffectScript : Script
{
    public required ParticleEmitter[] ResourcesEffect { get; init; }

    /// <summary>Gives each emitter one of the colours.</summary>
    public void SetData(IReadOnlyList<Color> colors)
    {
        for (var i = 0; i < ResourcesEffect.Length; i++)
            ResourcesEffect[i].Colors = [colors[i % colors.Count]];
    }

    /// <summary>Plays the effect from its start at a place.</summary>
    public void SetResourcePosition(Node place)
    {
        Node.Active = false;
        (Node.Position, Node.Rotation) = (place.Position, place.Rotation);
        Node.Active = true;
    }
}

/// <summary>An effect that stays in one place and takes the colours of one kind of resource.</summary>
public sealed class ResourcesDropParticleEffectScript : ResourcesParticleEffectScript
{
    public required int ResourceIndex { get; init; }

    protected override void OnStart() =>
        SetData(ModeMaterialAndTextureChangeManager.GetResourceParticleColor!(ResourceIndex));
}

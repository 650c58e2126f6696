namespace Clovendale.Game;

/// <summary>How one kind of resource looks and sounds.</summary>
public sealed record ResourceData
{
    public required Sprite Icon { get; init; }

    public required Func<ResourceInfoScript> ResourceObject { get; init; }

    public int TotalSpawn { get; init; } = 100;

    public required Func<ResourcesParticleEffectScript> ParticleEffect { get; init; }

    public int TotalHitEffectParticle { get; init; } = 10;

    public required AudioClip[] ResourcesHitSound { get; init; }

    public required AudioClip[] ResourceCollectSound { get; init; }

    public required AudioClip[] ResourceUseSound { get; init; }
}

/// <summary>The table of the kinds of resource.</summary>
public sealed class ResourcesDataScript : Script
{
    public const int Grass = 0;

    public static Func<int, Sprite>? GetResourceIcon { get; set; }

    /// <summary>Makes one line of a tile's cost.</summary>
    public static Func<GroundRequiredScript>? GroundBuyAmountShowD { get; set; }

    public static Func<int, AudioClip>? GetResourceHitAudioClip { get; set; }

    public static Func<int, AudioClip>? GetResourceCollectAudioClip { get; set; }

    public static Func<int, AudioClip>? GetResourceUseAudioClip { get; set; }

    public static Func<int>? GetTotalResourceAmount { get; set; }

    public required ResourceData[] resourceData { get; init; }

    public required Func<GroundRequiredScript> GroundBuyAmountShow { get; init; }

    protected override void OnEnable()
    {
        GetResourceIcon = kind => resourceData[kind].Icon;
        GroundBuyAmountShowD = GroundBuyAmountShow;
        GetResourceHitAudioClip = kind => Chance.Cosmetic.Pick(resourceData[kind].ResourcesHitSound);
        GetResourceCollectAudioClip = kind => Chance.Cosmetic.Pick(resourceData[kind].ResourceCollectSound);
        GetResourceUseAudioClip = kind => Chance.Cosmetic.Pick(resourceData[kind].ResourceUseSound);
        GetTotalResourceAmount = () => resourceData.Length;
    }

    protected override void OnDisable()
    {
        GetResourceIcon = null;
        GroundBuyAmountShowD = null;
        GetResourceHitAudioClip = GetResourceCollectAudioClip = GetResourceUseAudioClip = null;
        GetTotalResourceAmount = null;
    }
}

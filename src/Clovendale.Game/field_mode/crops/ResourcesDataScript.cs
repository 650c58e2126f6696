/*
 * Holds the icon, models, effects and sounds of each kind of resource and answers for them by ID,
 * which is the index in resourceData. Other scripts ask through static delegates, so they need no
 * reference to the table; OnEnable joins the handlers and OnDisable takes them off. Sounds are
 * picked from the kind's clips anew at each call.
 */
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
    /// <summary>
    /// Grass has to be the first entry of resourceData, since this constant serves as an index into
    /// it.
    /// </summary>
    public const int Grass = 0;

    public delegate Sprite GetIcon(int ID);

    public delegate GroundRequiredScript GroundBuyAmount();

    public delegate AudioClip getresourcehitaudioclip(int resourceid);

    public delegate AudioClip getresourcecollectaudioclip(int resourceid);

    public delegate AudioClip getresourceuseaudioclip(int resourceid);

    public delegate int getotalresourceamount();

    /// <summary>
    /// Null until a table is enabled, like the delegates below; PlayerResourceCollectScript, for
    /// one, then counts no kinds at all.
    /// </summary>
    public static GetIcon? GetResourceIcon { get; set; }

    /// <summary>Makes one line of a tile's cost.</summary>
    public static GroundBuyAmount? GroundBuyAmountShowD { get; set; }

    public static getresourcehitaudioclip? GetResourceHitAudioClip { get; set; }

    public static getresourcecollectaudioclip? GetResourceCollectAudioClip { get; set; }

    public static getresourceuseaudioclip? GetResourceUseAudioClip { get; set; }

    public static getotalresourceamount? GetTotalResourceAmount { get; set; }

    /// <summary>
    /// The order is part of the data: moving an entry changes the ID of its kind. An ID outside the
    /// array throws.
    /// </summary>
    public required ResourceData[] resourceData { get; init; }

    public required Func<GroundRequiredScript> GroundBuyAmountShow { get; init; }

    public Sprite GetIconF(int ID) => resourceData[ID].Icon;

    public GroundRequiredScript GroundBuyAmountF() => GroundBuyAmountShow();

    public AudioClip GetResourceHitAudioClipFunction(int resourceid) =>
        Chance.Cosmetic.Pick(resourceData[resourceid].ResourcesHitSound);

    public AudioClip GetResourceCollectAudioClipFunction(int resourceid) =>
        Chance.Cosmetic.Pick(resourceData[resourceid].ResourceCollectSound);

    public AudioClip GetResourceUseAudioClipFunction(int resourceid) =>
        Chance.Cosmetic.Pick(resourceData[resourceid].ResourceUseSound);

    /// <summary>
    /// With 3 entries the valid IDs are 0 to 2; each carried stack makes that many lists.
    /// </summary>
    public int GetTotalResourceAmountFunction() => resourceData.Length;

    /// <summary>
    /// Has to run before a stack's OnStart, which reads the number of kinds once to make its lists.
    /// </summary>
    protected override void OnEnable()
    {
        GetResourceIcon += GetIconF;
        GroundBuyAmountShowD += GroundBuyAmountF;
        GetResourceHitAudioClip += GetResourceHitAudioClipFunction;
        GetResourceCollectAudioClip += GetResourceCollectAudioClipFunction;
        GetResourceUseAudioClip += GetResourceUseAudioClipFunction;
        GetTotalResourceAmount += GetTotalResourceAmountFunction;
    }

    /// <summary>
    /// Static delegates outlive the table, so a handler left joined would keep a disabled one in
    /// use.
    /// </summary>
    protected override void OnDisable()
    {
        GetResourceIcon -= GetIconF;
        GroundBuyAmountShowD -= GroundBuyAmountF;
        GetResourceHitAudioClip -= GetResourceHitAudioClipFunction;
        GetResourceCollectAudioClip -= GetResourceCollectAudioClipFunction;
        GetResourceUseAudioClip -= GetResourceUseAudioClipFunction;
        GetTotalResourceAmount -= GetTotalResourceAmountFunction;
    }
}

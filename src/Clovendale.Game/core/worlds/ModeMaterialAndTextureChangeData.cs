namespace Clovendale.Game;

/// <summary>What scripts need to know of the world being played. Each feature fills in its own part as it is built.</summary>
public sealed partial class ModeMaterialAndTextureChangeData
{
    public DialogsData? DialogScriptDialogData { get; set; }

    public CowManagerScriptable CowManager { get; set; } = null!;

    /// <summary>The colour of each kind of resource; the first is that of the feed.</summary>
    public Color[] ResourcesColor { get; set; } = [];

    /// <summary>The colours of the chips that fly off each kind of resource.</summary>
    public Color[][] ParticleColor { get; set; } = [];

    public Color GetResourcesColor(int resource) => ResourcesColor[resource];

    public Color[] GetParticleColor(int resource) => ParticleColor[resource];

    public Color GetFeedFillerParticle() => ResourcesColor[0];

    public CowManagerScriptable GetCowManager() => CowManager;
}

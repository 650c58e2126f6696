namespace Clovendale.Game;

/// <summary>What scripts need to know of the world being played. Each feature fills in its own part as it is built.</summary>
public sealed partial class ModeMaterialAndTextureChangeData
{
    public DialogsData? DialogScriptDialogData { get; set; }

    public AnimalItemDataScript[] AnimalItemData { get; set; } = [];

    public CowManagerScriptable CowManager { get; set; } = null!;

    /// <summary>The colour of each kind of resource; the first is that of the feed.</summary>
    public Color[] ResourcesColor { get; set; } = [];

    /// <summary>The colours of the chips that fly off each kind of resource.</summary>
    public Color[][] ParticleColor { get; set; } = [];

    /// <summary>The template of the animal that stampedes down the street.</summary>
    public Func<CowIOControllerScript> IoController { get; set; } = null!;

    /// <summary>The coats that it comes in.</summary>
    public Material[] IoMaterial { get; set; } = [];

    public Sprite IoModeIcon { get; set; } = null!;

    /// <summary>The colour of the animal farm's drawn field.</summary>
    public required Color Farm2DModeBgColor { get; init; }

    public Color GetFarm2DColor() => Farm2DModeBgColor;

    public Func<CowIOControllerScript> GetIOController() => IoController;

    public Material[] GetIOMaterials() => IoMaterial;

    public Sprite GetIOIocn() => IoModeIcon;

    public AnimalItemDataScript[] GetAnimalItemData() => AnimalItemData;

    public Color GetResourcesColor(int resource) => ResourcesColor[resource];

    public Color[] GetParticleColor(int resource) => ParticleColor[resource];

    public Color GetFeedFillerParticle() => ResourcesColor[0];

    public CowManagerScriptable GetCowManager() => CowManager;
}

/*
 * Applies one world's theme to the running scene. The shared materials are painted when the script
 * is created, and while it is enabled its data object answers the static delegates, so other
 * scripts can ask for colours, animals or cow settings without holding a reference to it. Dialog
 * data goes the other way: the start step pushes it to whoever has subscribed. The delegate
 * properties are null while nothing is attached, so callers need a null check.
 */
namespace Clovendale.Game;

/// <summary>Colours the shared materials for the current world, and hands out the rest of its theme.</summary>
public sealed class ModeMaterialAndTextureChangeManager : Script
{
    public delegate Color getresourcecolor(int resource);

    public delegate Color[] getresourceparticlecolor(int resource);

    public delegate Color getfeedfillerparticle();

    public delegate CowManagerScriptable getcowmanager();

    public delegate AnimalItemDataScript[] getanimalitemdata();

    public delegate void setdialogscriptdata(DialogsData dialogs);

    /// <summary>
    /// The resource number indexes the world's colour array directly, so a number outside that
    /// array throws.
    /// </summary>
    public static getresourcecolor? GetResourceColor { get; set; }

    public static getresourceparticlecolor? GetResourceParticleColor { get; set; }

    public static getfeedfillerparticle? GetFeedfillerParticle { get; set; }

    public static getcowmanager? GetCowManager { get; set; }

    public static Func<Func<CowIOControllerScript>>? GetIOController { get; set; }

    public static Func<Material[]>? GetIOMaterials { get; set; }

    public static Func<Sprite>? GetIOModeIcon { get; set; }

    public static getanimalitemdata? GetAnimalItemData { get; set; }

    public static setdialogscriptdata? SetDialogScriptData { get; set; }

    public required ModeMaterialAndTextureChangeData ModeMaterialAndTexture { get; init; }

    // A scene is drawn once before its first step, and must not be white then.
    protected override void OnCreate() => ModeMaterialAndTexture.ModeMaterialDataSet();

    protected override void OnEnable()
    {
        GetAnimalItemData += ModeMaterialAndTexture.GetAnimalItemData;
        GetResourceColor += ModeMaterialAndTexture.GetResourcesColor;
        GetResourceParticleColor += ModeMaterialAndTexture.GetParticleColor;
        GetFeedfillerParticle += ModeMaterialAndTexture.GetFeedFillerParticle;
        GetCowManager += ModeMaterialAndTexture.GetCowManager;
        GetIOController += ModeMaterialAndTexture.GetIOController;
        GetIOMaterials += ModeMaterialAndTexture.GetIOMaterials;
        GetIOModeIcon += ModeMaterialAndTexture.GetIOIocn;
    }

    /// <summary>
    /// A removal matches on target object and method, so it must name the same data object that
    /// OnEnable used. A handler left behind would keep a finished scene's theme in the static
    /// property.
    /// </summary>
    protected override void OnDisable()
    {
        GetAnimalItemData -= ModeMaterialAndTexture.GetAnimalItemData;
        GetResourceColor -= ModeMaterialAndTexture.GetResourcesColor;
        GetResourceParticleColor -= ModeMaterialAndTexture.GetParticleColor;
        GetFeedfillerParticle -= ModeMaterialAndTexture.GetFeedFillerParticle;
        GetCowManager -= ModeMaterialAndTexture.GetCowManager;
        GetIOController -= ModeMaterialAndTexture.GetIOController;
        GetIOMaterials -= ModeMaterialAndTexture.GetIOMaterials;
        GetIOModeIcon -= ModeMaterialAndTexture.GetIOIocn;
    }

    protected override void OnStart()
    {
        ObjectPoolingScript.Instance.FeedParticleEffectColorSet();
        // Without dialog data the push is skipped, and subscribers keep what they had.
        if (ModeMaterialAndTexture.DialogScriptDialogData is { } dialogs)
            SetDialogScriptData?.Invoke(dialogs);
    }
}

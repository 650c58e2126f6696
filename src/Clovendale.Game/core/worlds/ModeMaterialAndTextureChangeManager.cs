namespace Clovendale.Game;

/// <summary>Hands out the current world's theme data. Models need none of it: they are built in their world's colours.</summary>
public sealed class ModeMaterialAndTextureChangeManager : Script
{
    public delegate Color getresourcecolor(int resource);

    public delegate Color[] getresourceparticlecolor(int resource);

    public delegate Color getfeedfillerparticle();

    public delegate CowManagerScriptable getcowmanager();

    public delegate void setdialogscriptdata(DialogsData dialogs);

    public static getresourcecolor? GetResourceColor { get; set; }

    public static getresourceparticlecolor? GetResourceParticleColor { get; set; }

    public static getfeedfillerparticle? GetFeedfillerParticle { get; set; }

    public static getcowmanager? GetCowManager { get; set; }

    public static setdialogscriptdata? SetDialogScriptData { get; set; }

    public required ModeMaterialAndTextureChangeData ModeMaterialAndTexture { get; init; }

    protected override void OnEnable()
    {
        GetResourceColor += ModeMaterialAndTexture.GetResourcesColor;
        GetResourceParticleColor += ModeMaterialAndTexture.GetParticleColor;
        GetFeedfillerParticle += ModeMaterialAndTexture.GetFeedFillerParticle;
        GetCowManager += ModeMaterialAndTexture.GetCowManager;
    }

    protected override void OnDisable()
    {
        GetResourceColor -= ModeMaterialAndTexture.GetResourcesColor;
        GetResourceParticleColor -= ModeMaterialAndTexture.GetParticleColor;
        GetFeedfillerParticle -= ModeMaterialAndTexture.GetFeedFillerParticle;
        GetCowManager -= ModeMaterialAndTexture.GetCowManager;
    }

    protected override void OnStart()
    {
        ObjectPoolingScript.Instance.FeedParticleEffectColorSet();
        if (ModeMaterialAndTexture.DialogScriptDialogData is { } dialogs)
            SetDialogScriptData?.Invoke(dialogs);
    }
}

/*
 * Runs a tuft through its cycle of standing, cut and growing back. A touch by the player or a
 * grass cutter hides the grass, starts the regrowth timer, pays the cutter and takes the tuft off
 * the store's list. When the timer runs out, RegenerateAfterDelay grows the model in, and
 * ScaleUpAfterDelay then puts the tuft back as it was and enters it in the list again.
 * EnterInTriggerCheck guards the cycle: while it is set, the tuft can be neither cut nor listed.
 */
namespace Clovendale.Game;

/// <summary>A tuft of grass, which is cut by a touch, pays its cutter and grows back.</summary>
public sealed class GrassScript : ResourceRegenerateScript
{
    private static readonly Vector3 Flat = new(1, 0, 1);

    public required ResourcesHealthData resourceHealthData { get; init; }

    /// <summary>The model that grows back in.</summary>
    public required Node ScaleUpObject { get; init; }

    public required Node ParticleSpawnPosition { get; init; }

    public required Collider grassCollider { get; init; }

    /// <summary>The stubble.</summary>
    public required Node BottomObject { get; init; }

    public required Node GrassObject { get; init; }

    /// <summary>True from the cut until the tuft has grown back.</summary>
    public bool EnterInTriggerCheck { get; private set; }

    public void RegenerateAfterDelay() =>
        GrowIn(ScaleUpObject, BottomObject, Flat, resourceHealthData.scaleData, ScaleUpAfterDelay);

    public void ScaleUpAfterDelay()
    {
        ScaleUpObject.Active = false;
        // The cut mark must be cleared before the tuft enters itself, as GrassScriptAddOnStart
        // turns away a cut one.
        SetCut(cut: false);
        GrassScriptAddOnStart();
    }

    public void GrassScriptAddOnStart()
    {
        if (!EnterInTriggerCheck)
            GrassAreaDataStoreScript.AddGrassObject?.Invoke(Node);
    }

    protected override void OnEnable()
    {
        // Before the first count the tuft waits for the store's call; a tuft enabled after it has
        // missed that call, so it enters itself.
        if (GrassAreaDataStoreScript.GrassScriptAddCheckD?.Invoke() == true)
            GrassScriptAddOnStart();
        GrassAreaDataStoreScript.GrassScriptAddOnStart += GrassScriptAddOnStart;
    }

    protected override void OnDisable() => GrassAreaDataStoreScript.GrassScriptAddOnStart -= GrassScriptAddOnStart;

    protected override void OnStart() => GrassAreaDataStoreScript.AllGrassStore?.Invoke(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (EnterInTriggerCheck || other.Tag is not (FieldTags.GrassCutter or FieldTags.Player))
            return;
        // Marked as cut before anything is paid, so that a second touch finds the tuft closed.
        SetCut(cut: true);
        StartRoutine(RegenerateTimeDelay(resourceHealthData.RegenerateT_Delay, RegenerateAfterDelay));
        // The collider may belong to the worker or to the tool, which knows its worker.
        Reward(other.Node.Get<PlayerMainScript>() ?? other.Node.Require<PlayerGrassCutterTriggerScript>().playerMain);
        GrassAreaDataStoreScript.SubGrassObject?.Invoke(Node);
    }

    private void SetCut(bool cut)
    {
        EnterInTriggerCheck = BottomObject.Active = cut;
        grassCollider.Enabled = GrassObject.Active = !cut;
    }

    private void Reward(PlayerMainScript cutter)
    {
        var byPlayer = cutter.PlayerResourceCollect.IAmPlayer;
        if (byPlayer)
            GameModeSwitchScript.Instance.GrassAreaTargetDisable();

        // Bare hands do as well as the cutter, which may only just be coming out.
        var tool = Math.Max(PlayerWeaponScript.GrassCutter, cutter.PlayerWeapon.WeaponIndex);
        var (coins, drops, exp) = WeaponManagerScript.GetExtraRewardValue!(
            tool, cutter.PlayerWeapon.WeaponTypeIndex[PlayerWeaponScript.GrassCutter]);
        PoolingScript.HitParticleSpawnFunction?.Invoke(ResourcesDataScript.Grass, ParticleSpawnPosition);
        for (var i = 0; i < drops; i++)
            PoolingScript.GetResourcesParticleSpawner?.Invoke(
                PoolingScript.GrassLauncher, ResourcesDataScript.Grass, Node);
        // Experience is added directly where no coins are paid out; otherwise it goes along with
        // the coins, and the return keeps it from being handed on twice.
        if (coins <= 0 || !byPlayer)
        {
            EXPManagerScript.Instance.AddEXPPoint(exp);
            return;
        }

        FieldPay.Coins(Node, height: 1, coins, exp, sound: true);
        SoundManagerScript.Instance.PlaySound(
            ResourcesDataScript.GetResourceHitAudioClip?.Invoke(ResourcesDataScript.Grass));
        CustomAnaltyics.CustomAnaltyicsFunction(resourceHealthData.AnalyticString);
    }
}

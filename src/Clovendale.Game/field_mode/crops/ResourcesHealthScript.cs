namespace Clovendale.Game;

/// <summary>What all the grass, or all the trees or stones of one kind, have in common.</summary>
public sealed record ResourcesHealthData
{
    public required string AnalyticString { get; init; }

    public int ResourceID { get; init; }

    /// <summary>The hits that it takes to fell.</summary>
    public int Health { get; init; } = 1;

    /// <summary>The seconds until it grows back or heals.</summary>
    public float RegenerateT_Delay { get; set; } = 15;

    /// <summary>The hit at which the wait for healing starts.</summary>
    public int AfterHitRegenerate { get; init; } = 2;

    public ScaleData scaleData { get; init; } = new();
}

/// <summary>A tree or a stone, which loses a piece with every hit, falls, and grows back.</summary>
public sealed class ResourcesHealthScript : ShakeObjectScript
{
    private int bodycounter;

    /// <summary>The stump.</summary>
    public required Node BottomObject { get; init; }

    public required ResourcesHealthData resourcehealthdata { get; init; }

    public required Node InnerBody { get; init; }

    /// <summary>The copy that shakes and grows.</summary>
    public required Node InnerBodyForEffect { get; init; }

    /// <summary>The stages of damage, one for each hit.</summary>
    public required Node[] BodyParts { get; init; }

    public required Node[] BodyPartsForEffect { get; init; }

    public required Collider ResourceCollider { get; init; }

    public int tempHealth => resourcehealthdata.Health - bodycounter;

    public void GetHit(int weaponindex, bool soundcheck) => CalculateHealthValue(weaponindex, soundcheck);

    public void CalculateHealthValue(int weaponindex, bool soundcheck)
    {
        (InnerBodyForEffect.Active, InnerBody.Active) = (true, false);
        Begin(InnerBodyForEffect, AfterShaakeFunctionRun);
        PoolingScript.HitParticleSpawnFunction?.Invoke(
            resourcehealthdata.ResourceID, BodyParts[Math.Min(bodycounter, BodyParts.Length - 1)]);
        ShowStage(bodycounter + 1);
        if (bodycounter == resourcehealthdata.AfterHitRegenerate)
            WaitToRegrow();
        Reward(weaponindex, soundcheck);
        if (tempHealth <= 0)
            Fall();
    }

    protected override void OnStart()
    {
        BottomObject.Active = false;
        FirstBodyPartActive();
    }

    private void AfterShaakeFunctionRun() => (InnerBodyForEffect.Active, InnerBody.Active) = (false, true);

    private void FirstBodyPartActive() => ShowStage(0);

    private void ShowStage(int stage)
    {
        bodycounter = stage;
        for (var i = 0; i < BodyParts.Length; i++)
            BodyParts[i].Active = BodyPartsForEffect[i].Active = i == stage;
    }

    private void Reward(int tool, bool soundcheck)
    {
        var kind = resourcehealthdata.ResourceID;
        var (coins, drops, exp) =
            WeaponManagerScript.GetExtraRewardValue!(tool, WeaponManagerScript.Instace.GetWeaponTypeIndex(tool));
        for (var i = 0; i < drops; i++)
            PoolingScript.GetResourcesParticleSpawner?.Invoke(PoolingScript.ToolLauncher, kind, Node);
        if (coins <= 0)
            EXPManagerScript.Instance.AddEXPPoint(exp);
        else
            FieldPay.Coins(Node, height: 3, coins, exp, soundcheck);
        SoundManagerScript.Instance.PlaySound(ResourcesDataScript.GetResourceHitAudioClip?.Invoke(kind));
    }

    private void Fall()
    {
        ResourceCollider.Enabled = false;
        DelegateScript.resourceremovefunction?.Invoke(this);
        CustomAnaltyics.CustomAnaltyicsFunction(resourcehealthdata.AnalyticString);
        BottomObject.Active = true;
        WaitToRegrow();
    }

    private void WaitToRegrow() => RestartRoutine(
        nameof(RegenerateTimeDelay), RegenerateTimeDelay(resourcehealthdata.RegenerateT_Delay, RegenerateAfterDelayFunction));

    /// <summary>Brings a felled resource back, or a damaged one to full health.</summary>
    private void RegenerateAfterDelayFunction()
    {
        InnerBody.Active = false;
        FirstBodyPartActive();
        GrowIn(InnerBodyForEffect, BottomObject, Vector3.Zero, resourcehealthdata.scaleData, AfterRegenerateFunctionRun);
    }

    private void AfterRegenerateFunctionRun()
    {
        AfterShaakeFunctionRun();
        ResourceCollider.Enabled = true;
    }
}

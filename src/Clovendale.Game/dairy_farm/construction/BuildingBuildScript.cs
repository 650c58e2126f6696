using Areas = Clovendale.Game.AreaUnlockAccordingToLevelManagerScript;

namespace Clovendale.Game;

/// <summary>A level that an upgrade must have reached before a building can go up.</summary>
public sealed record BuildingBuildData(int AreaID, int UpgradeID, int UpgradeLevel, int AmountRequired)
{
    public int Reached => UpgradeDataScript.GetCurrentUpgradeValue(AreaID, UpgradeID, UpgradeLevel);

    public bool IsMet => Reached >= AmountRequired;
}

/// <summary>A construction site: tapped, paid for in its dialog, and then replaced by its building for good.</summary>
public sealed class BuildingBuildScript : Script
{
    private const float StartDelay = 1;
    private const float ScaleSeconds = 0.35f;
    private const float CallbackDelay = 1;
    private const int StarterFeed = 5;

    /// <summary>The tutorial's callback, while the site is armed.</summary>
    private Action? FunctionRun;

    public required string AreaName { get; init; }

    /// <summary>What stands here until the area is built.</summary>
    public required Node BuildObject { get; init; }

    public required Node[] MainBuilding { get; init; }
    public required Node TutorialHandObject { get; init; }
    public required int AreaID { get; init; }
    public int CoinRequired { get; init; }
    public int EXPReward { get; init; }
    public BuildingBuildData[] buidlingBuildData { get; init; } = [];
    public required BoxCollider boxCollider { get; init; }

    /// <summary>Whether the site can be tapped before the tutorial has armed it.</summary>
    public bool BoxColliderCheck { get; init; }

    public bool RequirementsAreMet =>
        CurrencyData.GreateNumberCheck(SaveDataManagerScript.Instance.Coins, $"{CoinRequired}")
        && Array.TrueForAll(buidlingBuildData, row => row.IsMet);

    private bool IsBuilt => Areas.Instance.GetBuildingUnlockCheck(AreaID);

    public void PanelDataSet()
    {
        if (!IsBuilt)
        {
            PopUpPanelScript.Instance.buildingBuildPanelScript.PanelDataSet(
                AreaName, CoinRequired, buidlingBuildData, BuildingUnlockFunction);
        }
    }

    public void BuildTutorialStart(Action functionrun, int areaID)
    {
        if (areaID != AreaID)
            return;

        // A site that stands already cannot be tapped, so the step that waits for it goes on at once.
        if (IsBuilt)
        {
            functionrun();
            return;
        }
        FunctionRun = functionrun;
        boxCollider.Enabled = TutorialHandObject.Active = true;
    }

    public void BuildingUnlockFunction()
    {
        // The button is only offered when all is met, but the price is looked at again here: a building that is
        // paid for twice, or without the coins, would leave the balance wrong.
        if (IsBuilt || !RequirementsAreMet)
            return;
        boxCollider.Enabled = TutorialHandObject.Active = false;
        SaveDataManagerScript.SubCoins($"{CoinRequired}");
        EXPManagerScript.Instance.AddEXPPoint(EXPReward);
        Areas.SetBuildingUnlockCheck?.Invoke(AreaID, true);
        if (AreaID == Areas.MilkArea)
        {
            // A guide who is waiting for the building has more to say, and lets go of the screen herself.
            if (FunctionRun is null)
                TutorialScript.Instance.TutorialisRunning = false;
            FeedFarmAreaManagerScript.Instance.feedDeliverManagerScript.FeedAddInStorageAfterBuildingBuild(StarterFeed);
        }
        BuildObject.ScaleTo(0, ScaleSeconds).Eased(Ease.InBack).Then(RaiseBuilding);
    }

    protected override void OnStart()
    {
        // Once straight away, so that no built site flashes up, and again when the tutorial has reset its areas.
        ShowState();
        After(StartDelay, ShowState);
    }

    protected override void OnEnable() => TutorialScript.FarmBuildingTutorialDelegate += BuildTutorialStart;

    protected override void OnDisable() => TutorialScript.FarmBuildingTutorialDelegate -= BuildTutorialStart;

    private void ShowState()
    {
        var built = IsBuilt;
        boxCollider.Enabled = !built && (BoxColliderCheck || FunctionRun is not null);
        BuildObject.Active = !built;
        foreach (var part in MainBuilding)
            part.Active = built;
    }

    private void RaiseBuilding()
    {
        ParticleManagerScript.Instance.UnlockBlastParticleActive();
        foreach (var part in MainBuilding)
        {
            (part.LocalScale, part.Active) = (Vector3.Zero, true);
            part.ScaleTo(1, ScaleSeconds).Eased(Ease.OutBack);
        }
        After(ScaleSeconds + CallbackDelay, () =>
        {
            FunctionRun?.Invoke();
            BuildObject.Active = false;
        });
    }
}

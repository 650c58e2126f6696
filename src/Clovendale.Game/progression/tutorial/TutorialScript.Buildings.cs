namespace Clovendale.Game;

// The four buildings. Each step owns the screen until its building stands, or another would fly the camera away
// from the site that the player is to tap.
public sealed partial class TutorialScript
{
    private const int FarmArea = 0;
    private const int MilkingArea = 2;
    private const int PackingArea = 3;
    private const int MarketArea = 4;
    private const string MilkCollectStorageKey = "MilkCollectStorageTutorial";

    private bool FarmBuildingEnterOneTime;
    private bool MilkingBuildingBuildEnterFirst;

    /// <summary>A carrier has found the feed store empty.</summary>
    public void FarmBuildingBuildFunction()
    {
        if (FarmBuildingEnterOneTime)
            return;
        FarmBuildingEnterOneTime = true;
        WhenFree(3, () =>
        {
            if (Areas.UnlockFarmAreaCheck())
                return;
            TutorialisRunning = HeaderPanelBlock.Active = true;
            After(1, () => Introduce(FarmArea, AreaData(FarmArea).CameraPosition, () =>
                FarmBuildingTutorialDelegate?.Invoke(FarmBuildingBuilt, FarmArea)));
        });
    }

    /// <summary>The milking parlour can be afforded. Its caller asks again if the moment is wrong.</summary>
    public void MilkingBuildingBuildFunction()
    {
        // The first level's reward may well pay for it, but the steps that follow that level come first.
        var isBetweenLastSteps = LevelUpAreaCheck && !DailyRewardTutorialStatus();
        if (MilkingBuildingBuildEnterFirst || ScreenIsTaken || isBetweenLastSteps || Areas.UnlockMilkAreaCheck())
            return;
        MilkingBuildingBuildEnterFirst = true;
        MainPanelScript.ModeSwitchButtonStatus?.Invoke(false);
        Introduce(MilkingArea, Guide.CameraPoint(CameraPoint.MilkingSite).CameraPosition, () =>
            FarmBuildingTutorialDelegate?.Invoke(MilkingBuildingBuilt, MilkingArea));
    }

    /// <summary>The can stock is large enough. The very first time, the guide shows it off beforehand.</summary>
    public void PackingBuildingBuildFunction() => WhenUndisturbed(nameof(PackingBuildingBuildFunction), 4, () =>
    {
        if (Areas.UnlockPackingAreaCheck())
            return;
        if (!gameDataSave.GetGameDataSaveBool(MilkCollectStorageKey))
        {
            ShowMilkStorage();
            return;
        }
        Introduce(PackingArea, AreaData(PackingArea).CameraPosition, () =>
        {
            MainPackingAreaManager.Instance.PackingAreaUnlock.PackingAreaBuy();
            After(1, () => HandOver(ForcedBuy.PackingArea));
        });
    });

    public void MarketAreaBuildFunction() => After(2, MarketBuildingBuildFunction);

    public void MarketBuildingBuildFunction() => WhenUndisturbed(nameof(MarketBuildingBuildFunction), 3, () =>
    {
        if (Areas.UnlockMarketAreaCheck())
            Teach(ForcedBuy.MarketWorker);
        else
            Introduce(MarketArea, Guide.CameraPoint(CameraPoint.MarketSite).CameraPosition, OpenMarket);
    });

    public void MilkCollectStorageStart() => StartRoutine(Await(() => !ScreenIsTaken && !AnyPanelOpen, 3, () =>
    {
        if (!gameDataSave.GetGameDataSaveBool(MilkCollectStorageKey))
            ShowMilkStorage();
    }));

    /// <summary>Takes up the steps whose trigger passed in an earlier sitting.</summary>
    private void ResumeBuildings()
    {
        if (Areas.UnlockFarmAreaCheck())
            WhenFree(3, () => Teach(ForcedBuy.Tractor));
        if (Areas.UnlockMarketAreaCheck() || ForcedBuy.PackingMachine.Owned > 0)
            MarketBuildingBuildFunction();
    }

    /// <summary>Waits for the player to leave their dialogs too. One wait of a name is enough.</summary>
    private void WhenUndisturbed(string name, float secondsBetweenLooks, Action step) =>
        RestartRoutine(name, Await(() => !ScreenIsTaken && !PopUps.AnyPanelOpenCheck(), secondsBetweenLooks, step));

    private void Introduce(int areaid, Node view, Action arrived)
    {
        TutorialisRunning = HeaderPanelBlock.Active = true;
        Guide.StartDialog(AreaData(areaid).BeforeAreaBuildDialog, () => StartCameraMovement(view, arrived));
    }

    private void FarmBuildingBuilt()
    {
        Areas.FarmAreaUnlockSet(true);
        PopUps.upgradePanelScript.upgradeTitleButton[FarmArea].LockStatus(false);
        CustomAnaltyics.CustomAnaltyicsFunction("farm_building_build_T_C");
        HandOver(ForcedBuy.Tractor);
    }

    private void MilkingBuildingBuilt()
    {
        Areas.MilkAreaUnlockSet();
        CustomAnaltyics.CustomAnaltyicsFunction("milking_building_build_T_C");
        ReleaseScreen();
    }

    private void OpenMarket()
    {
        var city = CityManagerScript.Instance;
        city.MarketUnlockFunction(true);
        Areas.MarketAreaUnlockSet();
        city.AllSpawnFunction();
        city.MarketCashierManager.SpawnFunction(null, true);
        HandOver(ForcedBuy.MarketWorker);
    }

    private void ShowMilkStorage()
    {
        TutorialisRunning = HeaderPanelBlock.Active = true;
        PopUps.AllPanelClose();
        StartCameraMovement(Guide.CameraPoint(CameraPoint.CanStock).CameraPosition, () =>
            Guide.DialogStart(GuideDialog.MilkStorage, () =>
            {
                gameDataSave.SetGameDataSaveBool(MilkCollectStorageKey, value: true);
                After(1, () =>
                {
                    ReleaseScreen();
                    PackingBuildingBuildFunction();
                });
            }));
    }
}

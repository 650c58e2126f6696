namespace Clovendale.Game;

// The forced purchases: some lines, a flight to the area, a free unit, and whatever follows from it.
public sealed partial class TutorialScript
{
    private const int None = -1;

    /// <summary>The seconds for which the player has watched the first carrier at work when the double tap is taught.</summary>
    private const float TapTapDelay = 15;

    private bool BackTutorialOneTimeRun;
    private bool MilkAreaTutorialStartCheck;
    private bool JustOneTimeEnterFeedAreaEmptyCount;
    private int feedemptycount;

    /// <summary>The area of the purchase that is being taught, or -1.</summary>
    public int AreaID { get; private set; } = None;

    public int UpgradeID { get; private set; } = None;

    /// <summary>How many cows are served before the guide brings up the feed carrier.</summary>
    public int TotalCowFeedValue { get; init; } = 4;

    /// <summary>What follows as soon as the player has left the upgrade dialog.</summary>
    public Action? TutorialCallBackOnBackButton { get; private set; }

    private static Node BackButtonHand => PopUps.upgradePanelScript.UpgradeTutorialBackButtonHand;

    public static bool GetUpgradeBuyTutorialComplete(int areaid, int upgradeid) =>
        gameDataSave.GetGameDataSaveBool(PurchaseKey("", areaid, upgradeid));

    public static void SetUpgradeBuyTutorialComplete(int areaid, int upgradeid, bool savevalue) =>
        gameDataSave.SetGameDataSaveBool(PurchaseKey("", areaid, upgradeid), savevalue);

    public static bool GetUpgradeBuyTutorialCompleteAfter(int areaid, int upgradeid) =>
        gameDataSave.GetGameDataSaveBool(PurchaseKey("After", areaid, upgradeid));

    public static void SetUpgradeBuyTutorialCompleteAfter(int areaid, int upgradeid, bool savevalue) =>
        gameDataSave.SetGameDataSaveBool(PurchaseKey("After", areaid, upgradeid), savevalue);

    /// <summary>Starts a forced purchase, unless it is done or another is under way. Away from the farm it waits.</summary>
    public void BuyUpgradeTutorialWithDialog(int areaid, int upgradeid)
    {
        var step = new ForcedBuy(areaid, upgradeid);
        if (step.IsDone || AreaID != None)
            return;
        if (!FarmIsInView)
        {
            WhenFree(1, () => Teach(step));
            return;
        }
        if (step.Owned >= step.Data.UpgradeMaxValue - 1)
        {
            SetUpgradeBuyTutorialComplete(areaid, upgradeid, savevalue: true);
            return;
        }

        (AreaID, UpgradeID, TutorialisRunning) = (areaid, upgradeid, true);

        // A follow-up that is still owed now waits for this step to end.
        BackButtonFunction();
        UpgradeDataScript.Instance.SetUpgradeTutorialStatus(areaid, upgradeid, 0, false);

        // The lines speak of the area, so it is in view while they are said.
        var area = AreaData(areaid);
        StartCameraMovement(area.CameraPosition, callback: null);
        Guide.StartDialog(step.LinesBefore, () =>
        {
            TutorialisRunning = area.TutorialHand.Active = true;
            PopUps.AllPanelClose();
            HeaderPanelBlock.Active = true;
            StartCameraMovement(area.CameraPosition, callback: null);
        });
    }

    /// <summary>The free units of the running step have all been bought.</summary>
    public void BuyUpgradeTutorialComplete()
    {
        var step = new ForcedBuy(AreaID, UpgradeID);
        if (AreaID == None || step.IsDone)
            return;
        SetUpgradeBuyTutorialComplete(AreaID, UpgradeID, savevalue: true);
        AreaData(AreaID).TutorialHand.Active = false;

        // Before the closing lines, so that quitting during them loses nothing.
        BuyUpgradeTutorialCompleteNextDataCheck(step);
        Guide.StartDialog(step.Data.DialogSeparatePlay ? [] : step.LinesAfter, () => EndPurchase(step));
    }

    /// <summary>Plays the closing lines of a purchase by themselves, once.</summary>
    public void BuyUpgradeTutorialWithDialogAfter(int areaid, int upgradeid)
    {
        if (GetUpgradeBuyTutorialCompleteAfter(areaid, upgradeid) || AreaID != None)
            return;
        (AreaID, UpgradeID, TutorialisRunning) = (areaid, upgradeid, true);
        Guide.StartDialog(new ForcedBuy(areaid, upgradeid).LinesAfter, () =>
        {
            SetUpgradeBuyTutorialCompleteAfter(areaid, upgradeid, savevalue: true);
            AreaID = UpgradeID = None;
            ReleaseScreen();
            After(TapTapDelay, () => WhenUndisturbed(nameof(TapTapTutorialStartFunction), 2, TapTapTutorialStartFunction));
        });
    }

    public void BackButtonFunction()
    {
        var followUp = TutorialCallBackOnBackButton;
        TutorialCallBackOnBackButton = null;
        BackButtonHand.Active = false;
        if (!TutorialisRunning)
            HeaderPanelBlock.Active = false;
        followUp?.Invoke();
    }

    /// <summary>The upgrade dialog has closed, by its button or otherwise.</summary>
    public void BackTutorialHandDisable()
    {
        BackButtonHand.Active = false;
        if (AreaID == None)
            BackButtonFunction();
        if (BackTutorialOneTimeRun || TutorialisRunning)
            return;
        BackTutorialOneTimeRun = true;
        StartRoutine(nameof(FeedCounterTimeDelay), FeedCounterTimeDelay());
    }

    public void MilkAreaTutorialStart()
    {
        if (MilkAreaTutorialStartCheck)
            return;
        MilkAreaTutorialStartCheck = true;
        if (ForcedBuy.MilkArea.IsDone)
            MilkStandBuyTutorialStart();
        else
            WhenFree(1, () => Teach(ForcedBuy.MilkArea));
    }

    public void CashierTutorialStart() => WhenFree(3, () => Teach(ForcedBuy.Cashier));

    public void MilkStandBuyTutorialStart() => TeachSoon(ForcedBuy.MilkStand);

    public void PackingAreaBuyTutorial() => TeachSoon(ForcedBuy.PackingArea);

    public void MarketAreaBuyTutorial() => TeachSoon(ForcedBuy.Shelf);

    /// <summary>Counts a cow that has been served at a stand.</summary>
    public void FeedAreaEmptyCount()
    {
        if (JustOneTimeEnterFeedAreaEmptyCount || ForcedBuy.FeedCarrier.IsDone || ++feedemptycount < TotalCowFeedValue)
            return;
        if (ScreenIsTaken)
            StartRoutine(nameof(FeedCounterTimeDelay), FeedCounterTimeDelay());
        else
            TeachFeedCarrier();
    }

    private static string PurchaseKey(string kind, int areaid, int upgradeid) =>
        $"{StaticVariablesScript.FarmIndex}BuyUpgradeTutorialCompleteSaveString{kind}{areaid}{upgradeid}0";

    private static Upgrades AreaData(int areaid) => UpgradeDataScript.Instance.upgrades[areaid];

    private void Teach(ForcedBuy step) => BuyUpgradeTutorialWithDialog(step.Area, step.Upgrade);

    /// <summary>Keeps the screen through the pause, so that no other lesson cuts into a chain of purchases.</summary>
    private void TeachSoon(ForcedBuy step) => WhenFree(1, () =>
    {
        if (step.IsDone)
            return;
        TutorialisRunning = HeaderPanelBlock.Active = true;
        After(1, () => HandOver(step));
    });

    /// <summary>Ends the sequence that owns the screen with a purchase, which may turn out not to be needed.</summary>
    private void HandOver(ForcedBuy step)
    {
        ReleaseScreen();
        WhenFree(1, () => Teach(step));
    }

    private void BuyUpgradeTutorialCompleteNextDataCheck(ForcedBuy step)
    {
        if (step == ForcedBuy.Land)
            GameModeSwitchScript.TutorialRunCheck = false;
        else if (step == ForcedBuy.PackingArea)
            MainPackingAreaManager.Instance.PackingAreaUnlock.PackingBuildingUnlock();
        else if (step == ForcedBuy.FeedCarrier)
            After(5, () => WhenFree(1, () => BuyUpgradeTutorialWithDialogAfter(step.Area, step.Upgrade)));
    }

    private void FeedStandBuyTutorial() => TeachSoon(ForcedBuy.FeedStand);

    private void CowBuyTutorial() => TeachSoon(ForcedBuy.Cow);

    private Action? FollowUpOf(ForcedBuy step) =>
        step == ForcedBuy.FeedArea ? FeedStandBuyTutorial
        : step == ForcedBuy.FeedStand ? CowBuyTutorial
        : step == ForcedBuy.MilkArea ? MilkStandBuyTutorialStart
        : step == ForcedBuy.GrassCutter ? GameModeSwitchScript.Instance.ModeSwitchTutorialStartFunction
        : step == ForcedBuy.PackingMachine ? MarketAreaBuildFunction
        : null;

    private void EndPurchase(ForcedBuy step)
    {
        if (step == ForcedBuy.MilkCollector)
            MainPanelScript.ModeSwitchButtonStatus?.Invoke(true);
        AreaID = UpgradeID = None;
        ReleaseScreen();
        TutorialCallBackOnBackButton = FollowUpOf(step);
        HeaderPanelBlock.Active = TutorialCallBackOnBackButton is not null;
        BackButtonHand.Active = true;
        BackTutorialOneTimeRun = false;

        // Closing lines have closed the upgrade dialog, so its button is not coming.
        if (!PopUps.upgradePanelScript.PanelOpenCheck)
            BackButtonFunction();
    }

    private IEnumerable<Wait> FeedCounterTimeDelay()
    {
        yield return Wait.Seconds(1);
        while (ScreenIsTaken)
            yield return Wait.Seconds(2);
        yield return Wait.Seconds(2);
        if (feedemptycount >= TotalCowFeedValue && !JustOneTimeEnterFeedAreaEmptyCount)
            TeachFeedCarrier();
    }

    private void TeachFeedCarrier()
    {
        JustOneTimeEnterFeedAreaEmptyCount = true;
        StopRoutine(nameof(FeedCounterTimeDelay));
        WhenFree(2, () => Teach(ForcedBuy.FeedCarrier));
    }
}

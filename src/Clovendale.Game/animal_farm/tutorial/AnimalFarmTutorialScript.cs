/*
 * Runs an announcement and a lesson, each closed by a saved flag of the current world. The
 * announcement is a routine that is given UnlockPanel and the methods to begin and end it. The
 * lesson is a chain of static methods, each of which asks Reach whether its step is next and then
 * swaps the hint panels. Steps are held only in memory, so of the lesson just its completion is
 * saved. Both raise TutorialisRunning while they are active.
 */
namespace Clovendale.Game;

/// <summary>Announces the animal farm, and leads the first visit from a free animal to a delivered order.</summary>
public sealed class AnimalFarmTutorialScript : Script
{
    private const float AnnouncementSeconds = 20;

    private static readonly GameDataSave gameDataSave = new();

    /// <summary>
    /// Set once the announcement is scheduled, which can be before it shows, and not cleared again,
    /// so one instance schedules it at most once.
    /// </summary>
    private bool TutorialStart;
    /// <summary>
    /// Tells EndAnnouncement whether it was the announcement that raised TutorialisRunning.
    /// </summary>
    private bool isAnnouncing;
    private Step reached;

    /// <summary>
    /// The order of the members is the order of the lesson. Reach compares neighbours by number, so
    /// inserting or moving a member changes the sequence.
    /// </summary>
    private enum Step
    {
        None,
        Entered,
        AnimalBought,
        AnimalReady,
        ToolTaken,
        Harvested,
        ToolPutAway,
        OrderDelivered,
    }

    public static AnimalFarmTutorialScript Instance { get; private set; } = null!;

    public required Node ButtonBlocker { get; init; }
    public required Node TopCurrencyBlocker { get; init; }
    public required Node CowBuyPanel { get; init; }
    public required Node WaitPanel { get; init; }
    public required Node ClickOnItemCollectButtonPanel { get; init; }
    public required Node CollectItemPanel { get; init; }
    public required Node CloseButtonPanel { get; init; }
    public required Node OrderCompletePanel { get; init; }
    public required Node UnlockPanel { get; init; }
    public int ExpLevelRequired { get; init; } = 5;

    /// <summary>
    /// The farm index leads both keys, so each world has a lesson and an announcement of its own.
    /// </summary>
    public static string AnimalFarmAreaTutorialSaveString() =>
        $"{StaticVariablesScript.FarmIndex}AnimalFarmAreaTutorialSaveString";

    public static string AnimalAreaUnlockTutorialSaveString() =>
        $"{StaticVariablesScript.FarmIndex}AnimalAreaUnlockTutorialSaveString";

    public static bool GetAnimalFarAreaTutorialComplete() =>
        gameDataSave.GetProgressFlag(AnimalFarmAreaTutorialSaveString());

    public static void SetAnimalFarmAreaTutorialComplete(bool status) =>
        gameDataSave.SetGameDataSaveBool(AnimalFarmAreaTutorialSaveString(), status);

    public static bool GetAnimalAreaUnlockTutorialStartCheck() =>
        gameDataSave.GetGameDataSaveBool(AnimalAreaUnlockTutorialSaveString());

    public static void SetAnimalAreaUnlockTutorialStartCheck(bool status) =>
        gameDataSave.SetGameDataSaveBool(AnimalAreaUnlockTutorialSaveString(), status);

    /// <summary>Has the farm announced at the next quiet moment, if the level allows it and it never has been.</summary>
    public static void AnimalAreaUnlockTutorialStartCheck()
    {
        // With the default requirement of 5, level 4 returns here and level 5 goes on.
        if (GetAnimalAreaUnlockTutorialStartCheck()
            || EXPManagerScript.Instance.EXPLevel < Instance.ExpLevelRequired
            || Instance.TutorialStart)
        {
            return;
        }

        // Set before the routine starts, so that another call during its wait doesn't schedule a
        // second one.
        Instance.TutorialStart = true;
        Instance.StartRoutine(ModeAnnouncement.Show(
            Instance.UnlockPanel, AnnouncementSeconds, Instance.EndAnnouncement, Instance.BeginAnnouncement));
        Report("unlock");
    }

    public static void AnimalFarmTutorialStart(int animalgemsrequired)
    {
        // The amount is compared with coins, whatever the parameter's name, and exactly enough
        // will do. This check precedes Reach because Reach records the step: a player who can't
        // pay stays at None and can still begin on a later call.
        if (!CurrencyData.GreateNumberCheck(SaveDataManagerScript.GetCoins(), $"{animalgemsrequired}") || !Reach(Step.Entered))
            return;

        TutorialScript.Instance.TutorialisRunning = true;
        Instance.CowBuyPanel.Active = true;
        BlockerStatus(true);
    }

    public static void AnimalFarmBuyCow()
    {
        if (Reach(Step.AnimalBought))
            (Instance.CowBuyPanel.Active, Instance.WaitPanel.Active) = (false, true);
    }

    public static void AnimalFarmItemCollectButtonActive()
    {
        if (!Reach(Step.AnimalReady))
            return;

        AnimalItemCollectControllerScript.GetItemCollectButton().Active = true;
        (Instance.WaitPanel.Active, Instance.ClickOnItemCollectButtonPanel.Active) = (false, true);
    }

    public static void AnimalItemToolSelect()
    {
        if (Reach(Step.ToolTaken))
            (Instance.ClickOnItemCollectButtonPanel.Active, Instance.CollectItemPanel.Active) = (false, true);
    }

    public static void AnimalFarmItemCollect()
    {
        if (!Reach(Step.Harvested))
            return;

        Instance.CollectItemPanel.Active = false;
        // The step is checked again after the delay, because the player may have put the tool away
        // by then. In that case reached is already ToolPutAway and the hint stays hidden.
        Instance.After(1, () => Instance.CloseButtonPanel.Active = Instance.reached == Step.Harvested);
    }

    public static void AnimalItemCollectButtonCloseClick()
    {
        if (!Reach(Step.ToolPutAway))
            return;

        (Instance.CloseButtonPanel.Active, Instance.OrderCompletePanel.Active) = (false, true);
        // Raised after the step is recorded, so that an OrderComplete that follows finds its turn
        // has come.
        OrderManagerScript.StartOrderCreate?.Invoke();
    }

    public static void OrderComplete()
    {
        if (!Reach(Step.OrderDelivered))
            return;

        Instance.OrderCompletePanel.Active = false;
        // From here on Reach refuses every step in this world, since this flag is one of its
        // conditions.
        SetAnimalFarmAreaTutorialComplete(true);
        TutorialScript.Instance.TutorialisRunning = false;
        Report("tutorial_complete");
        BlockerStatus(false);

        // A player who found the farm before it was announced needs no telling.
        Instance.StopAllRoutines();
        // Stopping the routines drops an announcement that is still waiting, and this flag keeps
        // later starts from scheduling it again.
        SetAnimalAreaUnlockTutorialStartCheck(true);
    }

    public static void BlockerStatus(bool status) =>
        Instance.ButtonBlocker.Active = Instance.TopCurrencyBlocker.Active = status;

    protected override void OnCreate()
    {
        // Comes first because the static methods reach the panels and the current step through it.
        Instance = this;

        // A lesson that was cut short starts over, with its animal free again. No animal has been spawned yet.
        if (!GetAnimalFarAreaTutorialComplete() && AnimalFarmManagerScript.GetTotalAnimals() > 0)
            AnimalFarmManagerScript.ResetValue(0);
    }

    // The announcement ends before any mode is entered, so it never clears the flag of that mode's own lesson.
    protected override void OnEnable() => ModeSwitchControllerScript.EverythingClose += EndAnnouncement;

    protected override void OnDisable() => ModeSwitchControllerScript.EverythingClose -= EndAnnouncement;

    protected override void OnStart() => AnimalAreaUnlockTutorialStartCheck();

    /// <summary>Moves on to a step if it is that step's turn.</summary>
    private static bool Reach(Step step)
    {
        // With reached at AnimalBought (2), only AnimalReady (3) passes: a repeated AnimalBought
        // compares 2 with 1, and an early ToolTaken compares 2 with 3. Calls that come twice or
        // out of turn are therefore ignored, as are those from another mode or after the lesson is
        // complete.
        if (Instance.reached != step - 1
            || ModeSwitchControllerScript.GetCurrentModeType?.Invoke() != ModeType.AnimalFarm
            || GetAnimalFarAreaTutorialComplete())
        {
            return false;
        }

        Instance.reached = step;
        return true;
    }

    private static void Report(string what) =>
        CustomAnaltyics.CustomAnaltyicsFunction($"mode_{StaticVariablesScript.FarmIndex}_side_animal_farm_{what}");

    private void BeginAnnouncement() => isAnnouncing = TutorialScript.Instance.TutorialisRunning = true;

    private void EndAnnouncement()
    {
        // Closing the modes can call this when no announcement is up, or after it has ended.
        // Without the guard, that would clear a lesson's running flag and mark an unseen
        // announcement as seen.
        if (!isAnnouncing)
            return;

        isAnnouncing = UnlockPanel.Active = TutorialScript.Instance.TutorialisRunning = false;
        SetAnimalAreaUnlockTutorialStartCheck(true);
    }
}

/*
 * Links the farm's scripts without direct references: static delegate slots carry requests, and
 * Instance gives access to the managers. CowManagerScript attaches its list handlers in OnEnable
 * and removes them in OnDisable, while MovementControllerScript invokes many of them as a cow ends
 * each walk. The milk can count is kept in saved data instead of a field.
 */
namespace Clovendale.Game;

/// <summary>The hub through which the cows, the stands, their workers and the packing hall reach each other.</summary>
public sealed class DairyFarmAreaManagerScript : Script
{
    private readonly GameDataSave gameDataSave = new();

    /// <summary>
    /// CowManagerScript answers with its live list for the area, not a copy, so changes to it
    /// change the herd's records.
    /// </summary>
    public delegate List<MovementControllerScript> getfreecowlist(int areaid);

    /// <summary>
    /// Moves the cow from the idle list of areaID to the feed list, so areaID must be the area
    /// whose list holds it.
    /// </summary>
    public delegate void feedcowstore(MovementControllerScript movementcontroller, int areaID);

    /// <summary>
    /// Expects the cow in the list that gotomilkarea filled; called out of turn, it would leave the
    /// cow in two lists.
    /// </summary>
    public delegate void milkfreestroe(MovementControllerScript movementcontroller);

    public delegate void gotomilkarea(MovementControllerScript movementcontroller);

    public delegate List<MovementControllerScript> getfreemilkcowlist();

    public delegate void milkcowstore(MovementControllerScript movementcontroller);

    public delegate BoxCollider milkarearandommovementcollider();

    /// <summary>
    /// A cow going back to its meadow invokes this without a null check, so a handler must be
    /// attached by then.
    /// </summary>
    public delegate BoxCollider feedarearandommovementcollider(int areaid);

    /// <summary>
    /// Accepts a cow from the feed list or from the list of those walking back, and makes it idle
    /// in areaID.
    /// </summary>
    public delegate void freecowstore(MovementControllerScript movementcontroller, int areaID);

    public delegate void gotofeedcowstore(MovementControllerScript movementcontroller);

    public delegate void callthefeedfiller(TargetStoreData request, Action<bool> FindThePickAndDrop);

    public delegate void callthemilkcollect(TargetStoreData request, Action<bool> FindThePickAndDrop);

    public delegate void milkcansub(int subamount);

    public delegate int getmilkcan();

    /// <summary>
    /// Null until OnCreate has run, although the type does not say so.
    /// </summary>
    public static DairyFarmAreaManagerScript Instance { get; private set; } = null!;

    /// <summary>
    /// These slots are static and outlast any one script, so whoever adds a handler must also
    /// remove it. Where a slot returns a value and has several handlers, the caller gets the last
    /// one's result.
    /// </summary>
    public static getfreecowlist? GetFreeCowList { get; set; }
    public static feedcowstore? FeedCowStore { get; set; }
    public static milkfreestroe? MilkFreeStore { get; set; }
    public static gotomilkarea? GoToMilkAreaStore { get; set; }
    public static getfreemilkcowlist? GetFreeMilkCowList { get; set; }
    public static milkcowstore? MilkCowStore { get; set; }
    public static milkarearandommovementcollider? MilkAreaRandomMovementCollider { get; set; }
    public static feedarearandommovementcollider? FeedAreaRandomMovementCollider { get; set; }
    public static freecowstore? FreeCowStore { get; set; }
    public static gotofeedcowstore? GoToFeedCowStore { get; set; }
    public static callthefeedfiller? CallTheFeedFiller { get; set; }
    public static callthemilkcollect? CallTheMilkCollect { get; set; }
    public static milkcansub? MilkCanSub { get; set; }
    public static getmilkcan? GetMilkCan { get; set; }

    public required CowFeedManagerScript CowFeedManager { get; init; }
    public required CowManagerScript CowManager { get; init; }
    public required CowMilkManagerScript CowMilkManager { get; init; }
    public required FeedTheCowManagerScript DropPickManager { get; init; }
    public required MilkCollectTheManagerScript milkcollectthemanager { get; init; }

    /// <summary>The saved number of milk cans in stock.</summary>
    public int MilkCanStore
    {
        // The key is built at each access, so a change of FarmIndex switches to that farm's stock
        // at once.
        get => gameDataSave.GetCount(GetMilkCaneStoreSaveString());
        set => gameDataSave.SetGameDataSaveInt(GetMilkCaneStoreSaveString(), value);
    }

    /// <summary>
    /// A FarmIndex of 2 gives "2MilkCanStore"; changing this format would lose sight of counts
    /// already saved.
    /// </summary>
    public static string GetMilkCaneStoreSaveString() => $"{StaticVariablesScript.FarmIndex}MilkCanStore";

    protected override void OnCreate() => Instance = this;
}

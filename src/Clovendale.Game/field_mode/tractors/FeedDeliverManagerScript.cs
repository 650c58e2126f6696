/*
 * Moves each tractor through three lists: at home, out for a load, and driving back.
 * MovementStartCheck marks the way to the hay stack as taken; GoFeedDeliver sets it when a tractor
 * leaves, and StorageSlotIsEmpty clears it once that tractor is full and tries to send the next.
 * The tractors report back through the static actions, which are hooked up only while this script
 * is enabled. Purchases add to the home list, while a merge takes one tractor out of whichever
 * list holds it and raises another of the same level.
 */
namespace Clovendale.Game;

/// <summary>Sends the tractors, one at a time, to carry bales from the hay stack to the feed store.</summary>
public sealed class FeedDeliverManagerScript : FeedStockScript
{
    private float workSpeed = 1;
    private int speedLevel;

    public static Action<FeedDeliverVehicleScript, int>? FeedDeliverVehicleReturnBack { get; set; }

    public static Action<FeedDeliverVehicleScript>? FeedDeliverVehicleAgainFree { get; set; }

    public static Action? StorageSlotAgainFree { get; set; }

    public float FeedDeliverMoveSpeed { get; init; } = 5;

    public float FeedDeliverRotateSpeed { get; init; } = 10;

    public float FeedDeliverPaddleStartSpeed { get; init; } = 6;

    public float FeedDeliverPaddleMaxSpeed { get; init; } = 18;

    public required Func<FeedDeliverVehicleScript> feedDeliverVehicleScript { get; init; }

    /// <summary>From home, past the hay stack, to the feed store.</summary>
    public required Node[] FeedDeliverWaypoints { get; init; }

    public required Node[] FeedDeliverReturnWaypoints { get; init; }

    public required Node CharacterSpawnParent { get; init; }

    public required Node FeedDeliverVehicleSpawnPosition { get; init; }

    /// <summary>How many have been bought and made, by level.</summary>
    public List<SpawnValue> SpawnValue { get; } = [];

    public List<FeedDeliverVehicleScript> TempFeedDeliverVehicleStore { get; } = [];

    public List<FeedDeliverVehicleScript> TempBusyFeedDeliverVehicleStore { get; } = [];

    public List<FeedDeliverVehicleScript> TempReturnBackFeedDeliverVehicleStore { get; } = [];

    /// <summary>Whether a tractor is on its way to the stack or being loaded.</summary>
    public bool MovementStartCheck { get; private set; }

    /// <summary>
    /// Worked out afresh at each read, but a tractor only learns of a change when SetPace hands it
    /// over.
    /// </summary>
    public float TempMoveSpeed => WorkSpeed.Move(FeedDeliverMoveSpeed, workSpeed);

    public float TempRotationSpeed => WorkSpeed.Turn(FeedDeliverRotateSpeed, workSpeed);

    /// <summary>
    /// Follows the upgrade's level, whereas moving and turning follow its value.
    /// </summary>
    public float TempAnimationSpeed =>
        WorkSpeed.Animation(FeedDeliverPaddleStartSpeed, FeedDeliverPaddleMaxSpeed, speedLevel);

    /// <summary>Those at home, then those that are out, then those on their way back.</summary>
    public IEnumerable<FeedDeliverVehicleScript> Tractors =>
        TempFeedDeliverVehicleStore.Concat(TempBusyFeedDeliverVehicleStore).Concat(TempReturnBackFeedDeliverVehicleStore);

    public void SpawnValueAdd() => SpawnValue.Add(new SpawnValue(0, 0));

    /// <summary>Makes the saved tractors of the next level.</summary>
    public void StartFeedDeliverVehicleSpawnFunction(int currentvalue)
    {
        SpawnValue.Add(new SpawnValue(currentvalue, 0));
        FeedDeliverVehicleSpawnFunction(SpawnValue.Count - 1);
    }

    public void FeedDeliverVehicleBuy(int index)
    {
        SpawnValue[index].StartValue++;
        FeedDeliverVehicleSpawnFunction(index);

        // The lesson that gives the first tractor is marked done only after the purchase.
        After(0, GoIfLaneIsFree);
    }

    public void FeedDeliverVehicleSpawnFunction(int buylevel)
    {
        var home = FeedDeliverVehicleSpawnPosition;
        // SpawnCounter stays in the list's own entry, so a repeat call makes only what is lacking:
        // with StartValue 3 and SpawnCounter 2, one tractor is made.
        for (var line = SpawnValue[buylevel]; line.SpawnCounter < line.StartValue; line.SpawnCounter++)
        {
            var tractor = SpawnFunction(feedDeliverVehicleScript, CharacterSpawnParent, home.Position, home.Rotation);
            tractor.Node.Active = false;
            TempFeedDeliverVehicleStore.Add(tractor);
            tractor.VehicleSet(buylevel);
            SetPace(tractor);
        }

        GoIfLaneIsFree();
    }

    /// <summary>
    /// Picks the highest level at home, and does nothing when none is there or the tractor lesson
    /// is not complete. It does not look at MovementStartCheck itself, so callers must know that
    /// the way is free.
    /// </summary>
    public void GoFeedDeliver()
    {
        if (TempFeedDeliverVehicleStore.MaxBy(static free => free.VehicleUpgradeValue) is not { } tractor
            || !TutorialScript.GetUpgradeBuyTutorialComplete(FieldUpgrades.Area, FieldUpgrades.Tractors))
        {
            return;
        }

        MovementStartCheck = true;
        TempFeedDeliverVehicleStore.Remove(tractor);
        TempBusyFeedDeliverVehicleStore.Add(tractor);
        (tractor.Node.Position, tractor.Node.Rotation) =
            (FeedDeliverVehicleSpawnPosition.Position, FeedDeliverVehicleSpawnPosition.Rotation);
        tractor.Depart(FeedDeliverWaypoints);
    }

    /// <summary>
    /// Destroys one tractor of the merged level, then raises another of that level by one. With
    /// none to be found it tries again a second later, until one exists.
    /// </summary>
    public void AfterMergeDataSet(int mergelevel)
    {
        if (FirstOf(mergelevel) is not { } tractor)
        {
            After(1, () => AfterMergeDataSet(mergelevel));
            return;
        }

        TempFeedDeliverVehicleStore.Remove(tractor);
        TempReturnBackFeedDeliverVehicleStore.Remove(tractor);
        // A tractor that is still to be filled holds the way to the stack. Its loading is
        // cancelled and the way released here, since it will never report itself full. It has left
        // the lists by now, so it cannot be picked as the next to go.
        if (TempBusyFeedDeliverVehicleStore.Remove(tractor) && tractor.VehicleGoForLoading)
        {
            StorageManagerScript.Instance.CancelLoading();
            StorageSlotIsEmpty();
        }

        tractor.Node.Destroy();
        ConvertCowAfterMerge(mergelevel);
    }

    public void ConvertCowAfterMerge(int mergelevel) => FirstOf(mergelevel)?.VehicleSet(mergelevel + 1);

    /// <summary>
    /// The two values are kept as well as passed on, so that tractors made later start at the same
    /// pace.
    /// </summary>
    public void UpdateSpeed(float currentupgradevalue, int upgradelevel)
    {
        (workSpeed, speedLevel) = (currentupgradevalue, upgradelevel);
        foreach (var tractor in Tractors)
            SetPace(tractor);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FeedDeliverVehicleReturnBack += FeedDeliverReturnBack;
        FeedDeliverVehicleAgainFree += FeedDeliverVehicleAgainFreeFunction;
        StorageSlotAgainFree += StorageSlotIsEmpty;
        UpgradeDataScript.UpdateTheSpeed += UpdateSpeed;
    }

    /// <summary>
    /// The actions are static and outlast this object, so each handler added in OnEnable has to be
    /// taken off here.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        FeedDeliverVehicleReturnBack -= FeedDeliverReturnBack;
        FeedDeliverVehicleAgainFree -= FeedDeliverVehicleAgainFreeFunction;
        StorageSlotAgainFree -= StorageSlotIsEmpty;
        UpgradeDataScript.UpdateTheSpeed -= UpdateSpeed;
    }

    // Every tractor starts the next scene at home and empty.
    protected override void OnSceneEnd() =>
        StorageManagerScript.Instance.PutAway(Tractors.Sum(static tractor => tractor.GrassHayCounter));

    /// <summary>
    /// Searches in the order of Tractors, so a merge uses up an idle tractor before one that is
    /// out. Gives null when no tractor has the level.
    /// </summary>
    private FeedDeliverVehicleScript? FirstOf(int level) =>
        Tractors.FirstOrDefault(tractor => tractor.VehicleUpgradeValue == level);

    private void SetPace(FeedDeliverVehicleScript tractor)
    {
        tractor.SetData(TempMoveSpeed, TempRotationSpeed);
        tractor.UpdatePaddleSpeed(TempAnimationSpeed);
    }

    private void GoIfLaneIsFree()
    {
        if (!MovementStartCheck)
            GoFeedDeliver();
    }

    /// <summary>
    /// The flag is cleared first because GoFeedDeliver sets it again only if a tractor leaves. If
    /// none can, it stays false, and the next purchase or homecoming starts the round again through
    /// GoIfLaneIsFree.
    /// </summary>
    private void StorageSlotIsEmpty()
    {
        MovementStartCheck = false;
        GoFeedDeliver();
    }

    /// <summary>
    /// The load comes as an argument because the tractor has already set its own count to 0.
    /// </summary>
    private void FeedDeliverReturnBack(FeedDeliverVehicleScript tractor, int load)
    {
        TempBusyFeedDeliverVehicleStore.Remove(tractor);
        TempReturnBackFeedDeliverVehicleStore.Add(tractor);
        tractor.SetData(FeedDeliverReturnWaypoints);
        AddFeedInStorageFunction(load);
    }

    private void FeedDeliverVehicleAgainFreeFunction(FeedDeliverVehicleScript tractor)
    {
        TempReturnBackFeedDeliverVehicleStore.Remove(tractor);
        TempFeedDeliverVehicleStore.Add(tractor);
        // Must come before GoIfLaneIsFree, which may send this same tractor straight out again and
        // make it active.
        tractor.Node.Active = false;
        GoIfLaneIsFree();
    }
}

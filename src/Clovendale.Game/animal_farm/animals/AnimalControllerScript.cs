/*
 * Runs one farm animal as a cycle between Busy and Ready. SetData must come first: it takes in the
 * kind's values, sets a new or saved countdown and starts the ItemProduceTimer routine. That
 * routine lowers TimeCounter frame by frame and ends in AnimalReadyToHarvest, which the timer
 * bubble also receives as its callback; Harvest then pays out, and ResetData starts the next
 * round. OnUpdate moves the animal independently of the production. TimeCounter is saved at each
 * change of state, on pause and at scene end, so that time away counts too.
 */
namespace Clovendale.Game;

public enum AnimalStatus
{
    Busy,
    Ready,
}

/// <summary>A farm animal: it wanders, makes its item by the wall clock, and pays when it is harvested.</summary>
public sealed class AnimalControllerScript : Script
{
    private const float FirstProductionSeconds = 4;
    private const float ArrivalDistance = 0.1f;

    private Func<Vector2> MovementCallBack = null!;
    private float ItemProduceTime;
    private float TimeBuyInititalPrice;
    private float TimeBuyMaxPrice;
    /// <summary>
    /// Null unless this animal holds the bubble; the countdown updates the bubble only through
    /// this.
    /// </summary>
    private TimerShowScript? TimerShow;
    private string Name = "";
    private Vector2 targetPoint;
    /// <summary>
    /// Has to agree with the sign of AnimalObject's X scale, so Flip changes both together, and the
    /// picture has to start out facing right.
    /// </summary>
    private bool facingRight = true;
    /// <summary>
    /// The collider setting last asked for by the harvest tool, kept so that an animal that turns
    /// busy later can take it up.
    /// </summary>
    private bool ColliderStatus = true;

    public required FlatCollider AnimalCollider { get; init; }

    /// <summary>All that is drawn of the animal, which is switched off while its farm is not shown.</summary>
    public required Node Looks { get; init; }

    /// <summary>The picture, which is mirrored to face the way that it walks.</summary>
    public required Node AnimalObject { get; init; }

    public required float Speed { get; init; }
    public AnimalStatus Status { get; private set; }
    public required Node ItemObject { get; init; }
    public required Picture ProduceItemIcon { get; init; }
    public required FlatWalkScript Anim { get; init; }

    /// <summary>Where the timer bubble hangs and the item's flight starts.</summary>
    public required Node TimerPosition { get; init; }

    public int AnimalIndex { get; private set; }
    public int ItemIndex { get; private set; }

    /// <summary>The seconds that the production still takes.</summary>
    public float TimeCounter { get; private set; }

    /// <summary>Starts the animal: on a full production if it is new, and else on the one that was saved.</summary>
    public void SetData(
        int itemindex,
        int animalindex,
        string name,
        Sprite itemicon,
        float itemproducetime,
        float timebuyinitialprice,
        float timebuymaxprice,
        Func<Vector2> movementcallback,
        bool newdatacheck,
        bool starttimershowcheck)
    {
        (ItemIndex, AnimalIndex, Name, MovementCallBack) = (itemindex, animalindex, name, movementcallback);
        (ItemProduceTime, TimeBuyInititalPrice, TimeBuyMaxPrice) = (itemproducetime, timebuyinitialprice, timebuymaxprice);
        (ProduceItemIcon.Sprite, ItemObject.Active) = (itemicon, false);
        // SavedTimeLeft builds its keys from the two indexes and clamps to ItemProduceTime, so
        // those fields must be set by now.
        TimeCounter = newdatacheck ? itemproducetime : SavedTimeLeft();
        StartRoutine(nameof(ItemProduceTimer), ItemProduceTimer());
        targetPoint = MovementCallBack();
        Anim.Walk();
        if (newdatacheck)
            Looks.PopIn();
        if (starttimershowcheck)
            TimerShowFunction();
        // Until one countdown has run to its end, new and saved animals alike get the short time,
        // whatever was worked out above.
        if (!AnimalFarmManagerScript.GetFirstTimeLessTime())
            TimeCounter = FirstProductionSeconds;
        SaveTimeLeft();
    }

    public void Harvest()
    {
        if (Status != AnimalStatus.Ready)
            return;

        AnimalItemCollectControllerScript.CollectItem(TimerPosition, ProduceItemIcon.Sprite!, ItemIndex);
        ResetData();
        AnimalFarmTutorialScript.AnimalFarmItemCollect();
        AnimalCollider.Enabled = true;
        CurrencyEffectSpawnScript.Instance.SpawnSingleCashParticle(
            Node,
            startMoveUp: 0,
            AnimalFarmManagerScript.GetCoin!(),
            exp: 1,
            playsound: true,
            ModeSwitchControllerScript.GetCameraTransform?.Invoke(),
            moveup: 0.4f,
            currencyscale: 0.25f,
            coinparticlescale: 0.4f);
    }

    public void TimerShowFunction()
    {
        // Opening makes the last holder forget the bubble, and that may be this animal.
        var bubble = TimerShowScript.GetTimerShow!();
        // Hands over the full price for now; while the routine runs, its next step replaces it
        // with the price for the time left.
        bubble.SetData(
            Name, ItemProduceTime, TimeCounter, TimeBuyMaxPrice, AnimalReadyToHarvest, TimerRemove, TimerPosition);
        TimerShow = bubble;
    }

    /// <summary>Ends the production, whether its time ran out or was paid for.</summary>
    public void AnimalReadyToHarvest()
    {
        // Ends the countdown when the time was paid for. When the routine itself calls this, its
        // current step still runs on to the end.
        StopRoutine(nameof(ItemProduceTimer));
        TimerShow?.TimerStop();
        (Status, TimeCounter) = (AnimalStatus.Ready, 0);
        ItemObject.Active = AnimalCollider.Enabled = true;
        SaveTimeLeft();
        AnimalFarmTutorialScript.AnimalFarmItemCollectButtonActive();
    }

    public void TimerRemove() => TimerShow = null;

    /// <summary>Starts the next production.</summary>
    public void ResetData()
    {
        (Status, TimeCounter, ItemObject.Active) = (AnimalStatus.Busy, ItemProduceTime, false);
        RestartRoutine(nameof(ItemProduceTimer), ItemProduceTimer());
        AnimalCollider.Enabled = ColliderStatus;
        SaveTimeLeft();
    }

    /// <summary>Hides a busy animal from the harvest tool while that is pressed.</summary>
    public void ColliderStatusFunction(bool status)
    {
        ColliderStatus = !status;
        if (Status == AnimalStatus.Busy)
            AnimalCollider.Enabled = ColliderStatus;
    }

    public void Flip()
    {
        facingRight = !facingRight;
        AnimalObject.LocalScale *= new Vector3(-1, 1, 1);
    }

    protected override void OnEnable() =>
        AnimalItemCollectControllerScript.ItemCollectObjectStatus += ColliderStatusFunction;

    protected override void OnDisable() =>
        AnimalItemCollectControllerScript.ItemCollectObjectStatus -= ColliderStatusFunction;

    protected override void OnUpdate()
    {
        var mode = ModeSwitchControllerScript.GetCurrentModeType?.Invoke();
        Looks.Active = mode == ModeType.AnimalFarm;
        if (mode != ModeType.Idle)
            Wander();
    }

    /// <summary>
    /// On resume the time is worked out afresh from the save, which takes off the seconds spent
    /// paused. A ready animal was saved with 0 and stays at 0.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveTimeLeft();
        else
            TimeCounter = SavedTimeLeft();
    }

    protected override void OnSceneEnd() => SaveTimeLeft();

    private void Wander()
    {
        var place = Node.Position.MoveTowards(targetPoint.WithZ(), Speed * Clock.DeltaTime);
        Node.Position = place;
        if (facingRight ? targetPoint.X < place.X : targetPoint.X > place.X)
            Flip();
        // The callback looks up the herd's area anew, so a herd that outgrew its area spreads out
        // from the next arrival on.
        if (Vector2.Distance(place.XY(), targetPoint) < ArrivalDistance)
            targetPoint = MovementCallBack();
    }

    private IEnumerable<Wait> ItemProduceTimer()
    {
        while (TimeCounter > 0)
        {
            TimeCounter = MathF.Max(0, TimeCounter - Clock.DeltaTime);
            // The price falls with the time: with prices 1 and 2 and 5 of 10 seconds left, it is
            // 1.5.
            TimerShow?.SetData(
                TimeCounter, float.Lerp(TimeBuyInititalPrice, TimeBuyMaxPrice, TimeCounter / ItemProduceTime));
            yield return Wait.NextFrame;
        }

        AnimalReadyToHarvest();
        // Only a countdown that ran out by itself gets here and ends the short first productions;
        // a paid finish has stopped the routine.
        AnimalFarmManagerScript.SetFirstTimeLessTime(true);
    }

    /// <summary>
    /// Takes the seconds since the save off the saved time. A 10-second production saved with 8
    /// left has 5 left after 3 seconds, and 0 after 20.
    /// </summary>
    private float SavedTimeLeft() => Math.Clamp(
        AnimalItemDataSaveScript.GetAnimalDataSave(ItemIndex, AnimalIndex)
            - AnimalItemDataSaveScript.checkdate(ItemIndex, AnimalIndex),
        0,
        ItemProduceTime);

    private void SaveTimeLeft() => AnimalItemDataSaveScript.SetAnimalDataSave(ItemIndex, AnimalIndex, TimeCounter);
}

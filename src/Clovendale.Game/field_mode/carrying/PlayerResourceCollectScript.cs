/*
 * Keeps a field worker's load as a stack in columns and tracks each item through its stages.
 * PickUp claims a drop, and AddResource counts it, notes it in incoming and flies it to its place;
 * Land then moves it into ResourceObjects and, by kind, into SeparateResource, from which it can
 * be handed over. numberOfResourceHoldings therefore runs ahead of the lists while items are in
 * flight, and room is judged by it. For the player the script also reports the load, reads the
 * capacity from a saved level and blinks when full.
 */
namespace Clovendale.Game;

/// <summary>The owner of a back storage.</summary>
public interface GrassSpendIntractWithParent
{
    /// <summary>Called when all the grass has gone into the hay machine.</summary>
    void IntractWithParent();
}

/// <summary>The stack on a field worker's back: what it holds, how much it may hold, and how it blinks when full.</summary>
public sealed partial class PlayerResourceCollectScript : Script
{
    private const int EnoughToShowTheMachine = 5;
    private const int BlinkSteps = 10;
    private static readonly Vector3 OverTheTop = new(0, 1.5f, 1);
    private static readonly Color BlinkColor = new(1, 0, 0);

    private readonly GameDataSave gameDataSave = new();

    /// <summary>Everything that has landed on the stack and not yet arrived anywhere else.</summary>
    private readonly List<ResourceParticleObjectScript> ResourceObjects = [];

    /// <summary>What can still be handed over, by kind.</summary>
    private readonly List<List<ResourceParticleObjectScript>> SeparateResource = [];

    /// <summary>
    /// Items in flight to the stack. They count towards the load but cannot be handed over yet.
    /// </summary>
    private readonly List<ResourceParticleObjectScript> incoming = [];
    private ResourceInfoScript[] blinking = [];
    private Node? prevHay;
    private GrassSpendIntractWithParent? IntractWithParent;

    public bool IAmPlayer { get; init; }

    public int ResourceStorageCapacity { get; init; } = 20;

    /// <summary>The capacity in force.</summary>
    public int CurrenyResourceStorageCapacity { get; set; }

    public int NextStorageCapacityAdd { get; init; } = 5;

    public int StorageCapacityBuyPrice { get; init; } = 100;

    public int NextCapacityBuyPriceAdd { get; init; } = 100;

    /// <summary>The columns of the stack.</summary>
    public required Node[] ItemHolderTransform { get; init; }

    public float StackNextValue { get; init; } = 0.35f;

    /// <summary>Counts an item from the moment it is picked up.</summary>
    public int numberOfResourceHoldings { get; private set; }

    public bool startBlinking { get; private set; }

    public int StorageCapacityLevelSave
    {
        // The top level keeps the price within an int: with an increment of 100 it is 21474836 - 2
        // = 21474834, and the price there is 100 + 100 * 21474834 = 2147483500, just under the
        // limit of 2147483647.
        get => Math.Clamp(gameDataSave.GetGameDataSaveInt(LevelKey), 0, (int.MaxValue / NextCapacityBuyPriceAdd) - 2);
        private set => gameDataSave.SetGameDataSaveInt(LevelKey, value);
    }

    private static string LevelKey => $"{StaticVariablesScript.FarmIndex}StorageCapacityLevelSaveSaveString";

    public bool MoreResourceSpaceAvaliable() => numberOfResourceHoldings < CurrenyResourceStorageCapacity;

    /// <summary>Takes a drop off the ground, if it still lies there and there is room.</summary>
    public void PickUp(ResourceParticleObjectScript drop)
    {
        // The collider doubles as the mark of a drop that nobody has taken; switching it off below
        // claims the drop.
        if (!drop.ResourceCollider.Enabled || !MoreResourceSpaceAvaliable())
            return;
        drop.ColliderDisable();
        AddResource(drop);
    }

    public void AddResource(ResourceParticleObjectScript resourceAdd)
    {
        var item = resourceAdd.Node;
        GrassAreaDataStoreScript.SubGrassPickableObject?.Invoke(item);
        // Counting before the flight gives items that are in the air together different places and
        // holds their room.
        var index = numberOfResourceHoldings++;
        incoming.Add(resourceAdd);
        PlayCollectSound(resourceAdd.ResourceID);

        item.Reparent(ColumnOf(index));
        var over = prevHay is null ? PlaceOf(index) + Vector3.UnitY : prevHay.LocalPosition + OverTheTop;
        var flight = new Spline([item.LocalPosition, over, PlaceOf(index)]);
        item.LocalRotateTo(Vector3.Zero, 0.8f);
        item.TweenValue(static () => 0, 1, 0.5f, share => item.LocalPosition = flight.At(share))
            .Eased(Ease.InOutSine)
            .Then(() => Land(resourceAdd));
    }

    public int GetResourceAmountFunction(int resourceid) => SeparateResource[resourceid].Count;

    /// <summary>Gives everything back to the pool, wherever it is, before the owner is removed.</summary>
    public void AllResourceReturn()
    {
        // Items being handed over are still in ResourceObjects, so these two lists hold each item
        // once.
        foreach (var item in incoming.Concat(ResourceObjects))
            PoolingScript.ReturnResourceParticleObject?.Invoke(item.ResourceID, item);
        incoming.Clear();
        ResourceObjects.Clear();
        SeparateResource.ForEach(static kind => kind.Clear());
        numberOfResourceHoldings = 0;
    }

    /// <summary>
    /// Takes no payment; it raises the level and the capacity. Clearing the flag ends the blinking
    /// routine.
    /// </summary>
    public void StorageCapacityBuyFunction()
    {
        StorageCapacityLevelSave++;
        StorageCapacityUpdate();
        startBlinking = false;
    }

    /// <summary>
    /// With the default values, level 2 gives a capacity of 30, a next capacity of 35 and a price
    /// of 100 + 100 * 2 = 300.
    /// </summary>
    public (int Capacity, int NextCapacity, int Price) StorageCapacityDataSetFunction()
    {
        var level = StorageCapacityLevelSave;
        return (CapacityAt(level), CapacityAt(level + 1), StorageCapacityBuyPrice + (NextCapacityBuyPriceAdd * level));
    }

    protected override void OnStart()
    {
        IntractWithParent = Node.Get<GrassSpendIntractWithParent>();
        // A kind's ID is its index here, so the table of resources must be enabled by now; without
        // it there are no lists and the first landing throws.
        for (var kinds = ResourcesDataScript.GetTotalResourceAmount?.Invoke() ?? 0; kinds > 0; kinds--)
            SeparateResource.Add([]);
        StorageCapacityUpdate();
    }

    private int CapacityAt(int level) => ResourceStorageCapacity + (NextStorageCapacityAdd * level);

    private Node ColumnOf(int index) => ItemHolderTransform[index % ItemHolderTransform.Length];

    /// <summary>
    /// Fills the columns in turn, layer by layer. With 3 columns and a step of 0.35, index 7 goes
    /// to column 7 % 3 = 1 and height 7 / 3 * 0.35 = 0.7, as the whole-number division gives 2.
    /// </summary>
    private Vector3 PlaceOf(int index) => new(0, index / ItemHolderTransform.Length * StackNextValue, 0);

    private void StorageCapacityUpdate()
    {
        // A helper's capacity is not worked out here: it stays at what its setter was given, and
        // at zero PickUp refuses everything.
        if (!IAmPlayer)
            return;
        CurrenyResourceStorageCapacity = CapacityAt(StorageCapacityLevelSave);
        GameModeSwitchScript.Maxstoragevalue?.Invoke(CurrenyResourceStorageCapacity);
        ReportLoad();
    }

    private void ReportLoad()
    {
        if (IAmPlayer)
            GameModeSwitchScript.CurrentStorageValueUpdate?.Invoke(numberOfResourceHoldings);
    }

    private void PlayCollectSound(int kind)
    {
        if (IAmPlayer)
            SoundManagerScript.Instance.PlaySound(ResourcesDataScript.GetResourceCollectAudioClip?.Invoke(kind));
    }

    private void Stow(Node item, int index)
    {
        ColumnOf(index).Add(item);
        (item.LocalPosition, item.LocalRotation) = (PlaceOf(index), Quaternion.Identity);
    }

    private void Land(ResourceParticleObjectScript item)
    {
        incoming.Remove(item);
        prevHay = item.Node;
        // The turn lasts 0.8 seconds and the flight 0.5, so the rest of the turn is cut off before
        // Stow sets the rotation.
        item.Node.StopTweens();
        // The place is worked out anew, since hand-overs during the flight may have shortened the
        // stack: 10 landed items with 3 leaving give index 7.
        Stow(item.Node, ResourceObjects.Count - leaving.Count);
        ResourceObjects.Add(item);
        SeparateResource[item.ResourceID].Add(item);
        if (!IAmPlayer)
            return;
        ResourceBlinkStartFunction();
        ReportLoad();
        if (numberOfResourceHoldings >= EnoughToShowTheMachine)
            GameModeSwitchScript.Instance.HayConvertTargetSet();
    }

    private void ResourceBlinkStartFunction()
    {
        // Fullness is judged by landed items, not by those in flight, and the flag keeps later
        // landings from starting the blinking again.
        if (startBlinking || ResourceObjects.Count < CurrenyResourceStorageCapacity)
            return;
        startBlinking = true;
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.BackStorageFullAudioClip);
        RestartRoutine(nameof(ResourceBlinkTimeDelay), ResourceBlinkTimeDelay());
        GameModeSwitchScript.Instance.CharacterBackStorageUpgradeFunction();
    }

    private IEnumerable<Wait> ResourceBlinkTimeDelay()
    {
        // A restart may have cut the former run off in mid-blink, so its items get their own
        // colour back before the new set is taken.
        Redden(0);
        blinking = [.. ResourceObjects.Select(item => item.ResourceObject)];
        yield return Wait.Seconds(0.5f);
        for (var rising = true; startBlinking; rising = !rising)
        {
            for (var step = 0; step <= BlinkSteps && startBlinking; step++)
            {
                Redden((float)(rising ? step : BlinkSteps - step) / BlinkSteps);
                yield return Wait.Seconds(0.05f);
            }

            yield return Wait.Seconds(0.1f);
        }

        Redden(0);
    }

    private void Redden(float share)
    {
        foreach (var item in blinking)
            item.meshRenderer.Tint = Color.Lerp(item.DefaultColor, BlinkColor, share);
    }
}

/*
 * Takes a tile from locked to open. GroundSaveManagerScript numbers the tiles and then calls
 * StatusCheck, which opens the tile or lays out its price. While the player stands on the trigger,
 * a routine moves resources from the player to the tile, and the amounts owed are kept by that
 * manager, so a part payment survives walking away. Once nothing is owed, the unlock is saved, the
 * tile grows in, and the tiles in NextGroundObjects each get a tick towards being for sale.
 */
namespace Clovendale.Game;

/// <summary>One line of a tile's cost.</summary>
public sealed record RequiredData(int ResourceID, int RequiredAmount);

/// <summary>The place where a tile is paid for.</summary>
public sealed class GroundTriggerScript : Script
{
    public required GroundTileScript groundbuildscript { get; init; }
}

/// <summary>A square of the field, which is paid for off the farmer's back, grows in and opens its neighbours.</summary>
public sealed class GroundTileScript : ScaleUpScript
{
    private static readonly Vector3 Sprout = new(0.35f);

    private readonly List<GroundRequiredScript> tempgroundrequiredscript = [];
    /// <summary>
    /// Isn't saved: on load, neighbours that are already open send their ticks again from
    /// StatusCheck.
    /// </summary>
    private int TickCount;

    public GroundTileMeshSwitchScript? GroundMeshSwitch { get; init; }

    /// <summary>What stands on the tile, and in the way, while it is locked.</summary>
    public required Node StopCollider { get; init; }

    public required Node InnerObject { get; init; }

    public required Node InnerBodyForEffect { get; init; }

    public ScaleData scaledata { get; init; } = new();

    public required Node GhostObject { get; init; }

    public required Node BuyTrigger { get; init; }

    public required Node RequiredDataParent { get; init; }

    public required RequiredData[] requireddata { get; init; }

    /// <summary>The tiles that this one opens.</summary>
    public List<GroundTileScript> NextGroundObjects { get; } = [];

    /// <summary>How many neighbours must open this tile before it is for sale.</summary>
    public int TotalTickRequiredToUnlock { get; init; } = 1;

    public required Node[] TargetPoints { get; init; }

    public int AreaID { get; private set; }

    public int GroundID { get; private set; }

    public bool IsUnlocked { get; private set; }

    public void GroundIDSet(int areaid, int groundid)
    {
        (AreaID, GroundID) = (areaid, groundid);
        (GhostObject.Active, StopCollider.Active) = (false, true);
    }

    /// <summary>Puts the tile in the state that the save has it in.</summary>
    public void StatusCheck()
    {
        // The IDs form the save key, so GroundIDSet has to come first.
        if (GroundSaveManagerScript.GroundTileUnlockStatus!(AreaID, GroundID))
            UnLockGroundFunction(growsIn: false);
        else
            LockedGroundFunction();
    }

    public void SpendCurnecy(PlayerResourceCollectScript playerresourcecollect)
    {
        GhostObject.Active = ResourceLeft();
        RestartRoutine(nameof(SpendCurrencyTimeDelay), SpendCurrencyTimeDelay(playerresourcecollect));
    }

    public void StopSpendCurrency()
    {
        GhostObject.Active = false;
        StopRoutine(nameof(SpendCurrencyTimeDelay));
    }

    /// <summary>
    /// Saves before anything is shown, so a tile whose growth is cut short is open on the next
    /// load.
    /// </summary>
    public void GroundUnlockFunction()
    {
        GroundSaveManagerScript.GroundSuccessfullyUnlock?.Invoke(AreaID, GroundID);
        UnLockGroundFunction(growsIn: true);
        CustomAnaltyics.CustomAnaltyicsFunction($"area_{AreaID}_ground_tile_buy_{GroundID}");
    }

    /// <summary>
    /// A tile without cost lines counts as having something left, so its ghost still shows,
    /// although IsPaid is true for it and one round of the routine opens it.
    /// </summary>
    public bool ResourceLeft() => requireddata.Length == 0 || !IsPaid();

    public void UpdateText()
    {
        foreach (var (slot, row) in tempgroundrequiredscript.Index())
            row.ValueSet(ResourcesDataScript.GetResourceIcon!(requireddata[slot].ResourceID), Owed(slot));
    }

    /// <summary>A neighbour has been unlocked.</summary>
    public void NextActiveFunction()
    {
        TickCount++;
        ShowBuyTrigger();
    }

    /// <summary>What is still to pay on one line of the cost.</summary>
    public int Owed(int slot) => GroundSaveManagerScript.GetRequiredResource!(AreaID, GroundID, slot);

    private bool IsPaid() => Enumerable.Range(0, requireddata.Length).All(slot => Owed(slot) <= 0);

    /// <summary>
    /// Worked out afresh on each call, because a tick may arrive before this tile's own
    /// StatusCheck. With two ticks required, the first leaves the trigger hidden and the second
    /// shows it.
    /// </summary>
    private void ShowBuyTrigger() => BuyTrigger.Active = !IsUnlocked && TickCount >= TotalTickRequiredToUnlock;

    private void LockedGroundFunction()
    {
        InnerObject.Active = false;
        ShowBuyTrigger();
        // Adds just the rows that are missing, in the order of requireddata, since UpdateText
        // pairs row and cost line by position.
        while (tempgroundrequiredscript.Count < requireddata.Length)
        {
            tempgroundrequiredscript.Add(ResourcesDataScript.GroundBuyAmountShowD!());
            RequiredDataParent.Add(tempgroundrequiredscript[^1].Node);
        }

        UpdateText();
    }

    private void UnLockGroundFunction(bool growsIn)
    {
        IsUnlocked = true;
        // Coins can open a tile while the player is still paying for it. Ending the routine here
        // keeps it from unlocking the tile a second time and ticking the neighbours twice.
        StopSpendCurrency();
        ShowBuyTrigger();
        GroundMeshSwitch?.UnGroundTile();
        // A tile that was open in the save skips the sound and the growth and goes straight to its
        // final state.
        if (!growsIn)
        {
            AfterScaleUpFunctionRun();
            return;
        }

        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.GroundBuildSound);
        GrowIn(InnerBodyForEffect, stump: null, Sprout, scaledata, AfterScaleUpFunctionRun);
    }

    /// <summary>
    /// Runs after the growth, so until then the way stays blocked and the neighbours aren't for
    /// sale.
    /// </summary>
    private void AfterScaleUpFunctionRun()
    {
        (InnerBodyForEffect.Active, InnerObject.Active, StopCollider.Active) = (false, true, false);
        NextGroundObjects.ForEach(static neighbour => neighbour.NextActiveFunction());
    }

    private IEnumerable<Wait> SpendCurrencyTimeDelay(PlayerResourceCollectScript payer)
    {
        yield return Wait.Seconds(0.5f);
        // Each round takes at most one unit per line, so costs of 30 and 10 need 30 rounds, about
        // 3 seconds after the first half second. If the payer runs out, the rounds go on without
        // charge until more arrives or the player leaves.
        do
        {
            for (var slot = 0; slot < requireddata.Length; slot++)
            {
                if (payer.GetResourceAmountFunction(requireddata[slot].ResourceID) > 0 && Owed(slot) > 0)
                    SpendCurrency(slot, payer);
            }

            yield return Wait.Seconds(0.1f);
        }
        while (!IsPaid());

        GroundUnlockFunction();
    }

    private void SpendCurrency(int slot, PlayerResourceCollectScript payer)
    {
        var kind = requireddata[slot].ResourceID;
        // The debt is booked by line number, but the payer is charged by resource ID. Booking
        // comes before UpdateText, which reads the amount back.
        GroundSaveManagerScript.GroundRequiredResourcesSpend?.Invoke(AreaID, GroundID, slot, 1);
        payer.SpendResourceFunction(Chance.Cosmetic.Pick(TargetPoints), kind);
        UpdateText();
        SoundManagerScript.Instance.PlaySound(ResourcesDataScript.GetResourceCollectAudioClip?.Invoke(kind));
    }
}

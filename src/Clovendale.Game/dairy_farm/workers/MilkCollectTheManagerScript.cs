/*
 * Sends collectors to the milk places and keeps the count of cans. Cans are added when a worker
 * comes home through AgainFree, and taken out through the hub's MilkCanSub. Both ways end in
 * MilkCanAdd, which keeps CollectedItemCount, the hub's MilkCanStore and the counter's text in
 * step.
 */
using Hub = Clovendale.Game.DairyFarmAreaManagerScript;

namespace Clovendale.Game;

/// <summary>The milk collectors, and the stock of cans that they bring home: one for each place served.</summary>
public sealed class MilkCollectTheManagerScript : DropAndPickManager
{
    public required AmountShowTextScript amountshowtextscript { get; init; }

    /// <summary>For trying things out: starts the stock at <see cref="TempCollectItemAdd"/>.</summary>
    public bool TempCollectItemAddCheck { get; init; }

    public int TempCollectItemAdd { get; init; } = 500;

    public int CollectedItemCount { get; private set; }

    protected override FeedMilkManager Stands => Hub.Instance.CowMilkManager;

    public int GetMilkCan() => CollectedItemCount;

    public void MilkCanAdd(int CollectedAmount)
    {
        CollectedItemCount += CollectedAmount;
        Hub.Instance.MilkCanStore = CollectedItemCount;
        amountshowtextscript.AmountShowTextFunction(CollectedItemCount);
    }

    /// <summary>
    /// A negative addition, so the hub and the counter follow: with 12 cans, taking 5 adds -5 and
    /// stores 7.
    /// </summary>
    public void MilkCanSub(int subAmount) => MilkCanAdd(-subAmount);

    public override void AgainFree(int AreaID, int LineID, PickAndDropCharacterScript worker, int collectedamount)
    {
        MilkCanAdd(collectedamount);
        base.AgainFree(AreaID, LineID, worker, collectedamount);
    }

    /// <summary>
    /// The trial stock is not written to the hub here; MilkCanStore keeps its own number until the
    /// first MilkCanAdd.
    /// </summary>
    protected override void OnStart() =>
        CollectedItemCount = TempCollectItemAddCheck ? TempCollectItemAdd : Hub.Instance.MilkCanStore;

    protected override void OnEnable()
    {
        base.OnEnable();
        Hub.CallTheMilkCollect += CallTheDropAndPickFiller;
        Hub.MilkCanSub += MilkCanSub;
        Hub.GetMilkCan += GetMilkCan;
    }

    /// <summary>
    /// The hub's delegates are static and would go on calling a disabled manager, so each one added
    /// in OnEnable is removed here.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Hub.CallTheMilkCollect -= CallTheDropAndPickFiller;
        Hub.MilkCanSub -= MilkCanSub;
        Hub.GetMilkCan -= GetMilkCan;
    }
}

/*
 * Keeps each card's order in the store, so that it survives a restart, and treats a slot without
 * valid saved items as empty. StartOrderCreateFunction fills the empty slots and puts the saved
 * orders on the cards. A claim comes back through OrderClaimFunction, which takes the items,
 * clears the slot, pays, counts the order and then fills whatever slots are empty. Inventory
 * changes arrive through OrderDataUpdate and make the active cards check themselves again. The
 * animal manager's delegates must be set before orders are made or read.
 */
namespace Clovendale.Game;

/// <summary>Makes, keeps and pays the orders in which customers ask for harvested items.</summary>
public sealed class OrderManagerScript : Script
{
    /// <summary>How many orders come one at a time, and in the smallest amounts.</summary>
    private const int IntroductoryOrders = 5;

    private const int MostItems = 2;
    private const int MostBatches = 3;
    /// <summary>
    /// Written over a claimed position and returned for one never saved; SavedItems rejects it in
    /// both cases.
    /// </summary>
    private const int Nothing = -1;

    public static Action? StartOrderCreate { get; set; }
    public static Action? OrderDataUpdate { get; set; }

    public required CharacterData characterData { get; init; }
    public required OrderButtonScript[] OrderButton { get; init; }

    private static int World => StaticVariablesScript.FarmIndex;

    private static string CompletedKey => $"{World}FirstOrderCompleteSaveString";

    private static bool IsIntroduction => GetTotalOrderComplete() < IntroductoryOrders;

    /// <summary>
    /// Evaluated at each use, so it widens from the first slot to all of them as soon as the count
    /// of completed orders reaches five.
    /// </summary>
    private IEnumerable<int> SlotsInUse => Enumerable.Range(0, IsIntroduction ? 1 : OrderButton.Length);

    public static int GetTotalOrderComplete() => Math.Max(0, Services.Store.GetInt(CompletedKey));

    public static AvailableData GetOrderSaveData(int orderindex, int orderitemindex) => new(
        Services.Store.GetInt(KindKey(orderindex, orderitemindex), Nothing),
        Services.Store.GetInt(AmountKey(orderindex, orderitemindex), Nothing));

    public static void SetOrderSaveData(int orderindex, int orderitemindex, int itemindex, int amount)
    {
        Services.Store.SetInt(KindKey(orderindex, orderitemindex), itemindex);
        Services.Store.SetInt(AmountKey(orderindex, orderitemindex), amount);
    }

    public static int GetCharacterSaveData(int orderindex) => Services.Store.GetInt(CustomerKey(orderindex));

    public static void SetCharacterSaveData(int orderindex, int characterindex) =>
        Services.Store.SetInt(CustomerKey(orderindex), characterindex);

    /// <summary>
    /// One star per item plus the kind's reward per full batch. With batches of 3 and a reward of
    /// 4, an amount of 6 gives 6 + 4 * 2 = 14. The batch size must not be 0.
    /// </summary>
    public static int OrderRewardCalculate(int itemindex, int amount) =>
        amount + (AnimalFarmManagerScript.GetItemReward!(itemindex)
            * (amount / AnimalFarmManagerScript.GetRequiredItemAmount!(itemindex)));

    public void StartOrderCreateFunction()
    {
        // Until an order has been completed, the first slot asks for a single item of kind 0,
        // whatever was saved at that position.
        if (GetTotalOrderComplete() == 0)
            SetOrderSaveData(0, 0, itemindex: 0, amount: 1);
        foreach (var slot in SlotsInUse)
        {
            // A valid saved order is kept; a new one is made just for a slot that has none.
            if (SavedItems(slot).Length == 0)
                OrderCreate(slot);
            GetSaveData(slot);
        }
    }

    public void UpdateData()
    {
        foreach (var card in OrderButton)
        {
            // The card gets its own items back: the order is the same, but whether they are held
            // is read anew.
            if (card.Node.Active)
                card.SetData(card.orderItemRequired);
        }
    }

    public void OrderClaimFunction(int orderindex, int rewardamount, OrderItmeRequired[] itemrequired)
    {
        foreach (var item in itemrequired)
            ItemStoreInInvestoryScript.SubItemStoreInInventory(item.ItemIndex, item.AmountRequired);
        // Both positions are cleared, even if the order had one item, so that the loop below finds
        // the slot empty.
        for (var position = 0; position < MostItems; position++)
            SetOrderSaveData(orderindex, position, Nothing, Nothing);
        AnimalFarmCurrencyScript.AddAnimalFarmCurrency($"{rewardamount}");
        // Counted before new orders are made, because the count decides how many slots are open
        // and how large the amounts are. The fifth claim thus fills the other empty slots as well.
        Services.Store.SetInt(CompletedKey, int.CreateSaturating(GetTotalOrderComplete() + 1L));

        foreach (var slot in SlotsInUse.Where(slot => SavedItems(slot).Length == 0))
        {
            // Chosen before the order is shown, since GetSaveData reads the face from the store.
            SetCharacterSaveData(slot, NewCustomer());
            NewOrderCreate(slot);
        }
    }

    public void NewOrderCreate(int orderindex)
    {
        OrderCreate(orderindex);
        GetSaveData(orderindex);
    }

    protected override void OnCreate()
    {
        foreach (var card in OrderButton)
        {
            // A card stays hidden until GetSaveData finds items for its slot.
            card.Node.Active = false;
            card.ClaimRewardCallBackSet(OrderClaimFunction);
        }
    }

    protected override void OnEnable()
    {
        StartOrderCreate += StartOrderCreateFunction;
        OrderDataUpdate += UpdateData;
    }

    protected override void OnDisable()
    {
        StartOrderCreate -= StartOrderCreateFunction;
        OrderDataUpdate -= UpdateData;
    }

    protected override void OnStart()
    {
        // While the tutorial is unfinished, orders have to be started through StartOrderCreate.
        if (AnimalFarmTutorialScript.GetAnimalFarAreaTutorialComplete())
            StartOrderCreateFunction();
    }

    private static string KindKey(int slot, int position) => $"{World}OrderItemIndexSaveString{slot}{position}";

    private static string AmountKey(int slot, int position) => $"{World}OrderItemRequiredAmountSaveString{slot}{position}";

    private static string CustomerKey(int slot) => $"{World}OrderCharacterSaveString{slot}";

    /// <summary>Has a slot's customer ask for up to two of the kinds that the farm can make.</summary>
    private static void OrderCreate(int slot)
    {
        // If no kind has a value above 0, nothing is saved and the card stays hidden.
        var kinds = Enumerable.Range(0, AnimalFarmManagerScript.GetTotalAnimalItemLength!())
            .Where(kind => AnimalFarmManagerScript.GetAnimalItemValue(kind) > 0)
            .ToList();
        for (var position = 0; position < MostItems && kinds.Count > 0; position++)
        {
            var kind = Chance.Pick(kinds);
            // Removed so that the second position cannot ask for the same kind; with one kind
            // available the order has one item.
            kinds.Remove(kind);
            SetOrderSaveData(slot, position, kind, OrderAmountCalculate(kind));
        }
    }

    /// <summary>
    /// Amounts are whole batches. A batch of 4 gives 4 during the introduction, and 4, 8 or 12
    /// later.
    /// </summary>
    private static int OrderAmountCalculate(int kind) =>
        AnimalFarmManagerScript.GetRequiredItemAmount!(kind) * (IsIntroduction ? 1 : Chance.Range(1, MostBatches + 1));

    /// <summary>
    /// Reads an order back and drops positions that are empty, name a kind outside the list or ask
    /// for more than three batches: with a batch of 4, a saved 13 is ignored. If nothing remains,
    /// callers take the slot as empty.
    /// </summary>
    private static OrderItmeRequired[] SavedItems(int slot) =>
    [
        .. from position in Enumerable.Range(0, MostItems)
           let saved = GetOrderSaveData(slot, position)
           where saved is { ItemIndex: >= 0, ItemRequired: > 0 }
           where saved.ItemIndex < AnimalFarmManagerScript.GetTotalAnimalItemLength!()
           where saved.ItemRequired <= MostBatches * AnimalFarmManagerScript.GetRequiredItemAmount!(saved.ItemIndex)
           select new OrderItmeRequired(
               saved.ItemIndex, saved.ItemRequired, AnimalFarmManagerScript.GetAnimalItemIcon!(saved.ItemIndex)),
    ];

    /// <summary>Somebody who is on no card now.</summary>
    private int NewCustomer()
    {
        var everyone = Enumerable.Range(0, characterData.Characters.Count).ToList();
        // The customer who has just been served is still saved for the slot and is therefore left
        // out too. With no more portraits than cards everyone may be taken, and then anybody can
        // be picked.
        var absent = everyone.Except(Enumerable.Range(0, OrderButton.Length).Select(GetCharacterSaveData)).ToList();
        return Chance.Pick(absent.Count > 0 ? absent : everyone);
    }

    /// <summary>Puts a slot's saved order on its card.</summary>
    private void GetSaveData(int slot)
    {
        var (items, faces) = (SavedItems(slot), characterData.Characters);
        var reward =
            GetTotalOrderComplete() == 0 ? 1 : items.Sum(item => OrderRewardCalculate(item.ItemIndex, item.AmountRequired));
        // The saved face is clamped, so a number beyond the portraits shows the last one. The very
        // first order pays 1, whatever its items would give.
        OrderButton[slot].SetData(slot, reward, faces[Math.Clamp(GetCharacterSaveData(slot), 0, faces.Count - 1)], items);
        OrderButton[slot].Node.Active = items.Length > 0;
    }

    /// <summary>The kind and the amount at one position of a saved order; -1 for none.</summary>
    public sealed record AvailableData(int ItemIndex, int ItemRequired);
}

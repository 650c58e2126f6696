/*
 * Keeps the number of owned animals per kind in the save and turns it into animals in the scene.
 * OnStart fetches the kinds, trims counts above the limit and spawns one animal per count; a
 * purchase takes the stars, raises the count, spawns one more and refreshes the buttons. Each
 * animal gets GetRandomPointInBoxCollider2D as its source of targets, so the size of the herd
 * decides where it walks. While enabled, the script answers the static Get delegates, through
 * which other code reads the kinds; those that take a kind's index need AnimalItemData, which
 * OnStart fills.
 */
namespace Clovendale.Game;

/// <summary>Spawns the farm animals that are owned, sells more for stars, and serves the data of their kinds.</summary>
public sealed class AnimalFarmManagerScript : Script
{
    private const int AnimalsPerHerdArea = 20;
    /// <summary>
    /// Stands for a purchase that no shop list asked for, so there is no list button to refresh.
    /// </summary>
    private const int NoListButton = -1;

    private static readonly GameDataSave gameDataSave = new();

    public delegate Material getcollectparticlematerial(int itemindex);
    public delegate Sprite getanimalitemicon(int itemindex);
    public delegate int gettotalAnimalitemlength();
    public delegate int getrequireditemamount(int itemindex);
    public delegate int getitemreward(int itemindex);
    public delegate int getitembuyprice(int itemindex);
    public delegate float getcoin();

    /// <summary>
    /// These delegates are null while no manager is enabled, so a caller has to check or make sure
    /// that one is.
    /// </summary>
    public static getcollectparticlematerial? GetCollectParticleMaterial { get; set; }
    public static getanimalitemicon? GetAnimalItemIcon { get; set; }
    public static gettotalAnimalitemlength? GetTotalAnimalItemLength { get; set; }
    public static getrequireditemamount? GetRequiredItemAmount { get; set; }
    public static getitemreward? GetItemReward { get; set; }
    public static getitembuyprice? GetItemBuyPrice { get; set; }
    public static getcoin? GetCoin { get; set; }

    /// <summary>The coins of one harvest, before the earning multiplier.</summary>
    public float CoinSpawn { get; init; } = 5;

    public required BuyItemButtonScript BuyItemButton { get; init; }
    /// <summary>
    /// Empty until OnStart, so an index into it throws before then.
    /// </summary>
    public AnimalItemDataScript[] AnimalItemData { get; private set; } = [];
    public required Node SpawnPoint { get; init; }
    public required Node SpawnParent { get; init; }

    /// <summary>The areas in which the herd wanders, from that of the smallest herd up.</summary>
    public required FlatCollider[] MovementCollider { get; init; }

    /// <summary>
    /// The farm's index leads this key and those of the first-time flags, which keeps the farms
    /// apart in the save.
    /// </summary>
    public static string AnimalItemValueSaveString() => $"{StaticVariablesScript.FarmIndex}AnimalItemValueSaveString";

    public static string FirstTimeFreeAnimalItemGiveSaveString() =>
        $"{StaticVariablesScript.FarmIndex}FirstTimeFreeAnimalItemGiveSaveString";

    public static string AnimalFirstTimeLessTimeSetSaveString() =>
        $"{StaticVariablesScript.FarmIndex}AnimalFirstTimeLessTimeSetSaveString";

    public static int GetAnimalItemValue(int itemindex) => gameDataSave.GetCount(CountKey(itemindex));

    /// <summary>Counts one more animal of a kind as owned.</summary>
    public static void SetAnimalItemValue(int itemindex) => SetOwned(itemindex, GetAnimalItemValue(itemindex) + 1);

    /// <summary>Takes a kind's animals out of the save, and makes the next animal free and quick again.</summary>
    public static void ResetValue(int itemindex)
    {
        SetOwned(itemindex, 0);
        SetFirstTimeFreeAnimalGive(false);
        SetFirstTimeLessTime(false);
    }

    public static bool GetFirstTimeFreeAnimalGive() =>
        gameDataSave.GetGameDataSaveBool(FirstTimeFreeAnimalItemGiveSaveString());

    public static void SetFirstTimeFreeAnimalGive(bool status) =>
        gameDataSave.SetGameDataSaveBool(FirstTimeFreeAnimalItemGiveSaveString(), status);

    public static bool GetFirstTimeLessTime() => gameDataSave.GetGameDataSaveBool(AnimalFirstTimeLessTimeSetSaveString());

    public static void SetFirstTimeLessTime(bool status) =>
        gameDataSave.SetGameDataSaveBool(AnimalFirstTimeLessTimeSetSaveString(), status);

    /// <summary>
    /// Counts kind 0 alone; the choice of the herd's area rests on this number.
    /// </summary>
    public static int GetTotalAnimals() => GetAnimalItemValue(0);

    public int AnimalItemBuyPriceCalculate(int itemindex)
    {
        var kind = AnimalItemData[itemindex];
        // Costs nothing until the first purchase sets the flag. After that each owned animal
        // raises the price: 500 with 50 added per animal and 3 owned gives 650.
        return GetFirstTimeFreeAnimalGive() ? kind.BuyPrice + (kind.NextBuyPriceAdd * GetAnimalItemValue(itemindex)) : 0;
    }

    public BuyData GetBuyData(int itemindex)
    {
        var (kind, owned) = (AnimalItemData[itemindex], GetAnimalItemValue(itemindex));
        return new BuyData(
            itemindex,
            kind.MainIcon,
            AnimalItemBuyPriceCalculate(itemindex),
            kind.ItemName,
            kind.Description,
            $"{owned}/{kind.BuyMaxValue}",
            owned >= kind.BuyMaxValue,
            AnimalItemBuyFunction);
    }

    public BuyData[] GetAllBuyData() => [.. Enumerable.Range(0, AnimalItemData.Length).Select(GetBuyData)];

    public void AnimalItemBuyFunction() => AnimalItemBuyFunction(0, NoListButton);

    /// <summary>Buys an animal, and brings the button of the shop list that asked for it up to date.</summary>
    public void AnimalItemBuyFunction(int itemindex, int buttonindex)
    {
        // Worked out once, before the flag and the count change, because both go into the price:
        // the check and the payment must see the same amount.
        var price = $"{AnimalItemBuyPriceCalculate(itemindex)}";
        if (!AnimalFarmCurrencyScript.AnimalFarmCurrencyGreaterCheck(price))
        {
            StoreManagerScript.Alert("YOU DO NOT HAVE SUFFICIENT BALANCE TO BUY THIS ANIMAL.");
            return;
        }

        AnimalFarmCurrencyScript.SubAnimalFarmCurrency(price);
        SetFirstTimeFreeAnimalGive(true);
        // Counted before the spawn, since the new animal asks for a target at once and its area
        // depends on the count.
        SetAnimalItemValue(itemindex);
        AnimalSpawnFunction(itemindex, newcheck: true, startspawncheck: false);
        // The buy button offers kind 0 only, so other purchases leave it as it is.
        if (itemindex == 0)
            ShowOnBuyButton();
        if (buttonindex != NoListButton)
            BuyButtonManagerScript.UpdateButtonData?.Invoke(buttonindex, GetBuyData(itemindex));
        SoundManagerScript.Instance?.PlaySound(FieldAndAnimalFarmSoundsScript.Instance.FieldItemUpgrade);
        AnimalFarmTutorialScript.AnimalFarmBuyCow();
    }

    /// <summary>
    /// Makes one animal for a count that is already in the save, and does not raise the count
    /// itself. newcheck starts a full production instead of the saved one, and startspawncheck
    /// scatters the animal over the area instead of using SpawnPoint.
    /// </summary>
    public void AnimalSpawnFunction(int itemindex, bool newcheck, bool startspawncheck)
    {
        var kind = AnimalItemData[itemindex];
        var place = startspawncheck ? GetRandomPointInBoxCollider2D().WithZ() : SpawnPoint.Position;
        // Each animal takes the kind's counter as its number, which is part of its save key. With
        // 3 animals loaded as 0 to 2, a bought one becomes 3.
        SpwanObjectScript.SpawnFunction(kind.AnimalController, SpawnParent, place, Quaternion.Identity).SetData(
            itemindex,
            kind.TotalSpawnCounter++,
            kind.ItemName,
            kind.GetItemIcon,
            kind.GrowTime,
            kind.TimeBuyInitialPrice,
            kind.TimeBuyMaxPrice,
            GetRandomPointInBoxCollider2D,
            newcheck,
            starttimershowcheck: newcheck && !AnimalFarmTutorialScript.GetAnimalFarAreaTutorialComplete());
    }

    /// <summary>
    /// From 1 to 20 animals give index 0, and 21 to 40 give 1. With none, -1 / 20 rounds to 0, and
    /// a herd too big for the list stays in the last area. The list must hold at least one area.
    /// </summary>
    public FlatCollider GetBoxCollider2D() =>
        MovementCollider[Math.Clamp((GetTotalAnimals() - 1) / AnimalsPerHerdArea, 0, MovementCollider.Length - 1)];

    public Vector2 GetRandomPointInBoxCollider2D()
    {
        var area = GetBoxCollider2D().Bounds;
        return new Vector2(Chance.Range(area.Min.X, area.Max.X), Chance.Range(area.Min.Y, area.Max.Y));
    }

    /// <summary>
    /// Has to match OnDisable line for line: a handler left behind would keep answering for this
    /// script after it is switched off.
    /// </summary>
    protected override void OnEnable()
    {
        GetCollectParticleMaterial += GetCollectParticleMaterialFunction;
        GetAnimalItemIcon += GetAnimalItemIconFunction;
        GetTotalAnimalItemLength += GetTotalAnimalItemLengthFunction;
        GetRequiredItemAmount += GetRequiredItemAmountFunction;
        GetItemReward += GetItemRewardFunction;
        GetItemBuyPrice += GetItemBuyPriceFunction;
        GetCoin += GetCoinFunction;
    }

    protected override void OnDisable()
    {
        GetCollectParticleMaterial -= GetCollectParticleMaterialFunction;
        GetAnimalItemIcon -= GetAnimalItemIconFunction;
        GetTotalAnimalItemLength -= GetTotalAnimalItemLengthFunction;
        GetRequiredItemAmount -= GetRequiredItemAmountFunction;
        GetItemReward -= GetItemRewardFunction;
        GetItemBuyPrice -= GetItemBuyPriceFunction;
        GetCoin -= GetCoinFunction;
    }

    protected override void OnStart()
    {
        AnimalItemData = ModeMaterialAndTextureChangeManager.GetAnimalItemData!();
        foreach (var (index, kind) in AnimalItemData.Index())
        {
            // A saved count may be above the kind's limit; the surplus is dropped from the save
            // before anything spawns.
            if (GetAnimalItemValue(index) > kind.BuyMaxValue)
                SetOwned(index, kind.BuyMaxValue);
            // Numbering restarts at 0 so that the loaded animals find the times saved under the
            // same numbers.
            kind.TotalSpawnCounter = 0;
            for (var left = GetAnimalItemValue(index); left > 0; left--)
                AnimalSpawnFunction(index, newcheck: false, startspawncheck: true);
        }

        BuyItemButton.SetBuyFunction(AnimalItemBuyFunction);
        ShowOnBuyButton();
    }

    private static string CountKey(int kind) => $"{AnimalItemValueSaveString()}{kind}";

    private static void SetOwned(int kind, int count) => gameDataSave.SetGameDataSaveInt(CountKey(kind), count);

    private void ShowOnBuyButton()
    {
        var offer = GetBuyData(0);
        BuyItemButton.SetData(offer.ItemIcon, offer.BuyAmount, offer.Amount, offer.MaxCheck);
    }

    private Material GetCollectParticleMaterialFunction(int itemindex) => AnimalItemData[itemindex].CollectParticleMaterial;

    private Sprite GetAnimalItemIconFunction(int itemindex) => AnimalItemData[itemindex].GetItemIcon;

    private int GetTotalAnimalItemLengthFunction() => AnimalItemData.Length;

    private int GetRequiredItemAmountFunction(int itemindex) => AnimalItemData[itemindex].ItemRequired;

    private int GetItemRewardFunction(int itemindex) => AnimalItemData[itemindex].RewardAmount;

    private int GetItemBuyPriceFunction(int itemindex) => AnimalItemData[itemindex].BuyPrice;

    private float GetCoinFunction() => CoinSpawn;
}

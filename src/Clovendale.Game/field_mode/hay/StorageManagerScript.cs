namespace Clovendale.Game;

/// <summary>The hay machine and its stack: bales the grass that is brought, and loads the tractors.</summary>
public sealed class StorageManagerScript : Script
{
    private readonly GameDataSave gameDataSave = new();
    private int HayObjectCounter;
    private bool ConvertGrassToHayRunCheck;
    private bool GrassHayLoadAlreadyRun;
    private int VehicleStoreValue;
    private Action<int>? GrassHayLoadFun;

    /// <summary>New bales that are still in the air, each of which has a slot waiting for it.</summary>
    private int balesArriving;

    /// <summary>Bales that are in the air between the stack and a tractor.</summary>
    private int balesLeaving;

    public static StorageManagerScript Instance { get; private set; } = null!;

    /// <summary>Takes an amount of grass, and whether it is the player who brings it.</summary>
    public static Action<int, bool>? GrassAdd { get; set; }

    /// <summary>Takes a tractor's order for bales, and what to call as each lands on it.</summary>
    public static Action<int, Action<int>>? GrassHayAdd { get; set; }

    public static Action? GrassLoadFunctionCheck { get; set; }

    public static Func<int>? GetTotalHayAmount { get; set; }

    public int Xp { get; init; } = 1;

    public int Coin { get; init; } = 1;

    /// <summary>What grass pays while the stack is full.</summary>
    public float GrassHaySellPrice { get; init; } = 1;

    public int GrassHayStoreStartValue { get; init; } = 12;

    public required GrassHayContainerScript grassHayContainerScript { get; init; }

    /// <summary>The seconds of a bale's flight onto a tractor.</summary>
    public float HayLoadSpeed { get; init; } = 2;

    /// <summary>The seconds of a bale's flight onto the stack.</summary>
    public float HayMoveSpeed { get; init; } = 1;

    public int GrassConvertToHay { get; init; } = 5;

    /// <summary>The bales that fly, used in turn.</summary>
    public required Node[] HayObjects { get; init; }

    public required Node[] GrassHayMovePoints { get; init; }

    public required Node HayLoadPosition1 { get; init; }

    public required Node HayLoadPosition2 { get; init; }

    public required Node[] CoinSpawnPoints { get; init; }

    public int TotalHayStore => grassHayContainerScript.HayContainer.Length;

    /// <summary>Grass that has not been baled yet.</summary>
    public int GrassAmount { get; private set; }

    /// <summary>Bales still owed to the waiting tractor.</summary>
    public int HayAmount { get; private set; }

    /// <summary>The bales on the stack.</summary>
    public int GrassHayStore
    {
        get => Math.Clamp(gameDataSave.GetGameDataSaveInt(BalesKey), 0, TotalHayStore);
        set => gameDataSave.SetGameDataSaveInt(BalesKey, value);
    }

    private static string BalesKey => $"{StaticVariablesScript.FarmIndex}GrassHayStoreSaveString";

    private bool CanBale => GrassAmount >= GrassConvertToHay && GrassHayStore + balesArriving < TotalHayStore;

    public void GrassAddFunction(int grassadd, bool soundcheck)
    {
        if (GrassHayStore < TotalHayStore)
        {
            GrassAmount += grassadd;
            StartBaling();
        }
        else
        {
            FieldPay.Coins(Chance.Cosmetic.Pick(CoinSpawnPoints), height: 0, GrassHaySellPrice, exp: 0, soundcheck);
        }

        // The lesson must go on even when helpers keep the stack full.
        GameModeSwitchScript.Instance.TotalHayMake(soundcheck);
    }

    /// <summary>Makes one bale, pays for it and flies it onto the stack.</summary>
    public void GrassStore(IReadOnlyList<Node> movepoint)
    {
        Vector3[] flight =
            [.. movepoint.Skip(1).Select(point => point.Position), grassHayContainerScript.GetHayPoistion().Position];
        CurrencyEffectSpawnScript.Instance.SpawnSingleCashParticle(
            movepoint[0], 5, Coin, Xp, false, CameraScript.getCameraPosition?.Invoke(), 15, 1, 1);
        balesArriving++;
        Fly(movepoint[0], flight, HayMoveSpeed, () =>
        {
            balesArriving--;
            grassHayContainerScript.HayObjectActive(1);
        });
    }

    public void GrassHayAddFunction(int hayamount, Action<int> sendfunction)
    {
        HayAmount = VehicleStoreValue = hayamount;
        GrassHayLoadFun = sendfunction;
        GrassHayLoadFunction();
    }

    /// <summary>Forgets the tractor that is being loaded. The bales in the air go back to the stack.</summary>
    public void CancelLoading() => (HayAmount, GrassHayLoadFun) = (0, null);

    public void GrassHayLoadFunction()
    {
        if (!GrassHayLoadAlreadyRun && HayAmount > 0)
            StartRoutine(GrassHayLoadTimeDelay());
    }

    public Node GetHayObject()
    {
        var bale = HayObjects[HayObjectCounter];
        HayObjectCounter = (HayObjectCounter + 1) % HayObjects.Length;
        return bale;
    }

    public int GetTotalHayAmountFunction() => TotalHayStore;

    /// <summary>Stacks bales that were promised but never flew, and pays for each as if it had.</summary>
    public void StoreAtOnce(int bales)
    {
        CurrencyEffectSpawnScript.PayUnseen(Coin * bales, (long)Xp * bales);
        PutAway(bales);
    }

    /// <summary>Keeps bales that are on their way as the scene ends. No tractor may take them again.</summary>
    public void PutAway(int bales)
    {
        CancelLoading();
        grassHayContainerScript.HayObjectActive(bales);
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (!Services.Store.HasKey(BalesKey) || !TutorialScript.GetCommonUpgradeTutorialStatus())
            GrassHayStore = GrassHayStoreStartValue;
    }

    protected override void OnEnable()
    {
        GrassAdd += GrassAddFunction;
        GrassHayAdd += GrassHayAddFunction;
        GrassLoadFunctionCheck += GrassHayLoadFunction;
        GetTotalHayAmount += GetTotalHayAmountFunction;
    }

    protected override void OnDisable()
    {
        GrassAdd -= GrassAddFunction;
        GrassHayAdd -= GrassHayAddFunction;
        GrassLoadFunctionCheck -= GrassHayLoadFunction;
        GetTotalHayAmount -= GetTotalHayAmountFunction;
    }

    protected override void OnSceneEnd() => PutAway(balesArriving + balesLeaving);

    private void StartBaling()
    {
        if (!ConvertGrassToHayRunCheck && CanBale)
            StartRoutine(ConvertGrassToHayTimeDelay());
    }

    private IEnumerable<Wait> ConvertGrassToHayTimeDelay()
    {
        ConvertGrassToHayRunCheck = true;
        while (CanBale)
        {
            GrassAmount -= GrassConvertToHay;
            GrassStore(GrassHayMovePoints);
            yield return Wait.Seconds(1);
        }

        ConvertGrassToHayRunCheck = false;
    }

    private IEnumerable<Wait> GrassHayLoadTimeDelay()
    {
        GrassHayLoadAlreadyRun = true;
        while (HayAmount > 0 && GrassHayStore > 0)
        {
            var (top, tractor) = (grassHayContainerScript.GetStoreHayPosition(), GrassHayLoadFun);
            HayAmount--;
            balesLeaving++;
            grassHayContainerScript.GrassHaySub();
            Fly(top, QuadraticCurveScript.PathCreate(top, HayLoadPosition1, HayLoadPosition2), HayLoadSpeed, () =>
            {
                balesLeaving--;
                if (tractor == GrassHayLoadFun)
                    tractor?.Invoke(VehicleStoreValue);
                else
                    grassHayContainerScript.HayObjectActive(1);
            });
            yield return Wait.Seconds(0.1f);
        }

        GrassHayLoadAlreadyRun = false;
        if (GrassHayStore == 0)
            GameModeSwitchScript.Instance.ModeSwitchStartTutorial();
        StartBaling();
    }

    private void Fly(Node from, Vector3[] flight, float seconds, Action landed)
    {
        var bale = GetHayObject();
        (bale.Position, bale.Rotation, bale.Active) = (from.Position, from.Rotation, true);
        bale.FollowPath(flight, seconds).Then(() =>
        {
            bale.Active = false;
            landed();
        });
    }
}

namespace Clovendale.Game;

/// <summary>One packing line: a tank that is filled from the can stock and shared out among the line's machines.</summary>
public sealed partial class PackingAreaScript : Script, IntractWithImageBarFiller
{
    /// <summary>The flag of a pipe's animator that is set while milk runs through it.</summary>
    public const string Flowing = "Move";

    private const int FirstMachineUpgrade = 1;
    private const float RetrySeconds = 3;

    /// <summary>The milk is up before the bar is down.</summary>
    private const float RiseShare = 0.6f;

    private bool BuyPackingMachineTutorial;

    public required int UpgradeIndexForTutorial { get; init; }

    /// <summary>Whether the line has started working.</summary>
    public bool UnlockCheck { get; private set; }

    public required Sprite ItemSprite { get; init; }

    public required PackingMachineType PackingMachine { get; init; }

    public int PackAreaId { get; init; }

    public required int ChildPackingAreaID { get; init; }

    public int MilkCanRequired { get; init; } = 2;

    public required Label MilkCanRequiredText { get; init; }

    /// <summary>How many products a tank is good for.</summary>
    public int TotalPackItemSpawn { get; init; } = 20;

    public float TankFillTime { get; init; } = 2;

    public required Label AmountShowText { get; init; }

    /// <summary>The pump and pipe that fill the tank.</summary>
    public required Animator TankFillerPipe { get; init; }

    public required Animator LeftMilkPipe { get; init; }

    public required Animator RightMilkPipe { get; init; }

    public float FillScale { get; init; } = 1;

    public float EmpltyScale { get; init; }

    public required BarFillerScript barFillerScript { get; init; }

    public required ScaleFillerScript feedFillerScript { get; init; }

    public required IReadOnlyList<Node> LeftEndPoint { get; init; }

    public required IReadOnlyList<Node> RightEndPoint { get; init; }

    /// <summary>The machines in buying order.</summary>
    public required IReadOnlyList<PackingMachineScript> packingMachine { get; init; }

    public int TempPackingMachineStartValue { get; set; }

    public int PackingMachineSpawnCounter { get; set; }

    public Node? TempLeftPackingMachineNextBuySign { get; set; }

    public Node? TempRightPackingMachineNextBuySign { get; set; }

    /// <summary>How many products of this tank have been handed to machines.</summary>
    public int ItemSpawnCounter { get; private set; }

    public List<PackingMachineScript> UnlockPackingMachine { get; } = [];

    public int PackingMachineAddCounter => UnlockPackingMachine.Count;

    /// <summary>Set while the tank is empty or filling.</summary>
    public bool PackingAreaStartWorkingCheck { get; private set; } = true;

    public void PackingAreaStartWorking()
    {
        UnlockCheck = true;
        StartRoutine(TankFillerTimeDelay());
    }

    public void PackingMachineAdd()
    {
        var machine = packingMachine[PackingMachineAddCounter];
        UnlockPackingMachine.Add(machine);
        machine.Node.Active = true;
        MachineSpawnNextPackItem(machine.MachineId);
    }

    public PackMachineSide GetMachineSide() => packingMachine[PackingMachineAddCounter].MachineSide;

    public Node GetPackingMachinePosition() => packingMachine[PackingMachineAddCounter].Node;

    public void TankerFillerSpeedSet(float tankerspeed)
    {
        barFillerScript.SetData(tankerspeed);
        feedFillerScript.SetData(tankerspeed * RiseShare);
    }

    public void InteractImageBarFiller() => AnimationStart();

    /// <summary>The tank is full: every machine starts.</summary>
    public void AnimationStart()
    {
        RunPipes(filling: false);
        AmountShowText.Active = true;
        ItemSpawnCounter = 0;
        AmountTextUpdate();
        PackingAreaStartWorkingCheck = false;
        for (var i = 0; i < UnlockPackingMachine.Count; i++)
            MachineSpawnNextPackItem(i);

        if (UnlockPackingMachine.Count > 0 || BuyPackingMachineTutorial)
            return;
        BuyPackingMachineTutorial = true;
        StartRoutine(
            GuidedPurchase.Offer(
                AreaUnlockAccordingToLevelManagerScript.PackingArea, UpgradeIndexForTutorial, CashierBuyCheck));
    }

    /// <summary>
    /// Hands a machine the tank's next product, or starts the next tank when all are out. A machine that is still
    /// finishing a product of the last tank gets none: it asks again when it is done, so no product is counted
    /// that is not made.
    /// </summary>
    public void MachineSpawnNextPackItem(int machineid)
    {
        if (PackingAreaStartWorkingCheck)
            return;
        if (ItemSpawnCounter >= TotalPackItemSpawn)
        {
            PackingAreaStartWorkingCheck = true;
            PackingAreaStartWorking();
            return;
        }

        var machine = UnlockPackingMachine[machineid];
        if (!machine.IsFree)
            return;
        machine.AnimationStart();
        ItemSpawnCounter++;
        feedFillerScript.FillerObject.LocalScale = Level(1 - ((float)ItemSpawnCounter / TotalPackItemSpawn));
        AmountTextUpdate();
    }

    /// <summary>Only the first line asks for its machine before the market has a desk.</summary>
    public bool CashierBuyCheck() =>
        UpgradeIndexForTutorial == FirstMachineUpgrade
        || TutorialScript.GetUpgradeBuyTutorialComplete(
            CityManagerScript.MarketUpgrades, MarketCashierManagerScript.DeskUpgrade);

    protected override void OnCreate()
    {
        MilkCanRequiredText.Text = $"{MilkCanRequired}";
        AmountShowText.Active = false;
        feedFillerScript.FillerObject.LocalScale = Level(0);
        ShowStock();
        TankerFillerSpeedSet(TankFillTime);
        foreach (var (id, machine) in packingMachine.Index())
        {
            var ends = machine.MachineSide == PackMachineSide.Right ? RightEndPoint : LeftEndPoint;
            machine.SetData(PackAreaId, id, ends, ItemObjectStore, MachineSpawnNextPackItem);
            machine.Node.Active = false;
        }
    }

    private static Vector3 Level(float height) => new(1, height, 1);

    private IEnumerable<Wait> TankFillerTimeDelay()
    {
        LeftMilkPipe.SetFlag(Flowing, value: false);
        RightMilkPipe.SetFlag(Flowing, value: false);
        while ((DairyFarmAreaManagerScript.GetMilkCan?.Invoke() ?? 0) < MilkCanRequired)
            yield return Wait.Seconds(RetrySeconds);

        AmountShowText.Active = false;
        DairyFarmAreaManagerScript.MilkCanSub?.Invoke(MilkCanRequired);
        RunPipes(filling: true);
        barFillerScript.FeedTimerStart();
        feedFillerScript.CountDownAnimation(Level(EmpltyScale), Level(FillScale), scaleobjectdisablecheck: false);
    }

    private void RunPipes(bool filling)
    {
        TankFillerPipe.SetFlag(Flowing, filling);
        LeftMilkPipe.SetFlag(Flowing, !filling);
        RightMilkPipe.SetFlag(Flowing, !filling);
    }

    private void AmountTextUpdate() =>
        AmountShowText.Text = $"{TotalPackItemSpawn - ItemSpawnCounter}/{TotalPackItemSpawn}";
}

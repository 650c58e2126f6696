namespace Clovendale.Game;

/// <summary>The parts of a machine that swell together in one step of its press.</summary>
public sealed record BanesData(IReadOnlyList<Node> Banes);

/// <summary>A machine that draws milk, presses one product out onto the conveyor, and asks for the next.</summary>
public sealed class PackingMachineScript : Script
{
    private IReadOnlyList<Node> EndPoint = [];
    private Action<Node>? ItemStoreCallBack;
    private Action<int>? AgainAnimateCallBack;

    /// <summary>The pool, within its line's group, that it takes products from.</summary>
    public required int MachineItemIndex { get; init; }

    public required PackMachineSide MachineSide { get; init; }

    public int PackItemId { get; private set; }

    public int MachineId { get; private set; }

    public required Node SpawnPoint { get; init; }

    /// <summary>Where each lane of the conveyor starts.</summary>
    public required IReadOnlyList<Node> FirstPoint { get; init; }

    /// <summary>The machine's works, which run while it draws milk.</summary>
    public required Animator rend { get; init; }

    /// <summary>How much of a portion it draws in a second.</summary>
    public float speed { get; private set; } = 0.5f;

    public float BaneMoveSpeed { get; init; } = 0.1f;

    public float BaneScaleUp { get; init; } = 1.6f;

    public float BaneDefaultScale { get; init; } = 1;

    public required IReadOnlyList<BanesData> Banes { get; init; }

    public float NextPackItemDelay { get; init; } = 1;

    public bool AnimationIsRunning { get; private set; }

    public bool UnlockCheck { get; set; } = true;

    /// <summary>Whether it would start a product now.</summary>
    public bool IsFree => !AnimationIsRunning && UnlockCheck;

    public void SetData(
        int packitemid, int machineid, IReadOnlyList<Node> endpoint, Action<Node> itemstore, Action<int> again) =>
        (PackItemId, MachineId, EndPoint, ItemStoreCallBack, AgainAnimateCallBack) =
            (packitemid, machineid, endpoint, itemstore, again);

    public void AnimationStart()
    {
        if (!IsFree)
            return;
        AnimationIsRunning = true;
        StartRoutine(MakeProduct());
    }

    public void PackItemSpawn()
    {
        if (MilkPackingAreaManager.GetPackItem?.Invoke(PackItemId, MachineItemIndex) is not { } carrier)
            return;
        var lane = Chance.Range(0, FirstPoint.Count);
        carrier.Node.Position = SpawnPoint.Position;
        carrier.SetData(PackItemId, [FirstPoint[lane], EndPoint[lane]], ItemStoreCallBack);
    }

    protected override void OnStart()
    {
        if (MilkPackingAreaManager.GetMilkPackMachineSpeed?.Invoke() is { } range)
            speed = Chance.Range(range.X, range.Y);
    }

    private IEnumerable<Wait> MakeProduct()
    {
        rend.SetFlag(PackingAreaScript.Flowing, value: true);
        for (var drawn = 0f; drawn < 1; drawn += Clock.DeltaTime * speed)
            yield return Wait.NextFrame;
        rend.SetFlag(PackingAreaScript.Flowing, value: false);

        foreach (var step in Banes)
        {
            Scale(step, BaneScaleUp);
            yield return Wait.Seconds(BaneMoveSpeed);
            Scale(step, BaneDefaultScale);
        }

        PackItemSpawn();
        yield return Wait.Seconds(NextPackItemDelay);
        AnimationIsRunning = false;
        AgainAnimateCallBack?.Invoke(MachineId);
    }

    private static void Scale(BanesData step, float scale)
    {
        foreach (var part in step.Banes)
            part.LocalScale = new Vector3(scale);
    }
}

/*
 * The film is driven by calls from outside, such as GoToCowArea and the buy methods, and by timed
 * routines that move the camera and bring up the next button. Released cows call CaneSpawnFunction
 * for each can, which flies to the next place in the stack. The first can to find no place left
 * lets the whole stack fall. The one-time flags make sure that each stage of the film is set off
 * once, however often its button is tapped.
 */
namespace Clovendale.Game;

/// <summary>The dairy film: cows are bought, their cans pile up until they tumble, and a packing line comes to help.</summary>
public sealed class NewVideoScript : Script
{
    public const string CowArea = "CowArea";
    public const string PackingArea = "PackingArea";
    public const string OverAllAreaShow = "OverAllAreaShow";

    private const int Packing = 3;
    private const float AmountRise = 7;

    private bool FirstTimeCowBuy;
    private bool PackingAreaBuyOneTimeEnter;
    private bool PackingMachineOneTimeBuy;
    private bool RigidBodyActive;

    /// <summary>How many cows one tap releases.</summary>
    public int Spawn1Time { get; init; } = 5;

    public required VideoCowScript[] videoCowScript { get; init; }

    /// <summary>The hidden cans of the stack, each with a rigid body, in the order in which they are filled.</summary>
    public required Node[] MilkCane { get; init; }

    /// <summary>Where cans fly once the stack is full.</summary>
    public required Node DefaultTargetPoint { get; init; }

    public required Func<Node> SpawnMilkCane { get; init; }

    public required CameraShots CameraAnimator { get; init; }

    public required Node CowBuyButton { get; init; }

    public required Node CowBuyHand { get; init; }

    public required Node PackingAreaBuyButton { get; init; }

    public required Node PackingAreaBuyHand { get; init; }

    public required Node PackingMachineBuyButton { get; init; }

    public required Node PackingMachineBuHand { get; init; }

    public required Node MovingHand { get; init; }

    public required Node GameEndCanvas { get; init; }

    public int CowSpawnCounter { get; private set; }

    public int CaneCounter { get; private set; }

    public void GoToCowArea()
    {
        CameraAnimator.Play(CowArea);
        After(4, () => CowBuyButton.Active = true);
    }

    public void CowSpawnFunction()
    {
        // Only the first tap moves the film on; later taps just release more cows.
        if (!FirstTimeCowBuy)
            StartRoutine(GoToPackingArea());
        FirstTimeCowBuy = true;
        // The cows already released are skipped: with 12 cows, taps release 5, 5, 2 and then none.
        // Skip takes the counter's value before the loop starts, so raising it inside does not
        // shift the selection.
        foreach (var cow in videoCowScript.Skip(CowSpawnCounter).Take(Spawn1Time))
        {
            cow.Node.Active = true;
            cow.StartWorking(CaneSpawnFunction);
            CowSpawnCounter++;
        }
    }

    public void PackingAreaBuy()
    {
        // The flag guards only the staging; the purchase below is asked for on each call.
        if (!PackingAreaBuyOneTimeEnter)
        {
            Show(false, PackingAreaBuyButton, PackingAreaBuyHand);
            After(1, () => Show(true, PackingMachineBuyButton, PackingMachineBuHand));
        }

        PackingAreaBuyOneTimeEnter = true;
        UpgradeDataScript.Instance.BuyUpgradeFunction(Packing, 0, 0, button: null);
    }

    public void PackingMachineBuy()
    {
        // The first purchase of a machine also starts the closing scenes.
        if (!PackingMachineOneTimeBuy)
        {
            Show(false, PackingMachineBuyButton, PackingMachineBuHand);
            StartRoutine(Close());
        }

        PackingMachineOneTimeBuy = true;
        UpgradeDataScript.Instance.BuyUpgradeFunction(Packing, 1, 0, button: null);
    }

    public void CaneSpawnFunction(Node trans)
    {
        var can = Node.Add(SpawnMilkCane());
        can.Position = trans.Position;
        CurrencyEffectSpawnScript.Instance.AmountShowEffect(
            trans.Position, CameraScript.getCameraPosition?.Invoke(), "+", "1", AmountRise, 1);

        // The slot is taken at launch and not at landing, so two cans in the air never aim for the
        // same one. Past the end of the stack the result is null.
        var slot = MilkCane.ElementAtOrDefault(CaneCounter++);
        var target = (slot ?? DefaultTargetPoint).Position;
        // Passing through a point one unit above the target makes the can come down on it from
        // above.
        var flight = can.FollowPath([target + Vector3.UnitY, target], 1).Eased(Ease.InOutSine);
        // With 20 slots, the launch of the 21st can topples the stack. Cans without a slot are not
        // destroyed here and stay where their flight ends.
        if (slot is not null)
            flight.Then(() => Land(can, slot));
        else if (!RigidBodyActive)
            Topple();
    }

    protected override void OnStart() => Show(false, CowBuyButton, PackingAreaBuyButton, PackingMachineBuyButton);

    private static void Show(bool shown, params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = shown;
    }

    private void Land(Node can, Node slot)
    {
        can.Destroy();
        slot.Active = true;

        // A can that lands after the stack has been let go must not be left hanging in the air.
        slot.Require<RigidBody>().IsKinematic = !RigidBodyActive;
    }

    /// <summary>
    /// The flag is set for cans still in flight, whose slots read it when they land; the loop lets
    /// go of the bodies at once.
    /// </summary>
    private void Topple()
    {
        RigidBodyActive = true;
        foreach (var slot in MilkCane)
            slot.Require<RigidBody>().IsKinematic = false;
    }

    /// <summary>
    /// The camera leaves the cows 2 seconds after the first tap, and the packing button appears 3
    /// seconds later, when the move has had time to play.
    /// </summary>
    private IEnumerable<Wait> GoToPackingArea()
    {
        Show(false, CowBuyButton, CowBuyHand);
        yield return Wait.Seconds(2);
        CameraAnimator.Play(PackingArea);
        yield return Wait.Seconds(3);
        PackingAreaBuyButton.Active = true;
    }

    /// <summary>
    /// Counted from the first machine purchase, the camera pulls out at 2 seconds, the controls
    /// show from 4 to 17, and the end screen comes at 20.
    /// </summary>
    private IEnumerable<Wait> Close()
    {
        Node[] controls = [CowBuyButton, PackingAreaBuyButton, PackingMachineBuyButton, MovingHand];
        yield return Wait.Seconds(2);
        CameraAnimator.Play(OverAllAreaShow);
        yield return Wait.Seconds(2);
        Show(true, controls);
        yield return Wait.Seconds(13);
        Show(false, controls);
        yield return Wait.Seconds(3);
        GameEndCanvas.Active = true;
    }
}

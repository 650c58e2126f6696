/*
 * Each delivery takes a can from a pool, throws it from StartPoint to EndPoint, and adds it to the
 * stock only when it lands. A can's node is active exactly while it flies, which is how the pool
 * finds spare cans and how the scene's end counts those still owed. The pool grows when all its
 * cans are in the air.
 */
namespace Clovendale.Game;

/// <summary>Offers milk cans, which fly one by one into the can stock.</summary>
public sealed class RewardedVideoMilkCanBuyScript : DeliveryOfferBase
{
    private const float FlightSeconds = 1;

    private readonly List<Node> MilkCaneObjectStore = [];

    public required Func<Node> MilkCane { get; init; }
    public required Node MilkCanParent { get; init; }
    public required Node StartPoint { get; init; }
    public required Node EndPoint { get; init; }

    /// <summary>The effect of a can landing.</summary>
    public required Node ParticleObject { get; init; }

    /// <summary>How high the cans are thrown, to clear what stands between.</summary>
    public float FlightHeight { get; init; } = 1;

    protected override Node Source => StartPoint;

    /// <summary>Shows a can that is not in the air.</summary>
    public Node GetMilkCane()
    {
        var can = MilkCaneObjectStore.Find(spare => !spare.Active) ?? MilkCaneSpawn();
        can.Active = true;
        return can;
    }

    public void AllMilkCaneDisable()
    {
        foreach (var can in MilkCaneObjectStore)
        {
            // The flight must be stopped as well as hidden, or its landing step could still add a
            // can to the stock.
            can.StopTweens();
            can.Active = false;
        }
    }

    protected override void OnStart() => ParticleObject.Active = false;

    protected override void OnSceneEnd()
    {
        base.OnSceneEnd();
        // Cans in the air have not reached the stock yet, so they are added in one go. This has to
        // come before they are hidden, since the count goes by active nodes.
        if (MilkCaneObjectStore.Count(can => can.Active) is > 0 and var inTheAir)
            DeliverAtOnce(inTheAir);
        AllMilkCaneDisable();
    }

    protected override void DeliverAtOnce(int count) =>
        DairyFarmAreaManagerScript.Instance.milkcollectthemanager.MilkCanAdd(count);

    protected override void Deliver()
    {
        var can = GetMilkCane();
        can.Position = StartPoint.Position;
        can.JumpTo(EndPoint.Position, FlightHeight, jumps: 1, FlightSeconds).Eased(Ease.InOutSine).Then(() =>
        {
            DeliverAtOnce(1);
            ParticlePlay();
            can.Active = false;
        });
    }

    private Node MilkCaneSpawn()
    {
        var can = MilkCanParent.Add(MilkCane());
        MilkCaneObjectStore.Add(can);
        return can;
    }

    private void ParticlePlay()
    {
        // Switching it off first makes the effect start afresh when one can lands soon after
        // another.
        ParticleObject.Active = false;
        ParticleObject.Active = true;
    }
}

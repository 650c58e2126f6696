/*
 * Sets up the porters: the fixed ways they walk, and a factory that makes one porter, with trolley
 * and load, each time it is called. The ways run through the lodge door, down the aisle of the
 * packing hall and through its west door into the market, so they depend on constants in both
 * PackingHall and Market.
 */
namespace Clovendale.Content;

/// <summary>The market's workers with their trolleys, and their ways between the lodge, the lines and the market.</summary>
public static class Porters
{
    private const float Pace = 3.4f;

    /// <summary>Those going in and those coming out keep this far from the middle of the doors.</summary>
    private const float Aside = 0.8f;

    public static MarketWorkerManagerScript Build(WorldStage stage, Node root)
    {
        var (door, aisle, market) = (PackingHall.LodgeDoor, PackingHall.AisleX, Market.Inside.East);
        // Going in they keep to Z -34.8 and coming out to Z -33.2, so the two streams pass each
        // other in the doors.
        var (inward, outward) = (Market.DoorZ - Aside, Market.DoorZ + Aside);
        var home = Routes.Through((door.X, door.Z + 0.8f), (door.X, door.Z - 2));
        return root.Attach(new MarketWorkerManagerScript
        {
            MoveSpeed = Pace,
            RotateSpeed = 8,
            CharacterAnimationStartSpeed = 1.2f,
            MarketWorker = () => Porter(stage.Crowd),
            MarketWorkerParent = root.Add(new Node("Porters")),
            StartWorking = home,
            StopWorking = [home[1], home[0]],
            EnterMarketWaypoint = Routes.Through((aisle, inward), (market - 6, inward)),
            ExitMarketWaypoint = Routes.Through((market - 5, outward), (aisle + 0.6f, outward)),
        });
    }

    /// <summary>
    /// The mover goes through the crowd's Join, so that porters keep clear of others, and the
    /// result is what the script steers. The load starts inactive and sits at the same spot on the
    /// trolley as TrailItemPosition.
    /// </summary>
    private static MarketWorkerScript Porter(CrowdSpacingScript crowd)
    {
        var figure = new Figure(Townsfolk.Porter) { Name = "Porter", Children = [new Model(MarketProps.Trolley)] };
        var load = figure.Add(new Model(MarketProps.Trolley)
        {
            Active = false,
            LocalPosition = MarketProps.TrolleyDeck,
        }.PopsIn());
        return figure.Attach(new MarketWorkerScript
        {
            WayPoint = crowd.Join(figure.Attach(new WaypointMovementScript
            {
                Anim = figure.Attach(new AnimationScript { Anim = figure.Animator }),
            })),
            TrailItemPosition = figure.Add(new Node { LocalPosition = MarketProps.TrolleyDeck }),
            TraliItemMesh = load,
        });
    }
}

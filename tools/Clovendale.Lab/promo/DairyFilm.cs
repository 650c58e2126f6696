/*
 * Builds everything that the dairy film's script drives, most of it inactive at first. Dress makes
 * the buy buttons, then the script with its cows, cans, camera shots, hands and end card, and only
 * then links the button clicks to the script's methods. The car comes last, since it needs the
 * finished script. Stack also lays the kinematic ground on which loose cans can land.
 */
namespace Clovendale.Lab;

/// <summary>The set of the dairy film: a car on the south road, a shed for its cows, and a leaning stack of cans.</summary>
internal static class DairyFilm
{
    private const int Cows = 15;
    private const int Layers = 5;
    private const int CansInALayer = 4;
    /// <summary>
    /// The shift adds up per layer: the fifth sits 4 * 0.3 = 1.2 behind the first along Z, more
    /// than the 0.74 depth of a can.
    /// </summary>
    private const float Lean = 0.3f;

    private static readonly Vector3 CanSize = new(0.74f, 1.1f, 0.74f);
    private static readonly Vector3 Deck = FarmMap.CanStock + new Vector3(-0.3f, 0, -1.2f);

    // Half on the verge, so that the town's cars can pass.
    private static readonly Vector3 Parked = new(24, 0.05f, FarmMap.SouthRoadZ + 3.6f);
    private static readonly Pen Shed = MilkYard.Sheds[1];

    public static void Dress(FilmSet set)
    {
        set.Frame(new Vector3(12, 0, -52), 13);

        // The film stacks cans of its own where the dairy shows its stock.
        foreach (var shown in set.Scene.Root.FindAll<Node>().First(node => node.Name == "Can stock").Children)
            shown.Active = false;

        // The calls add the buttons to one shared row, so their order here is their order there.
        var cows = set.BuyButton("Buy cows", area: 1, upgrade: 0);
        var line = set.BuyButton("Buy line", area: 3, upgrade: 0);
        var machine = set.BuyButton("Buy machine", area: 3, upgrade: 1);
        var film = set.Props.Attach(new NewVideoScript
        {
            videoCowScript = [.. Enumerable.Range(0, Cows).Select(index => Cow(set, index))],
            MilkCane = Stack(set),
            DefaultTargetPoint = set.Mark(Deck + new Vector3(1.6f, FarmBuildings.DeckHeight + (CanSize.Y / 2), 2)),
            SpawnMilkCane = Can,
            CameraAnimator = set.Dolly.Attach(new CameraShots
            {
                Cam = set.Camera,
                Shots = new Dictionary<string, CameraShot>
                {
                    [NewVideoScript.CowArea] = new(new Vector3(24, 0, -40), 12, Seconds: 3),
                    [NewVideoScript.PackingArea] = new(new Vector3(13, 0, -33), 12, Seconds: 2.5f),
                    [NewVideoScript.OverAllAreaShow] = new(new Vector3(9, 0, -37), 21, Seconds: 2),
                },
            }),
            CowBuyButton = cows,
            CowBuyHand = cows.Add(new PointingHand().Pinned(Anchors.Right, x: -40)),
            PackingAreaBuyButton = line,
            PackingAreaBuyHand = line.Add(new PointingHand().Pinned(Anchors.Right, x: -40)),
            PackingMachineBuyButton = machine,
            PackingMachineBuHand = machine.Add(new PointingHand().Pinned(Anchors.Right, x: -40)),
            MovingHand = set.Overlay.Add(
                new PointingHand { Active = false, Components = [new Roving()] }.Pinned(Anchors.Bottom, y: 170)),
            GameEndCanvas = set.Overlay.Add(EndCard()),
        });
        (cows.Clicked, line.Clicked, machine.Clicked) = (film.CowSpawnFunction, film.PackingAreaBuy, film.PackingMachineBuy);

        // Starts 38 units short of the parking place on X and in the lane, so the drive also
        // drifts across to the verge.
        var start = Parked with { X = -14, Z = FarmMap.SouthRoadZ + Streets.Lane };
        var car = set.Props.Add(new Model(Cars.All[0]) { LocalPosition = start });
        car.LookAt(Parked);
        car.Attach(new VideoCarMove { movespeed = 0.2f, TargetPoint = set.Mark(Parked), VideoScript = film });
    }

    private static VideoCowScript Cow(FilmSet set, int index)
    {
        // Cows fill one stand before the next. Place 1 is level with the stand's own point, with
        // place 0 one gap before it on Z and place 2 one gap after.
        var (stand, place) = Math.DivRem(index, StandModels.Places);
        var cow = set.Props.Add(new Figure(set.Animals[index % set.Animals.Count])
        {
            Active = false,
            LocalPosition = Shed.StandPlace(stand) + new Vector3(0, 0.1f, (place - 1) * StandModels.PlaceGap),
            LocalEuler = new Vector3(0, 90 * Pen.Side(stand), 0),
        }.PopsIn());
        return cow.Attach(new VideoCowScript
        {
            SpawnTime = 1.4f + (0.17f * (index % 5)),
            MilkCanSpawnPoint = cow.Add(new Node("Can") { LocalPosition = new Vector3(0, 2.4f, 0) }),
        });
    }

    /// <summary>A can whose node is its middle, as a rigid body has it.</summary>
    private static Node Can() =>
        new("Can") { Children = [new Model(StandModels.Can) { LocalPosition = -CanSize.Y / 2 * Vector3.UnitY }] };

    /// <summary>Each layer juts out over the last, so that the stack stands only for as long as it is held.</summary>
    private static Node[] Stack(FilmSet set)
    {
        // The slab is 1 high and centred at -0.45, which puts its top at 0.05.
        Ground(Deck.WithY(-0.45f), new Vector3(40, 1, 40));
        // Twice the deck height around the deck's own point puts the top exactly where the lowest
        // cans begin.
        Ground(Deck, new Vector3(5, 2 * FarmBuildings.DeckHeight, 5.9f));
        return [.. Enumerable.Range(0, Layers * CansInALayer).Select(Slot)];

        void Ground(Vector3 center, Vector3 size) => set.Mark(center).Attach(new RigidBody { Size = size, IsKinematic = true });

        Node Slot(int index)
        {
            // Cans are numbered from the bottom layer up, four to a layer in a two by two square.
            // Index 6 is layer 1, place 2: X -0.41, Z 0.82 - 0.3 = 0.52, and its middle 1.65 above
            // the deck top.
            var (layer, place) = Math.DivRem(index, CansInALayer);
            var can = Can();
            can.Active = false;
            // The 0.82 spacing leaves 0.08 between cans. The division of place by 2 must stay a
            // whole-number one, giving row 0 or 1.
            can.LocalPosition = Deck + new Vector3(
                ((place % 2) - 0.5f) * 0.82f,
                FarmBuildings.DeckHeight + ((layer + 0.5f) * CanSize.Y),
                (place / 2 * 0.82f) - (Lean * layer));
            // Kinematic, so that physics leaves the leaning can in place until the flag is
            // cleared.
            can.Attach(new RigidBody { Size = CanSize, IsKinematic = true });
            return set.Props.Add(can);
        }
    }

    /// <summary>
    /// Built inactive, so the card stays hidden until something activates it.
    /// </summary>
    private static Widget EndCard() => new("End card")
    {
        Active = false,
        Stretch = Axes.Both,
        Children =
        [
            new Picture(null) { Stretch = Axes.Both, Color = Theme.Backdrop },
            new Picture(Logo.Sprite) { Size = new Vector2(1000, 380) }.Pinned(Anchors.Center, y: 110).PopsIn(),
            Kit.Ribbon(Kit.Caption("Play now!", Theme.Heading(64, Hue.Green.Lip)), Hue.Green, new Vector2(480, 140))
                .Pinned(Anchors.Center, y: -210),
        ],
    };

    /// <summary>Takes a hand to and fro along the three buttons.</summary>
    private sealed class Roving : Script
    {
        /// <summary>
        /// Swings between -300 and 300, one full cycle taking about 4.5 on the clock. The position
        /// comes straight from the time, so the frame rate does not alter the path.
        /// </summary>
        protected override void OnUpdate() => Node.LocalPosition = Vector3.UnitX * 300 * (float)Math.Sin(Clock.Time * 1.4);
    }
}

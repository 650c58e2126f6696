namespace Clovendale.Content;

/// <summary>What both yards have in common: three areas of stands, and the workers who serve them.</summary>
public abstract class Yard(WorldStage stage, string name, YardTerms terms)
{
    /// <summary>The middle of the lane that leads the cows through both yards and over the bridge.</summary>
    protected static readonly float DroveX = FarmMap.Bridge.X;

    protected const float DroveWidth = 3.8f;

    /// <summary>How far behind its place a cow turns in, and backs out to.</summary>
    private const float Approach = 3;

    /// <summary>How far from the middle of the way home workers keep, so that those going out pass those coming back.</summary>
    protected const float HomeLaneAside = 0.85f;

    /// <summary>How far workers may step aside for each other, with the stands right beside their lane.</summary>
    private const float LaneLeeway = 0.3f;

    private readonly Func<Node> standSign = Plots.Sign(stage.Look, StandModels.Width - 0.7f, 2.8f);

    protected WorldStage Stage => stage;

    protected WorldLook Look => stage.Look;

    protected Color Rails => YardProps.Rails(Look);

    protected YardTerms Terms => terms;

    protected Gates Gates { get; } = new(stage.Look);

    protected Node Root { get; } = stage.Farm.Add(new Node(name + " yard"));

    /// <summary>The upgrade that buys this yard's areas.</summary>
    protected abstract (int Area, int Id) AreaUpgrade { get; }

    /// <summary>The lane that crosses the yard from west to east, by which the workers reach every row.</summary>
    protected abstract float CrossLaneZ { get; }

    protected abstract Mesh StandMesh { get; }

    /// <summary>A stretch of the boundary, along X, that stands in for a stand until it is bought.</summary>
    protected abstract Mesh GapMesh { get; }

    /// <summary>The way over the bridge: southward for -1, northward for 1.</summary>
    protected static IEnumerable<Vector3> OverTheBridge(int heading) =>
        Enumerable.Range(-3, 7).Select(step => step * heading * YardProps.BridgeReach / 3)
            .Select(along => FarmMap.Bridge + new Vector3(0, YardProps.DeckAt(along), along));

    protected static Func<Node> AreaSign(WorldLook look) => Plots.Sign(look, 3.4f, 3, scale: 1.5f);

    /// <summary>The floor and the ends of an area, about its middle.</summary>
    protected abstract Node Enclosure(Pen pen);

    /// <summary>Adds what a place shows of its work, and returns what is there only while the place is full.</summary>
    protected abstract Node Furnish(Node place, Node whileServing);

    /// <summary>The way from a stand to the bridge.</summary>
    protected abstract Node[] WayOut(Pen pen, int stand);

    protected abstract Node[] WayIn(Pen pen, int stand);

    protected abstract BoxCollider Meadow(Pen pen);

    protected CowStandContainerScript[] BuildAreas(IEnumerable<Pen> pens, Crop[] fallowCrops) =>
        [.. pens.Select((pen, index) => BuildArea(pen, index, fallowCrops[index]))];

    /// <summary>The box in which cows wander: a plot less the room that a cow takes.</summary>
    protected BoxCollider Range(Plot plot) => Root
        .Add(new Node("Meadow") { LocalPosition = plot.Center.WithY(Ways.Footing) })
        .Attach(new BoxCollider { Size = new Vector3(plot.Width, 0, plot.Length), IsTrigger = true });

    /// <summary>The workers of this yard, whose load is of the given sizes before, between and after their places.</summary>
    protected DropAndPickDataScriptable Workers(Rig look, Mesh load, params float[] loadSizes) => new()
    {
        MoveSpeed = terms.WorkerSpeed,
        RotateSpeed = 9,
        BarFillerSpeed = terms.WorkerSeconds,
        FeedFillerObject = () =>
        {
            var worker = new Figure(look) { Name = name + " worker" };
            var held = worker.Add(new Model(load) { LocalPosition = Person.LoadPlace, CastsShadow = false });
            var moves = worker.Attach(new AnimationScript { Anim = worker.Animator });
            var mover = worker.Attach(new WaypointMovementScript { Anim = moves });
            return worker.Attach(new PickAndDropCharacterScript
            {
                waypointmovementScript = stage.Crowd.Join(mover, LaneLeeway),
                barfillerscript = CountdownBar.Build(worker, new Vector3(0, 4.1f, 0), Hue.Gold, width: 1.9f),
                scalefillerscript = worker.Attach(new ScaleFillerScript { FillerObject = held }),
                scaleFillerData =
                [
                    .. loadSizes.Zip(loadSizes.Skip(1), (from, to) => new ScaleFillerData(new(from), new(to))),
                ],
            });
        },
    };

    /// <summary>The workers' flagstones along both rows of an area, about its middle.</summary>
    protected void SideLanes(MeshBuilder m, Pen pen)
    {
        const int Flagstones = 13;
        var flagstone = Outlines.Rounded(1.3f, 1.15f, 0.35f, steps: 1);
        foreach (var side in (int[])[-1, 1])
        {
            var x = pen.LaneX(side) - pen.Center.X;
            m.Repeat(Flagstones, new(0, 0, 2 * Pen.HalfLength / Flagstones), i => m.Patch(
                new(x + (i % 2 * 0.14f) - 0.07f, 0.06f, 0), Look.Path.Lighter(0.35f + (i % 3 * 0.12f)), flagstone));
        }
    }

    protected void Lane(Vector3 from, Vector3 to, float width) =>
        stage.Scenery.Add(m => m.Lane(from, to, width), stage.Theme.CowMovingArea);

    /// <summary>A lawn, which takes a tint, with drifts of darker clover.</summary>
    protected void Pasture(MeshBuilder m, Plot plot, float height)
    {
        var dice = new Dice((int)plot.Width);
        using (m.Tinted())
            m.Patch(plot.Center.WithY(height), Color.White, Outlines.Rounded(plot.Width, plot.Length, 0.3f, steps: 1));
        for (var i = 0; i < 9; i++)
        {
            var cell = new Vector3((i % 3) - 1 + dice.Range(-0.2f, 0.2f), 0, (i / 3) - 1 + dice.Range(-0.2f, 0.2f));
            var place = plot.Center + (cell * new Vector3(plot.Width, 0, plot.Length) * 0.29f);
            var drift = Outlines.Oval(dice.Range(2.4f, 4.4f), dice.Range(2.4f, 4.4f), sides: 10, wobble: 0.2f, seed: i);
            m.Patch(place.WithY(height + 0.01f), Look.Lush, drift);
        }
    }

    /// <summary>Strews flowers and tufts over a plot.</summary>
    protected void Strew(MeshBuilder m, Plot plot, int count)
    {
        var dice = new Dice(count + (int)plot.West);
        for (var i = 0; i < count; i++)
        {
            var place = new Vector3(dice.Range(plot.West, plot.East), 0.04f, dice.Range(plot.South, plot.North));
            using (m.At(place, dice.Heading(), scale: dice.Range(0.6f, 0.9f)))
                m.Add(i % 2 == 0 ? stage.Plants.Tuft : dice.Pick(stage.Plants.Flowers));
        }
    }

    private CowStandContainerScript BuildArea(Pen pen, int index, Crop fallowCrop)
    {
        var area = Root.Add(new Node($"{name} area {index}") { LocalPosition = pen.Center });
        var enclosure = area.Add(Enclosure(pen)).Replaces(Root.Add(Plots.Fallow(stage, pen.Plot, fallowCrop))).PopsIn();
        enclosure.Active = false;
        var stands = Enumerable.Range(0, Pen.Stands).ToList();
        return area.Attach(new CowStandContainerScript
        {
            NextBuySign = standSign,
            ThisAreaID = index,
            AreaId = AreaUpgrade.Area,
            UpgradeId = AreaUpgrade.Id,
            LevelRequired = index + 1,
            EnviornmentData = enclosure,
            ColliderCheck = name == CowFeedAndMilkScript.Feed,
            MovementCollider = Meadow(pen),
            CowStand = [.. stands.Select(stand => BuildStand(pen, index, stand, enclosure))],
            CowGotoOtherAreaWaypoint = [.. stands.Select(stand => WayOut(pen, stand))],
            CowReturnBackWaypoint = [.. stands.Select(stand => WayIn(pen, stand))],
            WorkerWaypoints =
            [
                .. stands.Select(stand => (Node[])[Ways.Point(new(pen.LaneX(Pen.Side(stand)), 0, CrossLaneZ))]),
            ],
        });
    }

    private MainCowFeedAndMilkScript BuildStand(Pen pen, int area, int index, Node enclosure)
    {
        var facing = Rotations.Euler(0, 90 * Pen.Side(index), 0);
        var stand = Root.Add(new Node($"Stand {index}")
        {
            Active = false,
            LocalPosition = pen.StandPlace(index),
            LocalRotation = facing,
        });
        var gap = enclosure.Add(new Model(GapMesh)
        {
            LocalPosition = stand.ToWorld(new Vector3(0, 0, StandModels.Front)) - pen.Center,
            LocalRotation = facing,
        });
        stand.Replaces(gap).Add(new Model(StandMesh).PopsIn());
        return stand.Attach(new MainCowFeedAndMilkScript
        {
            cowfeedandmilkscript =
            [
                .. Enumerable.Range(0, StandModels.Places).Select(place => BuildPlace(stand, area, index, place)),
            ],
        });
    }

    private CowFeedAndMilkScript BuildPlace(Node stand, int area, int line, int index)
    {
        var place = stand.Add(new Node($"Place {index}")
        {
            LocalPosition = new Vector3((index - 1) * StandModels.PlaceGap, 0, 0),
        });
        var bar = CountdownBar.Build(place, new Vector3(0, 2.5f, -0.5f), width: 1.9f);

        // What hangs under the bar shows for just as long as the bar does.
        var whileServing = bar.MainCanvas.Add(new Node("Serving") { LocalPosition = -bar.MainCanvas.LocalPosition });
        var behind = Ways.Point(place.ToWorld(new Vector3(0, 0, -Approach)));
        return place.Attach(new CowFeedAndMilkScript
        {
            AreaName = name,
            AreaID = area,
            FeedLineID = line,
            BarFillerScript = bar,
            FillerObject = Furnish(place, whileServing),
            Forwardwaypoints = [behind, Ways.Point(place.Position)],
            Backwardwaypoints = [behind],
            DropandPickPoint = place.Add(new Node("Worker")
            {
                LocalPosition = new Vector3(0, Ways.Footing, Pen.WorkerReach),
                LocalEuler = new Vector3(0, 180, 0),
            }),
        });
    }
}

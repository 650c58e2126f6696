/*
 * Builds the scenery of the CowIO street under one node, which the street asks for when it is
 * first seen. Build lays the ground and road as a mesh of their own, then adds the frontages, the
 * pasture, the fields, the tunnel and its hill, and scatters plants over what is left. Still
 * things collect in scenery and are baked at the end, while figures, the gems and the windmill go
 * straight onto land. The plots declared at the top also tell Plant where nothing may grow, so
 * moving a feature there moves its clearing too.
 */
using static Clovendale.Content.StreetMap;

namespace Clovendale.Content;

/// <summary>The ground of the CowIO street: its five lanes, the fairground along them, and the country behind.</summary>
public sealed class StreetLand(StreetStage street)
{
    /// <summary>
    /// The line of the fence and, on the other side, of the lamps and flowers: 0.9 beyond the edge
    /// of the road.
    /// </summary>
    private const float Verge = (RoadWidth / 2) + 0.9f;
    /// <summary>
    /// Each plant is shifted by at most 3.4 within its step of 4.4, so plants of neighbouring steps
    /// stay at least 1 apart.
    /// </summary>
    private const float PlantSpacing = 4.4f;
    private const float HillRadius = 15;

    /// <summary>As far as the camera can see.</summary>
    private static readonly Plot Reach = new(-134, 76, -64, 76);
    /// <summary>
    /// Reaches much further south than north, to keep wild plants off the strip behind the fence
    /// where the fans, seats and parasols stand.
    /// </summary>
    private static readonly Plot Road = new(TunnelX - 6, StallsX + 12, -Verge - 4.5f, Verge + 1);
    /// <summary>
    /// Runs from the last door to the first because the doors go west as their number rises.
    /// </summary>
    private static readonly Plot Street = new(Door(Buildings - 1).X - 7, Door(0).X + 7, 0, 19);
    /// <summary>
    /// The centre lies 12 beyond the tunnel's mouth and the radius is 15, so the hill comes 3 units
    /// past the mouth and the tunnel seems to run into it.
    /// </summary>
    private static readonly Vector3 Hill = new(TunnelX - 12, 0, 0);
    private static readonly Plot Paddock = new(10.5f, 27, 9.5f, 21);
    private static readonly Vector3 Mill = new(35, 0, 15);
    private static readonly Vector3 GemRock = new(14, 0, -10.5f);

    /// <summary>
    /// Read twice: Build plants a field in each plot, and Plant keeps wild growth out of them.
    /// </summary>
    private static readonly (Plot Plot, Crop Crop)[] Crops =
    [
        (new(-8, 8, -21, -12.5f), Crop.Lavender), (new(20, 36, -22, -11), Crop.Wheat),
        (new(-32, -16, -21, -12.5f), Crop.Pumpkins),
        (new(-58, -42, -21, -12.5f), Crop.Sunflowers), (new(-84, -68, -21, -12.5f), Crop.Cabbages),
        (new(2, 20, 26, 35), Crop.Sunflowers),
    ];

    /// <summary>
    /// The lower half of the wave is cut off at zero, so a fan hops up and then stands for a while,
    /// and never sinks into the ground.
    /// </summary>
    private static readonly AnimationState Cheer = new(nameof(Cheer), 0.9f, (pose, t) =>
    {
        pose.Shift("Root", y: 0.3f * MathF.Max(0, Pose.Wave(t)));
        pose.Turn("ArmR", roll: 125 + (22 * Pose.Wave(t, 2)));
        pose.Turn("ArmL", roll: -125 - (22 * Pose.Wave(t, 2)));
    });

    private readonly WorldLook look = street.Look;
    private readonly Scenery scenery = new();
    /// <summary>
    /// The ground, the frontages and the plants draw from this one source in turn, so an added or
    /// reordered draw shifts the ones that follow.
    /// </summary>
    private readonly Dice dice = new(11);
    private readonly Node land = new("Land");

    /// <summary>Paler in the oasis, whose herd is the colour of its paths.</summary>
    private Color Track => look.Land == Land.Oasis ? look.Path.Lighter(0.55f) : look.Path.Darker(0.04f);

    public Node Build()
    {
        land.Add(new Model(MeshBuilder.Build(Ground, shadeHeight: 0)) { CastsShadow = false });
        for (var i = 0; i < Buildings; i++)
            Frontage(i);
        Pasture();
        foreach (var (plot, crop) in Crops)
            scenery.Add(CropFields.Field(look, crop, plot.Width, plot.Length, fenced: false), plot.Center);
        scenery.Add(StampedeProps.Tunnel(look), new Vector3(TunnelX, 0, 0), yaw: -Downhill);
        scenery.Add(CountryProps.Hill(look, HillRadius), Hill);
        // Tries 48 by 32 spots, 1536 in all, and Plant turns down those that fall on something.
        for (var x = Reach.West; x < Reach.East; x += PlantSpacing)
        {
            for (var z = Reach.South; z < Reach.North; z += PlantSpacing)
                Plant(new Vector3(x + dice.Range(0f, 3.4f), 0, z + dice.Range(0f, 3.4f)));
        }

        land.Add(FreePickups.Gems(look, GemRock, Layers.CowIo));
        // Must stay after the last scenery.Add, since the baked model is made from what has been
        // collected so far.
        land.Add(scenery.Bake());
        return land;
    }

    /// <summary>
    /// Flat layers are told apart by small steps in height: ground at 0, patches at 0.008, trim at
    /// 0.02, lanes at 0.04, markings at 0.06 and the chequers at 0.08. Two layers at one height
    /// would flicker where they overlap, so a new one needs a step of its own.
    /// </summary>
    private void Ground(MeshBuilder m)
    {
        // Twice as wide and long as Reach, 420 by 280, so that the edge of the ground stays out of
        // view.
        m.Patch(Reach.Center, look.Ground, Outlines.Rounded(2 * Reach.Width, 2 * Reach.Length, 1));
        for (var x = Reach.West; x < Reach.East; x += 9)
        {
            for (var z = Reach.South; z < Reach.North; z += 9)
            {
                var tone = dice.Range(0, 2) == 0 ? look.Ground.Lighter(0.07f) : Color.Lerp(look.Ground, look.Foliage, 0.1f);
                using (m.At(
                    new(x + dice.Range(0, 3f), 0.008f, z + dice.Range(0, 3f)),
                    dice.Range(0, 360f),
                    scale: dice.Range(0.6f, 1)))
                    m.Patch(default, tone, Outlines.Oval(5.6f, 4, sides: 10, wobble: 0.2f, seed: (int)x));
            }
        }

        // The trim is 0.9 wider than the road and lies under the lanes, which leaves a border of
        // 0.45 showing on either side.
        Band(0, RoadWidth + 0.9f, 0.02f, look.Trim);
        for (var lane = 0; lane < Lanes; lane++)
        {
            var middle = OnLane(lane, 0).Z;
            // Odd lanes are a shade darker, which sets neighbours apart without a line.
            Band(middle, LaneWidth, 0.04f, Track.Darker(lane % 2 * 0.06f));
            m.Ribbon(
                LaneWidth - 0.5f,
                StampedeProps.LaneColors[lane].Lighter(0.25f),
                new(StallsX, 0.06f, middle),
                new(StallsX - 2.4f, 0.06f, middle));
            // Dashes 1.7 long start every 3.2, so the gaps are 1.5. They run along the low-Z side
            // of a lane, and lane 0 has none, which gives one line fewer than there are lanes.
            for (var x = StallsX - 4; lane > 0 && x > TunnelX; x -= 3.2f)
                m.Ribbon(
                    0.16f,
                    look.Trim,
                    new(x, 0.06f, middle - (LaneWidth / 2)),
                    new(x - 1.7f, 0.06f, middle - (LaneWidth / 2)));
        }

        // The chequered line under the arch.
        using var line = m.At(new(ArchX, 0.08f, 0));
        // Squares half a lane wide, two to each lane and two deep. Gold falls where the two counts
        // add up to an even number: square 3 of row 1 gives 4 and is gold, while square 3 of row 0
        // is trim.
        m.Repeat(2 * Lanes, new(0, 0, LaneWidth / 2), across => m.Repeat(2, new(LaneWidth / 2, 0, 0), along =>
            m.Ribbon(
                LaneWidth / 2,
                (across + along) % 2 == 0 ? Paints.Gold : look.Trim,
                new(-LaneWidth / 4, 0, 0),
                new(LaneWidth / 4, 0, 0))));

        void Band(float z, float width, float y, Color color) =>
            m.Ribbon(width, color, new(TunnelX - 2, y, z), new(StallsX + 2, y, z));
    }

    /// <summary>A building's drive, and what grows round its plot.</summary>
    private void Frontage(int building)
    {
        var door = Door(building);
        var (west, east) = (door.X - (PlotWidth / 2), door.X + (PlotWidth / 2));
        // Points are counted from the door. The drive is 4 wide there and 8.4 at the road, and it
        // flares further to the east, the side from which the herd turns in.
        Vector2[] drive = [new(-2, 0.4f), new(-2.2f, -1.8f), new(-3.4f, -3.7f), new(5, -3.7f), new(2.4f, -1.6f), new(2, 0.4f)];
        scenery.Add(m => m.Patch(door with { Y = 0.06f }, Track, drive));
        scenery.Add(StreetProps.Lamp, new Vector3(west + 0.4f, 0, Verge + 0.3f));
        scenery.Add(street.Plants.Bush, new Vector3(west, 0, door.Z + 1), yaw: 40 * building, scale: 0.8f);
        // Starting at the building's number makes neighbouring plots begin with different flowers.
        // The plants must offer at least four kinds.
        for (var i = 0; i < 3; i++)
            scenery.Add(
                street.Plants.Flowers[(building + i) % 4],
                new Vector3(west + 1.8f + (1.2f * i), 0, Verge + 0.6f + (i % 2)));

        // A hedge behind, with a tree at the boundary.
        for (var x = west + 1.5f; x < east; x += 3)
            scenery.Add(
                street.Plants.Bush, new Vector3(x, 0, Street.North + 0.4f), dice.Range(0, 360f), dice.Range(0.9f, 1.2f));
        // Only the west boundary gets a tree, because the east one is the west boundary of the
        // building before it. The two kinds take turns.
        scenery.Add(street.Plants.Trees[building % 2], new Vector3(west, 0, Street.North + 1.5f));
        Rail(building, west, east);
    }

    /// <summary>The fence across the road from a building, and the people who cheer behind it.</summary>
    private void Rail(int building, float west, float east)
    {
        scenery.Add(m =>
        {
            // Each building fences just its own width, so the stretches join up along the road.
            m.Boundary(look, YardProps.Rails(look), new(west, 0, -Verge), new(east, 0, -Verge));
            YardProps.Post(m, new(west, 0, -Verge), look.Trim, look.Accent, height: 2.2f);
        });
        // Even buildings get a bench set straight and odd ones a cart turned by 70 degrees.
        var seat = building % 2 == 0 ? CountryProps.Bench(look) : YardProps.Cart(look, StandModels.Bale(look));
        scenery.Add(seat, new Vector3(west + 1.5f, 0, -Verge - 3.2f), yaw: building % 2 * 70);
        var parasol = StreetProps.Parasol(look, StampedeProps.LaneColors[building % Lanes]);
        scenery.Add(parasol, new Vector3(east - 2.5f, 0, -Verge - 4));
        for (var i = 0; i < 3; i++)
        {
            // Takes the people in threes: building 2 has numbers 6, 7 and 8. The remainder starts
            // the list again when it runs out, so nobody is repeated until then.
            var person = Townsfolk.Looks[((3 * building) + i) % Townsfolk.Looks.Count];
            // Fans move, so they go on land and not into the baked scenery. Their rig knows only
            // the cheer.
            var fan = land.Add(new Figure(new Rig(person.Mesh, person.Joints, [Cheer])));
            fan.LocalPosition = new Vector3(west + 4.5f + (2.3f * i), 0, -Verge - dice.Range(1.1f, 1.9f));
            fan.LocalEuler = new Vector3(0, dice.Range(-75f, 20f), 0);
            // Different speeds stop the crowd from hopping as one.
            fan.Animator.Speed = dice.Range(0.8f, 1.25f);
            scenery.Add(
                dice.Pick(street.Plants.Flowers), new Vector3(dice.Range(west, east), 0, -Verge - dice.Range(3f, 5f)));
        }
    }

    /// <summary>Where the herd waits its turn, beside the stalls.</summary>
    private void Pasture()
    {
        var (west, east, south, north) = Paddock;
        scenery.Add(m =>
        {
            m.Patch(
                Paddock.Center with { Y = 0.02f },
                look.Ground.Lighter(0.12f),
                Outlines.Rounded(Paddock.Width, Paddock.Length, 1));
            // Five points for four corners: the last repeats the first to close the fence.
            m.Boundary(
                look,
                YardProps.Rails(look),
                new(east, 0, south),
                new(west, 0, south),
                new(west, 0, north),
                new(east, 0, north),
                new(east, 0, south));
        });
        foreach (var z in (float[])[-Verge, Verge])
            scenery.Add(m =>
                YardProps.Bunting(m, new(ArchX, 3.9f, z), new(StallsX, 4.4f, z), [.. StampedeProps.LaneColors]));
        scenery.Add(YardProps.Haystack(look), new Vector3(east - 3, 0, north - 3));
        scenery.Add(YardProps.WaterTrough(look), new Vector3(west + 4, 0, north - 1.6f));
        scenery.Add(FarmBuildings.Silo(look), new Vector3(StallsX + 11, 0, 3), ToTheRoad);
        (float X, float Z)[] spots = [(3, 3), (7, 6.5f), (10.5f, 2.8f), (11.5f, 6)];
        // The division comes after the remainder and drops the fraction, so the four animals get
        // 0, 0, 1 and 0: only the third is of the second kind.
        foreach (var (i, (x, z)) in spots.Index())
        {
            var grazer = new Figure(Herd.Animal(street.World)[i % 3 / 2])
            {
                LocalPosition = new Vector3(west + x, 0, south + z),
            };
            // Gives headings that look random but stay fixed: 150, 247, 194 and 291 degrees.
            land.Add(grazer).LocalEuler = new Vector3(0, 150 + (i * 97 % 150), 0);
            // Idle and eating take turns, and the phase sets the animals 0.23 apart, so that two
            // with the same move don't match.
            grazer.Animator.Play(i % 2 == 0 ? AnimationScript.Idle : AnimationScript.Eat, phase: i * 0.23f);
        }

        land.Add(new Model(Windmill.Tower(look))
        {
            LocalPosition = Mill,
            LocalEuler = new Vector3(0, 215, 0),
            Children =
            [
                new Model(Windmill.Sails(look))
                {
                    // The sails are a model of their own at the hub, so that they can turn while
                    // the tower stands still.
                    LocalPosition = Windmill.Hub,
                    Components = [new Turning(new Vector3(0, 0, 24))],
                },
            ],
        });
    }

    private void Plant(Vector3 place)
    {
        // The margin widens the plots, the fields and the mill's circle of 4, but not the hill,
        // which is tested by its plain radius.
        bool IsNear(float margin) =>
            Road.Contains(place, margin) || Street.Contains(place, margin) || Paddock.Contains(place, margin)
            || Vector3.Distance(place, Mill) < 4 + margin || Vector3.Distance(place, Hill) < HillRadius
            || Array.Exists(Crops, field => field.Plot.Contains(place, margin));
        if (IsNear(0.8f))
            return;

        var plants = street.Plants;
        // Of 100 rolls, 24 are for trees, 6 for bushes, 4 for rocks, 42 for tufts and 24 for
        // flowers. Trees also need more room, 2 on the north side and 4.5 on the south. Where that
        // is lacking, the roll falls through to the next case, so a 10 beside the road gives a
        // bush.
        var mesh = dice.Range(0, 100) switch
        {
            < 24 when !IsNear(place.Z > 0 ? 2 : 4.5f) => dice.Pick(plants.Trees),
            < 30 => plants.Bush,
            < 34 => plants.Rock,
            < 76 => plants.Tuft,
            _ => dice.Pick(plants.Flowers),
        };
        scenery.Add(mesh, place, dice.Heading(), dice.Range(0.85f, 1.25f));
    }
}

/*
 * Lays out the yard, the cart track and the gardens, and hands back the shops with the staked
 * plots that keep their places. Build does the ground and planting first, then hangs the tap area,
 * the tool zones and the walls from the field node, and last makes the shops, whose positions the
 * plots copy. Drawn surroundings go to the stage's scenery, while what is walked on, entered or
 * switched hangs from the field node. The same coordinates serve both, so moving one side needs
 * its match on the other.
 */
namespace Clovendale.Content;

/// <summary>The yard and the cart track, the shops along them, and the gardens that fill the rest of the field's plot.</summary>
public static class FieldYard
{
    /// <summary>The kinds of ground that a footstep can tell apart.</summary>
    public const string Earth = "Earth";

    public const string Turf = "Turf";

    /// <summary>More than the farmer is wide, so that nobody stands in a tool's zone and out of it at once.</summary>
    private const float ZoneGap = 1.4f;

    /// <summary>South, east and north of the yard, between the wood and the quarry, and at the track's end.</summary>
    private static readonly Plot[] Walls =
        [new(-7, 16, 33, 37), new(12, 16, 33, 72), new(-7, 16, 68, 72), new(-31, -25, 68, 72), new(-53, -49, 57, 72)];

    /// <summary>Flower beds low enough to walk through, in X and Z.</summary>
    private static readonly Vector2[] Flowers =
    [
        new(1.6f, 55.2f), new(2.9f, 57.4f), new(1.7f, 59.6f), new(-5.6f, 57), new(-5.4f, 59.8f), new(-5.5f, 38.8f),
        new(2, 38.6f), new(2, 35.6f), new(4.2f, 35.8f), new(-5.4f, 35.4f), new(11, 69.9f), new(0.3f, 69.9f),
    ];

    /// <summary>Returns the shops, and the staked plots that stand there until the shops are shown.</summary>
    public static (Node[] Shops, Node Plots) Build(
        WorldStage stage, Node field, FieldData data, ResourcesDataScript resources)
    {
        Ground(stage, field);
        Gardens(stage);
        field.Add(Content.Plots.TapArea(FarmMap.Field, FieldUpgrades.Area));
        // The track's zone ends at X = 0, and Inset pulls both zones in by ZoneGap, so a tool
        // comes back slightly before the farmer has left the plot.
        foreach (var plot in (Plot[])[FieldMap.Yard, FieldMap.Track with { East = 0 }])
            field.Add(FieldMap.Zone(plot.Inset(ZoneGap))).Attach(new WeaponDisableTriggerScript());
        foreach (var plot in Walls)
            field.Add(FieldMap.Wall(plot));

        var (look, colors) = (stage.Look, stage.Theme.ResourcesColor);
        // This node becomes the tool shop itself: Shop hangs the mat, the building and the sign on
        // it, so the triggers and what is seen of the shop are switched as one.
        var toolZone = FieldMap.Zone(FieldMap.Square(FieldMap.ShopMat, 3.2f));
        toolZone.Attach(new WeaponUpgradeTriggerScript());
        toolZone.Attach(new AllWeaponDisableTriggerScript());
        Node[] shops =
        [
            Shop(
                toolZone,
                FieldBuildings.ToolShop(look),
                Paints.Teal,
                Icon(ToolModels.Pictures[1][0][0], 46),
                Words("Tools")),
            Stall(FieldResources.Wood, data.WoodPrice, Paints.Orange),
            Stall(FieldResources.Stone, data.StonePrice, Paints.Violet),
        ];
        var lawn = MeshBuilder.Build(m => m.StakedLawn(look, 5, 5));
        // Each plot takes X and Y from its shop and swaps Z for 71.5, so the shops must be made
        // first. A shop added to the array gets its plot without further work.
        var plots = new Node
        {
            Children = [.. shops.Select(shop => new Model(lawn)
            {
                LocalPosition = shop.LocalPosition with { Z = 71.5f },
            })],
        };
        // Shop has already added the shops to the field, so just the plots are added here. Neither
        // set is hidden at this point; that is left to whoever receives them.
        return (shops, field.Add(plots));

        // One kind indexes the mats, drops, colours and icons alike, so a new stall needs an entry
        // in each of them.
        Node Stall(int kind, float price, Color stripe) => Shop(
            FieldResources.SellPoint(kind, price, FieldMap.SellMats[kind] + new Vector3(0, 1.5f, 4)),
            FieldBuildings.Stall(look, stripe, HarvestModels.Drops[kind], colors[kind]),
            stripe,
            Words("Sell"),
            Icon(resources.resourceData[kind].Icon, 46));

        // Dresses a trigger zone as a shop and returns that same zone, now under the field.
        // Positions in here are local to the zone.
        Node Shop(Node zone, Mesh building, Color mat, params Widget[] sign)
        {
            zone.Add(new Model(FieldBuildings.Mat(mat)) { CastsShadow = false });
            // The half turn points the building's own +Z side back at the mat. That face then
            // stands 2.3 from the zone's centre whatever the building's depth: with a Max.Z of 2
            // the origin goes to 4.3, and 4.3 - 2 = 2.3.
            zone.Add(new Model(building)
            {
                LocalPosition = new Vector3(0, 0, 2.3f + building.Bounds.Max.Z),
                LocalEuler = new Vector3(0, 180, 0),
            });
            zone.Add(FieldMarkers.Sign(new Vector3(0, 5.4f, 4.4f), sign));
            return field.Add(zone);
        }

        static Label Words(string text) => new(text, Theme.Title(34)) { Fit = Axes.Both };
    }

    private static void Ground(WorldStage stage, Node field)
    {
        // The road is drawn as far as the yard's east edge, unlike the tool zone in Build, which
        // stops at X = 0.
        var (look, road) = (stage.Look, FieldMap.Track with { East = FieldMap.Yard.East });
        // Overlapping pieces lie at 0.03, 0.04 and 0.05, since surfaces at one height flicker
        // where they cross. The two patches at 0.03 overlap from Z 51 to 53.5, which does not show
        // because they share a colour.
        var underfoot = MeshBuilder.Build(m =>
        {
            using (m.SubMesh(Earth))
            {
                m.Patch(new(3, 0.03f, 47), look.Path, Outlines.Rounded(17, 13, 4, steps: 5));
                m.Patch(new(8, 0.03f, 58), look.Path, Outlines.Rounded(8, 14, 1));
                m.Ribbon(
                    4.4f, look.Path, new(-2, 0.05f, 37), new(-2, 0.05f, 48), new(-2.5f, 0.05f, 53),
                    new(-1.5f, 0.05f, 58), new(-2, 0.05f, 62));
                m.Patch(road.Center.WithY(0.04f), look.Path, Outlines.Rounded(road.Width - 0.6f, road.Length - 0.8f, 2));
            }
        });
        // Spans the whole field, paths included, and serves here as a collider alone: nothing in
        // this method draws it.
        var turf = MeshBuilder.Build(m =>
        {
            using (m.SubMesh(Turf))
                m.Patch(
                    FarmMap.Field.Center, look.Ground, TileModels.Rectangle(FarmMap.Field.Width, FarmMap.Field.Length));
        });
        field.Add(new Node
        {
            Components = [new MeshCollider(underfoot) { Layer = Layers.Ground }, new MeshCollider(turf)
            {
                Layer = Layers.Ground,
            }],
        });
        // Drawing the collider's own mesh keeps the path that is seen and the path that is walked
        // on the same.
        stage.Scenery.Add(underfoot, default);

        // The fixed seed repeats the same scatter on each run. Four numbers are drawn per patch,
        // so an extra draw would shift the patches after it.
        var dice = new Dice(8);
        stage.Scenery.Add(m =>
        {
            // Two ruts that bend by the same offsets and so stay 1.9 apart: at the east end they
            // lie at Z 62.2 and 64.1.
            foreach (var z in (float[])[63, 64.9f])
                m.Ribbon(
                    0.45f,
                    look.Path.Darker(0.07f),
                    new(-47, 0.06f, z),
                    new(-20, 0.06f, z + 0.2f),
                    new(9, 0.06f, z - 0.8f));
            for (var i = 0; i < 70; i++)
            {
                // Of the 70 patches, the 23 with i = 1, 4 ... 67 go to the yard and the other 47
                // to the road.
                var plot = (i % 3 == 1 ? new Plot(-4, 6, 42, 52) : road).Inset(1.2f);
                var place = new Vector3(
                    dice.Range(plot.West, plot.East), 0.07f + (0.01f * (i % 2)), dice.Range(plot.South, plot.North));
                // The darker patches fall on the road alone, because the yard gets those with i %
                // 3 == 1.
                var shade = i % 3 == 0 ? look.Path.Darker(0.06f) : look.Path.Lighter(0.25f);
                m.Patch(
                    place,
                    shade,
                    Outlines.Oval(dice.Range(0.6f, 1.3f), dice.Range(0.5f, 1), sides: 6, wobble: 0.2f, seed: i));
            }
        });
        // Each array is one unbroken run, and runs that meet at a corner repeat its point. The
        // gaps at Z 37 and at X 12 are gaps in the picture alone: the plots in Walls cover both,
        // so opening a way there means changing Walls too.
        foreach (var fence in (Vector3[][])
        [
            [new(-7, 0, 25), new(-7, 0, 37), new(-4, 0, 37)],
            [new(0, 0, 37), new(12, 0, 37), new(12, 0, 51)],
            [new(12, 0, 61), new(12, 0, 68)],
            [new(-7, 0, 24.7f), new(-49.3f, 0, 24.7f)],
            [new(-49.3f, 0, 24.7f), new(-49.3f, 0, 86.3f)],
            [new(-49.3f, 0, 86.3f), new(-6.7f, 0, 86.3f), new(-6.7f, 0, 74)],
        ])
        {
            stage.Scenery.Add(m => m.Boundary(look, look.Wood.Lighter(0.15f), fence));
        }
    }

    private static void Gardens(WorldStage stage)
    {
        // These dice are separate from Ground's, so a change to the patches leaves the planting
        // alone. Within this method a new draw changes the picks below it.
        var (look, plants, scenery, dice) = (stage.Look, stage.Plants, stage.Scenery, new Dice(2));
        scenery.Add(FieldBuildings.Bothy(look), new(8, 0, 32.5f), yaw: 270);
        scenery.Add(m => m.Ribbon(
            2.6f, look.Path, new(5.5f, 0.02f, 31.5f), new(-0.5f, 0.02f, 33), new(-2, 0.02f, 35), new(-2, 0.02f, 38)));
        scenery.Add(CropFields.Field(look, Crop.Cabbages, 10.5f, 5.8f, fenced: false), new(-0.8f, 0, 27.4f));
        scenery.Add(Landmarks.Watcher(look), new(-5, 0, 32), yaw: 200);
        scenery.Add(Landmarks.Keepsake(look), new(7, 0, 26.5f), yaw: 200);
        scenery.Add(Landmarks.Keepsake(look), new(9.5f, 0, 26.8f), yaw: 200);
        scenery.Add(YardProps.Haystack(look), new(9.8f, 0, 39.2f), scale: 0.8f);
        scenery.Add(FarmBuildings.Silo(look), new(8.5f, 0, 80.5f), yaw: 200, scale: 0.9f);
        scenery.Add(CountryProps.Well(look), new(-28, 0, 77), yaw: 200, scale: 0.8f);
        foreach (var (x, z) in ((float, float)[])[(-3, 78), (2, 80), (-3, 84), (3, 85.5f), (-28, 83)])
            scenery.Add(plants.Trees[1], new(x, 0, z), dice.Heading(), dice.Range(0.8f, 1));
        // Plants a row outside the west fence at Z 27, 30 ... 84. The step of 3 makes odd and even
        // alternate: even spots get flowers, odd ones a bush up to 57 and a tree at 63, 69, 75 and
        // 81. The test for odd needs whole numbers, so a fractional step would break the pattern.
        // The angle z * 40 turns each plant 120 degrees past the last.
        for (var z = 27f; z < 87; z += 3)
        {
            var isTree = z > 62 && z % 2 == 1;
            scenery.Add(
                isTree ? dice.Pick(plants.Trees) : z % 2 == 1 ? plants.Bush : dice.Pick(plants.Flowers),
                new(dice.Range(-54.5f, -52f), 0, z),
                z * 40);
        }

        // The spots are two-dimensional, so a spot's Y is the field's Z.
        foreach (var (x, z) in Flowers.Select(spot => (spot.X, spot.Y)))
        {
            scenery.Add(dice.Pick(plants.Flowers), new(x, 0, z), z * 50);
            scenery.Add(plants.Tuft, new(x + 0.4f, 0, z - 1.2f), z * 70);
        }

        scenery.Add(YardProps.Cart(look, StandModels.Bale(look)), new(6.4f, 0, 39.2f), yaw: 80, scale: 0.8f);
    }
}

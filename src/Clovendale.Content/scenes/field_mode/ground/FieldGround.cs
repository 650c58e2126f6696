/*
 * Lays out three areas of square tiles and registers them with the ground manager, one GroundArea
 * each. Area works in two passes: the first makes every tile with its two bodies and its rim, and
 * puts a price on those outside the home plot; the second links neighbours and walls off the outer
 * border, which needs all tiles to exist. The area number doubles as resource, tool and model
 * index throughout, so the order of FieldMap.Areas matters. Body, Rim and ForSale supply the parts
 * of a tile, and Grass and Resource make its crop harvestable.
 */
namespace Clovendale.Content;

/// <summary>The tiles of the grass, the wood and the quarry, with what grows on them and the tool that each calls for.</summary>
public sealed class FieldGround(WorldStage stage, Node field, FieldData data, HarvestModels harvest)
{
    private const float Side = FieldMap.TileSide;
    private const int TuftsInARow = 4;

    /// <summary>How far from a locked tile the farmer starts to pay for it.</summary>
    private const float PayReach = 0.3f;

    /// <summary>Towards each edge, clockwise from the north.</summary>
    private static readonly Vector3[] Ways = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];

    private readonly TileModels models = new(stage.Look, stage.Plants, harvest);
    private readonly Material ghost = new("Ghost") { Color = harvest.Grass.Lighter(0.6f).WithAlpha(0.6f), Unlit = true };
    /// <summary>
    /// All tufts share this one record, whereas each tree or stone gets its own in Resource.
    /// </summary>
    private readonly ResourcesHealthData grass = new() { AnalyticString = "grass_cut" };
    private readonly Dice dice = new(6);

    public void Build() =>
        stage.Managers.Attach(new GroundSaveManagerScript
        {
            groundArea = [.. Enumerable.Range(0, FieldMap.Areas.Length).Select(Area)],
        });

    private static Model Flat(Mesh mesh, bool shown = true) => new(mesh) { CastsShadow = false, Active = shown };

    private static bool IsOpenGround(Vector3 place) => FieldMap.Yard.Contains(place) || FieldMap.Track.Contains(place);

    private GroundArea Area(int area)
    {
        var (whole, home) = FieldMap.Areas[area];
        field.Add(FieldMap.Zone(whole)).Attach(new WeaponActiveTriggerScript { WeaponIndex = area });

        // Nearest to home first: then every tile touches an earlier one, and coins never buy an island.
        var places = (
            from column in Enumerable.Range(0, (int)(whole.Width / Side))
            from row in Enumerable.Range(0, (int)(whole.Length / Side))
            let place = new Vector3(whole.West + ((column + 0.5f) * Side), 0, whole.South + ((row + 0.5f) * Side))
            orderby Vector3.Distance(place, home.Center), -place.X
            select place).ToList();
        // Keyed by tile centre, and looked up with a centre worked out by adding a tile's side.
        // That needs exact equality, which holds because the centres are whole numbers: -49 + 3 =
        // -46, then -40. Plots with fractional edges could miss a neighbour and wall off the
        // inside.
        Dictionary<Vector3, GroundTileMeshSwitchScript> rims = [];
        // Insertion order is kept, so the finished GroundArea lists its tiles in the order in
        // which they were priced.
        OrderedDictionary<Vector3, GroundTileScript> tiles = [];
        foreach (var place in places)
        {
            var tile = field.Add(new Node("Tile") { LocalPosition = place });
            var (inner, growing) = (tile.Add(Body(area, place, alive: true)), tile.Add(Body(area, place, alive: false)));
            inner.Active = home.Contains(place);
            // Attached before ForSale runs, because ForSale requires this script on the tile.
            rims[place] = tile.Attach(new GroundTileMeshSwitchScript
            {
                changeableMesh = Rim(inner, growing),
                OpenFromStart = inner.Active,
            });
            // Home tiles are open already and take no number. The index is the count so far, so
            // the sorting above decides which cost a tile gets: in the grass, index 0 goes to
            // (-10, 40), which ties with others at about 9.5 from the home centre and wins by
            // lying farthest east.
            if (!inner.Active)
                tiles[place] = ForSale(tile, area, tiles.Count, inner, growing);
        }

        foreach (var place in places)
        {
            foreach (var (edge, way) in Ways.Index())
            {
                var next = place + (way * Side);
                // A wall stands only where there is neither a tile of this area nor open ground.
                // East of the tile at (-10, 40) lies the yard, so it stays open; east of (-10, 28)
                // the yard has not begun, so a wall one tile wide goes there.
                var isBorder = !rims.ContainsKey(next) && !IsOpenGround(next);
                var wall = isBorder ? field.Add(FieldMap.Wall(FieldMap.Square(next, Side))) : null;
                // Adding two gives the opposite edge, the one by which the neighbour meets this
                // tile: east, 1, becomes west, 3, and west, 3, becomes 5 % 4 = 1.
                rims[place].allSideTiles.Add(
                    new AllSideTiles((edge + 2) % Ways.Length, rims.GetValueOrDefault(next), wall));
                // Links only tiles that are for sale, and both ways, since the neighbour adds this
                // tile on its own turn.
                if (tiles.TryGetValue(place, out var tile) && tiles.TryGetValue(next, out var neighbour))
                    tile.NextGroundObjects.Add(neighbour);
            }
        }

        return new GroundArea([.. tiles.Values]);
    }

    private GroundTileScript ForSale(Node tile, int area, int index, Node inner, Node growing)
    {
        var (place, ground) = (tile.LocalPosition, FieldMap.Square(default, Side));
        var wild = models.Wild[area];
        var blocker = tile.Add(FieldMap.Wall(ground));

        // Each row starts two kinds on, which makes a patchwork.
        var (column, row) = ((int)((place.X - FarmMap.Field.West) / Side), (int)(place.Z / Side));
        // The remainder stays a valid index only while column and row are not negative. With three
        // kinds, column 2 gives (2 + 8) % 3 = 1 in row 4 and 12 % 3 = 0 in row 5.
        blocker.Add(new Model(wild[(column + (2 * row)) % wild.Length])
        {
            LocalEuler = new Vector3(0, 90 * dice.Range(0, 4), 0),
            CastsShadow = area != FieldResources.Grass,
        });
        // The negative inset widens the square from 6 to 6.6. The blocker fills the tile itself,
        // so without this margin the farmer could never step into the zone.
        var trigger = tile.Add(FieldMap.Zone(ground.Inset(-PayReach), FieldTags.GroundTrigger));
        trigger.Add(Flat(models.Outline)).LocalPosition = new Vector3(0, 0.04f, 0);
        var cost = new Stack { Fit = Axes.Both };
        trigger.Add(FieldMarkers.Sign(Vector3.UnitY, cost));
        // A tile beside the home plot needs no tick to unlock and any other needs one. In the
        // grass, (-10, 40) touches home and gets 0, while (-10, 34) behind it gets 1 and is among
        // the first one's NextGroundObjects.
        var script = tile.Attach(new GroundTileScript
        {
            GroundMeshSwitch = tile.Require<GroundTileMeshSwitchScript>(),
            StopCollider = blocker,
            InnerObject = inner,
            InnerBodyForEffect = growing,
            scaledata = new ScaleData { ScaleUp = new Vector3(1.12f, 1.6f, 1.12f), ScaleDuration = 0.2f },
            GhostObject = tile.Add(new Model(TileModels.Ghost, ghost) { Active = false }),
            BuyTrigger = trigger,
            RequiredDataParent = cost,
            requireddata = data.CostOf(area, index),
            TotalTickRequiredToUnlock =
                Array.Exists(Ways, way => FieldMap.Areas[area].Home.Contains(place + (way * Side))) ? 0 : 1,
            TargetPoints = tile.Points(new(-1, -0.6f, -1), new(1, -0.6f, 0), new(0, -0.6f, 1)),
        });
        // The trigger and the tile script refer to each other, so this link can only be made once
        // both exist.
        trigger.Attach(new GroundTriggerScript { groundbuildscript = script });
        return script;
    }

    /// <summary>A tile's floor and its crop: the real one, or the likeness that grows in.</summary>
    private Node Body(int area, Vector3 place, bool alive)
    {
        var body = new Node
        {
            Active = false,
            Children = [Flat(TileModels.Floor).With(floor => floor.Tint = models.FloorColors[area])],
        };
        // Seeded from the place alone, and drawn from equally whether alive or not, so the
        // likeness that grows in matches the real crop exactly. A draw made for only one of them
        // would break the match.
        var scatter = new Dice((int)((place.X * 97) + place.Z));
        if (area == FieldResources.Grass)
        {
            for (var i = 0; i < TuftsInARow * TuftsInARow; i++)
            {
                var cell = new Vector3(i % TuftsInARow, 0, i / TuftsInARow);
                // Centres four cells on the tile, at -2.25, -0.75, 0.75 and 2.25. The scatter of
                // up to 0.22 keeps a tuft's centre within the edge at 3. The subtraction also
                // shifts the height, which WithY then overwrites.
                var spot = (cell - new Vector3((TuftsInARow - 1) / 2f)) * Side / TuftsInARow;
                var tuft = Flat(harvest.Tuft);
                tuft.Tint = Color.Lerp(Color.White, Color.Hex(0xD5EBC8), scatter.Range(0f, 1f));
                var patch = body.Point(
                    (spot + (scatter.InsideUnitSphere() * 0.22f)).WithY(TileModels.FloorHeight),
                    scatter.Range(-18f, 18f));
                patch.LocalScale = new Vector3(1, scatter.Range(0.85f, 1.15f), 1);
                patch.Add(tuft);
                if (alive)
                    Grass(patch, tuft);
            }

            return body;
        }

        // Far enough from each other and from every edge for the farmer to pass.
        foreach (var (kind, stages) in (area == FieldResources.Wood ? harvest.Trees : harvest.Stones).Index())
        {
            // Kinds 0 and 1 land at -1.25 and 1.25 on both axes; a third would fall outside the
            // tile. A trunk of radius 0.65 leaves 3 - 1.25 - 0.65 = 1.1 to the edge, just over the
            // farmer's width of 1.
            var spot = body.Point(new Vector3(1.25f, 0, 1.25f) * ((2 * kind) - 1), scatter.Range(0f, 360f));
            if (alive)
                Resource(spot, area, kind, stages);
            else
                spot.Add(new Model(stages[0]));
        }

        return body;
    }

    private void Grass(Node patch, Model tuft) => patch.Attach(new GrassScript
    {
        resourceHealthData = grass,
        GrassObject = tuft,
        ScaleUpObject = patch.Add(Flat(harvest.Tuft, shown: false)),
        BottomObject = patch.Add(Flat(harvest.Stubble, shown: false)),
        ParticleSpawnPosition = tuft,
        grassCollider = patch.Attach(new RoundCollider
        {
            Radius = 0.55f,
            Center = new(0, 0.5f, 0),
            Layer = Layers.Crop,
            IsTrigger = true,
        }),
    });

    /// <summary>
    /// Health equals the number of stage meshes, so there is one body part for each point. The
    /// resting and shaking bodies list the same meshes in the same order, and only the resting one
    /// starts visible. The collider is solid, so it both stops the farmer and is found by the
    /// strike sensor.
    /// </summary>
    private void Resource(Node spot, int resource, int kind, Mesh[] stages)
    {
        var isTree = resource == FieldResources.Wood;
        var (resting, shaking) = (spot.Add(new Node()), spot.Add(new Node { Active = false }));
        spot.Tag = FieldTags.Resources;
        spot.Attach(new ResourcesHealthScript
        {
            resourcehealthdata = new ResourcesHealthData
            {
                AnalyticString = $"{(isTree ? "tree" : "stone")}_{kind + 1}_cut",
                ResourceID = resource,
                Health = stages.Length,
                RegenerateT_Delay = data.RegrowSeconds,
                AfterHitRegenerate = 1,
            },
            vibrationdata = new VibrationData(_time: 0.16f, _distance: 0.2f),
            InnerBody = resting,
            InnerBodyForEffect = shaking,
            BodyParts = [.. stages.Select(mesh => resting.Add(new Model(mesh)))],
            BodyPartsForEffect = [.. stages.Select(mesh => shaking.Add(new Model(mesh)))],
            BottomObject = spot.Add(Flat(isTree ? harvest.Stump : harvest.Rubble)),
            ResourceCollider = spot.Attach(new RoundCollider
            {
                Radius = 0.65f,
                Height = 6,
                Center = Vector3.UnitY,
                Layer = Layers.Timber,
            }),
        });
    }

    /// <summary>Where two tiles join, their floors simply meet, so the joined pieces are empty.</summary>
    private ChangeableMesh Rim(Node inner, Node growing)
    {
        // The position in this list is the edge number used in Ways, so the two must keep the same
        // order.
        var turns = Enumerable.Range(0, Ways.Length).Select(edge => 90f * edge).ToList();
        return new ChangeableMesh(
            [.. turns.Select(yaw => new GroundTileCornor(Corner(inner, yaw), Corner(growing, yaw)))],
            [.. turns.Select(Edge)]);

        // Every piece is made twice, once in each body, so the rim appears with whichever body is
        // shown.
        GroundTileSide Edge(float yaw) =>
            new(Piece(inner, models.Kerb, yaw), Piece(growing, models.Kerb, yaw), new Node(), new Node());

        Node[] Corner(Node body, float yaw) =>
            [Piece(body, models.CornerPost, yaw), Piece(body, models.KerbPeg, yaw), Piece(body, models.KerbPeg, yaw), new Node()];

        static Node Piece(Node body, Mesh mesh, float yaw) =>
            body.Add(Flat(mesh).With(piece => piece.LocalEuler = new Vector3(0, yaw, 0)));
    }
}

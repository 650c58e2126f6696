/*
 * Builds the resource table and the pools of flying drops, and makes the places where resources
 * are sold. Build sets the theme's colours, fills the table with one entry per kind and hands that
 * table to the pool, so the table has to exist first. Most of what it passes on are factories
 * rather than finished nodes: each call of one makes a fresh item, burst, launcher, drop or cost
 * line. SellPoint stands apart from Build and returns a zone that its caller must add to the
 * scene.
 */
namespace Clovendale.Content;

/// <summary>Grass, wood and stone as things that fly, lie about and are carried, with the pools that they come from.</summary>
public static class FieldResources
{
    /// <summary>
    /// These numbers are positions in the colour lists, the resource table, HarvestModels.Drops and
    /// FieldMap.SellMats, so grass, wood and stone must keep this order in all of them.
    /// </summary>
    public const int Grass = ResourcesDataScript.Grass;
    public const int Wood = 1;
    public const int Stone = 2;
    public const int Kinds = 3;

    private const float RestHeight = 0.5f;

    private static readonly ParticleStyle Clippings = new()
    {
        Burst = 7,
        Lifetime = 0.75f,
        Velocity = new(0, 7, 0),
        Scatter = new(4.5f, 2.5f, 4.5f),
        Area = new(0.4f),
        Gravity = 17,
        Drag = 1,
        Size = 0.42f,
        Spin = 600,
    };

    /// <summary>
    /// With no burst and a rate instead, this gives a steady stream for as long as it runs, where
    /// Clippings gives one puff.
    /// </summary>
    private static readonly ParticleStyle Chaff =
        Clippings with { Burst = 0, Rate = 26, Scatter = new(2.5f, 1.5f, 2.5f) };

    public static ResourcesDataScript Build(WorldStage stage, Node field, HarvestModels harvest)
    {
        Color[] colors =
            [Color.Lerp(harvest.Grass, Color.Hex(0xE8F050), 0.6f), HarvestModels.Timber, stage.Look.Stone.Lighter(0.1f)];
        stage.Theme.ResourcesColor = colors;
        stage.Theme.ParticleColor =
        [
            [harvest.Grass, harvest.Grass.Lighter(0.45f)],
            [HarvestModels.Heartwood, stage.Look.Foliage.Lighter(0.15f)],
            [stage.Look.Stone, Paints.Milk],
        ];
        var table = stage.Managers.Attach(new ResourcesDataScript
        {
            resourceData =
            [
                Kind(Grass, colors[Grass], FieldSounds.Swishes, FieldSounds.Plops),
                Kind(Wood, colors[Wood], FieldSounds.Chops, FieldSounds.Knocks),
                Kind(Stone, colors[Stone], FieldSounds.Clinks, FieldSounds.Knocks),
            ],
            GroundBuyAmountShow = CostLine,
        });
        // The two launchers differ in size: one starts low with its boxes close in, the other
        // starts higher with its boxes farther out, clear of the middle.
        field.Add(new Node("Pools")).Attach(new PoolingScript
        {
            resourceDataScript = table,
            ResourceParticleSpawner =
                [() => Launcher(height: 0.6f, near: 0.5f), () => Launcher(height: 1.6f, near: 1.7f)],
            ResourceParticleObject = Drop,
        });
        return table;
    }

    /// <summary>A place that takes one resource from whoever stands on its mat.</summary>
    public static Node SellPoint(int kind, float price, Vector3 mouth)
    {
        var zone = FieldMap.Zone(FieldMap.Square(FieldMap.SellMats[kind], 3.6f), FieldTags.Sell);
        // The mouth is given in the same space as the mat, so the zone's own position is taken off
        // to make it local. For the grass mat at (2.2, 0, 45), a mouth at (5, 1, 46) becomes (2.8,
        // 1, 1). This holds only while the zone is neither turned nor scaled.
        var target = zone.Point(mouth - zone.LocalPosition);
        var chaff = Burst(Chaff);
        var effect = target.Add(new Node { Active = false, LocalPosition = Vector3.UnitY, Children = chaff });
        effect.Attach(new ResourcesDropParticleEffectScript { ResourceIndex = kind, ResourcesEffect = chaff });
        zone.Attach(new ResourcesSellTriggerScript
        {
            ResourceID = kind,
            ResourceSellPrice = price,
            Target = target,
            ResourceSellParticle = effect,
            CoinSpawnPoints = target.Points(new(-1.2f, 1.5f, 0), new(0, 2, -0.6f), new(1.2f, 1.5f, 0)),
        });
        return zone;
    }

    private static ResourceData Kind(int kind, Color color, AudioClip[] hits, AudioClip[] collects) => new()
    {
        Icon = Sprite.Of(() => Heap(HarvestModels.Drops[kind], color), yaw: 125),
        ResourceObject = () =>
        {
            var model = new Model(HarvestModels.Drops[kind]) { CastsShadow = false };
            return model.Attach(new ResourceInfoScript { meshRenderer = model });
        },
        ParticleEffect = () =>
        {
            // Grass keeps the shared style; wood and stone get a copy with more, larger chips
            // thrown higher. The copy leaves Clippings itself unchanged.
            var burst = Burst(kind == Grass ? Clippings : Clippings with
            {
                Burst = 9,
                Size = 0.55f,
                Velocity = new(0, 9, 0),
            });
            return new Node { Children = burst }.Attach(new ResourcesParticleEffectScript { ResourcesEffect = burst });
        },
        TotalHitEffectParticle = kind == Grass ? 24 : 6,
        ResourcesHitSound = hits,
        ResourceCollectSound = collects,
        ResourceUseSound = collects,
    };

    private static Node Heap(Mesh item, Color color) => new()
    {
        Children =
        [
            .. ((Vector3[])[new(0, 0, -0.23f), new(0, 0, 0.23f), new(0, 0.37f, 0)])
                .Select(place => new Model(item) { Tint = color, LocalPosition = place }),
        ],
    };

    /// <summary>
    /// Makes two emitters of one style, the same number as the colours that Build lists for each
    /// resource in ParticleColor.
    /// </summary>
    private static ParticleEmitter[] Burst(ParticleStyle style) =>
        [new(style) { Mesh = HarvestModels.Chip }, new(style) { Mesh = HarvestModels.Chip }];

    /// <summary>
    /// Lays a flat box, one unit square, on three sides of the launcher and none towards positive
    /// Z. With near at 1.7 a side box spans 1.2 to 2.2 from the middle; with 0.5 it spans 0 to 1.
    /// WithY puts all of them at RestHeight, whatever the launch height.
    /// </summary>
    private static ResourcesParticleSpawnerScript Launcher(float height, float near)
    {
        var launcher = new Node("Launcher");
        Vector3[] sides = [Vector3.UnitX, -Vector3.UnitX, -Vector3.UnitZ];
        return launcher.Attach(new ResourcesParticleSpawnerScript
        {
            FirstPoint = launcher.Point(new(0, height, 0)),
            SecondPoint = launcher.Point(new(0, height + 3, 0)),
            boxCollider =
            [
                .. sides.Select(side =>
                    launcher.Attach(new BoxCollider
                    {
                        Center = (side * near).WithY(RestHeight),
                        Size = new(1, 0, 1),
                        IsTrigger = true,
                    })),
            ],
        });
    }

    private static ResourceParticleObjectScript Drop()
    {
        // The collider starts disabled, so the gathering sensors, which look for Layers.Drop, do
        // not notice a drop until something enables it. The spin sits on a child point, so it
        // never turns the node that MoveScript is attached to.
        var drop = new Node("Drop") { Tag = FieldTags.ResourcePickable };
        return drop.Attach(new ResourceParticleObjectScript
        {
            ResourceCollider = drop.Attach(new BoxCollider { Layer = Layers.Drop, IsTrigger = true, Enabled = false }),
            MoveScript = drop.Attach(new MoveOnPointsScript { MoveSpeed = 16 }),
            RotateMe = drop.Point(default).Attach(new RotateMeScript
            {
                RotationSpeed = new Vector3(0, 2, 0),
                Enabled = false,
            }),
        });
    }

    private static GroundRequiredScript CostLine()
    {
        // The script is made before the stack because the stack takes its icon and label as
        // children; attaching it then returns the script, which is what the table's factory must
        // yield.
        var line = new GroundRequiredScript
        {
            Icon = Icon(sprite: null, 46),
            AmountText = new Label("", Theme.Title(34)) { Size = new Vector2(56, 44) },
            DefaultScaleValue = Vector3.One,
            ScaleUpValue = new Vector3(1.35f),
        };
        return new Stack { Horizontal = true, Fit = Axes.Both, Spacing = 2, Children = [line.Icon, line.AmountText] }
            .Attach(line);
    }
}

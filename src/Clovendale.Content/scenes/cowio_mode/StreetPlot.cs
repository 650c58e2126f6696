/*
 * Puts together one building of the street and returns the script that runs it. Build sorts its
 * nodes into two groups: the collider, waypoints and stop points hang on the plot itself, while
 * the tiers, gauge and sale marker hang on a node that is active only during a visit. One lazily
 * built mesh serves a tier, its portrait and the height of the gauge above it. Tiers start
 * inactive; one that comes on hides the lawn and lifts the shared gauge over its own roof.
 */
namespace Clovendale.Content;

/// <summary>One plot of the CowIO street: its building at every level, its way in, and its signs.</summary>
public static class StreetPlot
{
    /// <summary>
    /// The same for every building, whereas the number of capacity levels follows from how many
    /// names the building has.
    /// </summary>
    private const int EarningLevels = 10;
    /// <summary>
    /// Narrower than StreetMap.PlotWidth, so neighbouring lawns are 15 - 13 = 2 apart.
    /// </summary>
    private const float Width = 13;
    private const float Depth = 8.4f;

    public static CowIOBuildingScript Build(StreetStage street, Node parent, int index)
    {
        var (names, terms) = street.Data.Buildings[index];
        var door = StreetMap.Door(index);
        var plot = parent.Add(new Node(names[0]) { LocalPosition = door });
        var sights = street.SeenOnVisits(plot);
        // The lawn hangs on the street's View and not on this plot's sights, so Lawn has to work
        // out its place from the street's origin.
        var lawn = street.View.Add(StreetStage.OnFirstSight(() => Lawn(street.Look, index)));
        // Lazy, so a tier's mesh is built once, on first use, however many of its users ask for
        // it.
        Lazy<Mesh>[] meshes =
            [.. names.Select((_, tier) => new Lazy<Mesh>(() => StreetBuilding.Build(street.Look, index, tier)))];

        // The sign is made before the tiers, as each of them holds on to it. It stands beside the
        // body and not in it, so neither the half turn nor the gulp affects it.
        var (sign, gauge, full) = Sign();
        sights.Add(sign);
        var body = sights.Add(new Node("Building") { LocalEuler = new Vector3(0, StreetMap.ToTheRoad, 0) });
        var gulp = new Bounce(body) { Swell = new Vector3(0.025f, 0.06f, 0.025f) };
        // The waypoints stay out of the body, whose bounce would shift them. The collider runs
        // from 2 in front of the door (3.2 - 5.2) to 8.4 behind it, the full depth of the plot. A
        // tier that goes off brings the lawn back, so when tiers are swapped the new one must come
        // on last.
        return plot.Attach(new CowIOBuildingScript
        {
            BuildingData = terms with
            {
                BuildingIndex = index,
                BuildingUnlockIndex = Math.Max(0, index - 1),
                StartWayPointAddIndex = index + 1,
                CapacityMaxUpgradeValue = names.Length,
                EarningStartUpgradeValue = 1,
                EarningMaxUpgradeValue = EarningLevels,
                BuildingData = new([.. names.Zip(meshes, (name, mesh) => new CowIOBuilding(name, Portrait(mesh)))]),
            },
            BuildingCollider = plot.Attach(new BoxCollider
            {
                Center = new Vector3(0, 4.5f, (Depth / 2) - 1),
                Size = new Vector3(Width - 1, 9, Depth + 2),
                Layer = Layers.CowIo,
            }),
            LockObject = sights.Add(ForSale(street.Look, terms.BuildingBuyPrice)),
            FullSign = full,
            BuildingObjects = [.. meshes.Select(mesh => body.Add(Tier(mesh, sign).Replaces(lawn)))],
            LineWaypoint = StreetMap.Row(plot, lane => new Vector3(0.55f * (lane - 1.5f), 0, -2.6f)),
            StopPoint =
            [
                plot.Add(new Node("Doorway")),
                plot.Add(new Node("Inside") { LocalPosition = new Vector3(0, 0, 1.8f) }),
            ],
            StoreShown = (stored, capacity) =>
                (gauge.Caption.Text, gauge.Fill.Fill) = ($"{stored}/{capacity}", (float)stored / capacity),
            CowArrived = () =>
            {
                gulp.Play();
                // Cows also arrive while the player is away, when the body is not live and the
                // sound must stay off.
                if (body.IsLive)
                    SoundManagerScript.Instance.PlaySound(StampedeSounds.Arrival);
            },
        });
    }

    private static Sprite Portrait(Lazy<Mesh> mesh) => Sprite.Of(() => new Model(mesh.Value), yaw: 205);

    private static Node Tier(Lazy<Mesh> mesh, Node sign)
    {
        // Switched off before it is added to the body, so its model is not made until the tier is
        // first shown.
        var tier = StreetStage.OnFirstSight(() => new Model(mesh.Value)).With(node => node.Active = false).PopsIn();
        tier.Attach(new Carrying(sign, mesh));
        return tier;
    }

    private static Model Lawn(WorldLook look, int index) => new(MeshBuilder.Build(m =>
    {
        m.StakedLawn(look, Width, Depth);
        // The crops come round again after five plots: building 5 grows the same as building 0.
        m.Place(CropFields.Field(look, (Crop)(index % 5), Width - 1.6f, 5.8f, fenced: false), new(0, 0, 0.6f));
    }))
    {
        // Half the depth behind the door, so the lawn's front edge is level with it: for any
        // building z is 9.1 + 4.2 = 13.3.
        LocalPosition = StreetMap.Door(index) + new Vector3(0, 0, Depth / 2),
    };

    private static Node ForSale(WorldLook look, string price) => StreetStage.OnFirstSight(() => new Node("For sale")
    {
        Children =
        [
            Plots.Sign(look, width: 3.4f, length: 2.6f, scale: 1.9f)().With(post =>
                post.LocalPosition = new Vector3(0, 0.06f, -1.4f)),
            Plots.Banner(
                new Vector3(-2f, 7.6f, 2.5f),
                new Label("FOR SALE", Theme.Title(50)) { Fit = Axes.Both },
                Icon(MoneyIcons.Cash, 64),
                new Label(CurrencyData.ConvertedCurrency(price), Theme.Title(50)) { Fit = Axes.Both }),
        ],
    }).With(marker => marker.Active = false);

    /// <summary>The gauge over a building, and the ribbon on it that says when it is full.</summary>
    private static (WorldCanvas Sign, Bar Gauge, Widget Full) Sign()
    {
        var gauge = new Bar(Hue.Green, height: 50);
        var full = Ribbon(Caption("FULL!", Theme.Heading(44, Hue.Red.Lip)), Hue.Red, new Vector2(196, 76));
        full.Pinned(Anchors.Top, y: 68).Active = false;
        // The padding leaves 62 - 2 * 6 = 50 for the gauge, which is its height; change them
        // together.
        var pill = new Picture(Panels.Pill)
        {
            Size = new Vector2(236, 62),
            Padding = new Edges(6),
            Children = [gauge, full.PopsIn()],
        };
        var sign = new WorldCanvas("Gauge")
        {
            Active = false,
            Fit = Axes.Both,
            LocalScale = new Vector3(1.25f),
            ScaleRange = (0.75f, 1),
        };
        sign.Add(pill);
        return (sign, gauge, full);
    }

    /// <summary>Lifts the sign clear of a building's roof.</summary>
    private sealed class Carrying(Node sign, Lazy<Mesh> mesh) : Component
    {
        /// <summary>
        /// Runs each time a tier comes on, so the sign follows the roof of the tier on show: a roof
        /// at 6 puts it at 7.7. The first tier to come on also makes the sign visible.
        /// </summary>
        protected override void OnEnable() =>
            (sign.Active, sign.LocalPosition) = (true, new Vector3(0, mesh.Value.Bounds.Max.Y + 1.7f, Depth / 2));
    }
}

/*
 * Builds one product's line from pump to shelf and returns it with the pool data for the items it
 * sends out. Build places the line by LinePlace, adds the stores that it replaces, and keeps hold
 * of each moving part and label so that the PackingAreaScript can drive them. Machine and Lanes
 * use the line's own coordinates, in which the belt runs along X and the two sides are told apart
 * by the sign of Z. Item is also used by MarketCounter, so goods look alike in both halls.
 */
namespace Clovendale.Content;

/// <summary>One product's line in the packing hall: pump, tank, machines, belt and shelf.</summary>
public static class PackingLine
{
    private const float LaneOffset = 0.22f;
    /// <summary>
    /// Measured from the middle of the line: at X -6 it gives -22.9, which is 1.7 east of the
    /// porters' aisle.
    /// </summary>
    private const float CollectX = -16.9f;

    private static readonly Material SeeThrough = new("Tank glass") { Color = Color.White.WithAlpha(0.3f) };

    /// <summary>
    /// The returned data pairs the line's script with its item pool, and MilkPackingAreaManager
    /// receives one such pair for each product.
    /// </summary>
    public static PackingAreaMachineData Build(WorldStage stage, Node root, Node hall, DairyProduct product)
    {
        var place = PackingHall.LinePlace(product.Index);
        // The stores belong to the hall and stand where the line will be, so they appear with the
        // hall and give way when the line does. For the first product, Z -29.3 less the hall's -32
        // gives a local Z of 2.7.
        var stores = hall.Add(new Model(LineParts.Stores(stage.Look))
        {
            Tint = product.Color,
            LocalPosition = place - hall.LocalPosition,
        });
        var line = root.Add(new Node($"{product.Kind} line") { LocalPosition = place }.Replaces(stores));

        var milk = new Model(LineParts.TankMilk) { LocalPosition = LineParts.TankFloor, CastsShadow = false };
        // These figures are kept in variables because the script below needs their animators. Left
        // means negative Z here, as it does in Machine, and pipes and machines must agree on that.
        var (inlet, leftPipe, rightPipe) = (new Figure(LineParts.Inlet), Outlet(-1), Outlet(1));
        line.Add(new Node("Works")
        {
            Children =
            [
                new Figure(LineParts.Frame) { Tint = product.Color },
                new Model(LineParts.TankGlass, SeeThrough) { LocalPosition = LineParts.TankFloor },
                new Model(product.Emblem)
                {
                    LocalPosition = LineParts.Tank.WithY(LineParts.TankTop - 0.05f),
                    LocalScale = new Vector3(1.9f),
                    CastsShadow = false,
                    Components = [new Turning(new Vector3(0, 30, 0))],
                },
                milk, inlet, leftPipe, rightPipe,
            ],
        }.PopsIn());

        var (cans, stock) = (StockTag.Number(""), StockTag.Number("0"));
        var left = new Label("", Theme.Heading(34)) { Size = new Vector2(130, 44) };
        line.Add(StockTag.At(LineParts.Pump + new Vector3(0.2f, 2.2f, -1.2f), StockTag.Can, cans));
        line.Add(StockTag.At(LineParts.Shelf + new Vector3(-1.6f, 0, -1.7f), product.Icon, stock));
        line.Add(new WorldCanvas("Tank")
        {
            LocalPosition = LineParts.Tank.WithY(0.6f),
            ScaleRange = Theme.Legible,
            Children = [left],
        });

        // Both sides get the same two end points, since the goods from all the machines share one
        // belt.
        var ends = Lanes(line, LineParts.BeltEnd);
        var area = line.Attach(new PackingAreaScript
        {
            UpgradeIndexForTutorial = product.Index + 1,
            ItemSprite = product.Icon,
            PackingMachine = product.Kind,
            ChildPackingAreaID = product.Index,
            PerItemCoin = product.PackCoins,
            PerItemXp = product.PackExperience,
            MilkCanRequired = product.CansPerTank,
            MilkCanRequiredText = cans,
            AmountShowText = left,
            StoreAmountShowText = stock,
            TankFillerPipe = inlet.Animator,
            LeftMilkPipe = leftPipe.Animator,
            RightMilkPipe = rightPipe.Animator,
            barFillerScript = CountdownBar.Build(line, LineParts.Tank.WithY(0.6f), Hue.Blue, width: 2.4f),
            feedFillerScript = line.Attach(new ScaleFillerScript { FillerObject = milk }),
            LeftEndPoint = ends,
            RightEndPoint = ends,
            WorkerCollectPoint = Ways.Point(place + new Vector3(CollectX, 0, 0)),
            packingMachine = [.. Enumerable.Range(0, LineParts.Machines).Select(index => Machine(line, product, index))],
            ItemObjects = [.. LineParts.Slots.Select(slot => line.Add(Item(product, slot)))],
        });
        // Each call of Item makes a new, inactive model. The items have a parent of their own
        // under the root, so they are not tied to the line's node as they travel.
        return new PackingAreaMachineData(area, new PackItemPoolData
        {
            Item = () => Item(product, default, scale: 1.2f),
            ItemSpawnParent = root.Add(new Node($"{product.Kind} items")),
            TraliItemMesh = MarketProps.Load(product),
        });
    }

    /// <summary>
    /// Made inactive, so a full set can be laid out in advance and switched on as stock arrives.
    /// The scale depends on the use: 1 on the line's shelf, 0.85 in the market and 1.2 in the pool.
    /// </summary>
    internal static Model Item(DairyProduct product, Vector3 place, float scale = 1) =>
        new(product.Item) { LocalPosition = place, LocalScale = new Vector3(scale), CastsShadow = false, Active = false };

    private static Figure Outlet(int side) =>
        new(LineParts.Outlet) { LocalPosition = new Vector3(0, 0, side * PackingMachine.Reach), CastsShadow = false };

    /// <summary>
    /// Returns the lane at negative Z first. The belt's end and each machine's first points both
    /// come from here, so the same index means the same lane along the whole belt.
    /// </summary>
    private static Node[] Lanes(Node line, float x) =>
        [
            .. ((float[])[-LaneOffset, LaneOffset]).Select(
                z => line.Add(new Node { LocalPosition = new Vector3(x, LineParts.BeltTop, z) })),
        ];

    private static PackingMachineScript Machine(Node line, DairyProduct product, int index)
    {
        var place = LineParts.MachinePlace(index);
        // Machines at positive Z are turned by 180 degrees to face the belt. That is why
        // SpawnPoint, given in the machine's own space, lies towards the belt on either side with
        // the same positive Reach.
        var onFarSide = place.Z > 0;
        var node = line.Add(new Node($"Machine {index + 1}")
        {
            LocalPosition = place,
            LocalEuler = new Vector3(0, onFarSide ? 180 : 0, 0),
        });
        var works = node.Add(new Figure(PackingMachine.Rig) { Tint = product.Color }.PopsIn());
        return node.Attach(new PackingMachineScript
        {
            MachineItemIndex = product.Index,
            MachineSide = onFarSide ? PackMachineSide.Right : PackMachineSide.Left,
            SpawnPoint = node.Add(new Node
            {
                LocalPosition = new Vector3(0, LineParts.BeltTop + 0.4f, PackingMachine.Reach),
            }),
            FirstPoint = Lanes(line, place.X - 0.1f),
            rend = works.Animator,
            Banes =
            [
                .. PackingMachine.Hose.Select(joint =>
                    new BanesData(
                        [works.Add(new Model(PackingMachine.HoseJoint) { LocalPosition = joint, CastsShadow = false })])),
            ],
        });
    }
}

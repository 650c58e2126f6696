/*
 * Turns drawings and tier numbers into the data and scene nodes of the farm's animals. Kinds pairs
 * each animal with a tier and stores a call to Build, so that a new set of nodes is made whenever
 * an animal is asked for. Build measures the animal with Height, which also places its item, its
 * timer anchor and, through MiddleHeight, its collider. TimerBubble stands apart: it makes the
 * bubble with the button for finishing early.
 */
namespace Clovendale.Content;

/// <summary>
/// Makes a world's kinds of farm animal from their drawings and their numbers, and the bubble that times them.
/// </summary>
internal static class YardAnimals
{
    /// <summary>What lies over the animals and the props.</summary>
    public const int ItemOrder = 1;
    /// <summary>
    /// Bubbles lie over the items, and the tool lies over both.
    /// </summary>
    public const int BubbleOrder = 2;
    public const int ToolOrder = 3;

    /// <summary>
    /// Build multiplies this by 0.5 to 1.4 at random, so animals walk at 0.225 to 0.63 and a herd
    /// doesn't move as one.
    /// </summary>
    private const float WalkingSpeed = 0.45f;

    /// <summary>The share of an animal's height at which its body is found.</summary>
    private const float MiddleShare = 0.55f;

    /// <summary>Keeps the items behind the amounts that float up, which share their order.</summary>
    private const float ItemDepth = 2;

    private const float Units = WorldCanvas.UnitsPerWorldUnit;

    public static AnimalItemDataScript[] Kinds(int world, AnimalFarmData data) =>
    [
        .. FarmAnimals.Of(world).Zip(data.Tiers, (animal, tier) => new AnimalItemDataScript
        {
            ItemName = animal.Name,
            Description = $"{animal.Produce.Giving} every {tier.Seconds} seconds",
            AnimalController = () => Build(animal),
            GrowTime = tier.Seconds,
            TimeBuyInitialPrice = tier.LeastDiamonds,
            TimeBuyMaxPrice = tier.MostDiamonds,
            MainIcon = animal.Drawing.Icon,
            GetItemIcon = animal.Produce.Icon,
            BuyPrice = tier.Price,
            NextBuyPriceAdd = tier.PriceStep,
            BuyMaxValue = tier.Most,
            RewardAmount = tier.BatchStars,
            ItemRequired = tier.Batch,
            CollectParticleMaterial = new Material { Color = animal.Produce.Color },
        }),
    ];

    public static Node TimerBubble()
    {
        var bar = new Bar(Hue.Green, height: 40);
        var name = Line("", Theme.Title(30));
        var pay = new LipButton("Finish now", "", Hue.Violet, icon: Icons.Diamond) { Size = new Vector2(150, 80) };
        var plaque = Row(Column(name, bar).With(column => column.Spacing = 2), pay).On(Panels.Plaque);
        (plaque.Stretch, plaque.Size, plaque.Padding) = (Axes.None, new Vector2(420, 0), new Edges(20, 14, 18, 24));
        plaque.Offset = new Vector2(0, 80);
        var inner = new Widget
        {
            Children = [plaque, new Picture(AnimalFarmIcons.Tail)
            {
                Size = new Vector2(40, 24),
                Offset = new Vector2(0, 10),
            }],
        };
        var bubble = new WorldCanvas("Timer") { Order = BubbleOrder, LocalScale = new Vector3(0.52f), Children = [inner] };
        // Attach returns the script, whose BuyFunction then becomes the button's handler.
        pay.Clicked = bubble.Attach(new TimerShowScript
        {
            InnerObject = inner,
            NameText = name,
            TimerText = bar.Caption,
            BuyAmountText = pay.Caption,
            FillerBar = bar.Fill,
        }).BuyFunction;
        return bubble;
    }

    /// <summary>How high over its feet the middle of an animal's body is, where a tap or a sweep finds it.</summary>
    public static float MiddleHeight(FarmAnimal animal) => Height(animal) * MiddleShare;

    /// <summary>
    /// The part of the square drawing between the headroom, plus 10, and the ground line, scaled to
    /// the animal's size. With a side of 200, a ground line at 180 and a headroom of 30, an animal
    /// of size 1 would be 0.7 high.
    /// </summary>
    private static float Height(FarmAnimal animal) =>
        animal.Size * (AnimalDrawing.GroundLine - animal.Drawing.Headroom - 10) / AnimalDrawing.Side;

    private static AnimalControllerScript Build(FarmAnimal animal)
    {
        var (drawing, size, height) = (animal.Drawing, animal.Size, Height(animal));
        // The lift puts the drawing's ground line, not its lower edge, on the node's origin. With
        // the line at 0.9 of the side, the picture rises by 0.4 of its size.
        var picture = new Picture(drawing.Frames[0])
        {
            Size = new Vector2(size * Units),
            Offset = new Vector2(0, size * Units * ((AnimalDrawing.GroundLine / AnimalDrawing.Side) - 0.5f)),
        };
        var body = new WorldCanvas { Children = [picture] };
        var icon = Icon(null, 23).With(own => own.Offset = new Vector2(0, 3));
        var item = new WorldCanvas
        {
            Order = ItemOrder,
            LocalPosition = new Vector3(0, height, ItemDepth),
            Children = [new Picture(AnimalFarmIcons.Bubble)
            {
                Size = new Vector2(33, 38),
                Offset = new Vector2(0, 17),
                Children = [icon],
            }.PopsIn()],
        };
        // Only the looks start hidden. The collider and the controller sit on the parent, and the
        // timer's anchor beside the looks, so all three stay live meanwhile.
        var looks = new Node { Active = false, Children = [body, item] };
        var anchor = new Node { LocalPosition = new Vector3(0, height, 0) };
        var node = new Node(animal.Name) { Children = [looks, anchor] };
        // The collider and the walk script are attached while this initializer runs, so the
        // controller has both when it is attached itself. The collider reaches from 0.05 of the
        // height below the feet to 0.15 above the head, which makes small animals easier to hit.
        // Strides go down as size goes up: an animal twice as large takes half as many a second.
        return node.Attach(new AnimalControllerScript
        {
            AnimalCollider = node.Attach(new FlatCollider
            {
                Center = new Vector2(0, MiddleHeight(animal)),
                Size = new Vector2(size * 0.8f, height * 1.2f),
                Layer = Layers.FarmAnimal,
            }),
            Looks = looks,
            AnimalObject = picture,
            Speed = WalkingSpeed * Chance.Range(0.5f, 1.4f),
            ItemObject = item,
            ProduceItemIcon = icon,
            Anim = body.Attach(new FlatWalkScript
            {
                Picture = picture,
                Frames = drawing.Frames,
                StridesPerSecond = 2 / size,
            }),
            TimerPosition = anchor,
        });
    }
}

/*
 * Builds the animal farm mode far from the idle map and returns the two panels that the scene's
 * popups need. Build reads the data, makes the yard, camera and HUD, and then hangs the scripts
 * for animals, orders, sounds and the collecting tool on one herd node. The manager script on that
 * node is the hub: the yard follows it and the market dialog draws its entries from it. HUD
 * buttons exist before the scripts they drive, so their clicks are wired afterwards.
 */
namespace Clovendale.Content;

/// <summary>The animal farm of a world, and the dialogs of its own that the rest of the scene reaches.</summary>
public sealed record AnimalFarm(InventroyPanel Inventory, FarmShopPanelScript Market)
{
    /// <summary>
    /// How far the camera stands back from its rig. The far plane is twice this, 80, which puts the
    /// rig's own depth midway through the view.
    /// </summary>
    private const float CameraDistance = 40;

    /// <summary>
    /// Both points are offsets from the animal farm's origin: this one is added to it by hand,
    /// while the gate gets it from the herd node.
    /// </summary>
    private static readonly Vector3 FirstView = new(0, 0.6f, 0);
    private static readonly Vector3 Gate = new(0, -0.6f, 0);

    private static readonly ParticleStyle Sparkles = new()
    {
        Burst = 9,
        Lifetime = 0.6f,
        Scatter = new Vector3(170, 170, 0),
        Drag = 4,
        Size = 20,
        Spin = 120,
        FollowsEmitter = true,
    };

    public static AnimalFarm Build(WorldStage stage, Shop shop)
    {
        var (modes, data) = (stage.SideModes, AnimalFarmData.Read());
        // Must be set before the market dialog is built, as that reads the array's length.
        stage.Theme.AnimalItemData = YardAnimals.Kinds(stage.World, data);
        var yard = new Farmyard(modes.OrderArea, stage.Look, stage.Theme.GetFarm2DColor());
        BuildCamera(modes, yard);

        // The animals produce in every mode, so they do not hang under the yard.
        var herd = stage.Root.Add(new Node("Farm animals") { LocalPosition = FarmMap.AnimalFarmOrigin });
        herd.Add(YardAnimals.TimerBubble());
        var hud = new AnimalFarmHud(stage);
        StarShop.Build(stage, shop, data);
        herd.Attach(new FieldAndAnimalFarmSoundsScript
        {
            FieldItemUpgrade = AnimalFarmSounds.Arrival,
            AnimalItemCollect = FieldSounds.Plops,
            ItemStoreInStorage = FieldSounds.Knocks,
            OrderComplete = AnimalFarmSounds.OrderReady,
            OrderClaim = AnimalFarmSounds.Delivery,
        });
        // Animals enter at the gate under the herd node. Each herd area becomes a flat collider on
        // that same node, so the areas are given in its local space, not in that of the map.
        var manager = herd.Attach(new AnimalFarmManagerScript
        {
            CoinSpawn = data.HarvestCoins,
            BuyItemButton = hud.Buy,
            SpawnPoint = herd.Add(new Node("Gate") { LocalPosition = Gate }),
            SpawnParent = herd,
            MovementCollider = [.. Farmyard.HerdAreas.Select(area => herd.Attach(new FlatCollider
            {
                Center = area.Center,
                Size = area.Size,
            }))],
        });
        yard.Follow(manager);
        // The first card is used by the hints below, so there must be at least one.
        var cards = OrderCards.Build(modes.AnimalFarmCanvas);
        herd.Attach(new OrderManagerScript { characterData = OrderCards.Customers, OrderButton = cards });
        BuildTool(herd, hud, modes.AnimalFarmCanvas);
        AnimalFarmHints.Build(stage, hud, herd, cards[0]);

        var market = AnimalFarmDialogs.Market(stage, manager);
        // The HUD is older than the market, so the click is set here. Plain assignment replaces a
        // handler set before, unlike the += in BuildTool.
        hud.Market.Clicked = market.ShopPanelOpen;
        return new AnimalFarm(AnimalFarmDialogs.Inventory(stage), market);
    }

    /// <summary>
    /// Needs the yard to be built already, because the controller is given its ground as the map.
    /// </summary>
    private static void BuildCamera(SideModes modes, Farmyard yard)
    {
        modes.AnimalFarmCameraStart.LocalPosition = FarmMap.AnimalFarmOrigin + FirstView;
        modes.AnimalFarmCameraRig.Attach(new AnimalFarmCameraControllerScript
        {
            AnimalLayerMask = Layers.FarmAnimal,
            Cam = modes.AnimalFarmCameraRig.Add(new Camera
            {
                LocalPosition = new Vector3(0, 0, -CameraDistance),
                Far = 2 * CameraDistance,
            }),
            MapRenderer = yard.Ground,
            WideSize = 5.6f,
            UprightSize = 9.9f,
            panSpeed = 7,
        });
    }

    /// <summary>
    /// Sets up the basket that sweeps over animals. The basket hangs in the world under the herd,
    /// while collected icons get a layer stretched over the canvas, with the HUD's inventory as
    /// their target. Sparkles and icons are passed as functions, so each call makes a new one;
    /// Sparkles itself is a single style shared by those bursts.
    /// </summary>
    private static void BuildTool(Node herd, AnimalFarmHud hud, Canvas canvas)
    {
        var basket = new WorldCanvas("Basket")
        {
            Order = YardAnimals.ToolOrder,
            Children = [Icon(AnimalFarmIcons.Basket, 62).PopsIn()],
        };
        var tool = herd.Attach(new AnimalItemCollectControllerScript
        {
            AnimalLayerMask = Layers.FarmAnimal,
            ItemCollectObject = herd.Add(basket),
            ItemCollectObjectButton = hud.TakeTool,
            ItemCollectCloseButton = hud.PutToolAway,
            CollectParticle = () => new WorldCanvas
            {
                Order = YardAnimals.BubbleOrder,
                Children = [new ParticleEmitter(Sparkles) { Sprite = EffectIcons.Sparkle }],
                Components = [new EffectScript()],
            },
            CollectParticleSpawnParent = herd,
            Target = hud.Inventory,
            ItemIcon = () => Icon(null, 66),
            CollectParent = canvas.Add(new Widget("Flying items") { Stretch = Axes.Both }),
        });
        hud.TakeTool.Clicked += tool.ItemCollectButtonFunction;
        hud.PutToolAway.Clicked += tool.ItemCollectCloseButtonFunction;
    }
}

/*
 * Runs the harvest from tool to inventory. The static delegates are hooked up while the script is
 * enabled, and the camera script calls them: it asks whether the tool is in hand, shows or hides
 * its picture, and passes the pointer's position on to harvest around it. CollectItem then plays
 * the effects, books the item as in flight and starts a picture towards Target; when the picture
 * arrives, AmountAdd lands the item in the inventory. Items still in flight at a start or at the
 * end of the scene are landed by LandEverything.
 */
namespace Clovendale.Game;

/// <summary>
/// The harvest tool: it gathers from the ready animals under the pointer and flies their items to the inventory.
/// </summary>
public sealed class AnimalItemCollectControllerScript : Script
{
    private const float ParticleLift = 0.25f;

    /// <summary>
    /// Both lists are pools that grow on demand; an entry counts as free as soon as its node is
    /// inactive.
    /// </summary>
    private readonly List<Node> TempCollectParticleStore = [];
    private readonly List<Picture> TempCoinMoveUpStore = [];

    public delegate void itemcollectobjectstatus(bool status);
    public delegate bool itemcollectcheck();
    public delegate void itemcollect(Vector3 harvestobjectposition);

    public static AnimalItemCollectControllerScript Instance { get; private set; } = null!;

    /// <summary>Raised with true when the tool is pressed on the map, and with false at every release.</summary>
    public static itemcollectobjectstatus? ItemCollectObjectStatus { get; set; }

    public static itemcollectcheck? ItemCollectCheck { get; set; }
    public static itemcollect? ItemCollect { get; set; }

    public required int AnimalLayerMask { get; init; }

    /// <summary>The tool's picture on the map.</summary>
    public required Node ItemCollectObject { get; init; }

    public required Node ItemCollectObjectButton { get; init; }
    public required Node ItemCollectCloseButton { get; init; }
    public float circleRadius { get; init; } = 0.5f;

    /// <summary>Whether the tool is in hand.</summary>
    public bool ItemCollectStartCheck { get; private set; }

    /// <summary>Builds a node with an emitter in it, which switches itself off when it has played.</summary>
    public required Func<Node> CollectParticle { get; init; }

    public required Node CollectParticleSpawnParent { get; init; }
    public float SpriteScale { get; init; } = 1;
    public required Node Target { get; init; }
    public required Func<Picture> ItemIcon { get; init; }
    public required Node CollectParent { get; init; }

    public static Node GetItemCollectButton() => Instance.ItemCollectObjectButton;

    /// <summary>Shows one harvest, and sends its item on its way.</summary>
    public static void CollectItem(Node pos, Sprite fielditemicon, int fielditemindex)
    {
        // The node comes back inactive, so it is coloured and placed first and then switched on,
        // which also marks it as taken.
        var particle = Instance.GetCutParticle(fielditemindex);
        (particle.Position, particle.Active) = (pos.Position + (Vector3.UnitY * ParticleLift), true);
        var sounds = FieldAndAnimalFarmSoundsScript.Instance;
        SoundManagerScript.Instance?.PlaySound(Chance.Cosmetic.Pick(sounds.AnimalItemCollect));
        // Booked before the flight begins, so that an item whose picture never arrives can still
        // be landed later. AmountAdd lands the same "1" under the same kind; the two amounts must
        // stay equal.
        InFlight(fielditemindex).Send("1");
        ItemMoveEffectScript.ItemMoveUp(
            pos,
            Instance.Target,
            fielditemicon,
            Instance.GetImage(),
            Instance.SpriteScale,
            AmountAdd,
            fielditemindex,
            Chance.Cosmetic.Pick(sounds.ItemStoreInStorage),
            Ease.InOutQuad);
    }

    public void ItemCollectButtonFunction()
    {
        HoldTool(true);
        AnimalFarmTutorialScript.AnimalItemToolSelect();
    }

    public void ItemCollectCloseButtonFunction()
    {
        HoldTool(false);
        AnimalFarmTutorialScript.AnimalItemCollectButtonCloseClick();
    }

    /// <summary>
    /// Changes the picture alone; whether the tool is in hand is kept in ItemCollectStartCheck.
    /// </summary>
    public void ItemCollectObjectStatusFunction(bool status) => ItemCollectObject.Active = status;

    public bool ItemCollectCheckFunction() => ItemCollectStartCheck;

    /// <summary>
    /// Called on each update while the pointer is held with the tool, so one animal can be passed
    /// to Harvest many times in a stroke. No status is looked at here.
    /// </summary>
    public void ItemCollectFunction(Vector3 harvestobjectposition)
    {
        ItemCollectObject.Position = harvestobjectposition with { Z = 0 };
        foreach (var collider in Physics.InCircle(harvestobjectposition.XY(), circleRadius, AnimalLayerMask))
            collider.Node.Require<AnimalControllerScript>().Harvest();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        ItemCollectObjectStatus += ItemCollectObjectStatusFunction;
        ItemCollectCheck += ItemCollectCheckFunction;
        ItemCollect += ItemCollectFunction;
        // Closing everything puts the tool away by the same path as its close button, the tutorial
        // call included.
        ModeSwitchControllerScript.EverythingClose += ItemCollectCloseButtonFunction;
    }

    protected override void OnDisable()
    {
        ItemCollectObjectStatus -= ItemCollectObjectStatusFunction;
        ItemCollectCheck -= ItemCollectCheckFunction;
        ItemCollect -= ItemCollectFunction;
        ModeSwitchControllerScript.EverythingClose -= ItemCollectCloseButtonFunction;
    }

    protected override void OnStart()
    {
        ItemCollectObject.Active = false;
        // The button stays hidden until the tutorial of this area is complete.
        ItemCollectObjectButton.Active = AnimalFarmTutorialScript.GetAnimalFarAreaTutorialComplete();

        // Anything still in flight at a start was on its way when the game was cut off.
        LandEverything();
    }

    protected override void OnSceneEnd() => LandEverything();

    /// <summary>
    /// Built anew at each use, since its state is found by the key: farm index 1 and kind 2 give
    /// "1AnimalItemsInFlight2". The farm index is read at that moment, so sending and landing must
    /// happen in the same farm. What lands goes to the inventory, limited to the range of an int.
    /// </summary>
    private static MoneyInFlight InFlight(int kind) => new(
        $"{StaticVariablesScript.FarmIndex}AnimalItemsInFlight{kind}",
        count => ItemStoreInInvestoryScript.AddItemStoreInInventory(kind, int.CreateSaturating(CurrencyData.Parse(count))));

    private static void AmountAdd(int fielditemindex) => InFlight(fielditemindex).Land("1");

    private static void LandEverything()
    {
        // With no handler the length is null, the comparison is false and the loop does not run.
        for (var kind = 0; kind < AnimalFarmManagerScript.GetTotalAnimalItemLength?.Invoke(); kind++)
            InFlight(kind).LandAll();
    }

    /// <summary>
    /// Returns an inactive entry if there is one, or else builds one and keeps it in the pool. The
    /// caller must activate what it gets before asking again, or the same entry is handed out
    /// twice.
    /// </summary>
    private static T TakeIdle<T>(List<T> pool, Func<T> template, Node parent)
        where T : Node
    {
        if (pool.Find(entry => !entry.Active) is { } idle)
            return idle;

        pool.Add(template());
        RingPool.Return(pool[^1], parent);
        return pool[^1];
    }

    private Node GetCutParticle(int itemindex)
    {
        var particle = TakeIdle(TempCollectParticleStore, CollectParticle, CollectParticleSpawnParent);
        // Set at each use, because a reused node still has the colours of the kind it last showed.
        foreach (var emitter in particle.FindAll<ParticleEmitter>())
            emitter.Colors = [AnimalFarmManagerScript.GetCollectParticleMaterial!(itemindex).Color, Color.White];
        return particle;
    }

    private Picture GetImage() => TakeIdle(TempCoinMoveUpStore, ItemIcon, CollectParent);

    /// <summary>
    /// Keeps the flag and the two buttons in step: the close button shows while the tool is held,
    /// the pick-up button while it is not.
    /// </summary>
    private void HoldTool(bool held)
    {
        ItemCollectStartCheck = ItemCollectCloseButton.Active = held;
        ItemCollectObjectButton.Active = !held;
    }
}

/*
 * Builds the hay machine, its stack and the point where grass is handed in. What belongs to the
 * building hangs from one works node, which is filled first and then passed to
 * ConstructionSite.Build; the wall, the sell point and the flying bales hang from the field
 * instead. StorageManagerScript receives the bales and the points they travel through, some of
 * them read from the placed machine, so the machine must stand before the script is made.
 */
namespace Clovendale.Content;

/// <summary>The hay machine and its stack, and the building site that they start as.</summary>
public static class HayYard
{
    /// <summary>
    /// The sizes of the stack, 4 x 6 x 3 = 72 bales. Slot splits an index by whole-number division:
    /// slot 29 is column 1, row 1, tier 1, which puts it at X 0.71, Z 1.545 and 0.8 above the deck.
    /// </summary>
    private const int Columns = 4;
    private const int Rows = 6;
    private const int Tiers = 3;
    private const int FlyingBales = 24;

    /// <summary>
    /// Both places are in field coordinates; Build subtracts the site's centre because the nodes
    /// are children of works.
    /// </summary>
    private static readonly Vector3 MachinePlace = new(7.6f, 0, 46.4f);
    private static readonly Vector3 StackPlace = new(8.2f, 0, 56.4f);

    private static readonly ParticleStyle Steam = new()
    {
        Rate = 2.5f,
        Lifetime = 1.8f,
        Velocity = new(0.3f, 1.5f, 0.2f),
        Scatter = new(0.25f),
        Size = 0.9f,
        Spin = 40,
    };

    public static void Build(WorldStage stage, Node field, ResourcesDataScript resources)
    {
        var (site, bale) = (FieldMap.Site, StandModels.Bale(stage.Look));
        var works = field.Add(new Node("HayWorks") { LocalPosition = site.Center });
        var machine = works.Add(new Figure(FieldBuildings.HayMachine(stage.Look))
        {
            LocalPosition = MachinePlace - site.Center,
            LocalEuler = new Vector3(0, 270, 0),
            Children = [new ParticleEmitter(Steam) { Mesh = StandModels.Speck, LocalPosition = FieldBuildings.Chimney }],
        });
        // The slots take up 4 x 1.42 = 5.68 by 6 x 1.03 = 6.18, which leaves a rim on this deck.
        // More columns or rows need a larger one.
        var deck = works.Add(new Model(MeshBuilder.Build(m => FarmBuildings.Deck(m, stage.Look, 6.6f, 7.2f)))
        {
            LocalPosition = StackPlace - site.Center,
        });
        var mat = FieldMap.SellMats[FieldResources.Grass] - site.Center;
        works.Add(new Model(FieldBuildings.Mat(Paints.Green))
        {
            CastsShadow = false,
            LocalPosition = mat,
            LocalEuler = new Vector3(0, 90, 0),
        });
        machine.Add(FieldMarkers.Sign(
            FieldBuildings.Hopper + new Vector3(0, 2.8f, 0),
            Icon(resources.resourceData[FieldResources.Grass].Icon, 46),
            new Label(">", Theme.Title(34)) { Fit = Axes.Both },
            Icon(Sprite.Of(bale), 46)));

        field.Add(FieldMap.Wall(site with { South = FieldMap.Yard.South }));
        // The machine is turned by 270 degrees inside a shifted parent, so an offset in its own
        // space must go through ToWorld before it can serve as a target.
        var hopper = machine.ToWorld(FieldBuildings.Hopper + new Vector3(0, 0.3f, 0.5f));
        // The price is 0 because grass is turned into hay here and not sold. The script on this
        // node also supplies the coin points below.
        var sellPoint = field.Add(FieldResources.SellPoint(FieldResources.Grass, price: 0, hopper));
        stage.Managers.Attach(new StorageManagerScript
        {
            // The field opens only after the first level, so these bales must be enough to earn it with nothing bought.
            GrassHayStoreStartValue = 66,
            grassHayContainerScript = stage.Managers.Attach(new GrassHayContainerScript
            {
                HayContainer = [.. Enumerable.Range(0, Columns * Rows * Tiers).Select(slot => deck.Add(new Model(bale)
                {
                    LocalPosition = Slot(slot),
                }))],
            }),
            HayLoadSpeed = 0.6f,
            HayObjects = [.. Enumerable.Range(0, FlyingBales).Select(_ => field.Add(new Model(bale) { Active = false }))],
            GrassHayMovePoints = field.Points(
                machine.ToWorld(FieldBuildings.Chute),
                machine.ToWorld(FieldBuildings.BeltEnd),
                StackPlace + new Vector3(0, 4.6f, -2.5f)),
            HayLoadPosition1 = field.Point(Vector3.Lerp(StackPlace, TractorLane.WaitingBed, 0.5f).WithY(7)),
            HayLoadPosition2 = field.Point(TractorLane.WaitingBed),
            CoinSpawnPoints = sellPoint.Require<ResourcesSellTriggerScript>().CoinSpawnPoints,
        });
        ConstructionSite.Build(stage, FieldUpgrades.Area, site, works);
    }

    /// <summary>The stack fills from its far side, so that its steps face the camera.</summary>
    private static Vector3 Slot(int slot) => new(
        (((Columns - 1) / 2f) - (slot % Columns)) * 1.42f,
        FarmBuildings.DeckHeight + (slot / (Columns * Rows) * 0.8f),
        (((Rows - 1) / 2f) - (slot / Columns % Rows)) * 1.03f);
}

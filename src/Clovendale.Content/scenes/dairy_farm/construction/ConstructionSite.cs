/*
 * Makes the building sites that stand on unbought yards, and the dialog that opens a purchase.
 * Build finds an area's terms by its id and gives one script the tap collider, the visible site
 * with its price tag, and the nodes that are to replace it. BuildDialog makes a panel with a fixed
 * set of blank requirement rows, each a card with its own small script. PriceTag and the script
 * draw on the same terms, so the tag and the real price agree.
 */
namespace Clovendale.Content;

/// <summary>The sites that the player pays for, and the dialog that lists what each needs.</summary>
public static class ConstructionSite
{
    /// <summary>The coins and every upgrade that a site may ask for.</summary>
    public const int MostRequirements = 4;

    private const float TapHeight = 5;

    /// <summary>Puts up the site of an area, which turns into the given nodes when it is built.</summary>
    public static BuildingBuildScript Build(WorldStage stage, int areaId, Plot plot, params Node[] building)
    {
        // Each area needs exactly one entry in the data: Single throws if there is none, or more
        // than one.
        var terms = DairyData.Read().Sites.Single(site => site.Area == areaId);
        var site = stage.Farm.Add(new Node(terms.Name + " site") { LocalPosition = plot.Center });
        // The visible site is a child of the farm and not of this node, so hiding it leaves the
        // script and its collider active. The collider covers the whole plot from the ground up to
        // TapHeight.
        return site.Attach(new BuildingBuildScript
        {
            AreaName = terms.Name,
            AreaID = areaId,
            CoinRequired = terms.Coins,
            EXPReward = terms.Experience,
            buidlingBuildData = terms.Needs,
            BuildObject = stage.Farm.Add(Plots.Site(stage, plot, terms.Name, [.. PriceTag(stage, terms)])),
            MainBuilding = building,
            TutorialHandObject = site.Add(new WorldCanvas("SiteHand")
            {
                Active = false,
                Order = 5,
                LocalPosition = new Vector3(0, 2, 0),
                LocalScale = new Vector3(1.6f),
                Children = [new PointingHand()],
            }),
            boxCollider = site.Attach(new BoxCollider
            {
                Center = new Vector3(0, TapHeight / 2, 0),
                Size = new Vector3(plot.Width, TapHeight, plot.Length),
                Layer = Layers.Tappable,
                IsTrigger = true,
            }),
        });
    }

    public static BuildingBuildPanelScript BuildDialog(WorldStage stage)
    {
        var dialog = stage.Root.Add(new Dialog("BUILD", width: 760));
        var button = new LipButton("Build", "BUILD", Hue.Green) { Size = new Vector2(340, 108) };
        // Rows are made for the longest list, and keep the same order in the panel's array as on
        // the screen.
        var panel = dialog.Run(new BuildingBuildPanelScript
        {
            Parts = dialog.Parts,
            AreaNameText = dialog.Title,
            BuildButton = button,
            TutorialHand = button.Add(new PointingHand(degrees: 45) { Offset = new Vector2(110, 0) }),
            buildingBuildPanelScript = [.. Enumerable.Range(0, MostRequirements).Select(_ => Requirement())],
        });
        // Joined up afterwards, because the panel needs the button when it is made and the button
        // needs the panel's method.
        button.Clicked = panel.BuildingBuildFunction;

        var picture = Sprite.Of(SiteProps.BuildingSite(stage.Look, 9, 9), yaw: 20, pitch: 25);
        dialog.Fill(
        [
            Row(
                IconTile(Icon(picture), 200),
                Paragraph("The builders are ready. Here is what they need:", Theme.Body(34), Anchors.Left)),
            .. panel.buildingBuildPanelScript.Select(row => (Widget)row.Node),
            button,
        ]);
        return panel;
    }

    /// <summary>Tells the player what to save up for. A free building needs no tag.</summary>
    private static IEnumerable<Widget> PriceTag(WorldStage stage, SiteTerms terms)
    {
        // Only the coins are looked at: at 0 the needs are left out as well.
        if (terms.Coins == 0)
            return [];
        // Each need is a path of area, upgrade and level into the stage's upgrades, which must be
        // filled before Build is called. A site with two needs gets three tags, which makes 6
        // widgets in a row.
        return Tag(MoneyIcons.Coin(stage.World), terms.Coins).Concat(terms.Needs.SelectMany(need => Tag(
            stage.Upgrades[need.AreaID].subUpgrade[need.UpgradeID].upgradeData[need.UpgradeLevel].UpgradeIcon,
            need.AmountRequired)));

        // The icon's left margin sets a pair apart from the one before it, so that an amount reads
        // as belonging to its own icon.
        static Widget[] Tag(Sprite sprite, int amount) =>
        [
            Icon(sprite, 60).With(icon => icon.Margin = new Edges(12, 0, 0, 0)),
            new Label($"{amount}", Theme.Title(40)) { Fit = Axes.Both },
        ];
    }

    private static BuildingRequiredButtonScript Requirement()
    {
        var row = new BuildingRequiredButtonScript
        {
            ProductIcon = Icon(sprite: null, 84),
            RequiredText = Line("", Theme.Title(44), Anchors.Left),
            TickObject = new Picture(Panels.Round(Hue.Green)) { Stretch = Axes.Both, Children = [Icon(Icons.Tick, 44)] },
        };
        var box = new Picture(Panels.Flat(Theme.Cream, 999)) { Size = new Vector2(70), Children = [row.TickObject] };
        // The script is attached to the card, which is how BuildDialog can reach the card through
        // row.Node.
        return Card(row.ProductIcon, row.RequiredText, box).Attach(row);
    }
}

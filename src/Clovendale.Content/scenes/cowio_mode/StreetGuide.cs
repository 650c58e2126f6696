namespace Clovendale.Content;

/// <summary>The guide's part in the CowIO street: the news of it, her lines, and her hints.</summary>
public static class StreetGuide
{
    /// <summary>The plus on the sign of a plot for sale, counted from the plot's door.</summary>
    private static readonly Vector3 SaleSign = new(0, 2.6f, -1.4f);

    public static void Build(
        WorldStage stage, CowIOCameraController camera, CowIOBuildingManagerScript manager, Node laterPlots,
        Button free, Node sendHand)
    {
        var lines = GuideLines.Worlds[stage.World];
        var root = stage.Root.Add(new Node("Street guide"));
        var (first, second) = (manager.CowIoBuilding[0], manager.CowIoBuilding[1]);
        var gift = Show("freeUpgrade", () => Aim.At(free) ?? At(first), blocks: true);
        gift.Attach(new Offering(free));
        root.Attach(new CowIOTutorialScript
        {
            UnlockPanel = SideModeWidgets.Announcement(
                stage, "CowIO", stage.Theme.IoModeIcon, "CowIO is open!", lines.Hint("street")),
            CameraObject = camera.Node,
            CamObject = camera.Cam,
            AllBuildingObjects = laterPlots,
            FirstBuildingCollider = first.BuildingCollider,
            TutorialHand = Show("fullBuilding", () => At(first), blocks: true),
            FirstBuildingCameraMoveTarget = View(0),
            FirstBuildingUpgradePanel = gift,
            ButtonTutorialHand = sendHand,
            FirstBuildingUpgradeDialog = lines.Lesson("fullBuilding"),
            SecondBuildingCameraMoveTarget = View(1),

            // Neither blocks, and both wait for the cash: the player may have spent it, and must be free to earn more.
            SecondBuildingTutorialHand = Show("secondBuilding", PlotForSale, blocks: false),
            SecondBuildingBuyTutorialPanel = Show("buyBuilding", BuyButton, blocks: false),
            SecondBuildingBuyDialog = lines.Lesson("secondBuilding"),
        });

        Node View(int building) =>
            root.Add(new Node("View")
            {
                LocalPosition = FarmMap.CowIoOrigin + StreetMap.Middle(building) + new Vector3(4, 0, 5),
            });

        Hint Show(string name, Func<Aim?> aim, bool blocks) => root.Add(
            new Hint(name, () => CowIOTutorialScript.StreetIsInView ? aim() : null, lines.Hint(name)) { Blocks = blocks });

        bool IsAffordable() => CowIOCurrencyManagerScript.CowIOCurrencyGreaterCheck(second.BuildingData.BuildingBuyPrice);

        // The box is taller than the sign, to keep the guide's words off the price above it.
        Aim? PlotForSale() => IsAffordable() && !PopUpPanelScript.Instance.AnyPanelOpenCheck()
            && Aim.At(FarmMap.CowIoOrigin + StreetMap.Door(1) + SaleSign) is { } sign
            ? sign with { Box = Rect.Around(sign.Box.Center, sign.Box.Size * new Vector2(1, 1.4f)) }
            : null;

        Aim? BuyButton() => PopUpPanelScript.Instance.CowIoBuildingPanel.PanelOpenCheck && IsAffordable()
            ? Aim.AtButton(StreetDialog.BuyName)
            : null;
    }

    /// <summary>A plot together with the sign over it.</summary>
    private static Aim? At(CowIOBuildingScript building)
    {
        const float Side = 13;
        if (Aim.At(building.Node.Position + new Vector3(0.5f, 4.5f, 2.5f)) is not { } aim)
            return null;

        var pixels = Side * Scenes.Current.LastCamera!.PixelsPerUnit(depth: 1);
        return aim with { Box = Rect.Around(aim.Box.Center, new Vector2(pixels)) };
    }

    private sealed class Offering(Button free) : Component
    {
        protected override void OnEnable() => free.Active = true;

        protected override void OnDisable() => free.Active = false;
    }
}

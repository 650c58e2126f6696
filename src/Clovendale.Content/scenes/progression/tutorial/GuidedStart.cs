/*
 * Wires the guide into a finished stage: it gives each upgrade area its camera spot, hint and
 * lines, then attaches the dialog, camera and tutorial scripts to one Guide node. The upgrades,
 * farm, HUD and main panel of the stage must exist before Build runs, since it reads them
 * directly. GuideHints supplies the hints, and its panel script is the result.
 */
namespace Clovendale.Content;

/// <summary>Sets the guide up: her lines, the places that she shows, and her hints. It is built after what she shows.</summary>
public static class GuidedStart
{
    private const int FeedArea = 1;
    private const int FeedCarrier = 1;

    public static TutorialPanelScript Build(WorldStage stage)
    {
        var root = stage.Root.Add(new Node("Guide"));
        var lines = GuideLines.Worlds[stage.World];

        // Where each area is tapped, in the order of the upgrade dialog's tabs.
        Vector3[] areas =
        [
            FieldMap.Site.Center, FeedYard.Paddocks[0].Center, MilkYard.Sheds[0].Center,
            PackingHall.LinePlace(0), Market.Floor.Center,
        ];
        // The index ties an upgrade to its place, so areas needs an entry for each upgrade, in the
        // same order.
        foreach (var (index, area) in stage.Upgrades.Index())
        {
            area.CameraPosition = View(areas[index]);
            area.TutorialHand = root.Add(GuideHints.Purchase(index, areas[index]));
            GiveLines(area, index, lines);
        }
        stage.Upgrades[FeedArea].subUpgrade[FeedCarrier].upgradeData[0].DialogSeparatePlay = true;
        stage.Theme.DialogScriptDialogData = lines.Dialogs;

        // Built ahead of the scripts below, because the FreeCoins hint and the TutorialScript both
        // need the pickup.
        var cash = FreePickups.Build(stage);
        SpeechPopUp.Build(stage);
        root.Attach(new DialogManagerScript
        {
            CharacterName = GuideLines.Speaker,
            cameraMovementPositionScript = root.Attach(new CameraMovementPositionScript
            {
                cameraMovementData =
                [
                    new(View(FreePickups.CashPlace), root.Add(GuideHints.FreeCoins(cash))),
                    new(View(MilkYard.DairyPlot.Center)),
                    new(View(FarmMap.CanStock)),
                    new(View(Market.Floor.Center)),
                ],
            }),
        });
        // The search runs once, so a site added to the farm later is not covered by this hint.
        root.Add(GuideHints.Sites([.. stage.Farm.FindAll<BuildingBuildScript>()]));
        root.Attach(new TutorialScript
        {
            FreeCoinObject = cash.Node,
            freeCoinGetTutorialScript = root.Attach(new FreeCoinGetTutorialScript()),
            typingTextScript = root.Attach(new TypingTextScript { TypingTextSpeed = SpeechPopUp.SecondsPerLetter }),
            HeaderPanelBlock = root.Add(new HudBlock(stage.Hud)),
            CameraMovePosition = View(GuideHints.DoubleTapPlace + new Vector3(8, 0, 4)),
        });

        // The button starts hidden. Its handler looks up TutorialScript.Instance at the click, and
        // is added beside any handlers already there.
        var boosts = (Button)stage.MainPanel.CommonUpgradeBtn;
        boosts.Active = false;
        boosts.Clicked += () => TutorialScript.Instance.CommonUpgradeFirstButtonClick();
        return GuideHints.Build(root, lines);

        // Each call adds a new marker on the ground, dropping the height. The double tap place
        // (9.5, 0, 11.5) plus (8, 0, 4) gives a marker at (17.5, 0, 15.5).
        Node View(Vector3 place) => root.Add(new Node("View") { LocalPosition = place.WithY(0) });
    }

    private static void GiveLines(Upgrades area, int index, GuideLines lines)
    {
        area.BeforeAreaBuildDialog = lines.Building(index);
        foreach (var (upgrade, sub) in area.subUpgrade.Index())
        {
            // Only the first level of each upgrade gets lines, so upgradeData must not be empty.
            sub.upgradeData[0].UpgradeBeforeDialog = InEachWorld("before");
            sub.upgradeData[0].UpgradeAfterDialog = InEachWorld("after");

            // Makes one entry for each world, in the order of GuideLines.Worlds, whereas the
            // building lines above come from the current world alone.
            UpgradeDialogData[] InEachWorld(string when) =>
                [.. GuideLines.Worlds.Select(world =>
                    new UpgradeDialogData { UpgradeDialogs = world.Purchase(when, index, upgrade) })];
        }
    }
}

/*
 * Builds the same alert dialog twice, once for each canvas order. The public Build gives the panel
 * of the Toast copy to a NoticeScript on the managers and returns the panel of the UpperDialog
 * copy. The private overload lays out both, so a change there shows in both.
 */
namespace Clovendale.Content;

/// <summary>The warning dialog, and its twin for the notices of the services.</summary>
public static class WarningDialog
{
    public static WaringPanelScript Build(WorldStage stage)
    {
        stage.Managers.Attach(new NoticeScript { Panel = Build(stage, CanvasOrder.Toast) });
        return Build(stage, CanvasOrder.UpperDialog);
    }

    private static WaringPanelScript Build(WorldStage stage, int order)
    {
        var dialog = stage.Root.Add(new Dialog("ALERT", width: 800, order: order));
        var shop = new LipButton("Go to shop", "SHOP", Hue.Green, icon: Icons.Diamond) { Size = new Vector2(280, 92) };
        var panel = dialog.Run(new WaringPanelScript
        {
            Parts = dialog.Parts,
            WarningTitleText = dialog.Title,
            WarningDescriptionText = Paragraph("", Theme.Body(32), Anchors.Left),
            StoreButton = shop.Shining(),
        });
        // Wired last, since the panel takes the button and the click needs the panel.
        shop.Clicked = panel.StoreOpen;

        dialog.Fill(
            Card(IconTile(Icon(RewardIcons.Cowbell), 170), panel.WarningDescriptionText).With(card => card.Spacing = 26),
            Row(new LipButton("OK", "OK", Hue.Gold, dialog.CloseButton.Clicked), shop));
        return panel;
    }
}

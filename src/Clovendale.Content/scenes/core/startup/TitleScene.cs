/*
 * Builds the first scene: the picture, the logo, the progress bar, the theme chooser and the
 * update dialog. SplashSceneScript is made early because the update dialog and the update checker
 * both take its LoadSceneIfThemeChosen as a callback. The checker can thus either open the update
 * panel or go on to loading, and closing that panel leads to the same method.
 */
namespace Clovendale.Content;

/// <summary>The first scene: the title picture, the theme chooser, the update panel and the progress bar.</summary>
public static class TitleScene
{
    public const string Name = "TitleScene";

    public static IEnumerable<float> Build(Scene scene)
    {
        var root = scene.Root;
        var bar = LoadingScene.ProgressBar();
        var splash = root.Attach(new SplashSceneScript { worldFarmData = WorldList.Data, progressBar = bar });
        root.Attach(new AndroidVersionCheckerScript());
        root.Attach(new CustomAnaltyics());
        TitlePicture.Build(scene);

        var logo = new Picture(Logo.Sprite) { Size = new Vector2(1000, 380), Anchor = Anchors.Top };
        logo.Attach(new ScaleUpAnimationWithBounceEffectScript());
        // The logo hangs from the top edge, 230 down on an upright screen and 22 on a wide one,
        // where height is scarce.
        logo.OnShape = upright => logo.Margin = new Edges(0, upright ? 230 : 22, 0, 0);
        var version = new Label(Services.Get<IDevice>().GameVersion, Theme.Heading(26)) { Size = new Vector2(160, 50) };
        root.Add(new Canvas("Title") { Children = [logo, bar, version.Pinned(Anchors.BottomRight)] });

        ThemeDialog.Build(root, onTitle: true);
        var update = UpdateDialog(root, splash);
        // The logo gives way to the update dialog alone; the theme chooser, open at the bottom
        // here, leaves it in view.
        logo.MakesWay(only: [update.Node]);
        root.Attach(new UpdateChecker
        {
            versionUrl = Services.Settings.VersionUrl,
            UpdateAvaliable = update.UpdatePanelOpen,
            LoadScene = splash.LoadSceneIfThemeChosen,
        });
        yield break;
    }

    private static UpdatePanelScript UpdateDialog(Node root, SplashSceneScript splash)
    {
        // One order above the theme chooser, so the update dialog covers it when both are open.
        var dialog = root.Add(new Dialog("UPDATE", width: 780, order: CanvasOrder.UpperDialog + 1));
        var panel = dialog.Run(new UpdatePanelScript
        {
            Parts = dialog.Parts,
            GameLink = Services.Settings.StorePageLink,
            CurrentVersionText = Line("", Theme.Title(46)),
            UpdatedVersionText = Line("", Theme.Title(46) with { Color = Hue.Green.Lip }),
            Closed = splash.LoadSceneIfThemeChosen,
        });
        // Without a store link the update button is inactive, and "Later" remains as the way on.
        dialog.Fill(
            Icon(Icons.Game, 130),
            Paragraph("A fresh version of Clovendale is ready for you!", Theme.Body(34)),
            Card(
                Column(Line("Yours", Theme.Note(28)), panel.CurrentVersionText),
                Icon(UpgradeIcons.Arrow).With(arrow => arrow.LocalEuler = new Vector3(0, 0, -90)),
                Column(Line("Newest", Theme.Note(28)), panel.UpdatedVersionText)),
            Row(
                new LipButton("Later", "Later", Hue.Gold, () => panel.PanelClose(buttonclicksound: true)),
                new LipButton("Update", "Update", Hue.Green, panel.UpdateButtonPress) { Active = panel.GameLink.Length > 0 }));
        return panel;
    }
}

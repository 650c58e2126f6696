/*
 * Builds the settings dialog, with its volume sliders, shadow switch, theme button and links, and
 * the HUD button that opens it. The controls are made inside the script's initializer, so the
 * script owns them, and their handlers are connected once it exists. The same call also builds the
 * theme chooser that the theme button leads to.
 */
namespace Clovendale.Content;

/// <summary>The settings dialog and its button on the HUD.</summary>
public static class SettingsDialog
{
    private static readonly Vector2 SwitchSize = new(190, 76);

    public static SettingPanelScript Build(WorldStage stage)
    {
        var dialog = stage.Root.Add(new Dialog("SETTINGS", width: 820));
        var links = Services.Settings;
        var panel = dialog.Run(new SettingPanelScript
        {
            Parts = dialog.Parts,
            PrivicyPolicyLink = links.PrivacyPolicyLink,
            TermAndConditionLink = links.TermsLink,
            SoundSlider = VolumeSlider("Sound"),
            SoundImage = Icon(SettingsIcons.SoundOn),
            SoundOn = SettingsIcons.SoundOn,
            SoundOff = SettingsIcons.SoundOff,
            MusicSlider = VolumeSlider("Music"),
            MusicImage = Icon(SettingsIcons.MusicOn),
            MusicOn = SettingsIcons.MusicOn,
            MusicOff = SettingsIcons.MusicOff,
            OnImage = SwitchFace(Hue.Green, Anchors.Right),
            OffImage = SwitchFace(Hue.Grey, Anchors.Left),
            ShadowStatusText = Line("ON", Theme.Title(32), Anchors.Right),
        });
        // The handlers are methods of the panel, so they cannot be set while its initializer is
        // still making the sliders.
        panel.SoundSlider.Changed = panel.SoundSliderFunction;
        panel.MusicSlider.Changed = panel.MusicSliderFunction;
        var moreGames = dialog.Attach(new MoreGamesScript { Link = links.MoreGamesLink });

        // Each button is active if its address is not empty, and the row below is active if at
        // least one button is. With just the terms link set, the row shows one button; with no
        // link set, the whole row goes, and leaves no gap.
        Widget[] linkButtons =
        [
            LinkButton("Privacy", panel.PrivicyPolicyLink, panel.PrivicyPolicy),
            LinkButton("Terms", panel.TermAndConditionLink, panel.TermAndCondition),
            LinkButton("More games", moreGames.Link, moreGames.LinkOpen),
        ];
        dialog.Fill(
            Setting(panel.SoundImage, "Sound", panel.SoundSlider),
            Setting(panel.MusicImage, "Music", panel.MusicSlider),
            Setting(
                Icon(SettingsIcons.Shadows),
                "Shadows",
                panel.ShadowStatusText,
                new Button("Shadows", panel.ShadowButton) { Size = SwitchSize, Children = [panel.OnImage, panel.OffImage] }),
            Setting(
                Icon(WorldIcons.CasualTheme),
                "Theme",
                new Widget { Stretch = Axes.X },
                new LipButton("Theme", "Change", Hue.Gold, panel.ThemeSwitchPanelOpen) { Size = SwitchSize }),
            Row(linkButtons).With(row => row.Active = Array.Exists(linkButtons, button => button.Active)),
            Line($"Clovendale {Services.Get<IDevice>().GameVersion}", Theme.Note()));

        // With onTitle false the chooser sits in the centre and gets a FadeValue of 1.
        ThemeDialog.Build(stage.Root, onTitle: false);
        // UpgradeDialog looks this button up by its SettingButtonScript and expects exactly one on
        // the HUD, so this must run before that dialog is built, and once per stage.
        var button = stage.Hud.Corner.Place(9, new HudButton("Settings", "Settings", SettingsIcons.Gear));
        button.Clicked = button.Attach(new SettingButtonScript()).SettingPanelOpen;
        return panel;
    }

    /// <summary>
    /// The label has a fixed width of 190, whatever the name, so the controls start at the same
    /// place on every card.
    /// </summary>
    private static Stack Setting(Picture icon, string name, params Widget[] controls)
    {
        var label = new Label(name, Theme.Title()) { Size = new Vector2(190, 50), Align = Anchors.Left };
        return Card([IconTile(icon, 96), label, .. controls]);
    }

    /// <summary>
    /// One face of the shadow switch. Both faces stretch over the same button, so they lie on top
    /// of each other. The knob's side is 76 - 10 = 66, the switch's height less the padding of 5
    /// above and below.
    /// </summary>
    private static Picture SwitchFace(Hue hue, Vector2 knobSide) => new(Panels.Groove)
    {
        Stretch = Axes.Both,
        Padding = new Edges(5),
        Children =
        [
            new Picture(Panels.BarFill(hue)) { Stretch = Axes.Both },
            new Picture(Panels.Round(Hue.Gold)) { Size = new Vector2(SwitchSize.Y - 10), Anchor = knobSide },
        ],
    };

    /// <summary>A link whose address is not set would do nothing, so it is not shown.</summary>
    private static LipButton LinkButton(string caption, string address, Action open) =>
        new(caption, caption, Hue.Gold, open) { Stretch = Axes.X, Active = address.Length > 0 };
}

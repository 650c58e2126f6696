/*
 * Checks the settings panel: changed preferences must outlast a crash, and links must be filtered
 * before they are opened. Both tests work through the panel's buttons, and the second one supplies
 * its own Settings when the game starts.
 */
namespace Clovendale.Tests;

public sealed class SettingsTests : GameTest
{
    [Fact]
    public void PreferencesChangedWithTheMouseSurviveACrash()
    {
        StartWorld().Press("Settings");
        var slider = Game.See().Buttons.Single(button => button.Name == "Music");
        Game.Drag(slider.Point, slider.Point with { X = 0 }, 0.2);
        // There is no wait before the crash, so the preference must be stored as soon as it
        // changes.
        Game.Press("Shadows", thenWait: 0);
        Assert.Equal(0, Game.Scene.Atmosphere.ShadowDistance);

        Game.Crash();
        AwaitFarm(seconds: 10);

        // The sound value, which was not touched, stays at 1 while the dragged music value stays
        // at 0.
        Assert.Equal((1, 0), (SettingPanelScript.Instance.CurrentSoundValue, SettingPanelScript.Instance.CurrentMusicValue));
        Assert.Equal(0, Game.Scene.Atmosphere.ShadowDistance);
    }

    [Fact]
    public void OnlyWebLinksReachTheBrowser()
    {
        var links = new Settings { PrivacyPolicyLink = "https://example.org/privacy", TermsLink = "file:///etc/passwd" };
        Start(new DriverOptions
        {
            Scene = WorldScene.FirstName,
            Prepare = PreparedSaves.Early,
            Configure = services => services.Add(links),
        });

        Game.Press("Settings");
        Game.Press("Privacy");
        Game.Press("Terms");

        // Both buttons are pressed, yet only the https link is opened. The file link must be
        // dropped silently.
        Assert.Equal([new Uri(links.PrivacyPolicyLink)], Game.OpenedLinks);
    }
}

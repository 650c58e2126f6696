/*
 * Checks how dialogs open, close and cover each other, and what the escape key does to them.
 * Dialogs are opened by buttons or directly through the shared PopUpPanelScript, and judged by
 * what is on the screen, by their PanelOpenCheck and by whether the scene has a camera. Waits of
 * about a second let fades end; shorter ones strike on purpose in the middle of a fade.
 */
namespace Clovendale.Tests;

public sealed class DialogTests : MoneyTest
{
    private static PopUpPanelScript Dialogs => PopUpPanelScript.Instance;

    [Fact]
    public void ADialogReopenedDuringItsClosingFadeStaysVisible()
    {
        StartQuietFarm().Press("Settings");
        Game.Press("Close", thenWait: 0.1);
        // The settings are opened again while still fading out. The old fade must not hide them
        // when it ends, and the press on Shadows at the end proves that they also take clicks.
        Dialogs.settingPanelScript.PanelOpen(buttonclicksound: false, allpanelclose: true, camerastatus: false);
        Game.Wait(1);

        Assert.True(Game.See().Shows("SETTINGS"));
        Game.Press("Shadows");
    }

    /// <summary>
    /// The first case closes the dialog while it is still opening, the second when it has been open
    /// for a while.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1)]
    public void ClosingAllDialogsLeavesTheCameraOn(double secondsOpen)
    {
        StartQuietFarm().Press("Settings", secondsOpen);
        Dialogs.AllPanelClose();
        Game.Wait(1);

        Assert.NotNull(Game.Scene.Camera);
    }

    [Fact]
    public void OpeningOneDialogClosesAnotherAndHoldsTheCamera()
    {
        StartQuietFarm().Press("Settings");
        // The warning opens with allpanelclose false, and the settings must close all the same.
        Dialogs.WarningPanel.WarningPanelOpen("CURRENCY", "Too few coins.", storebutton: true, allpanelclose: false);
        Game.Wait(1);
        Assert.False(Dialogs.settingPanelScript.PanelOpenCheck);

        Game.Press("Go to shop", thenWait: 1);
        Assert.Equal((false, true), (Dialogs.WarningPanel.PanelOpenCheck, Dialogs.ShopPanel.PanelOpenCheck));
        // The shop took over from the warning, so the camera has to stay off although a dialog
        // closed in between.
        Assert.Null(Game.Scene.Camera);
    }

    [Fact]
    public void ADialogAndTheHudMakeWayForWhatOpensOverThemAndComeBack()
    {
        StartQuietFarm().Press("Settings");
        // The wheel's button belongs to the HUD, which is out of view under any of these dialogs.
        Assert.False(Game.See().Shows("Wheel"));
        Game.Press("Theme", thenWait: 1);
        Assert.False(Game.See().Shows("SETTINGS"));

        Game.Press("Close", thenWait: 1);
        Assert.True(Game.See().Shows("SETTINGS"));
        Game.Press("Close", thenWait: 1);
        Assert.True(Game.See().Shows("Wheel"));
    }

    [Fact]
    public void EscClosesTheTopmostDialogOnlyAndNothingWithNoneOpen()
    {
        StartQuietFarm().Press("Settings");
        Game.Press("Theme", thenWait: 1);

        Game.PressKey("escape");
        Game.Wait(1);
        // Only the theme choice on top was closed, and the settings below it were open the whole
        // time.
        Assert.Equal([Dialogs.settingPanelScript], OpenDialogs());
        Assert.True(Game.See().Shows("SETTINGS"));

        Game.PressKey("escape");
        Game.Wait(1);
        Assert.Empty(OpenDialogs());
        Assert.NotNull(Game.Scene.Camera);

        // With no dialog open the key must change nothing, so the names of the HUD's buttons are
        // compared before and after.
        var hud = Game.See().Buttons.Select(button => button.Name).ToList();
        Game.PressKey("escape");
        Game.Wait(1);
        Assert.Empty(OpenDialogs());
        Assert.Equal(hud, Game.See().Buttons.Select(button => button.Name));
    }

    /// <summary>
    /// Here leaves names a button that must be gone after the key and stays one that must remain.
    /// In the first merge leaves is null, as nothing may be left there.
    /// </summary>
    [Theory]
    [InlineData("merge area", "Merge the pair", "Recipe 0")]
    [InlineData("purchase sheet", "ConfirmPurchase", "Buy diamonds 0")]
    [InlineData("first merge", null, "Level 0")]
    [InlineData("first merge's cards", null, "Recipe 0")]
    public void EscPressesTheBackOrCancelThatStandsInForTheCloseButtonOnlyWhereAClickCould(
        string screen, string? leaves, string stays)
    {
        Open(screen);
        // Unchanged diamonds show that the key cancelled the purchase instead of confirming it.
        var (open, diamonds) = (OpenDialogs(), Diamonds);

        Game.PressKey("escape");
        Game.Wait(1);
        var buttons = Game.See().Buttons.ConvertAll(button => button.Name);
        Assert.Contains(stays, buttons);
        if (leaves is not null)
            Assert.DoesNotContain(leaves, buttons);
        Assert.Equal(open, OpenDialogs());
        Assert.Equal(diamonds, Diamonds);
    }

    [Fact]
    public void EscLeavesADialogThatMustBeAnswered()
    {
        // The welcome is not taken here, so its dialog opens by itself and waits for an answer.
        StartWorld(QuietFarm);
        Assert.True(Game.WaitUntil(() => Dialogs.rewardClaimPanelScript.PanelOpenCheck, 15));
        Game.Wait(1);

        Game.PressKey("escape");
        // Checked at once and again after a second, so that a fade begun by the key would be
        // noticed too.
        Assert.Equal([Dialogs.rewardClaimPanelScript], OpenDialogs());
        Game.Wait(1);
        Assert.True(Game.See().Shows("WELCOME"));
    }

    [Fact]
    public void NoticesAreShownInTurnEvenOverTheTutorial()
    {
        // The save is left unprepared, so the tutorial is running when the notices arrive.
        StartWorld(_ => { });
        Services.Get<Notices>().Add("The save was restored.");
        Services.Get<Notices>().Add("The disk is full.");
        Game.Wait(8);

        Assert.True(Game.See().Shows("The save was restored."));
        // The second notice has to wait until the first is answered.
        Game.Press("OK", thenWait: 1);
        Assert.True(Game.See().Shows("The disk is full."));
    }

    /// <summary>Opens a screen whose way back is not its dialog's close button.</summary>
    private void Open(string screen)
    {
        switch (screen)
        {
            case "merge area":
                StartWorld(PreparedSaves.Middle).TakeWelcome().Press("Merge");
                Game.Press("Recipe 0");
                break;
            case "purchase sheet":
                StartQuietFarm().Press("Shop");
                Game.Press("Diamonds");
                Game.Press("Buy diamonds 0");
                break;
            default:
                // The first merge is the guide's, and can only be left by merging.
                StartWorld(PreparedSaves.BeforeFirstMerge).TakeWelcome().HearMergeLesson().Press("Merge");
                if (screen == "first merge")
                    Game.Press("Recipe 0");
                break;
        }
    }
}

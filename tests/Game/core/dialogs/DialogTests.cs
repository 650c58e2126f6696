namespace Clovendale.Tests;

public sealed class DialogTests : MoneyTest
{
    private static PopUpPanelScript Dialogs => PopUpPanelScript.Instance;

    [Fact]
    public void ADialogReopenedDuringItsClosingFadeStaysVisible()
    {
        StartQuietFarm().Press("Settings");
        Game.Press("Close", thenWait: 0.1);
        Dialogs.settingPanelScript.PanelOpen(buttonclicksound: false, allpanelclose: true, camerastatus: false);
        Game.Wait(1);

        Assert.True(Game.See().Shows("SETTINGS"));
        Game.Press("Shadows");
    }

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
        Dialogs.WarningPanel.WarningPanelOpen("CURRENCY", "Too few coins.", storebutton: true, allpanelclose: false);
        Game.Wait(1);
        Assert.False(Dialogs.settingPanelScript.PanelOpenCheck);

        Game.Press("Go to shop", thenWait: 1);
        Assert.Equal((false, true), (Dialogs.WarningPanel.PanelOpenCheck, Dialogs.ShopPanel.PanelOpenCheck));
        Assert.Null(Game.Scene.Camera);
    }

    [Fact]
    public void ADialogAndTheHudMakeWayForWhatOpensOverThemAndComeBack()
    {
        StartQuietFarm().Press("Settings");
        Assert.False(Game.See().Shows("Wheel"));
        Game.Press("Theme", thenWait: 1);
        Assert.False(Game.See().Shows("SETTINGS"));

        Game.Press("Close", thenWait: 1);
        Assert.True(Game.See().Shows("SETTINGS"));
        Game.Press("Close", thenWait: 1);
        Assert.True(Game.See().Shows("Wheel"));
    }

    [Fact]
    public void NoticesAreShownInTurnEvenOverTheTutorial()
    {
        StartWorld(_ => { });
        Services.Get<Notices>().Add("The save was restored.");
        Services.Get<Notices>().Add("The disk is full.");
        Game.Wait(8);

        Assert.True(Game.See().Shows("The save was restored."));
        Game.Press("OK", thenWait: 1);
        Assert.True(Game.See().Shows("The disk is full."));
    }
}

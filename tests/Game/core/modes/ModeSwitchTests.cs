namespace Clovendale.Tests;

public sealed class ModeSwitchTests : GameTest
{
    private static ModeType Mode => ModeSwitchControllerScript.GetCurrentModeType!();

    [Theory]
    [InlineData("Animal farm", ModeType.AnimalFarm)]
    [InlineData("CowIO", ModeType.CowIo)]
    public void ASideModeOpensAtLevelSevenAndLeadsBack(string button, ModeType mode)
    {
        StartWorld(PreparedSaves.Quiet).TakeWelcome();
        Save.SetGameDataSaveInt("0EXPLevelSaveString", 6);
        Game.Press(button, thenWait: 1.5);
        Assert.True(Game.See().Shows("REACH ON LEVEL 7 TO UNLOCK THIS AREA."));
        Game.Press("OK");

        Save.SetGameDataSaveInt("0EXPLevelSaveString", 7);
        var camera = Game.Scene.Camera;
        Game.Press(button, thenWait: 0.9);
        Assert.Equal(ModeType.Idle, Mode);
        Assert.DoesNotContain(Game.See().Buttons, seen => seen.Name == button);
        Game.Wait(0.2);
        Assert.Equal(mode, Mode);
        Assert.DoesNotContain(Game.See().Buttons, seen => seen.Name == "Upgrades");

        Game.Press("Dairy", thenWait: 1.2);
        Assert.Equal((ModeType.Idle, camera), (Mode, Game.Scene.Camera));
        Assert.False(Game.See().Shows("Lv 7"));
    }
}

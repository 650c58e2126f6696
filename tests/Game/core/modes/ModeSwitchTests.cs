/*
 * Checks the moves between the dairy and its two side modes: the level they need, the delay of the
 * switch, the lessons held back during a visit and the street's income. The tests press the same
 * buttons a player would and then read Mode, which asks the running controller through a static
 * delegate. A world must therefore be started before Mode is read. Waits are chosen to fall just
 * before or just after a switch takes effect.
 */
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
        // Level 6 is one short, so the press must bring up the message instead of the mode.
        Save.SetGameDataSaveInt("0EXPLevelSaveString", 6);
        Game.Press(button, thenWait: 1.5);
        Assert.True(Game.See().Shows("REACH ON LEVEL 7 TO UNLOCK THIS AREA."));
        Game.Press("OK");

        Save.SetGameDataSaveInt("0EXPLevelSaveString", 7);
        var camera = Game.Scene.Camera;
        // The button disappears before the mode changes. At 0.9 seconds the mode is still Idle,
        // and by 1.1 seconds it has switched.
        Game.Press(button, thenWait: 0.9);
        Assert.Equal(ModeType.Idle, Mode);
        Assert.DoesNotContain(Game.See().Buttons, seen => seen.Name == button);
        Game.Wait(0.2);
        Assert.Equal(mode, Mode);
        Assert.DoesNotContain(Game.See().Buttons, seen => seen.Name == "Upgrades");

        Game.Press("Dairy", thenWait: 1.2);
        // Coming back must restore the very camera that was active before the visit, not merely a
        // similar one.
        Assert.Equal((ModeType.Idle, camera), (Mode, Game.Scene.Camera));
        Assert.False(Game.See().Shows("Lv 7"));
    }

    [Theory]
    [InlineData("the hay runs out during the visit")]
    [InlineData("the hay runs out just before the visit")]
    [InlineData("the last grass lands as the field is left")]
    public void TheFieldsLessonsWaitForThePlayerToComeBack(string moment)
    {
        StartWorld(PreparedAnimals.Thriving).TakeWelcome();
        var views = GameModeSwitchScript.Instance;
        // Only the third case names the field, so only that one is already there when the lessons
        // are reset.
        if (moment.Contains("field", StringComparison.Ordinal))
            Game.Press("ModeSwitch", thenWait: 2);
        PreparedField.SetLessons(Save, learnt: false);

        if (moment.Contains("before", StringComparison.Ordinal))
            views.ModeSwitchTutorialStartFunction();
        Game.Press("CowIO", thenWait: 0.5);
        if (moment.Contains("during", StringComparison.Ordinal))
            views.ModeSwitchTutorialStartFunction();
        // This delivers grass only while the player is away from the idle view, and stops at the
        // number the lesson asks for.
        for (var grass = 0; !views.IdleMode && grass < views.GrassDropInMachineForTutorial; grass++)
            views.TotalHayMake(iamplayer: true);

        // The full 10 seconds must pass without speech. The same wait after the return must then
        // succeed, which shows the lesson was postponed and not lost.
        Assert.False(Game.WaitUntil(() => DialogManagerScript.Instance.IsSpeaking, 10));
        Game.Press("Dairy");
        Assert.True(Game.WaitUntil(() => DialogManagerScript.Instance.IsSpeaking, 10));
    }

    [Fact]
    public void OneSideModeLeadsStraightToTheOtherWhichStopsTheStreetsIncome()
    {
        StartWorld(save =>
        {
            PreparedAnimals.Thriving(save);
            PreparedStreet.Own(save, filled: 1, cash: "0", 1);
        }).TakeWelcome().EnterStreet();

        // Asking for the mode that is already showing must not pay twice over.
        var once = EarnedInASecond();
        ModeSwitchControllerScript.CowIOButtonClick!();
        Game.Wait(1.2);
        Assert.Equal(once, EarnedInASecond());

        Game.Press("Across to the animals", thenWait: 1.2);
        Assert.Equal((ModeType.AnimalFarm, true), (Mode, once > 0));
        // The street earned something before, as once is above zero, so a zero here means that
        // leaving it stopped the income.
        Assert.Equal(0, EarnedInASecond());

        // Clearing the balance first makes the amount read after one second the income of that
        // second alone.
        BigInteger EarnedInASecond()
        {
            CowIOCurrencyManagerScript.SetCowIOCurrency("0");
            Game.Wait(1);
            return CurrencyData.Parse(CowIOCurrencyManagerScript.GetCowIOCurrency());
        }
    }
}

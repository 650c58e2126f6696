/*
 * Checks the guided lessons of the field: that a new player gets through them, that a lesson
 * already learnt on the farm is not repeated, and that one left halfway blocks nothing. Lesson
 * progress lives in save flags, which the tests set before the start or between visits, while
 * GameModeSwitchScript.TutorialRunCheck tells whether a lesson is running. Visits are made with
 * the mode button, followed by a wait for the switch.
 */
namespace Clovendale.Tests;

public sealed class FieldLessonTests : FieldTest
{
    [Fact]
    public void FromAnEmptySaveTheSteadyBotLearnsAndWorksTheWholeField()
    {
        var playtest = new Playtest(Start(new DriverOptions()));
        // The milestones share one hour: each gets what is left of 3600 seconds, so a slow early
        // one shortens the time for the rest.
        foreach (var milestone in (string[])
                 ["field", "grassSold", "firstTree", "firstStone", "firstTile", "firstTool", "fieldFeed", "firstSale"])
            Assert.True(
                playtest.Reach(milestone, 3600 - Game.Seconds),
                $"No {milestone}: {string.Join(", ", playtest.Milestones)}.");

        Assert.True(Views is { GrassHayConvertTutorial: true, GrassCutTutorial: true, GrassLandTutorialComplete: true });
        Assert.Empty(playtest.Stalls);
    }

    [Fact]
    public void LandThatWasTaughtOnTheFarmDoesNotStopTheFarmerAgain()
    {
        StartInField(save =>
        {
            // The field's own flag says that the land lesson is still due, while the farm's flag
            // says that buying land has been taught. The second must win.
            save.SetGameDataSaveBool("0GrassLandTutorialCompleteSaveString", value: false);
            TutorialScript.SetUpgradeBuyTutorialComplete(FieldUpgrades.Area, FieldUpgrades.Land, savevalue: true);
        });
        var grass = Game.Scene.Find<GrassAreaDataStoreScript>();
        // The list is copied first, so that removing grass can't disturb the loop.
        grass.GrassObjectList.ToList().ForEach(grass.SubGrassObjectFunction);

        Assert.True(grass.GrassLandBuyTutorialStartFunction());
        Assert.False(GameModeSwitchScript.TutorialRunCheck);
    }

    [Fact]
    public void AVisitToTheFieldBringsBackTheBoostsOnlyOnceTheyHaveBeenTaught()
    {
        StartInField();
        foreach (var taught in (bool[])[false, true])
        {
            // The flag is changed while the field is open. The first press goes to the farm, where
            // the button is read, and the second returns, so the next round starts in the field
            // again.
            Save.SetGameDataSaveBool("0CommonUpgradeTutorialComplete", taught);
            Game.Press(FieldControls.ModeButtonName, thenWait: 1.1);
            Assert.Equal(taught, MainPanelScript.CommonUpgradeButton!().Active);
            Game.Press(FieldControls.ModeButtonName, thenWait: 1.1);
        }
    }

    [Fact]
    public void ALessonLeftHalfDoneHoldsUpNeitherTheFarmNorTheNextVisit()
    {
        StartInField(save => save.SetGameDataSaveBool("0CharacterBackStorageUpgradeTutorialSaveString", value: false));
        Game.Press(FieldControls.ModeButtonName, thenWait: 1.1);
        Game.Press(FieldControls.ModeButtonName, thenWait: 1.1);
        // Twenty grass fill the pack, which sets off the storage lesson. The bot follows it only
        // until the market is pointed out, and the test then leaves.
        Carry(Grass, 20);
        Assert.True(GameModeSwitchScript.TutorialRunCheck);
        Assert.True(new Playtest(Game).Play(30, until: () => Views.MarketAreaTarget.Active));

        Game.Wait(1);
        Game.Press(FieldControls.ModeButtonName, thenWait: 1.1);
        Assert.False(TutorialScript.Instance.TutorialisRunning);

        Game.Press(FieldControls.ModeButtonName, thenWait: 1.1);
        Assert.True(Walker.WalkTo(FieldMap.ShopMat));
        Game.Wait(1.5);
        Game.Press("Free");
        // The free purchase raises the capacity from 20 to 25 and completes the lesson that was
        // broken off.
        Assert.Equal((25, true), (Load.CurrenyResourceStorageCapacity, Views.CharacterBackStorageUpgradeTutorial));
    }

    [Fact]
    public void ATargetsArrowStandsUpToTheCameraAndPointsDownAtItsRing()
    {
        StartInField();
        var target = Views.GrassAreaTarget;
        target.Active = true;
        Game.Wait(0.5);

        var camera = CameraScript.getCameraPosition!()!;
        // The arrow is the one model whose parent turns towards the camera. That parent must face
        // along the camera's view, while the model's own forward axis points down the screen.
        var pointer = target.FindAll<Model>().Single(model => model.Parent!.Get<LookAtCameraScript>() is not null);
        Assert.True(Vector3.Dot(pointer.Parent!.Forward, camera.Forward) > 0.999f);
        Assert.True(Vector3.Dot(pointer.Forward, -camera.Up) > 0.999f);
    }
}

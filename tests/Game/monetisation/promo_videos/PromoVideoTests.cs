/*
 * Plays the promotional films, which are scenes of their own started by name, and checks what
 * happens on screen at set times. Film starts one, and the tests then wait, press the film's own
 * buttons and look at the scripts in its scene. Waits add up through a test, so changing one
 * shifts the moment of all later checks. The first test runs over every film and compares the
 * player's folder before and after.
 */
namespace Clovendale.Tests;

public sealed class PromoVideoTests : GameTest
{
    public static TheoryData<string> Films => [.. PromoScenes.Names];

    [Theory]
    [MemberData(nameof(Films))]
    public void AFilmPlaysUndisturbedAndLeavesThePlayersFolderAsItWas(string film)
    {
        var folder = Directory.CreateTempSubdirectory("clovendale-");
        try
        {
            // Makes a player's folder and closes the game again, so that its files are written
            // before the snapshot is taken.
            new Driver(new DriverOptions { DataFolder = folder.FullName, Prepare = PreparedSaves.Middle }).Dispose();
            var before = Contents();

            // Prepared with a different save from the first run, so a film that wrote its state to
            // the folder would change the files.
            Start(new DriverOptions { DataFolder = folder.FullName, Scene = film, Prepare = PreparedSaves.Late }).Wait(10);
            Game.See().Buttons.ForEach(button => Game.Tap(button.Point));
            // Expects the wait to fail: even after a tap on every button, no dialog may open
            // within 30 seconds.
            Assert.False(Game.WaitUntil(CommonDialogScript.AnyDialogOpen, 30));
            Assert.All(Game.See().Buttons, button => Assert.StartsWith("Buy ", button.Name, StringComparison.Ordinal));
            // Restarting and closing are moments when a game might save, so both come before the
            // comparison.
            Game.Restart();
            Game.Dispose();

            Assert.Equal(before, Contents());
            Assert.DoesNotContain(film, ClovendaleGame.Definition.Scenes.Keys);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        // Maps each path to its bytes, so a new, missing or altered file makes the snapshots
        // differ.
        Dictionary<string, byte[]> Contents() => folder.GetFiles("*", SearchOption.AllDirectories)
            .ToDictionary(file => file.FullName, file => File.ReadAllBytes(file.FullName));
    }

    [Fact]
    public void TheDairyFilmStacksCansUntilTheyTumbleAndBuysItsWayToTheEndCard()
    {
        var film = Film(PromoScenes.Dairy).Scene.Find<NewVideoScript>();
        Game.Wait(6);
        Assert.Empty(Game.See().Buttons);
        Game.Wait(2);
        Game.Press("Buy cows", thenWait: 5.5);
        Assert.Equal(5, film.CowSpawnCounter);
        // The last can and its height are noted before the purchases that bring the stack down.
        var top = film.MilkCane[^1];
        var stacked = top.Position.Y;

        Game.Press("Buy line", thenWait: 1.5);
        Game.Press("Buy machine", thenWait: 5);
        Assert.True(top.IsLive && top.Position.Y < stacked - 2, "The last can to land falls with the rest.");
        // The cans may tumble, but none may sink through the ground at height 0.
        Assert.All(film.MilkCane, can => Assert.True(can.Position.Y > 0));
        Assert.Equal((1, 1), (UpgradeDataScript.GetUpgradeValue(3, 0, 0), UpgradeDataScript.GetUpgradeValue(3, 1, 0)));

        for (var tap = 0; tap < 3; tap++)
            Game.Press("Buy cows");
        // The counter ends at the number of cows that the film has, even if the taps ask for more.
        Assert.Equal(film.videoCowScript.Length, film.CowSpawnCounter);
        Assert.True(Game.WaitUntil(() => Game.See().Shows("Play now!"), 15));
        Assert.Empty(Game.See().Buttons);
        Assert.Equal(film.CameraAnimator.Shots[NewVideoScript.OverAllAreaShow].Place, film.CameraAnimator.Node.Position);
    }

    [Fact]
    public void TheActingCowRestsEatsAtTheTroughAndWandersOff()
    {
        var cow = Film(PromoScenes.Cow).Scene.Find<NewVideoCowScript>();
        // Each wait starts where the one before ended, so the cow must rest, walk, eat and wander
        // in this order.
        Assert.True(Game.WaitUntil(() => cow.Anim.CurrentState() == "Rest", 10));
        Assert.True(Game.WaitUntil(() => cow.TutorialHand.Active, 3));
        Assert.Equal("Walk", cow.Anim.CurrentState());
        Assert.True(Game.WaitUntil(() => cow.Anim.CurrentState() == "Eat_Drink", 5));
        // At the trough the cow stands exactly on its stop point, and the pointing hand has gone.
        Assert.Equal((cow.SecondStopPoint.Position, false), (cow.Node.Position, cow.TutorialHand.Active));
        Assert.True(Game.WaitUntil(() => cow.RandomMovement.IsRunning, 8));
    }

    [Fact]
    public void TheProductRisesIntoPlaceAndADragOverItAloneTurnsIt()
    {
        var viewer = Film(PromoScenes.Product).Scene.Find<CameraMovement>();
        var (turntable, middle) = (viewer.target, Screen.Size / 2);
        Game.Wait(2);
        Assert.Equal(0, turntable.Position.Y, 3);

        // A twentieth of the window is 45 degrees; a drag over the lawn turns nothing.
        Game.Drag(middle, middle + new Vector2(Screen.Size.X / 20, 0), 0.3);
        // A drag to the right turns the product to negative angles. The second drag starts in a
        // corner, away from the product, and must leave the angle as it is.
        Assert.Equal(-45, Yaw(), 1);
        Game.Drag(new Vector2(20, 20), new Vector2(20 + (Screen.Size.X / 20), 20), 0.3);
        Assert.Equal(-45, Yaw(), 1);
        viewer.TargetValueSetToZero();
        Assert.Equal(0, Yaw(), 1);

        // The angle comes from the forward direction: 0 along positive Z, and -45 when X is
        // negative and as large as Z.
        float Yaw() => MathF.Atan2(turntable.Forward.X, turntable.Forward.Z) * 180 / MathF.PI;
    }

    [Fact]
    public void TheFeedYardBuildsItselfAndGoesToWork()
    {
        Film(PromoScenes.Farm).Wait(6);
        var farm = DairyFarmAreaManagerScript.Instance;
        // After 6 seconds the 48 workers exist but feeding has not begun; the stands and cows are
        // counted 11.5 seconds later.
        Assert.Equal((48, 0), (farm.DropPickManager.Workers.Count, farm.CowFeedManager.TempStartValue));
        Game.Wait(11.5);
        Assert.All(farm.CowFeedManager.CowStandContainer, area => Assert.Equal(Pen.Stands, area.SpawnCounter));
        Assert.Equal(3 * 69, farm.CowManager.AllCowStore.Count);
        Assert.True(Game.WaitUntil(() => farm.DropPickManager.Workers.Exists(worker => worker.Node.IsLive), 30));
    }

    [Fact]
    public void TheTractorButtonGivesTwoOfTheBestAndGoesAway()
    {
        Film(PromoScenes.Tractors).Wait(2);
        Game.Press("Buy tractor");
        Game.Press("Buy tractor");
        Assert.Empty(Game.See().Buttons);
        var tractors = FeedFarmAreaManagerScript.Instance.feedDeliverManagerScript.Tractors.ToList();
        // Both tractors must come at upgrade value 2, one for each press, before the button
        // disappears.
        Assert.Equal([2, 2], tractors.Select(tractor => tractor.VehicleUpgradeValue));
        Assert.Contains(tractors, tractor => tractor.Node.IsLive);
    }

    [Fact]
    public void TheStreetGoesUpHouseByHouseAndEndsWithOnlyTheGrandestOfEach()
    {
        var street = Film(PromoScenes.CowIO).Scene.Find<CowIOBuildingManagerScript>().CowIoBuilding;
        Game.Wait(3);
        // The street is caught half built: the first two houses have their first model up and the
        // other four have yet to start.
        Assert.Equal([true, true, false, false, false, false], street.Select(house => house.BuildingObjects[0].IsLive));
        // Allows 6 seconds for each model of a house and 12 more, so five models would give 42. It
        // takes the first house as the measure for the whole street.
        Game.Wait(12 + (6 * street[0].BuildingObjects.Length));
        Assert.All(street, house =>
        {
            var standing = Assert.Single(house.BuildingObjects, model => model.IsLive);
            // A scale of one shows that the last model has finished growing, besides being the one
            // left standing.
            Assert.Equal((house.BuildingObjects[^1], Vector3.One), (standing, standing.LocalScale));
        });
    }

    private Driver Film(string name) => Start(new DriverOptions { Scene = name });
}

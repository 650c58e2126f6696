/*
 * Drives the farmer about the field with held keys and scripted walks, then checks where he
 * stands, which tool he holds, which camera is live and what ground is under him. Each test starts
 * its own field through StartInField, with a prepared save where the open tiles matter, so none
 * depends on what another left behind. Positions are world positions from FieldWalker.Place,
 * compared with the areas and stands in FieldMap.
 */
namespace Clovendale.Tests;

public sealed class FarmerTests : FieldTest
{
    [Fact]
    public void EachKeyAloneWalksThatWayOnScreenUnlessSomethingHoldsTheFarmer()
    {
        StartInField();
        (string, Vector2)[] keys = [("w", new(0, -1)), ("s", new(0, 1)), ("d", new(1, 0)), ("a", new(-1, 0))];
        foreach (var (key, way) in keys)
        {
            // Both places are projected only after the walk, through the same camera, so a camera
            // that follows the farmer can't hide his movement. Screen Y grows downwards, hence (0,
            // -1) for "w".
            var from = FieldWalker.Place;
            Game.Hold(key, 0.5);
            var seen = Game.PointOf(FieldWalker.Place) - Game.PointOf(from);
            // A dot product above 0.9 between unit vectors allows about 25 degrees off the
            // expected direction.
            Assert.True(Vector2.Dot(Vector2.Normalize(seen), way) > 0.9f, $"'{key}' went {seen}.");
        }

        var place = FieldWalker.Place;
        // The flag is cleared before the settings open, so the second hold is stopped by the
        // dialog alone. One comparison at the end covers both holds.
        GameModeSwitchScript.TutorialRunCheck = true;
        Game.Hold("w", 0.5);
        GameModeSwitchScript.TutorialRunCheck = false;
        Game.Press("Settings");
        Game.Hold("w", 0.5);
        Assert.Equal(place, FieldWalker.Place);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(38, 8)]
    public void TheFarmerNeitherLeavesOpenGroundNorGetsWedged(int grassTiles, int otherTiles)
    {
        StartInField(save => PreparedField.OpenTiles(save, grassTiles, otherTiles));
        Game.Scene.Find<WeaponUpgradeTriggerScript>().Node.Active = false;
        var tiles = Game.Scene.Root.FindAll<GroundTileMeshSwitchScript>().ToList();
        var dice = new Dice(grassTiles);
        foreach (var (whole, home) in FieldMap.Areas)
        {
            Assert.True(
                Walker.WalkTo(home.Center + new Vector3(1.5f, 0, -1.5f), seconds: 30), $"Stuck at {FieldWalker.Place}.");
            for (var dash = 0; dash < 25; dash++)
            {
                Walker.Walk(dice.InsideUnitSphere().WithY(0), whole.Width / 15);
                var place = FieldWalker.Place;
                // Besides the yard and the track, a place counts as open if it is at most 3 units
                // from an unlocked tile's centre on both X and Z.
                Assert.True(
                    FieldMap.Yard.Contains(place) || FieldMap.Track.Contains(place)
                    || tiles.Exists(
                        tile => tile.UnlockCheck && Vector3.Abs(tile.Node.Position - place) is { X: <= 3, Z: <= 3 }),
                    $"Out at {place}.");
            }
        }

        // Reaching the stand after all the random dashes shows that he is not wedged anywhere.
        Assert.True(Walker.WalkTo(FieldMap.FarmerStand, seconds: 30));
    }

    [Fact]
    public void TheViewsSwapCamerasAndControlsAndComeBackFromAnotherMode()
    {
        StartInField();
        Assert.True(Game.Scene.Camera == Views.Cam && Game.Scene.Atmosphere.Fog && Game.See().Shows("0/20"));
        Walker.WalkTo(FieldMap.Areas[Grass].Home.Center);
        Assert.Equal(PlayerWeaponScript.GrassCutter, Farmer.PlayerWeapon.WeaponIndex);

        // Going to the farm leaves the field scene without a camera. Coming back must also undo
        // the walk above: he is at his stand again and the grass cutter is put away.
        Views.AnimalFarmActiveFunction();
        Assert.Null(Game.Scene.Camera);
        Views.AnimalFarmDisableFunction();
        Assert.True(Game.Scene.Camera == Views.Cam && FieldWalker.CanSteer);
        Assert.Equal(
            (FieldMap.FarmerStand, PlayerWeaponScript.NoTool), (FieldWalker.Place, Farmer.PlayerWeapon.WeaponIndex));

        Game.Press(FieldControls.ModeButtonName, thenWait: 1.1);
        Assert.True(
            Views.IdleMode && Game.Scene.Camera!.Orthographic && !Game.Scene.Atmosphere.Fog && !Views.VJoyStick.IsLive);
    }

    [Fact]
    public void TheGroundUnderfootIsToldApart()
    {
        StartInField();
        var sounds = Game.Scene.Find<PlayerSoundScript>();
        Assert.Equal(FieldYard.Earth, sounds.MaterialName);
        Walker.WalkTo(FieldMap.Areas[Grass].Home.Center);
        Assert.Equal(FieldYard.Turf, sounds.MaterialName);
    }
}

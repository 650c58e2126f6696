/*
 * Prepares the farm and the field view for the field's tests and gives them short ways to the
 * shared managers. StartFarm writes the save, starts the world and lets it settle; StartInField
 * does the same and then switches to the field. Carry needs a started world, because it launches
 * items from the farmer's own node.
 */
namespace Clovendale.Tests;

/// <summary>The base of the field's tests: a quiet farm whose field has only the workers that a test asks for.</summary>
public abstract class FieldTest : GameTest
{
    protected const int Grass = FieldResources.Grass;
    protected const int Wood = FieldResources.Wood;
    protected const int Stone = FieldResources.Stone;

    protected static GameModeSwitchScript Views => GameModeSwitchScript.Instance;

    protected static StorageManagerScript Hay => StorageManagerScript.Instance;

    protected static FeedFarmAreaManagerScript Hub => FeedFarmAreaManagerScript.Instance;

    protected static PlayerMainScript Farmer => WeaponManagerScript.Instace.PlayerMain;

    protected static PlayerResourceCollectScript Load => FieldWalker.Load;

    protected FieldWalker Walker => new(Game);

    protected static void SetOwned(int upgrade, params int[] byLevel)
    {
        // The place in the list is the level, so SetOwned(upgrade, 2, 1) stores 2 at level 0 and 1
        // at level 1.
        foreach (var (level, count) in byLevel.Index())
            UpgradeDataScript.SetCurrentUpgradeValue(FieldUpgrades.Area, upgrade, level, count);
    }

    /// <summary>Puts items on the farmer's back, as if they had been picked up.</summary>
    protected void Carry(int kind, int count)
    {
        for (var i = 0; i < count; i++)
            PoolingScript.GetResourcesParticleSpawner!(PoolingScript.GrassLauncher, kind, Farmer.Node);
        // The items need time to fly out and be picked up before a test counts them.
        Game.Wait(1.5);
    }

    protected void StartFarm(Action<GameDataSave>? more = null)
    {
        StartWorld(save =>
        {
            // The order matters: the quiet save comes first, then the workers are set to none, and
            // the test's own changes come last so that they win.
            PreparedSaves.Quiet(save);
            SetOwned(FieldUpgrades.Tractors, 0);
            SetOwned(FieldUpgrades.Helpers, 0);
            more?.Invoke(save);
        });
        Settle();
    }

    protected void StartInField(Action<GameDataSave>? more = null)
    {
        StartFarm(more);
        Game.Press(FieldControls.ModeButtonName, thenWait: 1.1);
    }

    protected void Restart()
    {
        Game.Restart();
        AwaitFarm();
        Settle();
    }

    protected GroundTileScript[] Tiles(int area) =>
        Game.Scene.Find<GroundSaveManagerScript>().groundArea[area].GroundTileScript;

    private void Settle()
    {
        Game.Wait(2);
        Game.Press("Claim", thenWait: 4);
    }
}

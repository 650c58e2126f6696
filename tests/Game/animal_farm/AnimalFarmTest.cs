namespace Clovendale.Tests;

/// <summary>The base of tests on the animal farm.</summary>
public abstract class AnimalFarmTest : MoneyTest
{
    protected static int Stars => (int)CurrencyData.Parse(AnimalFarmCurrencyScript.GetAnimalFarmCurrency());

    protected AnimalFarmManagerScript Manager => Game.Scene.Find<AnimalFarmManagerScript>();

    protected List<AnimalControllerScript> Animals => [.. Manager.SpawnParent.FindAll<AnimalControllerScript>()];

    protected OrderButtonScript[] Cards => Game.Scene.Find<OrderManagerScript>().OrderButton;

    protected static int Held(int kind) => ItemStoreInInvestoryScript.GetItemStoreInInventory(kind);

    /// <summary>Starts on a farm with some animals of each kind, all of them ready.</summary>
    protected void StartFarm(int ordersDone, params int[] animals) =>
        StartWorld(save => PreparedAnimals.Stock(save, ordersDone, animals)).TakeWelcome().EnterAnimalFarm();

    /// <summary>Starts the game again, and waits in the dairy.</summary>
    protected void StartAgain(bool crash, double secondsAway = 0)
    {
        if (crash)
        {
            Game.Store.Commit();
            Game.Crash(secondsAway);
        }
        else
        {
            Game.Restart(secondsAway);
        }

        AwaitFarm();
    }

    /// <summary>Sweeps the tool over an animal, and keeps it in hand.</summary>
    protected void Harvest(AnimalControllerScript animal)
    {
        Game.Press("Harvest");
        Game.Tap(Game.PointOf(animal));
    }
}

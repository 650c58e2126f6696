namespace Clovendale.Lab;

/// <summary>Saves of the animal farm, and the way into it.</summary>
public static class PreparedAnimals
{
    /// <summary>A quiet dairy at the level that opens the animal farm, which has been neither announced nor seen.</summary>
    public static void Unvisited(GameDataSave save)
    {
        Open(save);
        SetLessons(learnt: false);
    }

    /// <summary>Some animals of every kind, all ready, with the introductory orders done.</summary>
    public static void Thriving(GameDataSave save) => Stock(save, ordersDone: 5, 7, 2, 2, 1);

    /// <summary>A farm with some animals of each kind, all of them ready.</summary>
    public static void Stock(GameDataSave save, int ordersDone, params int[] animals)
    {
        Open(save);
        foreach (var (kind, count) in animals.Index())
            save.SetGameDataSaveInt($"{AnimalFarmManagerScript.AnimalItemValueSaveString()}{kind}", count);
        AnimalFarmManagerScript.SetFirstTimeFreeAnimalGive(true);
        AnimalFarmManagerScript.SetFirstTimeLessTime(true);
        Services.Store.SetInt($"{StaticVariablesScript.FarmIndex}FirstOrderCompleteSaveString", ordersDone);
        for (var slot = 0; slot < 3; slot++)
            OrderManagerScript.SetCharacterSaveData(slot, (slot * 2) + 1);
    }

    public static void SetLessons(bool learnt)
    {
        AnimalFarmTutorialScript.SetAnimalAreaUnlockTutorialStartCheck(learnt);
        AnimalFarmTutorialScript.SetAnimalFarmAreaTutorialComplete(learnt);
    }

    public static Driver EnterAnimalFarm(this Driver game)
    {
        game.Press("Animal farm", thenWait: 1.5);
        return game;
    }

    /// <summary>The middle of an animal, in the window.</summary>
    public static Vector2 PointOf(this Driver game, AnimalControllerScript animal) =>
        game.PointOf(animal.AnimalCollider.Bounds.Center);

    private static void Open(GameDataSave save)
    {
        PreparedSaves.Quiet(save);
        save.SetGameDataSaveInt(
            $"{StaticVariablesScript.FarmIndex}EXPLevelSaveString", ModeSwitchControllerScript.AnimalFarmLevel);
    }
}

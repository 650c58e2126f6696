namespace Clovendale.Game;

/// <summary>Keeps each animal's remaining time in the save, with the moment at which it was true.</summary>
public static class AnimalItemDataSaveScript
{
    public static void SetAnimalDataSave(int itemindex, int animalindex, float remainingtime)
    {
        Services.Store.SetFloat(RemainingKey(itemindex, animalindex), remainingtime);
        savedate(itemindex, animalindex);
    }

    public static void savedate(int itemindex, int animalindex) =>
        Services.Store.SetString(MomentKey(itemindex, animalindex), BinaryData.Encode(Clock.Now));

    public static float GetAnimalDataSave(int itemindex, int animalindex) =>
        Services.Store.GetFloat(RemainingKey(itemindex, animalindex));

    /// <summary>The seconds since the saved moment: ages when there is none, and 0 when the clock was set back.</summary>
    public static float checkdate(int itemindex, int animalindex)
    {
        var moment = BinaryData.DecodeDateTime(Services.Store.GetString(MomentKey(itemindex, animalindex)));
        return (float)Math.Max(0, Clock.SecondsSince(moment ?? DateTime.MinValue));
    }

    private static string RemainingKey(int kind, int animal) =>
        $"{StaticVariablesScript.FarmIndex}AnimalItemReminingTimeSaveString{kind}{animal}";

    private static string MomentKey(int kind, int animal) =>
        $"{StaticVariablesScript.FarmIndex}AnimalItemTimeSaveString{kind}{animal}";
}

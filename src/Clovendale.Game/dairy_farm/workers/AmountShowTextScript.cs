namespace Clovendale.Game;

/// <summary>The counter over the milk cans, which also tells the packing site how many there are.</summary>
public sealed class AmountShowTextScript : Script
{
    private const float StartDelay = 3;

    public required Label AmountShowText { get; init; }

    private static int SavedCans => DairyFarmAreaManagerScript.Instance.MilkCanStore;

    public void AmountShowTextFunction(int Amount)
    {
        AmountShowText.Text = $"{Amount}";
        MainPackingAreaManager.Instance.PackingAreaUnlock.RequiredAmountAdd();
    }

    protected override void OnStart()
    {
        AmountShowText.Text = $"{SavedCans}";
        After(StartDelay, () => AmountShowTextFunction(SavedCans));
    }
}

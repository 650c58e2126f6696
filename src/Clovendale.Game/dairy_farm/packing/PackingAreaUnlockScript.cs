/*
 * Shows either the building sign or the finished hall, and offers the building once the stock of
 * cans is large enough. The first count comes shortly after the start; RequiredAmountAdd does not
 * repeat itself, so it has to be called again when the stock changes.
 */
namespace Clovendale.Game;

/// <summary>The site of the packing hall, which counts the cans in stock until there are enough to build.</summary>
public sealed class PackingAreaUnlockScript : Script
{
    private const float FirstCountDelay = 3;

    public int TotalCanRequired { get; init; } = 100;

    public required Node BuildSign { get; init; }

    public required Node MainObject { get; init; }

    public required Label RequiredAmountShow { get; init; }

    /// <summary>Whether the hall has been offered in this scene.</summary>
    public bool PackingUnlockCheck { get; private set; }

    private static bool IsBuilt => AreaUnlockAccordingToLevelManagerScript.Instance.UnlockPackingAreaCheck();

    public void RequiredAmountAdd()
    {
        if (PackingUnlockCheck || IsBuilt)
            return;
        // Without a handler for GetMilkCan the stock counts as 0.
        var cans = DairyFarmAreaManagerScript.GetMilkCan?.Invoke() ?? 0;
        RequiredAmountShow.Text = $"{cans}/{TotalCanRequired}";
        if (cans < TotalCanRequired)
            return;
        // Set before the call, so a further count cannot make the offer twice.
        PackingUnlockCheck = true;
        TutorialScript.Instance.PackingBuildingBuildFunction();
    }

    /// <summary>
    /// Only swaps what is shown; the unlock itself goes through PackingBuildingUnlock.
    /// </summary>
    public void PackingAreaBuy() => ShowHall(built: true);

    public void PackingBuildingUnlock() => AreaUnlockAccordingToLevelManagerScript.Instance.PackingAreaUnlockSet();

    protected override void OnStart()
    {
        ShowHall(IsBuilt);
        After(FirstCountDelay, RequiredAmountAdd);
    }

    private void ShowHall(bool built) => (BuildSign.Active, MainObject.Active) = (!built, built);
}

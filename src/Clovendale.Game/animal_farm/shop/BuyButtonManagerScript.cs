/*
 * Shows shop entries in pooled rows, which are hidden for reuse and added to when they run out.
 * Callers reach it through static delegates that are hooked only while the script is enabled. A
 * fill hides the rows, rewinds the counter and starts a routine that takes rows in order, so a
 * row's place in the pool equals its entry's index, and UpdateButtonDataFunction relies on that.
 */
namespace Clovendale.Game;

/// <summary>Fills the farm shop's list from a pool of rows.</summary>
public sealed class BuyButtonManagerScript : Script
{
    private readonly List<BuyButtonScript> TempBuyButtonStore = [];
    /// <summary>
    /// Counts the rows handed out since the last hide, which makes it the index of the next free
    /// row.
    /// </summary>
    private int BuyButtonCounter;

    public static Action? AllButtonDisable { get; set; }
    public static Action<BuyData[]>? ItemDataShow { get; set; }
    public static Action<int, BuyData>? UpdateButtonData { get; set; }

    public required FarmShopPanelScript ShopPanel { get; init; }
    public required Func<BuyButtonScript> BuyButton { get; init; }
    public int StartButtonSpawn { get; init; } = 10;

    public void BuyDataShowFunction(BuyData[] buydata)
    {
        // Hiding comes first because it rewinds the counter; otherwise the new entries would land
        // after the rows already in use.
        AllButtonDisableFunction();
        RestartRoutine(nameof(BuyDataShowFunctionTimeDelay), BuyDataShowFunctionTimeDelay(buydata));
    }

    public void UpdateButtonDataFunction(int buttonindex, BuyData buydata)
    {
        // The index must be one that a fill has given out; one outside the pool throws.
        var button = TempBuyButtonStore[buttonindex];
        ShopPanel.GetParticleEffectPlay(button.ItemIcon);
        button.SetData(buttonindex, buydata);
    }

    public void AllButtonDisableFunction()
    {
        BuyButtonCounter = 0;
        TempBuyButtonStore.ForEach(Hide);
    }

    protected override void OnEnable()
    {
        AllButtonDisable += AllButtonDisableFunction;
        ItemDataShow += BuyDataShowFunction;
        UpdateButtonData += UpdateButtonDataFunction;
    }

    protected override void OnDisable()
    {
        AllButtonDisable -= AllButtonDisableFunction;
        ItemDataShow -= BuyDataShowFunction;
        UpdateButtonData -= UpdateButtonDataFunction;
    }

    protected override void OnStart()
    {
        for (var i = 0; i < StartButtonSpawn; i++)
            BuySpawnFunction();
    }

    private static void Hide(BuyButtonScript button)
    {
        // A growth still running would go on enlarging the hidden row, and the next fill needs to
        // start from zero scale.
        button.InnerObject.StopTweens();
        (button.InnerObject.LocalScale, button.Node.Active) = (Vector3.Zero, false);
    }

    private BuyButtonScript GetBuyButton()
    {
        // With 10 pooled rows and 12 entries, the 11th call finds the counter at 10 and spawns a
        // row, and so does the 12th.
        if (BuyButtonCounter == TempBuyButtonStore.Count)
            BuySpawnFunction();
        return TempBuyButtonStore[BuyButtonCounter++];
    }

    private void BuySpawnFunction()
    {
        var button = BuyButton();
        Hide(button);
        ShopPanel.GetButtonSpawnParent().Add(button.Node);
        TempBuyButtonStore.Add(button);
    }

    private IEnumerable<Wait> BuyDataShowFunctionTimeDelay(BuyData[] entries)
    {
        ShopPanel.GetPanelBlocker().Active = true;
        yield return Wait.Seconds(0.1f);
        foreach (var (index, entry) in entries.Index())
        {
            var button = GetBuyButton();
            button.SetData(index, entry);
            button.Node.Active = true;
            button.InnerObject.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        }

        // Slightly longer than the 0.35 seconds of growth, so the blocker lifts once the last row
        // has its full size.
        yield return Wait.Seconds(0.4f);
        ShopPanel.GetPanelBlocker().Active = false;
    }
}

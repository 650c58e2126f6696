namespace Clovendale.Game;

/// <summary>One level in the merge area, with the number of its units that are in no slot.</summary>
public sealed class MergeItemSelectScript : Script
{
    private const int TapsToGuide = 2;

    private int AmountShow;
    private bool MaxCheckStatus;
    private int TutorialHandCount;

    public required Label MergeAmountShowText { get; init; }
    public required Picture ProductIcon { get; init; }
    public required Button MergeSelectButton { get; init; }
    public required Node MaxObject { get; init; }
    public required Node TutorialHand { get; init; }

    /// <summary>One for each level; those up to its own are shown.</summary>
    public required Node[] LevelStars { get; init; }

    /// <summary>Its level.</summary>
    public int MergeItemID { get; set; }

    public Action<int, MergeItemSelectScript>? Chosen { get; set; }

    public void SetData(Sprite producticon, int amountshow, bool maxcheck)
    {
        (ProductIcon.Sprite, MaxCheckStatus, TutorialHandCount) = (producticon, maxcheck, 0);
        MaxObject.Active = maxcheck;
        TutorialHand.Active = MergeItemID == 0 && !MergePanelScript.FirstMergeDone;
        foreach (var (level, star) in LevelStars.Index())
            star.Active = level <= MergeItemID;
        Show(amountshow);
    }

    public void SubValue() => Show(AmountShow - 1);

    public void AddValue() => Show(AmountShow + 1);

    public void ProductSelectFunction()
    {
        if (++TutorialHandCount >= TapsToGuide)
            TutorialHand.Active = false;
        Chosen?.Invoke(MergeItemID, this);
    }

    private void Show(int amount)
    {
        AmountShow = amount;
        MergeAmountShowText.Text = $"{amount}";

        // The guided merge has no way to empty a slot, so it must not be able to mix levels.
        MergeSelectButton.Interactable = !MaxCheckStatus && amount > 0 && (MergeItemID == 0 || MergePanelScript.FirstMergeDone);
        ProductIcon.Opacity = amount > 0 ? 1 : 0.4f;
    }
}

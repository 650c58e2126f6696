/*
 * Shows one recipe and reports a tap through Chosen with the index that the longer SetData stored.
 * The shorter SetData sets the lock, where true blocks the card and makes its button dead.
 */
namespace Clovendale.Game;

/// <summary>The card of one recipe.</summary>
public sealed class MergeDataShowScript : Script
{
    private int MergeShowID;

    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label LockedDescriptionText { get; init; }
    public required Picture ProductIcon { get; init; }
    public required Button CardButton { get; init; }
    public required Node InnerObject { get; init; }
    public required Node BlockObject { get; init; }
    public required Node TutorialHand { get; init; }

    /// <summary>Raised with the recipe's index when the card is tapped.</summary>
    public Action<int>? Chosen { get; set; }

    public void SetData(
        int mergeshowid, Sprite producticon, string productname, string productdescription, string lockedstatement)
    {
        MergeShowID = mergeshowid;
        ProductIcon.Sprite = producticon;
        (NameText.Text, DescriptionText.Text, LockedDescriptionText.Text) = (productname, productdescription, lockedstatement);
        // The hand points at the first recipe until the first merge is done. A tap hides it, and
        // filling the card again before that merge brings it back.
        TutorialHand.Active = mergeshowid == 0 && !MergePanelScript.FirstMergeDone;
    }

    /// <summary>Locks or unlocks the card.</summary>
    public void SetData(bool status) => (BlockObject.Active, CardButton.Interactable) = (status, !status);

    public void ButtonClickFunction()
    {
        TutorialHand.Active = false;
        Chosen?.Invoke(MergeShowID);
    }

    /// <summary>
    /// Plays each time the card is enabled, not just when it is first filled.
    /// </summary>
    protected override void OnEnable() => InnerObject.GrowIn();
}

/*
 * Opens the merge area over the recipe cards and closes it again. Cards and level entries are
 * spawned up front and kept in two lists whose positions are recipe ids and unit levels, and
 * MergeManagerScript refreshes them by those positions. Choosing a card stores its id in
 * TempMergeShowID, which filling the slots, judging the pair and merging then read. Closing the
 * area and closing the whole dialog both go through CloseArea, which empties the slots and ends a
 * showing that was cut short.
 */
namespace Clovendale.Game;

/// <summary>The merge dialog: a card for each recipe, and the merge area that a card opens over them.</summary>
public sealed partial class MergePanelScript : CommonDialogScript
{
    private const float BackdropOpacity = 0.8f;
    private const float BackdropSeconds = 0.25f;

    private readonly List<MergeDataShowScript> TempMergeDataShowScriptStore = [];
    private readonly List<MergeItemSelectScript> TempMergeItemSelectScriptStore = [];
    private int TempMergeShowID;
    /// <summary>
    /// Kept in memory only, so the first close of each panel instance asks for the free coin
    /// tutorial and later closes do not.
    /// </summary>
    private bool FreeCoinTutorialStartCheck;

    /// <summary>The backdrop of the merge area.</summary>
    public required Widget MergeAreaPanel { get; init; }

    /// <summary>The controls of the merge area.</summary>
    public required Widget MergeAreaInnerPanel { get; init; }

    /// <summary>The window onto the stage.</summary>
    public required Node MergeAreaObject1 { get; init; }

    /// <summary>The stage's models.</summary>
    public required Node MergeAreaObject2 { get; init; }

    public required Func<MergeDataShowScript> mergeDataShowScript { get; init; }
    public required Node MergeDataShowSpawnParent { get; init; }
    public required Func<MergeItemSelectScript> mergeItemSelectScript { get; init; }
    public required Node MergeItemSelectSpawnParent { get; init; }
    public int MergeItemSelectTotalSpawn { get; init; } = 3;
    public required MergeAreaObjectScript mergeAreaObjectScript { get; init; }
    public required MergeTutorialPanelScript mergeTutorialPanel { get; init; }

    /// <summary>Whether the world's free first merge has been made.</summary>
    public static bool FirstMergeDone => new GameDataSave().GetGameDataSaveBool(MergeTutorialComplete());

    /// <summary>The key under which that is saved.</summary>
    public static string MergeTutorialComplete() => $"{StaticVariablesScript.FarmIndex}MergeTutorialComplete";

    public override void PanelOpen(bool buttonclicksound, bool allpanelclose, bool camerastatus)
    {
        // Refreshed on every opening, because an area may have been unlocked since the cards were
        // last set.
        MergeManagerScript.Instance.MergeDataShowUpdate(TempMergeDataShowScriptStore);
        ShowPrice();
        base.PanelOpen(buttonclicksound, allpanelclose, camerastatus);
    }

    public override void PanelClose(bool buttonclicksound, bool camerastatus)
    {
        base.PanelClose(buttonclicksound, camerastatus);
        CloseArea();
        if (FreeCoinTutorialStartCheck)
            return;
        FreeCoinTutorialStartCheck = true;
        After(1, FreeCoinTutorialStart);
    }

    public void MergeDataShowDataSet(IEnumerable<MergeData> recipes)
    {
        foreach (var (id, recipe) in recipes.Index())
        {
            var card = mergeDataShowScript();
            // The card takes the picture of level 0, so a recipe needs at least one entry in
            // MergeItemData.
            var icon = recipe.MergeItemData[0].MergeItemSprite;
            card.SetData(id, icon, recipe.MergeProductName, recipe.MergeProductDescription, recipe.LockedDescription);
            card.Chosen = MergeAreaPanelOpen;
            MergeDataShowSpawnParent.Add(card.Node).Name = $"Recipe {id}";
            TempMergeDataShowScriptStore.Add(card);
        }
        MergeManagerScript.Instance.MergeDataShowUpdate(TempMergeDataShowScriptStore);
    }

    public void MergeAreaPanelOpen(int mergeshowid)
    {
        TempMergeShowID = mergeshowid;
        (MergeAreaPanel.Opacity, MergeAreaInnerPanel.LocalScale) = (0, Vector3.Zero);
        MergeAreaPanel.Active = true;
        ShowControls(true);
        ShowArea(true);
        SoundManagerScript.Click();
        MergeManagerScript.Instance.MergeItemSelectUpdate(mergeshowid, TempMergeItemSelectScriptStore);
    }

    public void MergeAeraPanelClose()
    {
        SoundManagerScript.Click();
        CloseArea();
    }

    public void MergeItemSelectDisable() => TempMergeItemSelectScriptStore.ForEach(entry => entry.Node.Active = false);

    protected override void OnCreate()
    {
        for (var level = 0; level < MergeItemSelectTotalSpawn; level++)
        {
            var entry = mergeItemSelectScript();
            (entry.MergeItemID, entry.Chosen) = (level, ItemSelectFunction);
            MergeItemSelectSpawnParent.Add(entry.Node).Name = $"Level {level}";
            TempMergeItemSelectScriptStore.Add(entry);
        }
        MergeItemSelectDisable();
        // Also brings the buttons and the status to their empty state. With no slot filled, Judge
        // answers before it reads MergeManagerScript.Instance, so this does not depend on that
        // script having been created.
        EmptySlots();
    }

    private static void FreeCoinTutorialStart() =>
        TutorialScript.Instance.freeCoinGetTutorialScript.FreeCoinGetTutorialStart();

    private void CloseArea()
    {
        // The backdrop must stay active until the controls have shrunk, or the closing animation
        // would not be seen.
        ShowArea(false).Then(() => MergeAreaPanel.Active = false);
        // An opening activates only the entries its recipe has levels for. Without this step, a
        // recipe with two levels opened after one with three would still show the third entry.
        MergeItemSelectDisable();
        mergeAreaObjectScript.MergeAreaObjectDisable();
        mergeAreaObjectScript.PanelCloseDataSet();
        // The units in the slots are not given back to their entries, because the next opening
        // sets every entry it shows from the saved counts.
        EmptySlots();

        // Closing cuts the showing short, but the merge has been made all the same.
        EndShowing();
    }

    /// <summary>
    /// Returns the scale tween rather than the fade, since that is the one whose end CloseArea
    /// waits for.
    /// </summary>
    private Tween ShowArea(bool shown)
    {
        MergeAreaObject1.Active = MergeAreaObject2.Active = shown;
        MainCanvasGroup.Active = !shown;
        MergeAreaPanel.StopTweens();
        // Has to come before the new scale tween. Otherwise, on a reopening during a close, the
        // old tween would go on shrinking the controls and its last step would hide the backdrop.
        MergeAreaInnerPanel.StopTweens();
        MergeAreaPanel.FadeTo(shown ? BackdropOpacity : 0, BackdropSeconds);
        return MergeAreaInnerPanel.ScaleTo(shown ? 1 : 0, animDuration);
    }
}

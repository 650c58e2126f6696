/*
 * Runs the show of a merge on models that are already placed in the scene and are switched, grown
 * and shrunk as needed. MergeAreaObjectEnable fills a slot, Previous1 and Previous2 remember what
 * stands there, and ItemMoveOnTargetPoint applies the merge and starts the FinalItemTimeDelay
 * routine. That routine moves the holders together, swaps the pair for the result, resets the
 * stage and finally calls back. MergeAreaObjectDisable breaks the show off and empties the stage.
 */
namespace Clovendale.Game;

/// <summary>The stage's models of one recipe, by level: for each slot, and for the result.</summary>
public sealed record MergeAreaObject(Node[] MergeAreaSide1Object, Node[] MergeAreaSide2Object, Node[] MergeFinalObject);

/// <summary>The stage of the merge dialog, on which two units stand, meet and become one.</summary>
public sealed class MergeAreaObjectScript : Script
{
    private const float RemoveSeconds = 0.15f;
    private const float ResultSeconds = 2;

    /// <summary>
    /// The model that stands in the first slot, or null while the slot is empty.
    /// </summary>
    private Node? Previous1;
    private Node? Previous2;

    public required MergeAreaObject[] mergeAreaObject { get; init; }
    public required Node FinalItemAppearParticle { get; init; }
    public required Label FinalItemNameText { get; init; }
    public required Node BottomObject1 { get; init; }
    public required Node BottomObject2 { get; init; }
    public required Node ObjectMoveTargetPoint { get; init; }
    public required Node Item1 { get; init; }
    public required Node Item2 { get; init; }

    public void MergeAreaObjectEnable(int mergeindex, int mergelevel, bool side1)
    {
        var models = mergeAreaObject[mergeindex];
        if (side1)
            Previous1 = Replace(Previous1, models.MergeAreaSide1Object[mergelevel]);
        else
            Previous2 = Replace(Previous2, models.MergeAreaSide2Object[mergelevel]);
    }

    public void Previous1Disable()
    {
        // The field is cleared while the model still shrinks, so a model chosen meanwhile finds an
        // empty slot and grows in at once.
        Previous1?.ShrinkOut(RemoveSeconds);
        Previous1 = null;
    }

    public void Previous2Disable()
    {
        Previous2?.ShrinkOut(RemoveSeconds);
        Previous2 = null;
    }

    /// <summary>Merges in the world at once, then shows it.</summary>
    public void ItemMoveOnTargetPoint(int mergeselectindex, int mergelevel, Action runfunction)
    {
        // Because this comes before the show, stopping the routine halfway does not undo the
        // merge; runfunction is then not called.
        MergeManagerScript.Instance.AfterMergeFunctionRun(mergeselectindex, mergelevel);
        FinalItemNameText.Text = MergeManagerScript.Instance.mergeData[mergeselectindex].MergeItemData[mergelevel].Name;
        var result = mergeAreaObject[mergeselectindex].MergeFinalObject[mergelevel];
        RestartRoutine(nameof(FinalItemTimeDelay), FinalItemTimeDelay(result, runfunction));
    }

    public void MergeAreaObjectDisable()
    {
        // Stopped first, or the routine would go on to show a result on the emptied stage.
        StopRoutine(nameof(FinalItemTimeDelay));
        foreach (var (first, second, results) in mergeAreaObject)
        {
            foreach (var model in first.Concat(second).Concat(results))
            {
                model.StopTweens();
                model.Active = false;
            }
        }
        Previous1 = Previous2 = null;
        ReturnHolders();
    }

    public void PanelCloseDataSet()
    {
        FinalItemAppearParticle.Active = false;
        BottomObjectStatus(true);
    }

    public void BottomObjectStatus(bool status) => BottomObject1.Active = BottomObject2.Active = status;

    protected override void OnStart()
    {
        FinalItemAppearParticle.Active = false;
        MergeAreaObjectDisable();
    }

    private static Node Replace(Node? shown, Node next)
    {
        // An occupied slot shrinks its old model before the new one grows. The new one is returned
        // at once, so the slot's field names it before it can be seen.
        if (shown is null)
            next.GrowIn();
        else
            shown.ShrinkOut().Then(() => next.GrowIn());
        return next;
    }

    private IEnumerable<Wait> FinalItemTimeDelay(Node result, Action runfunction)
    {
        Item1.MoveTo(ObjectMoveTargetPoint.Position, MergePops.Seconds).Eased(Ease.InBack);
        Item2.MoveTo(ObjectMoveTargetPoint.Position, MergePops.Seconds).Eased(Ease.InBack);
        yield return Wait.Seconds(MergePops.Seconds);

        // The pair vanishes where it met; the holders go home once they are empty.
        Previous1Disable();
        Previous2Disable();
        FinalItemAppearParticle.Active = true;
        result.GrowIn();
        // ResultSeconds comes on top of the pop's own time, so the result stands for about two
        // seconds after it.
        yield return Wait.Seconds(MergePops.Seconds + ResultSeconds);

        ReturnHolders();
        result.ShrinkOut();
        yield return Wait.Seconds(MergePops.Seconds);

        // The callback comes last, when the result has had its time to shrink and the stage is
        // ready for another pair.
        PanelCloseDataSet();
        runfunction();
    }

    private void ReturnHolders()
    {
        // The moves must end before the positions are reset, or a running one would carry the
        // holder off again.
        Item1.StopTweens();
        Item2.StopTweens();
        Item1.LocalPosition = Item2.LocalPosition = Vector3.Zero;
    }
}

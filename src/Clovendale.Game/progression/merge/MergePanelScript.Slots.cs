namespace Clovendale.Game;

// Filling the two slots, and merging what is in them.
public sealed partial class MergePanelScript
{
    /// <summary>The entry that each slot's unit was taken from.</summary>
    private readonly MergeItemSelectScript?[] tempSelectItemDataStore = new MergeItemSelectScript?[2];

    /// <summary>Whether the stage is showing a merge that has been made.</summary>
    private bool mergeShowing;

    /// <summary>In coins, before the world's profit factor.</summary>
    public string MergeBuyPrice { get; init; } = "25";

    public required Label MergeBuyText { get; init; }
    public required Button FinalMergeButton { get; init; }
    public required Button MergeRemoveButton1 { get; init; }
    public required Button MergeRemoveButton2 { get; init; }
    public required Label StatusText { get; init; }

    /// <summary>Says what to do while there is no status.</summary>
    public required Node PickPrompt { get; init; }

    /// <summary>Raised when the stage has finished showing a merge, or was closed before it had.</summary>
    public Action? MergeShown { get; set; }

    public string Price => UpgradeDataScript.InThisWorld(MergeBuyPrice);

    public void ItemSelectFunction(int mergelevel, MergeItemSelectScript mergeitemselectscript)
    {
        var slot = Array.IndexOf(tempSelectItemDataStore, null);
        if (slot >= 0)
        {
            tempSelectItemDataStore[slot] = mergeitemselectscript;
            mergeAreaObjectScript.MergeAreaObjectEnable(TempMergeShowID, mergelevel, side1: slot == 0);
            mergeitemselectscript.SubValue();
            SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.MergeItemSelectSound);
        }
        if (slot != 1)
            SoundManagerScript.Click();
        ShowSlots();
    }

    public void MergeRemove1Function() => Remove(0, mergeAreaObjectScript.Previous1Disable);

    public void MergeRemove2Function() => Remove(1, mergeAreaObjectScript.Previous2Disable);

    public void FinalMergeFunction()
    {
        if (!ShowSlots())
            return;
        var newLevel = tempSelectItemDataStore[0]!.MergeItemID + 1;
        if (FirstMergeDone)
        {
            SaveDataManagerScript.SubCoins(Price);
        }
        else
        {
            new GameDataSave().SetGameDataSaveBool(MergeTutorialComplete(), value: true);
            mergeTutorialPanel.ShowCloseButtons(true);
            CustomAnaltyics.CustomAnaltyicsFunction("merge_T_C");
        }

        ShowPrice();
        EmptySlots();
        ShowControls(false);
        mergeAreaObjectScript.BottomObjectStatus(false);
        mergeShowing = true;
        mergeAreaObjectScript.ItemMoveOnTargetPoint(TempMergeShowID, newLevel, AfterAnimationFunctionRun);
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.MergeSound);
    }

    public void AfterAnimationFunctionRun()
    {
        MergeManagerScript.Instance.MergeItemSelectUpdate(TempMergeShowID, TempMergeItemSelectScriptStore);
        ShowControls(true);
        EndShowing();
    }

    // The farm earns on behind the dialog, so a pair that was too dear may become affordable.
    protected override void OnEnable() => UpgradeDataScript.UpgradeButtonUpdate += FollowBalance;

    protected override void OnDisable() => UpgradeDataScript.UpgradeButtonUpdate -= FollowBalance;

    /// <summary>Without its controls the stage slides down into the middle.</summary>
    private void ShowControls(bool shown)
    {
        MergeAreaInnerPanel.Active = shown;
        MergeAreaObject1.StopTweens();
        MergeAreaObject1.LocalMoveTo(new Vector3(0, shown ? 0 : -MergeAreaInnerPanel.Size.Y / 2, 0), animDuration);
    }

    private void EndShowing()
    {
        if (!mergeShowing)
            return;
        mergeShowing = false;
        MergeShown?.Invoke();
    }

    private void FollowBalance()
    {
        if (PanelOpenCheck)
            ShowSlots();
    }

    private void Remove(int slot, Action hideModel)
    {
        SoundManagerScript.Click();
        hideModel();
        tempSelectItemDataStore[slot]?.AddValue();
        tempSelectItemDataStore[slot] = null;
        ShowSlots();
    }

    private void EmptySlots()
    {
        Array.Clear(tempSelectItemDataStore);
        ShowSlots();
    }

    private void ShowPrice() => MergeBuyText.Text = FirstMergeDone ? CurrencyData.ConvertedCurrency(Price) : "Free";

    /// <summary>Brings the buttons and the status in line with the slots; true when they can be merged.</summary>
    private bool ShowSlots()
    {
        var guided = !FirstMergeDone;
        var (ready, status) = Judge(guided);
        (StatusText.Text, PickPrompt.Active) = (status, status.Length == 0);
        FinalMergeButton.Interactable = ready;
        mergeTutorialPanel.FinalMergeTutorialHand.Active = ready && guided;
        MergeRemoveButton1.Active = tempSelectItemDataStore[0] is not null && !guided;
        MergeRemoveButton2.Active = tempSelectItemDataStore[1] is not null && !guided;
        return ready;
    }

    private (bool Ready, string Status) Judge(bool free)
    {
        if (tempSelectItemDataStore is not [{ } first, { } second])
            return (false, "");
        if (first != second)
            return (false, "Select the same item for merging.");
        if (!MergeManagerScript.Instance.mergeData[TempMergeShowID].HasRoomAbove(first.MergeItemID))
            return (false, "The next level is full.");
        return free || UpgradeDataScript.CanAfford(Price)
            ? (true, "Merge the item.")
            : (false, StoreManagerScript.Instance.WarningMessage);
    }
}

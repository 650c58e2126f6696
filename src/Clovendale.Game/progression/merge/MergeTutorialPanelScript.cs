namespace Clovendale.Game;

/// <summary>The parts of the merge dialog that are locked until the world's first merge.</summary>
public sealed class MergeTutorialPanelScript : Script
{
    /// <summary>Lies over every card but the first.</summary>
    public required Node BlockOtherMergeButton { get; init; }

    public required Node MergePanelCloseButton { get; init; }

    public required Node MergeAreaCloseButton { get; init; }

    public required Node FinalMergeTutorialHand { get; init; }

    /// <summary>The HUD's button. The locked dialog can only be left by merging, so it waits for the tutorial.</summary>
    public required Node MainMenuButton { get; init; }

    public void ShowCloseButtons(bool shown) => MergePanelCloseButton.Active = MergeAreaCloseButton.Active = shown;

    public void SetLocked(bool locked)
    {
        BlockOtherMergeButton.Active = locked;
        MainMenuButton.Active = !locked;
        ShowCloseButtons(!locked);
    }

    protected override void OnCreate() => SetLocked(!MergePanelScript.FirstMergeDone);
}

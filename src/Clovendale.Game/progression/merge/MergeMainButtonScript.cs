namespace Clovendale.Game;

/// <summary>The HUD's merge button, which takes the tutorial's hint away as it opens the dialog.</summary>
public sealed class MergeMainButtonScript : Script
{
    public void MergePanelOpen()
    {
        if (!MergePanelScript.FirstMergeDone)
            PopUpPanelScript.Instance.TutorialPanel.MergePanel.Active = false;
        MergeManagerScript.Instance.mergePanelScript.PanelOpen(buttonclicksound: true, allpanelclose: true, camerastatus: false);
    }
}

namespace Clovendale.Game;

/// <summary>Tells the player of a newer version, and offers its store page.</summary>
public sealed class UpdatePanelScript : CommonDialogScript
{
    public required string GameLink { get; init; }

    public required Label CurrentVersionText { get; init; }

    public required Label UpdatedVersionText { get; init; }

    /// <summary>Lets the start go on without the update.</summary>
    public required Action Closed { get; init; }

    public void UpdatePanelOpen(string currentVersion, string updatedVersion)
    {
        CurrentVersionText.Text = currentVersion;
        UpdatedVersionText.Text = updatedVersion;
        PanelOpen(buttonclicksound: false, allpanelclose: false, camerastatus: false);
    }

    public void UpdateButtonPress() => MoreGamesScript.Open(GameLink);

    public override void PanelClose(bool buttonclicksound, bool camerastatus)
    {
        base.PanelClose(buttonclicksound, camerastatus);
        Closed();
    }
}

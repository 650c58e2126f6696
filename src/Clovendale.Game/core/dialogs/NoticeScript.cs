namespace Clovendale.Game;

/// <summary>Tells the player what the services have to say, such as that the save had to be restored.</summary>
public sealed class NoticeScript : Script
{
    /// <summary>A warning dialog of its own, which lies over the tutorial and which no other dialog closes.</summary>
    public required WaringPanelScript Panel { get; init; }

    protected override void OnUpdate()
    {
        if (!Panel.MainCanvas.Active && Services.Find<Notices>()?.TakeNext() is { } message)
            Panel.WarningPanelOpen("NOTICE", message, storebutton: false, allpanelclose: false);
    }
}

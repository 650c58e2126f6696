namespace Clovendale.Lab;

/// <summary>The welcome-back dialog, which meets every save that is past the guided start.</summary>
public static class Welcome
{
    /// <summary>Waits for the dialog, takes its plain reward and lets the coins land.</summary>
    public static Driver TakeWelcome(this Driver game)
    {
        game.WaitUntil(() => PopUpPanelScript.Instance?.rewardClaimPanelScript.PanelOpenCheck == true, 15);
        game.Wait(0.3);
        game.Press("Claim", thenWait: 1.7);
        return game;
    }
}

namespace Clovendale.Game;

/// <summary>The one way to send design events. Those from before the game's start are dropped.</summary>
public sealed class CustomAnaltyics : Script
{
    private static bool initializeSuccessfully;

    public static void GameStartAnaltyics()
    {
        initializeSuccessfully = true;
        CustomAnaltyicsFunction("game_start");
    }

    public static void CustomAnaltyicsFunction(string eventName)
    {
        if (initializeSuccessfully)
            Services.Get<IAnalytics>().SendDesignEvent(eventName);
    }

    protected override void OnStart() => Services.Get<IAnalytics>().Initialise();
}

namespace Clovendale.Game;

/// <summary>
/// A world's remaining time, saved together with the moment at which it was true, so that however the game stops
/// exactly the time away is taken off.
/// </summary>
internal sealed class SavedCountdown(string remainingName, string momentName)
{
    private readonly GameDataSave gameDataSave = new();

    private string RemainingKey => $"{StaticVariablesScript.FarmIndex}{remainingName}";

    private string MomentKey => $"{StaticVariablesScript.FarmIndex}{momentName}";

    public void Save(float seconds)
    {
        gameDataSave.SetGameDataSaveFloat(RemainingKey, MathF.Max(0, seconds));
        gameDataSave.SetGameDataSaveDateTime(MomentKey, Clock.Now);
    }

    /// <summary>The seconds that remain now. A clock that has been set back gives none of them back.</summary>
    public float Resume()
    {
        var saved = gameDataSave.GetGameDataSaveFloat(RemainingKey);
        if (saved <= 0)
            return 0;
        var away = Math.Max(0, Math.Truncate(Clock.SecondsSince(gameDataSave.GetGameDataSaveDateTime(MomentKey))));
        var left = (float)Math.Max(0, saved - away);
        Save(left);
        return left;
    }
}

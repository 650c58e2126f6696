namespace Clovendale.Game;

/// <summary>Keeps the idle mode in one of its two views, the farm or the field.</summary>
public sealed class GameModeSwitchScript : Script
{
    public delegate void camerastatus(bool status);

    /// <summary>Switches the idle camera on or off as a dialog closes or opens.</summary>
    public static camerastatus? CameraStatus { get; set; }
}

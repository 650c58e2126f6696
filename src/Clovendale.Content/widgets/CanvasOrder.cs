namespace Clovendale.Content;

/// <summary>What lies over what on screen.</summary>
public static class CanvasOrder
{
    public const int Joystick = 0;
    public const int Hud = 10;
    public const int Dialog = 20;

    /// <summary>A dialog that opens over another, such as a warning.</summary>
    public const int UpperDialog = 30;

    public const int Tutorial = 40;
    public const int Speech = 50;
    public const int Toast = 60;

    /// <summary>Flying coins and blasts.</summary>
    public const int Effects = 70;

    public const int Fade = 80;

    /// <summary>What the ad and store services put over the whole game.</summary>
    public const int Service = 90;
}

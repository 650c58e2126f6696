namespace Clovendale.Engine;

/// <summary>The window as the game sees it.</summary>
public static class Screen
{
    /// <summary>The length of the window's shorter side in interface units.</summary>
    public const float ShortSide = 1080;

    /// <summary>The size in pixels.</summary>
    public static Vector2 Size => GameHost.Current.WindowSize;

    public static bool IsUpright => Size.Y > Size.X;

    /// <summary>Pixels to an interface unit.</summary>
    public static float Scale => MathF.Min(Size.X, Size.Y) / ShortSide;

    /// <summary>The size in interface units.</summary>
    public static Vector2 Units => Size / Scale;

    /// <summary>The height, in interface units, of a strip along the bottom that canvases keep clear.</summary>
    public static float BottomInset
    {
        get => GameHost.Current.BottomInset;
        set => GameHost.Current.BottomInset = value;
    }
}

namespace Clovendale.Lab;

/// <summary>The real renderer on a window that nobody sees, opened when the first picture is wanted.</summary>
internal static class Darkroom
{
    private static GameWindow? window;

    public static GameWindow Window => window ??= GameWindow.OpenHidden(Screen.Size);

    public static Renderer Renderer => field ??= new Renderer(Window.Gl);
}

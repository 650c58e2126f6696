/*
 * Offers the fade through two static delegates that are joined while the script is enabled, so
 * callers need no reference to it and must allow for null. The panel fades to opaque over one
 * second, then vanishes and the callback runs.
 */
namespace Clovendale.Game;

/// <summary>Covers the screen, lets something change behind the cover, and uncovers it at once.</summary>
public sealed class FadeInAndFadeOutScript : Script
{
    private const float FadeSeconds = 1;

    public delegate void fadeinout(Action? callback);

    public static fadeinout? FadeInOut { get; set; }

    public static Func<bool>? IsFading { get; set; }

    public required Node CanvasObject { get; init; }

    public required Widget FadePanel { get; init; }

    public void FadeInOutFunction(Action? callback)
    {
        FadePanel.Opacity = 0;
        CanvasObject.Active = true;
        FadePanel.FadeTo(1, FadeSeconds).Then(() =>
        {
            // Hidden before the callback, so IsFading already answers false inside it.
            CanvasObject.Active = false;
            callback?.Invoke();
        });
    }

    protected override void OnEnable()
    {
        FadeInOut += FadeInOutFunction;
        IsFading += IsFadingFunction;
    }

    protected override void OnDisable()
    {
        FadeInOut -= FadeInOutFunction;
        IsFading -= IsFadingFunction;
    }

    private bool IsFadingFunction() => CanvasObject.Active;
}

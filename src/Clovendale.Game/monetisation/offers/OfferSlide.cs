namespace Clovendale.Game;

/// <summary>How the button of an offer slides in from the right edge, pulses, and slides out again.</summary>
public static class OfferSlide
{
    private const float Seconds = 0.4f;
    private static readonly Vector3 OffScreen = new(270, 0, 0);

    /// <summary>Shows a button and slides its body in.</summary>
    public static void In(Node button, Widget body)
    {
        body.StopTweens();
        (body.LocalPosition, body.LocalScale, body.IgnoresPointer) = (OffScreen, Vector3.One, false);
        button.Active = true;
        body.LocalMoveTo(Vector3.Zero, Seconds)
            .Then(() => body.ScaleTo(0.95f, 0.5f).Eased(Ease.OutSine).Looped(backAndForth: true));
    }

    /// <summary>Slides the body out and then hides the button. An offer that is leaving cannot be pressed.</summary>
    public static void Out(Node button, Widget body)
    {
        body.StopTweens();
        body.IgnoresPointer = true;
        body.LocalMoveTo(OffScreen, Seconds).Then(() => button.Active = false);
    }
}

namespace Clovendale.Game;

/// <summary>Fades a picture in.</summary>
public sealed class ImageFadeOutEffectScript : TweenEffectScript
{
    private const float Seconds = 0.5f;

    public Color newColor { get; init; } = Color.White;

    /// <summary>Without one, the script's own node is the picture.</summary>
    public Picture? FaderImage { get; init; }

    protected override bool StopsWhenDisabled => false;

    protected override Tween Play()
    {
        var picture = FaderImage ?? (Picture)Node;
        (picture.Color, picture.Opacity) = (newColor.WithAlpha(1), 0);
        return picture.FadeTo(1, Seconds);
    }
}

/// <summary>Makes a widget glow and dim without end.</summary>
public sealed class ImageFadeOutLoopEffectScript : TweenEffectScript
{
    public float StartValue { get; init; } = 0.5f;

    public float EndValue { get; init; } = 1;

    public float Duration { get; init; } = 0.65f;

    /// <summary>Without one, the script's own node is the widget.</summary>
    public Widget? FaderImage { get; init; }

    protected override Tween Play()
    {
        var widget = FaderImage ?? (Widget)Node;
        widget.Opacity = StartValue;
        return widget.FadeTo(EndValue, Duration).Looped(backAndForth: true);
    }
}

/*
 * Writes the icon and the shortened amount, then swells the label to ScaleUpValue and back to
 * DefaultScaleValue.
 */
namespace Clovendale.Game;

/// <summary>Shows one line of what a tile still costs, and pulses when it changes.</summary>
public sealed class GroundRequiredScript : Script
{
    public required Label AmountText { get; init; }

    public required Picture Icon { get; init; }

    public Vector3 DefaultScaleValue { get; init; } = new(1, 1.5f, 1);

    public Vector3 ScaleUpValue { get; init; } = new(1.2f, 1.7f, 1.2f);

    public float ScaleUpDuration { get; init; } = 0.15f;

    public void ValueSet(Sprite icon, int AmountLeft)
    {
        Icon.Sprite = icon;
        AmountText.Text = CurrencyData.ConvertedCurrency($"{AmountLeft}");
        // Payments can come 0.1 seconds apart, while a full pulse takes 0.3, so the running pulse
        // is stopped before the next begins.
        AmountText.StopTweens();
        AmountText.ScaleTo(ScaleUpValue, ScaleUpDuration)
            .Then(() => AmountText.ScaleTo(DefaultScaleValue, ScaleUpDuration));
    }
}

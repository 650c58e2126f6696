/*
 * Moves a material's colour towards one of two goals at each physics step, and swaps the goals
 * once the opacity is close enough.
 */
namespace Clovendale.Game;

/// <summary>Pulses a material between two colours of different opacity.</summary>
public sealed class MaterialFadeInOutLoopEffectScript : Script
{
    /// <summary>
    /// Each step covers only part of the remaining distance, so the goal itself may never be met
    /// exactly.
    /// </summary>
    private const float NearEnough = 0.05f;

    private bool ColorSwitchCheck = true;

    public required Material MaterailColorSwitch { get; init; }

    public float ColorSwitchSpeed { get; init; } = 0.35f;

    public required Color StartColor { get; init; }

    public required Color EndColor { get; init; }

    protected override void OnStart() => MaterailColorSwitch.Color = StartColor;

    protected override void OnPhysicsStep()
    {
        var goal = ColorSwitchCheck ? EndColor : StartColor;
        // A smaller ColorSwitchSpeed pulses faster: at 0.35, a step of 0.07 seconds covers a fifth
        // of what remains. The cap stops a long step from overshooting.
        var share = MathF.Min(1, Clock.UnscaledDeltaTime / ColorSwitchSpeed);
        MaterailColorSwitch.Color = Color.Lerp(MaterailColorSwitch.Color, goal, share);
        if (MathF.Abs(MaterailColorSwitch.Color.A - goal.A) < NearEnough)
            ColorSwitchCheck = !ColorSwitchCheck;
    }
}

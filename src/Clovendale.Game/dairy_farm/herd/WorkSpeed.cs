namespace Clovendale.Game;

/// <summary>What the work-speed upgrade, whose value starts at 1, makes of a base speed or duration.</summary>
public static class WorkSpeed
{
    private const float TurnGain = 2.5f;
    private const float ShortestBar = 1;
    /// <summary>The last level of the upgrade, at which animations reach their top speed.</summary>
    public const int TopLevel = 49;

    public static float Move(float baseSpeed, float value) => baseSpeed + (value - 1);

    public static float Turn(float baseSpeed, float value) => baseSpeed + (TurnGain * (value - 1));

    public static float Bar(float baseSeconds, float value) => MathF.Max(ShortestBar, baseSeconds - (value - 1));

    public static float Animation(float start, float max, int level) => start + ((max - start) / TopLevel * level);
}

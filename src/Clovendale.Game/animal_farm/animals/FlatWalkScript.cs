namespace Clovendale.Game;

/// <summary>
/// Plays the frames of a drawn walk, and keeps the walker in front of whatever stands higher up the picture.
/// </summary>
public sealed class FlatWalkScript : Script
{
    private const float DepthPerHeight = 0.01f;

    private float stride;

    public required Picture Picture { get; init; }
    public required Sprite[] Frames { get; init; }
    public required float StridesPerSecond { get; init; }

    /// <summary>The depth at which a thing that stands at a height is drawn.</summary>
    public static float DepthAt(float y) => y * DepthPerHeight;

    /// <summary>Starts anywhere in the stride, so that a herd does not march in step.</summary>
    public void Walk() => stride = Chance.Cosmetic.Range(0f, 1f);

    protected override void OnUpdate()
    {
        stride = (stride + (StridesPerSecond * Clock.DeltaTime)) % 1;
        Picture.Sprite = Frames[(int)(stride * Frames.Length)];
        Node.LocalPosition = new Vector3(0, 0, DepthAt(Node.Position.Y));
    }
}

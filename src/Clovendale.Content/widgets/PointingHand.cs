namespace Clovendale.Content;

/// <summary>A tutorial's hand. It has no size: its fingertip taps on the point where it is placed.</summary>
public sealed class PointingHand : Widget
{
    private const float Side = 132;

    /// <param name="degrees">How far it is turned anticlockwise from reaching up from the lower right.</param>
    public PointingHand(float degrees = 0)
        : base("Hand")
    {
        Floats = true;
        LocalEuler = new Vector3(0, 0, degrees + 20);
        Add(new Picture(Icons.Hand) { Size = new Vector2(Side), Components = [new Tapping()] });
    }

    private sealed class Tapping : Script
    {
        /// <summary>Where the drawing must be for its fingertip to touch the point.</summary>
        private static readonly Vector3 Touching = new(Side * 0.1f, -Side * 0.45f, 0);

        protected override void OnUpdate() =>
            Node.LocalPosition = Touching - (Vector3.UnitY * 24 * MathF.Abs((float)Math.Sin(Clock.UnscaledTime * 4)));
    }
}

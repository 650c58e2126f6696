namespace Clovendale.Engine;

/// <summary>
/// Interface that hangs at a place in the world: a bar, a bubble, a floating amount, a figure of a flat scene. It
/// always faces the camera and is drawn over the models, by <see cref="Canvas.Order"/> and then from far to near.
/// </summary>
public sealed class WorldCanvas(string name = "") : Canvas(name)
{
    /// <summary>How many interface units make one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 50;

    /// <summary>
    /// The least and the most that its units may be of the window's own, so that words stay legible at any zoom.
    /// </summary>
    public (float Least, float Most) ScaleRange { get; init; } = (0, float.PositiveInfinity);

    /// <summary>How much of it shows, apart from its own opacity: the window's own interface may ask it to give way.</summary>
    public float Clearance { get; set; } = 1;

    public override Matrix4x4 WorldToScreen
    {
        get
        {
            if (Scene?.LastCamera is not { } camera || !Matrix4x4.Invert(WorldMatrix, out var toLocal))
                return default;
            var seen = camera.WorldToScreen(WorldMatrix.Translation);
            if (seen.Z < camera.Near || seen.Z > camera.Far)
                return default;
            var scale = new Vector2(WorldMatrix.X.Length(), WorldMatrix.Y.Length());
            var pixels = scale * camera.PixelsPerUnit(seen.Z) / UnitsPerWorldUnit;
            pixels *= Math.Clamp(pixels.X, ScaleRange.Least * Screen.Scale, ScaleRange.Most * Screen.Scale) / pixels.X;
            return toLocal * Matrix4x4.CreateScale(pixels.WithZ(1)) * Matrix4x4.CreateTranslation(seen.X, seen.Y, 0);
        }
    }

    private protected override void TakeSize() => Resize(Measure(float.PositiveInfinity));

    private protected override void Settle()
    {
        // Its own place comes from the world, so there is nothing to wait for; the widgets in it settle it.
    }

    private protected override void OnLivenessChanged(Scene scene) => scene.Interface.WorldCanvases.Set(this, IsLive);
}

namespace Clovendale.Engine;

/// <summary>A node that looks along its forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Node
{
    public bool Orthographic { get; init; } = true;

    /// <summary>Half the height that an orthographic camera shows.</summary>
    public float Size { get; set; } = 10;

    /// <summary>How many times that it shows in an upright window, which would otherwise see only a sliver.</summary>
    public float UprightWidening { get; init; } = 1;

    /// <summary>The angle, in degrees, that a perspective camera shows along the window's shorter side.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; init; } = 1;

    public float Far { get; init; } = 300;

    public Color Background { get; set; } = Color.Hex(0xCDEBF7);

    public int Priority { get; init; }

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up);

    /// <summary>Takes the world to clip space, with depth from 0 at the near plane to 1 at the far.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var size = 2 * HalfViewAt(Near);
            return View * (Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far));
        }
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var across = ((2 * point / Screen.Size) - Vector2.One) * HalfViewAt(1);
        var sideways = (Right * across.X) + (Up * across.Y);
        return Orthographic
            ? new Ray(Position + sideways, Forward)
            : new Ray(Position, Vector3.Normalize(Forward + sideways));
    }

    /// <summary>The screen point of a place in the world, with its depth before the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        return (((seen.XY() / HalfViewAt(seen.Z)) + Vector2.One) / 2 * Screen.Size).WithZ(seen.Z);
    }

    public float PixelsPerUnit(float depth) => Screen.Size.Y / (2 * HalfViewAt(depth).Y);

    private protected override void OnLivenessChanged(Scene scene) => scene.Cameras.Set(this, IsLive);

    private Vector2 HalfViewAt(float depth)
    {
        var screen = Screen.Size;
        return Orthographic
            ? screen / screen.Y * Size * (Screen.IsUpright ? UprightWidening : 1)
            : screen / MathF.Min(screen.X, screen.Y) * depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
    }
}

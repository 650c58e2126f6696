/*
 * Turns its node by RotationSpeed on each update while RotationStartCheck is true; frame time is
 * not factored in.
 */
namespace Clovendale.Game;

/// <summary>Spins its node.</summary>
public sealed class RotateMeScript : Script
{
    public bool RotationStartCheck { get; set; } = true;

    /// <summary>In degrees per frame.</summary>
    public Vector3 RotationSpeed { get; set; }

    protected override void OnUpdate()
    {
        if (RotationStartCheck)
            Node.Rotate(RotationSpeed);
    }
}

/*
 * Gives a box its local bounds and its support point, and reports a change of size through Reshape
 * while the collider is running.
 */
namespace Clovendale.Engine;

/// <summary>A box around <see cref="Collider.Center"/>.</summary>
public class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    private protected override Bounds LocalBounds => Bounds.Around(Center, Size);

    internal override Vector3 Farthest(Vector3 direction) => Center + Vector3.CopySign(Size / 2, direction);
}

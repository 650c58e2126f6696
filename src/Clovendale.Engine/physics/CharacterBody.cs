using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Clovendale.Engine;

/// <summary>A capsule that walks on level ground and slides along the solid colliders in its way.</summary>
public sealed class CharacterBody : RoundCollider
{
    private const int MostPushes = 4;
    private readonly List<Collider> nearby = [];

    public CharacterBody() => Senses = Physics.AllLayers;

    /// <summary>The layers whose solid colliders stop the walker.</summary>
    public int BlockedBy { get; init; } = Physics.AllLayers;

    /// <summary>Walks for one step at a velocity, whose vertical part is ignored.</summary>
    public void SimpleMove(Vector3 velocity)
    {
        var way = velocity.WithY(0) * Clock.DeltaTime;

        // Strides shorter than the body cannot pass through a thin wall.
        var strides = Math.Max(1, (int)MathF.Ceiling(way.Length() / (Radius / 2)));
        for (var i = 0; i < strides; i++)
        {
            var before = Node.Position;
            Node.Position = before + (way / strides);
            if (!PushClear())
                Node.Position = before;
        }
    }

    /// <summary>Pushes the body out of what it overlaps; false when the gap is too narrow for it.</summary>
    private bool PushClear()
    {
        for (var attempt = 0; attempt < MostPushes; attempt++)
        {
            var pushed = false;
            Scene.Physics.Colliders.FindNear(Bounds, BlockedBy, nearby);
            foreach (var other in nearby)
            {
                if (other != this && !other.IsTrigger)
                    pushed |= PushOutOf(other);
            }
            if (!pushed)
                return true;
        }
        return false;
    }

    private bool PushOutOf(Collider other)
    {
        var touches = NarrowPhase.MprEpa(
            new PlacedShape(this), new PlacedShape(other), JQuaternion.Identity, JVector.Zero,
            out _, out _, out var normal, out var depth);

        // What pushes mostly upward is the ground.
        if (!touches || depth < 0.01f || MathF.Abs(normal.Y) > 0.7f)
            return false;
        Node.Position -= ((Vector3)normal).WithY(0).Normalized() * depth;
        return true;
    }
}

/*
 * Casts a ray down from the farmer after each move, finds which part of the ground mesh the hit
 * triangle belongs to, and gives that part's name to PlayerSoundScript.
 */
namespace Clovendale.Game;

/// <summary>Tells the farmer's sounds what kind of ground is underfoot. Over unnamed ground the last kind holds.</summary>
public sealed class PlayerFootStepScript : Script
{
    /// <summary>
    /// Null at first, so the first update looks even if the farmer hasn't moved.
    /// </summary>
    private Vector3? lookedFrom;

    public float DistanceRange { get; init; } = 100;

    public required int layermask { get; init; }

    public required PlayerSoundScript chracterSoundScript { get; init; }

    protected override void OnUpdate()
    {
        if (lookedFrom == Node.Position)
            return;
        lookedFrom = Node.Position;
        if (Physics.Cast(new Ray(Node.Position, -Node.Up), DistanceRange, layermask) is not { Collider: MeshCollider ground } hit)
            return;
        foreach (var part in ground.Mesh.SubMeshes)
        {
            // A part with first triangle 10 and count 5 holds 10 to 14.
            if (hit.Triangle >= part.FirstTriangle && hit.Triangle < part.FirstTriangle + part.TriangleCount)
            {
                chracterSoundScript.MaterialName = part.Name;
                return;
            }
        }
    }
}

/*
 * Walks a helper back and forth between the grass and the hay machine, with characterStatus
 * telling which leg it is on. GoToGrassArea starts a round as Free, InteractParent makes the
 * helper Busy and looks for grass, and GoToNearMachine ends the round as MoveBack. Paths come from
 * the static delegates of GrassAreaDataStoreScript, which must be set before a helper starts.
 */
namespace Clovendale.Game;

/// <summary>A hired hand who cuts and gathers grass until their back is full, and carries it to the hay machine.</summary>
public sealed class GrassCutterHelperScript : MovementBase, GrassSpendIntractWithParent, InteractWithMainClass
{
    public int ExtraStorageCapacityAdd { get; init; } = 10;

    public required PlayerWeaponScript PlayerWeapon { get; init; }

    public required PlayerResourceCollectScript PlayerResourceCollect { get; init; }

    public required Model Body { get; init; }

    /// <summary>The body in the clothes of each level.</summary>
    public required Mesh[] Outfits { get; init; }

    /// <summary>The helper's level.</summary>
    public int UpgradeValue { get; private set; }

    public CharacterStatus characterStatus { get; private set; }

    public void WaypointSet(IReadOnlyList<Node> waypoint) => SetData(waypoint);

    /// <summary>
    /// Sets the level by which the manager finds helpers to merge. The index must be within
    /// Outfits.
    /// </summary>
    public void VehicleSet(int index)
    {
        const int Tool = PlayerWeaponScript.GrassCutter;
        UpgradeValue = index;
        Body.Mesh = Outfits[index];
        PlayerWeapon.PlayerWeaponMeshSet(Tool, index, WeaponManagerScript.Instace.PlayerWeaponMeshSet(Tool, index, 0));
        // Reckoned from the base capacity, not the current one, so repeated calls do not add up. A
        // base of 20 with 10 extra per level gives 40 at level 2.
        PlayerResourceCollect.CurrenyResourceStorageCapacity =
            PlayerResourceCollect.ResourceStorageCapacity + (ExtraStorageCapacityAdd * index);
    }

    public void InteractParent()
    {
        // A helper on the way to the machine takes no new target; IntractWithParent sets it free
        // again.
        if (characterStatus == CharacterStatus.MoveBack)
        {
            PlayerWeapon.PlayerAnimation.IdleAnimationPlay();
            return;
        }

        characterStatus = CharacterStatus.Busy;
        NextTarget();
    }

    public void IntractWithParent() => GoToGrassArea();

    protected override void OnStart() => GoToGrassArea();

    private void GoToGrassArea()
    {
        characterStatus = CharacterStatus.Free;
        Walk(GrassAreaDataStoreScript.GetGoToGrassAreaWaypoint!());
    }

    private void GoToNearMachine()
    {
        characterStatus = CharacterStatus.MoveBack;
        Walk(GrassAreaDataStoreScript.GetGoToNearMachineWaypoint!());
    }

    private void NextTarget()
    {
        // Room is checked first, so a full helper asks for no target. The pattern accepts an array
        // of exactly one node; null or an empty array falls through to the next case.
        if (PlayerResourceCollect.MoreResourceSpaceAvaliable() && GrassAreaDataStoreScript.GetNextTarget!(Node) is [_] target)
        {
            Walk(target);
        }
        else if (PlayerResourceCollect.numberOfResourceHoldings > 0)
        {
            GoToNearMachine();
        }
        else
        {
            PlayerWeapon.PlayerAnimation.IdleAnimationPlay();
            // With nothing to cut and nothing to carry, the helper stays Busy and looks again
            // after a pause.
            After(3, NextTarget);
        }
    }

    private void Walk(Node[] path)
    {
        SetData(path);
        PlayerWeapon.PlayerAnimation.WalkAnimationChange(0);
    }
}

namespace Clovendale.Game;

/// <summary>One level of a tool in the hand: its model, and the parts of it that take the colour's mesh.</summary>
public sealed record WeaponMesh(Node WeaponMeshObject, Model[] WeaponMeshFilter);

/// <summary>A tool in the hand, with a model for each of its levels.</summary>
public sealed record WeaponClass(string WeaponName, WeaponMesh[] WeaponMesh, Node WeaonObject);

/// <summary>The tool that a field worker holds, and the blow that it deals.</summary>
public sealed class PlayerWeaponScript : Script
{
    public const int NoTool = -1;
    public const int GrassCutter = 0;

    private const float GrowSeconds = 0.25f;

    public bool IAmPlayer { get; init; }

    /// <summary>What puts both hands on the grass cutter.</summary>
    public required TwoBoneReach[] HandIK { get; init; }

    public required WeaponClass[] WeaponDetail { get; init; }

    /// <summary>Missing on those who only cut grass.</summary>
    public TreeGetTriggerScript? TriggerScript { get; init; }

    public required PlayerAnimationScript PlayerAnimation { get; init; }

    public int WeaponIndex { get; set; } = NoTool;

    /// <summary>The level of each tool.</summary>
    public required List<int> WeaponTypeIndex { get; init; }

    public void WeaponActiveFunction(int weaponid)
    {
        if (weaponid == WeaponIndex)
            return;
        WeaponIndex = weaponid;
        var tool = WeaponDetail[weaponid].WeaonObject;
        tool.StopTweens();
        (tool.LocalScale, tool.Active) = (Vector3.Zero, true);
        tool.ScaleTo(1, GrowSeconds);
        if (weaponid == GrassCutter)
        {
            HoldWithBothHands(holds: true);
            PlayerAnimation.WalkAnimationChange(PlayerAnimationScript.WithGrassCutter);
        }
        else
        {
            PlayerAnimation.WalkAnimationChange(PlayerAnimationScript.WithFellingTool);
            PlayerAnimation.ChangeCutAnimationFunction(weaponid);
        }
    }

    public void WeaponDisableFunction()
    {
        if (WeaponIndex != NoTool)
        {
            var tool = WeaponDetail[WeaponIndex].WeaonObject;
            tool.StopTweens();
            tool.ScaleTo(0, GrowSeconds).Then(() => tool.Active = false);
        }

        EmptyHands();
    }

    public void AllWeaponDisableFunction()
    {
        foreach (var tool in WeaponDetail)
            tool.WeaonObject.Active = false;
        EmptyHands();
    }

    public void PlayerWeaponMeshSet(int weaponindex, int weapontypeindex, Mesh weaponmesh)
    {
        var levels = WeaponDetail[weaponindex].WeaponMesh;
        var shown = Math.Min(weapontypeindex, levels.Length - 1);
        for (var level = 0; level < levels.Length; level++)
            levels[level].WeaponMeshObject.Active = level == shown;
        foreach (var part in levels[shown].WeaponMeshFilter)
            part.Mesh = weaponmesh;
        WeaponTypeIndex[weaponindex] = IAmPlayer ? WeaponManagerScript.Instace.GetWeaponTypeIndex(weaponindex) : shown;
    }

    /// <summary>Strikes everything in reach.</summary>
    public void HitObject()
    {
        if (TriggerScript is null || WeaponIndex == NoTool)
            return;

        // What falls leaves the list at once.
        foreach (var resource in TriggerScript.TempObject.ToArray())
            resource.CalculateHealthValue(WeaponIndex, IAmPlayer);
    }

    private void EmptyHands()
    {
        WeaponIndex = NoTool;
        HoldWithBothHands(holds: false);
        PlayerAnimation.WalkAnimationChange(PlayerAnimationScript.EmptyHanded);
    }

    private void HoldWithBothHands(bool holds)
    {
        foreach (var hand in HandIK)
            hand.Enabled = holds;
    }
}

namespace Clovendale.Game;

/// <summary>The base of the zones that change what the farmer holds.</summary>
public abstract class ToolZone : Script
{
    protected abstract void Entered(PlayerWeaponScript hands);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == FieldTags.Player)
            Entered(other.Node.Require<PlayerWeaponScript>());
    }
}

/// <summary>A zone in which the farmer takes out a tool.</summary>
public sealed class WeaponActiveTriggerScript : ToolZone
{
    public required int WeaponIndex { get; init; }

    protected override void Entered(PlayerWeaponScript hands) => hands.WeaponActiveFunction(WeaponIndex);
}

/// <summary>A zone in which the farmer puts the tool away.</summary>
public sealed class WeaponDisableTriggerScript : ToolZone
{
    protected override void Entered(PlayerWeaponScript hands) => hands.WeaponDisableFunction();
}

/// <summary>A zone in which every tool is gone at once.</summary>
public sealed class AllWeaponDisableTriggerScript : ToolZone
{
    protected override void Entered(PlayerWeaponScript hands) => hands.AllWeaponDisableFunction();
}

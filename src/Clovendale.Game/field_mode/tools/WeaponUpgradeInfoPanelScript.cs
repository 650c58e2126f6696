namespace Clovendale.Game;

/// <summary>Shows one level and colour of a tool close up, with what it yields.</summary>
public sealed class WeaponUpgradeInfoPanelScript : CommonDialogScript
{
    public required Label DescriptionText { get; init; }

    /// <summary>One model for each tool, posed to suit it.</summary>
    public required Model[] ModelObject { get; init; }

    public void WeaponInfoSet(int weaponindex, string description, Mesh weaponmesh)
    {
        foreach (var (tool, model) in ModelObject.Index())
            model.Active = tool == weaponindex;
        ModelObject[weaponindex].Mesh = weaponmesh;
        DescriptionText.Text = description;
    }
}

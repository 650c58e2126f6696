namespace Clovendale.Game;

/// <summary>Shows an amount of a resource beside its icon.</summary>
public sealed class WeaponRequiredResourceScript : Script
{
    public required Picture ResourceIcon { get; init; }

    public required Label ResourceAmount { get; init; }

    public void DataSet(Sprite icon, int Amount, Color color)
    {
        ResourceIcon.Sprite = icon;
        (ResourceAmount.Text, ResourceAmount.Style) = ($"{Amount}", ResourceAmount.Style with { Color = color });
    }
}

namespace Clovendale.Engine;

/// <summary>A node that shows a mesh.</summary>
public class Model(Mesh mesh, Material? material = null) : Node
{
    public Mesh Mesh { get; set; } = mesh;

    public Material? Material { get; set; } = material;

    /// <summary>Colours this one model, on top of its material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Switch it off for ground and for anything flat or tiny: it halves the cost of drawing.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Hides the mesh alone; children and components go on.</summary>
    public bool Visible { get; set; } = true;

    public Color ShownColor => Material is null ? Tint : Material.Color * Tint;

    private protected override void OnLivenessChanged(Scene scene) => scene.Models.Set(this, IsLive);
}

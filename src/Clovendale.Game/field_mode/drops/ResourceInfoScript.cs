namespace Clovendale.Game;

/// <summary>The model inside a drop, which goes back to its own colour whenever it is put away.</summary>
public sealed class ResourceInfoScript : Script
{
    public required Model meshRenderer { get; init; }

    public Color DefaultColor { get; private set; }

    public void SetData(Color defaultcolor) => meshRenderer.Tint = DefaultColor = defaultcolor;

    protected override void OnDisable() => meshRenderer.Tint = DefaultColor;
}

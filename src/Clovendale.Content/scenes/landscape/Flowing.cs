namespace Clovendale.Content;

/// <summary>Keeps a material's texture sliding, by so many repeats a second.</summary>
public sealed class Flowing(Material material, Vector2 repeatsPerSecond) : Script
{
    protected override void OnUpdate()
    {
        var offset = material.TextureOffset + (repeatsPerSecond * Clock.DeltaTime);
        material.TextureOffset = offset - Vector2.Truncate(offset);
    }
}

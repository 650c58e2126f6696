namespace Clovendale.Content;

/// <summary>Keeps a piece of scenery turning, by so many degrees a second.</summary>
public sealed class Turning(Vector3 degreesPerSecond) : Script
{
    protected override void OnUpdate() => Node.Rotate(degreesPerSecond * Clock.DeltaTime);
}

/// <summary>Keeps a material's texture sliding, by so many repeats a second.</summary>
public sealed class Flowing(Material material, Vector2 repeatsPerSecond) : Script
{
    protected override void OnUpdate()
    {
        var offset = material.TextureOffset + (repeatsPerSecond * Clock.DeltaTime);
        material.TextureOffset = offset - Vector2.Truncate(offset);
    }
}

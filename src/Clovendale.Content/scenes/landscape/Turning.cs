namespace Clovendale.Content;

/// <summary>Keeps a piece of scenery turning, by so many degrees a second.</summary>
public sealed class Turning(Vector3 degreesPerSecond) : Script
{
    protected override void OnUpdate() => Node.Rotate(degreesPerSecond * Clock.DeltaTime);
}

namespace Clovendale.Game;

/// <summary>A coin that rises, spins and shrinks away.</summary>
public sealed class ObjectMoveAndRotateScript : Script
{
    private float age;

    public required Node MovingObject { get; init; }

    /// <summary>In degrees per frame.</summary>
    public Vector3 CoinRotate { get; init; }

    /// <summary>The length of the flight, in seconds.</summary>
    public float MoveSpeed { get; init; } = 0.25f;

    public float MoveUp { get; init; } = 5;

    protected override void OnEnable() => Show(0);

    protected override void OnUpdate()
    {
        Show(age + Clock.DeltaTime);
        MovingObject.Rotate(CoinRotate);
        Node.Active = age < MoveSpeed;
    }

    private void Show(float seconds)
    {
        age = seconds;
        var share = MathF.Min(1, age / MoveSpeed);
        MovingObject.LocalScale = new Vector3(1 - share);
        MovingObject.LocalPosition = Vector3.UnitY * MoveUp * share;
    }
}

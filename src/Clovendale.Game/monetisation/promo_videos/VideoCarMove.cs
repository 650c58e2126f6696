namespace Clovendale.Game;

/// <summary>The car that opens the dairy film, by driving up to the farm.</summary>
public sealed class VideoCarMove : Script
{
    private const float ArrivalDistance = 0.1f;

    private bool FunctionCallCehck;

    /// <summary>The distance of each step, whatever the time scale.</summary>
    public float movespeed { get; init; } = 5;

    public required Node TargetPoint { get; init; }

    public required NewVideoScript VideoScript { get; init; }

    protected override void OnUpdate()
    {
        Node.Position = Node.Position.MoveTowards(TargetPoint.Position, movespeed);
        if (FunctionCallCehck || Vector3.Distance(Node.Position, TargetPoint.Position) >= ArrivalDistance)
            return;
        FunctionCallCehck = true;
        VideoScript.GoToCowArea();
    }
}

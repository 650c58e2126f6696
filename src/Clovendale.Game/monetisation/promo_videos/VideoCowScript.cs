namespace Clovendale.Game;

/// <summary>A cow of the dairy film, which gives a can at an even pace once it has been set to work.</summary>
public sealed class VideoCowScript : Script
{
    private bool WorkingStartCheck;

    public float SpawnTime { get; init; } = 2;

    public required Node MilkCanSpawnPoint { get; init; }

    public void StartWorking(Action<Node> CaneSpawnCallBack)
    {
        if (WorkingStartCheck)
            return;
        WorkingStartCheck = true;
        StartRoutine(Work());

        IEnumerable<Wait> Work()
        {
            while (true)
            {
                yield return Wait.Seconds(SpawnTime);
                CaneSpawnCallBack(MilkCanSpawnPoint);
            }
        }
    }
}

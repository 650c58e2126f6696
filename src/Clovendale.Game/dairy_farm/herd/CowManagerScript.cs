namespace Clovendale.Game;

/// <summary>The herd: places the cows that are bought, merges them and keeps them up to the work speed.</summary>
public sealed partial class CowManagerScript : SpwanObjectScript
{
    /// <summary>Lets the stands of the same replay register their areas first.</summary>
    private const float StartSpawnDelay = 0.5f;

    private const float MergeRetryDelay = 1;

    /// <summary>How many random points a new cow weighs before it takes the one with most room around it.</summary>
    private const int PlacesWeighed = 8;

    /// <summary>The feed areas that have a stand, and so can take cows.</summary>
    private readonly List<int> AreaIdStore = [];

    /// <summary>The coins that one feeding or milking pays, by cow level.</summary>
    public required int[] CowCoins { get; init; }

    public float CowStartAnimatorSpeed { get; init; } = 2;
    public float CowMaxAnimatorSpeed { get; init; } = 5;
    public required CowManagerScriptable CowManagerData { get; set; }
    public required Node CowParet { get; init; }
    public required BoxCollider MilkColliderForPosition { get; init; }

    /// <summary>The purchase lines, by cow level.</summary>
    public List<SpawnValue> SpawnValue { get; } = [];

    public float TempMoveSpeed { get; private set; }
    public float TempRotationSpeed { get; private set; }
    public float TempAnimatorSpeed { get; private set; }

    public int GetCowCoins(int level) => CowCoins[level];

    public void SpawnValueAdd() => SpawnValue.Add(new SpawnValue(0, 0));

    /// <summary>Adds the line of the next level, with the cows that were saved.</summary>
    public void StartCowSpawnFunction(int currentvalue)
    {
        SpawnValue.Add(new SpawnValue(currentvalue, 0));
        StartRoutine(CowSpawnFunctionTimeDelay(SpawnValue.Count - 1, Wait.Seconds(StartSpawnDelay)));
    }

    public void BuyCowFunction(int index)
    {
        SpawnValue[index].StartValue++;
        CowSpawnFunction(index);
    }

    /// <summary>Places the missing cows of a level, as soon as there is a stand to feed them.</summary>
    public void CowSpawnFunction(int buyindex)
    {
        if (AreaIdStore.Count == 0)
        {
            StartRoutine(CowSpawnFunctionTimeDelay(buyindex, Wait.Until(() => AreaIdStore.Count > 0)));
            return;
        }
        for (var line = SpawnValue[buyindex]; line.SpawnCounter < line.StartValue; line.SpawnCounter++)
            SpawnCow(buyindex, GetRandomAreaID());
    }

    /// <summary>
    /// A feed area for a cow to go to: one that is bought and has a stand. Each is registered once, with its first
    /// stand, and always after its idle list, so the cow is never sent to an area that cannot take it.
    /// </summary>
    public int GetRandomAreaID() => Chance.Pick(AreaIdStore);

    public void AreaIdStoreFunction(int areaid) => AreaIdStore.Add(areaid);

    /// <summary>Takes away one cow of a level and raises another. Waits while all of them are at stands.</summary>
    public void AfterMergeRemoveCow(int mergelevel)
    {
        // One of the pair may itself come of a merge that is still waiting for its cows to leave their stands.
        var hasPair = AllCowStore.Count(cow => cow.CowUpgradeValue == mergelevel) >= 2;
        foreach (var list in FreeCowStore.Concat([GoToMilkAreaStore, MilkFreeCowStore, FreeForFeeedArea]))
        {
            if (!hasPair || FirstOfLevel(list, mergelevel) is not { } cow)
                continue;
            list.Remove(cow);
            AllCowStore.Remove(cow);
            cow.Node.Destroy();
            ConvertCowAfterMerge(mergelevel);
            return;
        }
        After(MergeRetryDelay, () => AfterMergeRemoveCow(mergelevel));
    }

    public void ConvertCowAfterMerge(int mergelevel) => FirstOfLevel(AllCowStore, mergelevel)?.CowSet(mergelevel + 1);

    public void UpgradeTheSpeed(float currentupgradevalue, int upgradelevel)
    {
        TempMoveSpeed = WorkSpeed.Move(CowManagerData.CowMoveSpeed, currentupgradevalue);
        TempRotationSpeed = WorkSpeed.Turn(CowManagerData.CowRotateSpeed, currentupgradevalue);
        TempAnimatorSpeed = WorkSpeed.Animation(CowStartAnimatorSpeed, CowMaxAnimatorSpeed, upgradelevel);
        AllCowSpeedUpdate(TempMoveSpeed, TempRotationSpeed, TempAnimatorSpeed);
    }

    public void AllCowSpeedUpdate(float movespeed, float rotationspeed, float animtionspeed)
    {
        foreach (var cow in AllCowStore)
        {
            cow.SetData(movespeed, rotationspeed);
            cow.AnimatorSpeed = animtionspeed;
        }
    }

    protected override void OnCreate() => UpgradeTheSpeed(1, 0);

    protected override void OnStart() =>
        CowManagerData = ModeMaterialAndTextureChangeManager.GetCowManager?.Invoke() ?? CowManagerData;

    private static MovementControllerScript? FirstOfLevel(List<MovementControllerScript> cows, int level) =>
        cows.Find(cow => cow.CowUpgradeValue == level);

    private IEnumerable<Wait> CowSpawnFunctionTimeDelay(int buyindex, Wait wait)
    {
        yield return wait;
        CowSpawnFunction(buyindex);
    }

    private void SpawnCow(int level, int area)
    {
        var meadow = FeedAreaRandomPositionCollider(area);
        var position = RoomiestPoint(meadow.Bounds, FreeCowStore[area]);
        var cow = SpawnFunction(CowManagerData.Cow, CowParet, position, Quaternion.Identity);
        cow.SetData(TempMoveSpeed, TempRotationSpeed, meadow);
        cow.AnimatorSpeed = TempAnimatorSpeed;
        cow.CowSet(level);
        cow.RandomAreaIDSetOnStart(area);
        AllCowStore.Add(cow);
        FreeCowStore[area].Add(cow);
    }

    /// <summary>
    /// A random point of a meadow, the roomiest of a few, so that a herd that is loaded all at once spreads over its
    /// meadow instead of standing inside itself.
    /// </summary>
    private static Vector3 RoomiestPoint(Bounds meadow, List<MovementControllerScript> there)
    {
        var best = GetRandomPositionScript.GetRandomPoint(meadow);
        if (there.Count == 0)
            return best;
        var room = Nearest(best);
        for (var i = 1; i < PlacesWeighed; i++)
        {
            var point = GetRandomPositionScript.GetRandomPoint(meadow);
            if (Nearest(point) is var nearest && nearest > room)
                (best, room) = (point, nearest);
        }
        return best;

        float Nearest(Vector3 point) => there.Min(cow => Vector3.DistanceSquared(cow.Node.Position, point));
    }
}

using Hub = Clovendale.Game.DairyFarmAreaManagerScript;

namespace Clovendale.Game;

/// <summary>Whether a stand place or a parking stand is spoken for.</summary>
public enum StandStatus
{
    Free,
    Empty,
}

/// <summary>
/// One place of a stand. It takes the nearest waiting cow, feeds or milks it, pays, and takes the next one only
/// after a worker has called.
/// </summary>
public sealed class CowFeedAndMilkScript : Script, IntractWithImageBarFiller
{
    public const string Feed = "Feed";
    public const string Milk = "Milk";

    private const float FirstSearchDelay = 5;
    private const float SearchRetryDelay = 3;
    private const float WorkerRetryDelay = 5;

    private Node[] walkIn = [];
    private Action<IReadOnlyList<Node>, bool>? MovementStartCallBack;
    private IntractFillerWithChildClass? ChildClass;
    private float AddCoin;
    private int AddExp;
    private bool serving;

    /// <summary>The side that the place belongs to: <see cref="Feed"/> or <see cref="Milk"/>.</summary>
    public required string AreaName { get; init; }

    public required int AreaID { get; init; }

    /// <summary>The index of its stand within the area.</summary>
    public required int FeedLineID { get; init; }

    /// <summary>The feed in the trough, or the milk that waits to be collected.</summary>
    public required Node FillerObject { get; init; }

    public Node? MilkFillObject { get; init; }
    public required BarFillerScript BarFillerScript { get; init; }
    public required Node[] Forwardwaypoints { get; init; }
    public required Node[] Backwardwaypoints { get; init; }

    /// <summary>Where a worker stands to serve the place.</summary>
    public required Node DropandPickPoint { get; init; }

    /// <summary><see cref="StandStatus.Empty"/> while a worker is on the way.</summary>
    public StandStatus standstatus { get; private set; }

    public MovementControllerScript? Cow { get; private set; }

    private bool IsFeed => AreaName == Feed;

    public void SetData(float barfilltime, Node[] farwardstartwaypoint, float addcoin, int addexp)
    {
        (AddCoin, AddExp) = (addcoin, addexp);
        walkIn = IsFeed ? Forwardwaypoints : [.. farwardstartwaypoint, .. Forwardwaypoints];
        SetData(barfilltime);
    }

    public void SetData(float barfilltime) => BarFillerScript.SetData(barfilltime);

    public void StartWorking() => FindCow(FirstSearchDelay);

    public void FindCow(float delaytime)
    {
        Cow = null;
        StartRoutine(DelayForSomeTime(delaytime));
    }

    /// <summary>The cow has walked in.</summary>
    public void FillerBarFunction()
    {
        serving = true;
        BarFillerScript.FeedTimerStart();
    }

    /// <summary>Starts the bar over, if a cow is being served.</summary>
    public void RestartBar()
    {
        if (!serving)
            return;
        BarFillerScript.StopAllRoutines();
        BarFillerScript.FeedTimerStart();
    }

    public void InteractImageBarFiller()
    {
        serving = false;
        CurrencyEffectSpawnScript.Instance.SpawnSingleCashParticle(
            Node, 5, AddCoin * Cow!.Reward, AddExp, false, CameraScript.getCameraPosition?.Invoke(), 15, 1, 1);
        ShowFilled(!IsFeed);
        TutorialScript.Instance?.FeedAreaEmptyCount();
        MovementStartCallBack?.Invoke(Backwardwaypoints, false);
    }

    /// <summary>Called by the cow when it has backed out, and again by the worker when the work is done.</summary>
    public void FindTheFreeCow()
    {
        if (standstatus == StandStatus.Free)
        {
            AskForWorker();
            return;
        }
        FindCow(0);
        standstatus = StandStatus.Free;
    }

    public void FindThePickAndDrop(bool storecheck)
    {
        if (storecheck)
            standstatus = StandStatus.Empty;
        else
            StartRoutine(DropAndPickForSomeTime(WorkerRetryDelay));
    }

    /// <summary>The worker has arrived.</summary>
    public void FillerBarReverseStart()
    {
        FillerObject.Active = true;
        ChildClass?.IntractChildClassStart();
    }

    public void FillerBarReverseStop()
    {
        ShowFilled(IsFeed);
        ChildClass?.IntractChildClassEnd();
    }

    protected override void OnStart()
    {
        ChildClass = Node.Get<IntractFillerWithChildClass>();
        ShowFilled(IsFeed);
    }

    private void ShowFilled(bool filled)
    {
        FillerObject.Active = filled;
        MilkFillObject?.Active = filled;
    }

    private IEnumerable<Wait> DelayForSomeTime(float delay)
    {
        yield return Wait.Seconds(delay);
        while ((Cow = NearestWaitingCow()) is null)
            yield return Wait.Seconds(SearchRetryDelay);

        if (IsFeed)
            Hub.FeedCowStore?.Invoke(Cow, AreaID);
        else
            Hub.MilkCowStore?.Invoke(Cow);
        MovementStartCallBack = Cow.DataSet(AreaID, FeedLineID, FindTheFreeCow, FillerBarFunction);
        MovementStartCallBack(walkIn, true);
    }

    private IEnumerable<Wait> DropAndPickForSomeTime(float delay)
    {
        yield return Wait.Seconds(delay);
        AskForWorker();
    }

    private MovementControllerScript? NearestWaitingCow()
    {
        var waiting = IsFeed ? Hub.GetFreeCowList?.Invoke(AreaID) : Hub.GetFreeMilkCowList?.Invoke();
        return waiting is { Count: > 0 } && (!IsFeed || TutorialScript.GetUpgradeBuyTutorialComplete(1, 0))
            ? GetClosestScript.GetClosestPosition?.Invoke(Node, waiting)
            : null;
    }

    private void AskForWorker()
    {
        var request = new TargetStoreData(
            AreaID, FeedLineID, DropandPickPoint, FindTheFreeCow, FillerBarReverseStart, FillerBarReverseStop);
        if (IsFeed)
            Hub.CallTheFeedFiller?.Invoke(request, FindThePickAndDrop);
        else
            Hub.CallTheMilkCollect?.Invoke(request, FindThePickAndDrop);
    }
}

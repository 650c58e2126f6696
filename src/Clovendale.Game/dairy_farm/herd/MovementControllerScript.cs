using Hub = Clovendale.Game.DairyFarmAreaManagerScript;

namespace Clovendale.Game;

/// <summary>Where a cow is on its round.</summary>
public enum CowStatus
{
    Free,
    Feed,
    GoToMilkArea,
    MilkFree,
    Milk,
    GoToFeedArea,
}

/// <summary>A cow. The stands decide when it is taken and let go; it only acts at the end of each walk.</summary>
public sealed class MovementControllerScript : Script, InteractWithMainClass
{
    private int AreaID;
    private int LineID;
    private float speed;
    private Action? FindTheFreeCowCallBack;
    private Action? FillerBarFunctionCallBack;

    public required RandomMovementScript RandomMovement { get; init; }
    public required WaypointMovementScript WayPointMovement { get; init; }
    public required AnimationScript Anim { get; init; }

    /// <summary>The body of each level. Only that of the cow's own level is active.</summary>
    public required Figure[] Bodies { get; init; }

    /// <summary>The share of its speed at which it ambles about a meadow.</summary>
    public float WanderingPace { get; init; } = 1;

    public CowStatus cowstatus { get; private set; }

    /// <summary>The cow's level.</summary>
    public int CowUpgradeValue { get; private set; }

    /// <summary>The coins that one feeding or milking pays.</summary>
    public int Reward { get; private set; }

    /// <summary>The feed area in which it wanders when idle.</summary>
    public int randomAreaID { get; private set; }

    /// <summary>The share of its speed at which it follows a path.</summary>
    public float Pace
    {
        get;
        set => WayPointMovement.MoveSpeed = speed * (field = value);
    } = 1;

    public float AnimatorSpeed
    {
        get => Anim.Anim.Speed;
        set => Array.ForEach(Bodies, body => body.Animator.Speed = value);
    }

    public void CowSet(int index)
    {
        CowUpgradeValue = index;
        Reward = Hub.Instance.CowManager.GetCowCoins(index);
        foreach (var body in Bodies)
            body.Active = body == Bodies[index];
        var state = Anim.Anim.CurrentState() ?? AnimationScript.Idle;
        Anim.Anim = Bodies[index].Animator;
        Anim.Anim.Play(state, phase: Chance.Cosmetic.Range(0f, 1f));
    }

    public void RandomAreaIDSetOnStart(int area) => randomAreaID = area;

    public void SetData(float movespeed, float rotatespeed, BoxCollider feedboxcollider)
    {
        SetData(movespeed, rotatespeed);
        RandomMovementStart(feedboxcollider);
    }

    public void SetData(float movespeed, float rotatespeed)
    {
        speed = movespeed;
        RandomMovement.SetData(movespeed * WanderingPace, rotatespeed);
        WayPointMovement.SetData(movespeed * Pace, rotatespeed);
    }

    public void RandomMovementStart(BoxCollider boxcollider)
    {
        (WayPointMovement.Enabled, RandomMovement.Enabled) = (false, true);
        RandomMovement.SetData(boxcollider);
    }

    /// <summary>Walks a path: facing the way, or without turning to back out of a place.</summary>
    public void WayPointMovementStart(IReadOnlyList<Node> waypoints, bool farwardmove)
    {
        (WayPointMovement.Enabled, RandomMovement.Enabled) = (true, false);
        WayPointMovement.RotateCheck = farwardmove;
        WayPointMovement.SetData(waypoints);
    }

    /// <summary>Hands the cow to a stand place, which gets the means to walk it in and out.</summary>
    public Action<IReadOnlyList<Node>, bool> DataSet(
        int areaid, int lineid, Action findthefreecowcallback, Action fillerbarfunctioncallback)
    {
        (AreaID, LineID) = (areaid, lineid);
        (FindTheFreeCowCallBack, FillerBarFunctionCallBack) = (findthefreecowcallback, fillerbarfunctioncallback);
        return WayPointMovementStart;
    }

    public void InteractParent() => PerformAction();

    /// <summary>Takes the next step of its round, at the end of a walk.</summary>
    public void PerformAction() => cowstatus = cowstatus switch
    {
        CowStatus.Free => StartEating(),
        CowStatus.Feed => LeaveFeedStand(),
        CowStatus.GoToMilkArea => WaitForMilking(),
        CowStatus.MilkFree => StartMilking(),
        CowStatus.Milk => LeaveMilkStand(),
        _ => WanderAtHome(),
    };

    protected override void OnCreate() => WayPointMovement.Enabled = RandomMovement.Enabled = false;

    private CowStatus StartEating()
    {
        // A resting mover would ask for the idle pose in every step.
        WayPointMovement.Enabled = false;
        Anim.EatAnimation();
        FillerBarFunctionCallBack?.Invoke();
        return CowStatus.Feed;
    }

    private CowStatus LeaveFeedStand()
    {
        FindTheFreeCowCallBack?.Invoke();
        if (!AreaUnlockAccordingToLevelManagerScript.Instance.UnlockMilkAreaCheck())
            return WanderAtHome();
        Hub.GoToMilkAreaStore?.Invoke(this);
        WayPointMovementStart(Hub.Instance.CowFeedManager.GetGoToOtherArea(AreaID, LineID), farwardmove: true);
        return CowStatus.GoToMilkArea;
    }

    private CowStatus WaitForMilking()
    {
        Hub.MilkFreeStore?.Invoke(this);
        RandomMovementStart(Hub.MilkAreaRandomMovementCollider!());
        return CowStatus.MilkFree;
    }

    private CowStatus StartMilking()
    {
        FillerBarFunctionCallBack?.Invoke();
        return CowStatus.Milk;
    }

    private CowStatus LeaveMilkStand()
    {
        FindTheFreeCowCallBack?.Invoke();
        Hub.GoToFeedCowStore?.Invoke(this);
        var hub = Hub.Instance;
        randomAreaID = hub.CowManager.GetRandomAreaID();
        WayPointMovementStart(
            [.. hub.CowMilkManager.GetGoToOtherArea(AreaID, LineID), .. hub.CowFeedManager.GetReturnWaypoints(randomAreaID)],
            farwardmove: true);
        return CowStatus.GoToFeedArea;
    }

    private CowStatus WanderAtHome()
    {
        RandomMovementStart(Hub.FeedAreaRandomMovementCollider!(randomAreaID));
        Hub.FreeCowStore?.Invoke(this, randomAreaID);
        return CowStatus.Free;
    }
}

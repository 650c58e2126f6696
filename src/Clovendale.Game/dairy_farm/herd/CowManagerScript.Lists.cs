using Cows = System.Collections.Generic.List<Clovendale.Game.MovementControllerScript>;
using Hub = Clovendale.Game.DairyFarmAreaManagerScript;

namespace Clovendale.Game;

// Every cow is in AllCowStore and in exactly one of the other lists, which follow its round from feed to milk.
public sealed partial class CowManagerScript
{
    private bool BuyMilkStandTutorialCheck;
    private bool BuyMilkCollectCharacterTutorialCheck;

    public Cows AllCowStore { get; } = [];

    /// <summary>The idle cows of each bought feed area.</summary>
    public List<Cows> FreeCowStore { get; } = [];

    /// <summary>Taken by a feed stand: walking in, eating or backing out.</summary>
    public Cows FeedCowStore { get; } = [];

    public Cows GoToMilkAreaStore { get; } = [];

    /// <summary>Waiting for a milk stand.</summary>
    public Cows MilkFreeCowStore { get; } = [];

    /// <summary>Taken by a milk stand.</summary>
    public Cows MilkCowStore { get; } = [];

    /// <summary>Milked, and walking back to a feed area.</summary>
    public Cows FreeForFeeedArea { get; } = [];

    public void ColliderAddFunction() => FreeCowStore.Add([]);

    public Cows FreeCowListGet(int areaid) => FreeCowStore[areaid];

    public Cows FreeMilkCowListGet() => MilkFreeCowStore;

    public BoxCollider GetMilkAreaMovement() => MilkColliderForPosition;

    public static BoxCollider FeedAreaRandomPositionCollider(int areaid) =>
        Hub.Instance.CowFeedManager.CowStandContainer[areaid].GetRandomMovementCollider();

    public void FeedCowStoreFunction(MovementControllerScript cow, int areaid) =>
        Move(cow, FreeCowStore[areaid], FeedCowStore);

    public void GoToMilkAreaCowStoreFunction(MovementControllerScript cow) => Move(cow, FeedCowStore, GoToMilkAreaStore);

    public void MilkFreeCowStoreFunction(MovementControllerScript cow)
    {
        Move(cow, GoToMilkAreaStore, MilkFreeCowStore);
        if (BuyMilkStandTutorialCheck)
            return;
        BuyMilkStandTutorialCheck = true;
        StartRoutine(PromptTimeDelay(
            () => ModeSwitchControllerScript.GetCurrentModeType?.Invoke() == ModeType.Idle,
            () => TutorialScript.Instance.MilkAreaTutorialStart()));
    }

    public void MilkCowStoreFunction(MovementControllerScript cow) => Move(cow, MilkFreeCowStore, MilkCowStore);

    public void GoToFeedCowStoreFunction(MovementControllerScript cow)
    {
        Move(cow, MilkCowStore, FreeForFeeedArea);
        if (BuyMilkCollectCharacterTutorialCheck)
            return;
        BuyMilkCollectCharacterTutorialCheck = true;
        StartRoutine(PromptTimeDelay(
            () => TutorialScript.GetUpgradeBuyTutorialComplete(2, 2),
            () => TutorialScript.Instance.BuyUpgradeTutorialWithDialog(2, 0)));
    }

    /// <summary>Takes back a cow that has been milked, or only fed while there is nowhere to milk it.</summary>
    public void FreeCowStoreFunction(MovementControllerScript cow, int areaid) =>
        Move(cow, FeedCowStore.Contains(cow) ? FeedCowStore : FreeForFeeedArea, FreeCowStore[areaid]);

    protected override void OnEnable()
    {
        UpgradeDataScript.UpdateTheSpeed += UpgradeTheSpeed;
        Hub.GetFreeCowList += FreeCowListGet;
        Hub.FeedCowStore += FeedCowStoreFunction;
        Hub.MilkFreeStore += MilkFreeCowStoreFunction;
        Hub.GoToMilkAreaStore += GoToMilkAreaCowStoreFunction;
        Hub.GetFreeMilkCowList += FreeMilkCowListGet;
        Hub.MilkCowStore += MilkCowStoreFunction;
        Hub.MilkAreaRandomMovementCollider += GetMilkAreaMovement;
        Hub.FeedAreaRandomMovementCollider += FeedAreaRandomPositionCollider;
        Hub.FreeCowStore += FreeCowStoreFunction;
        Hub.GoToFeedCowStore += GoToFeedCowStoreFunction;
    }

    protected override void OnDisable()
    {
        UpgradeDataScript.UpdateTheSpeed -= UpgradeTheSpeed;
        Hub.GetFreeCowList -= FreeCowListGet;
        Hub.FeedCowStore -= FeedCowStoreFunction;
        Hub.MilkFreeStore -= MilkFreeCowStoreFunction;
        Hub.GoToMilkAreaStore -= GoToMilkAreaCowStoreFunction;
        Hub.GetFreeMilkCowList -= FreeMilkCowListGet;
        Hub.MilkCowStore -= MilkCowStoreFunction;
        Hub.MilkAreaRandomMovementCollider -= GetMilkAreaMovement;
        Hub.FeedAreaRandomMovementCollider -= FeedAreaRandomPositionCollider;
        Hub.FreeCowStore -= FreeCowStoreFunction;
        Hub.GoToFeedCowStore -= GoToFeedCowStoreFunction;
    }

    private static void Move(MovementControllerScript cow, Cows from, Cows to)
    {
        from.Remove(cow);
        to.Add(cow);
    }

    /// <summary>Starts a tutorial step once the player is looking at the farm and no other step runs.</summary>
    private static IEnumerable<Wait> PromptTimeDelay(Func<bool> isDue, Action start) =>
        GuidedPurchase.Prompt(() => GameModeSwitchScript.Instance.IdleMode && isDue(), start);
}

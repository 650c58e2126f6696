/*
 * Checks merging, where two units of one level become one unit of the next, for cows, tractors and
 * helpers. A test writes the owned counts into a prepared save, starts the world, and merges
 * through the dialog's buttons or by calling the manager directly. Units and Levels then read the
 * units that stand in the world, which may lag behind the owned counts, so tests wait for the two
 * to agree. Other tests cover refusals and prices, the guided first merge, and the movement of the
 * models on the dialog's stage.
 */
namespace Clovendale.Tests;

public sealed class MergeTests : GameTest
{
    /// <summary>
    /// These three numbers are indexes into mergeData and also form the button names, such as
    /// "Recipe 0".
    /// </summary>
    private const int Cows = 0;
    private const int Tractors = 1;
    private const int Helpers = 2;

    private static MergePanelScript Dialog => MergeManagerScript.Instance.mergePanelScript;

    [Theory]
    [InlineData(Cows, 0)]
    [InlineData(Cows, 7)]
    [InlineData(Cows, 31)]
    [InlineData(Tractors, 0)]
    [InlineData(Tractors, 9)]
    [InlineData(Tractors, 31)]
    [InlineData(Helpers, 0)]
    [InlineData(Helpers, 9)]
    [InlineData(Helpers, 31)]
    public void UnitsMergedAtWorkCarryOnAndAreTheSameAfterACrash(int recipe, double secondsAtWork)
    {
        StartWorld(save =>
        {
            PreparedSaves.Middle(save);
            // Turns the recipe into the area and upgrade under which the save keeps its units.
            var (area, upgrade) = recipe switch { Cows => (1, 0), Tractors => (0, 0), _ => (0, 2) };
            // Owns four units of level 0, one of level 1 and none of level 2.
            foreach (var (level, owned) in ((int[])[4, 1, 0]).Index())
                UpgradeDataScript.SetCurrentUpgradeValue(area, upgrade, level, owned);
        }).TakeWelcome();
        // The different times catch the units at different points of their work when the merge
        // comes.
        Game.Wait(secondsAtWork);

        Game.Press("Merge");
        Game.Press($"Recipe {recipe}");
        // The order matters: [4, 1, 0] becomes [2, 2, 0], which gives the pair of level 1 that the
        // next merge turns into [2, 0, 1].
        Merge(level: 0);
        Merge(level: 1);
        Assert.Equal([2, 0, 1], Enumerable.Range(0, 3).Select(MergeManagerScript.Instance.mergeData[recipe].Owned));
        // The owned counts are already right here, but units at work may need up to a minute to be
        // replaced in the world.
        Assert.True(Game.WaitUntil(() => Levels(recipe).SequenceEqual([0, 0, 2]), 60));

        // ToList fixes the set of units before the game runs on, since the waiting below lets the
        // managers change their own lists.
        foreach (var (unit, _) in Units(recipe).ToList())
        {
            var place = unit.Position;
            // A unit counts as working again once it is more than 15 away from where it stood.
            Assert.True(Game.WaitUntil(() => Vector3.Distance(unit.Position, place) > 15, 600), "A unit is stuck.");
        }

        Game.Crash();
        Game.TakeWelcome();
        // The world is built anew from what was saved, so this shows that the merge was kept
        // without an orderly exit.
        Assert.Equal([0, 0, 2], Levels(recipe));
    }

    [Fact]
    public void AMergeThatNeedsTheResultOfAWaitingOneLosesNoCow()
    {
        StartWorld(save =>
        {
            PreparedSaves.Quiet(save);
            UpgradeDataScript.SetCurrentUpgradeValue(1, 0, 0, 2);
            UpgradeDataScript.SetCurrentUpgradeValue(1, 0, 1, 1);
        }).TakeWelcome();
        // The feeding place must hold just the two level 0 cows, so that the level 1 cow needed by
        // the second merge is elsewhere.
        var herd = DairyFarmAreaManagerScript.Instance.CowManager;
        // The herd keeps step, so it can take a while before the better cow is away while both plain ones eat.
        Assert.True(Game.WaitUntil(() => herd.FeedCowStore.Select(cow => cow.CowUpgradeValue).SequenceEqual([0, 0]), 3000));

        // The level given is that of the result. The first call turns two cows of level 0 into one
        // of level 1; the second needs that cow besides the one already owned, so it depends on a
        // merge that may still be waiting.
        MergeManagerScript.Instance.AfterMergeFunctionRun(Cows, mergelevel: 1);
        MergeManagerScript.Instance.AfterMergeFunctionRun(Cows, mergelevel: 2);

        // Three cows, [0, 0, 1], become [1, 1] and then [2]; a lost cow or a dropped request would
        // never give this list.
        Assert.True(Game.WaitUntil(() => Levels(Cows).SequenceEqual([2]), 120));
    }

    [Fact]
    public void OnlyAnAffordablePairWithRoomAboveItIsMergedAndPricesFollow()
    {
        // With no cows or helpers the farm earns nothing, so the balance stays as it is set.
        StartWorld(
            save =>
            {
                PreparedSaves.Quiet(save);
                UpgradeDataScript.SetCurrentUpgradeValue(0, 2, 0, 0);
                UpgradeDataScript.SetCurrentUpgradeValue(0, 0, 0, 4);
                UpgradeDataScript.SetCurrentUpgradeValue(0, 0, 1, 2);
                UpgradeDataScript.SetCurrentUpgradeValue(0, 0, 2, 2);
                UpgradeDataScript.SetCurrentUpgradeValue(1, 0, 0, 0);
            },
            world: 1).TakeWelcome();
        SaveDataManagerScript.SubCoins(SaveDataManagerScript.Instance.Coins);
        // One coin short of the price, so that the last refusal below is about money alone.
        SaveDataManagerScript.AddCoins(CurrencyData.SubtractCurrency(Dialog.Price, "1"));
        var (plain, big) = (UpgradeDataScript.Instance.Record(0, 0, 0), UpgradeDataScript.Instance.Record(0, 0, 1));
        var before = (
            Plain: CurrencyData.Parse(plain.CurrentUpgradePriceStore),
            Big: CurrencyData.Parse(big.CurrentUpgradePriceStore));
        Game.Press("Merge");
        Game.Press($"Recipe {Tractors}");

        // Each call builds on the pair that the one before left selected. Two tractors already
        // fill level 2, so a pair of level 1 has nowhere to go.
        AssertRefused("The next level is full.", "Level 1", "Level 1");
        // Swapping the first of the pair leaves levels 0 and 1 side by side.
        AssertRefused("Select the same item for merging.", "Remove first", "Level 0");
        // Now both are level 0 and there is room above, which leaves the missing coin as the
        // reason.
        AssertRefused(StoreManagerScript.Instance.WarningMessage, "Remove second", "Level 0");
        SaveDataManagerScript.AddCoins("1");
        Game.Press("Merge the pair", thenWait: 0);

        Assert.Equal("0", SaveDataManagerScript.Instance.Coins);
        // Prices follow the number owned: level 0 falls from four to two and gets cheaper, level 1
        // rises from two to three and gets dearer.
        Assert.True(CurrencyData.Parse(plain.CurrentUpgradePriceStore) < before.Plain);
        Assert.True(CurrencyData.Parse(big.CurrentUpgradePriceStore) > before.Big);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstMergeIsGuidedFreeAndOnlyOnce(bool closedWhileShown)
    {
        StartWorld(PreparedSaves.BeforeFirstMerge).TakeWelcome();
        Assert.DoesNotContain(Game.See().Buttons, button => button.Name == "Merge");
        Game.HearMergeLesson();
        // With an empty purse the merge can succeed only if the lesson charges nothing.
        SaveDataManagerScript.SubCoins(SaveDataManagerScript.Instance.Coins);

        foreach (var only in (string[])["Merge", "Recipe 0", "Level 0", "Level 0", "Merge the pair"])
        {
            var sight = Game.See();
            // "Level 0" and "Banner" are tolerated at each step; any other enabled button would
            // let the player leave the path.
            Assert.DoesNotContain(
                sight.Buttons, button => button is { Enabled: true, Name: not ("Level 0" or "Banner") } && button.Name != only);
            var hand = Assert.Single(sight.Hands);
            // Taps where the hand points instead of pressing by name, so a hand in the wrong place
            // fails the test.
            Game.Tap(new Vector2(hand.X, hand.Y));
            Game.Wait(0.5);
        }
        // However the dialog comes to be closed while the stage still shows the merge, the lesson is over.
        if (closedWhileShown)
            Dialog.PanelClose(buttonclicksound: false, camerastatus: true);
        Game.Wait(3);
        Assert.Equal(1, MergeManagerScript.Instance.mergeData[Cows].Owned(1));
        Assert.False(
            TutorialScript.Instance.TutorialisRunning || TutorialScript.Instance.AnyPanelOpen
            || TutorialScript.Instance.HeaderPanelBlock.Active);
        if (!closedWhileShown)
        {
            Game.Press("Close");
            Game.Press("Close");
        }

        Game.Restart();
        Game.TakeWelcome().Wait(20);
        Game.Press("Merge");
        // A hand here would mean that the lesson had started again after the restart.
        Assert.Empty(Game.See().Hands);
    }

    [Theory]
    [InlineData(1.5)]
    [InlineData(0.4)]
    public void TheStageJoltsAsThePairBecomesOneAndComesToRestWhereItStood(double secondsBeforeClosing)
    {
        StartWorld(PreparedSaves.Middle).TakeWelcome();
        var models = Dialog.MergeAreaObject2;
        // The parent's position serves as the resting place, so the models are expected to stand
        // exactly at their parent's origin.
        var rest = models.Parent!.Position;
        Game.Press("Merge");
        Game.Press("Recipe 0");
        Game.Press("Level 0");
        Game.Press("Level 0");

        Game.Press("Merge the pair", thenWait: 0);
        var farthest = 0f;
        // Goes step by step to catch the widest swing, which a single wait could miss.
        for (var step = 0; step < secondsBeforeClosing * Clock.StepsPerSecond; step++)
        {
            Game.Step();
            farthest = MathF.Max(farthest, Vector3.Distance(models.Position, rest));
        }
        Dialog.PanelClose(buttonclicksound: false, camerastatus: true);
        Game.Wait(1);

        // The lower bound proves that the stage moved at all, even when the dialog closes after
        // 0.4 seconds; the upper one keeps the jolt small.
        Assert.InRange(farthest, 0.001f, 0.2f);
        // Compared exactly, because a small remainder left by each merge would let the models
        // drift.
        Assert.Equal(rest, models.Position);
    }

    private static IEnumerable<(Node Node, int Level)> Units(int recipe) => recipe switch
    {
        Cows => DairyFarmAreaManagerScript.Instance.CowManager.AllCowStore.Select(cow => (cow.Node, cow.CowUpgradeValue)),
        Tractors => FeedFarmAreaManagerScript.Instance.feedDeliverManagerScript.Tractors
            .Select(tractor => (tractor.Node, tractor.VehicleUpgradeValue)),
        _ => FeedFarmAreaManagerScript.Instance.GrassCutterHelperManager.TempGrassCutterHelperStore
            .Select(helper => (helper.Node, helper.UpgradeValue)),
    };

    /// <summary>
    /// Sorted, so that expected lists don't depend on the order in which a manager keeps its units.
    /// </summary>
    private static IEnumerable<int> Levels(int recipe) => Units(recipe).Select(unit => unit.Level).Order();

    /// <summary>
    /// Pressing the same level twice fills both places of the pair, and the long wait lets the
    /// merge play out before the next press.
    /// </summary>
    private void Merge(int level)
    {
        Game.Press($"Level {level}");
        Game.Press($"Level {level}");
        Game.Press("Merge the pair", thenWait: 3.5);
    }

    private void AssertRefused(string status, params string[] presses)
    {
        foreach (var button in presses)
            Game.Press(button);
        Assert.Equal((status, false), (Dialog.StatusText.Text, Dialog.FinalMergeButton.Interactable));
    }
}

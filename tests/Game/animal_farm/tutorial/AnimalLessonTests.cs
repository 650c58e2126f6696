/*
 * Checks the guided lesson of the animal farm, from the announcement that the farm is open to the
 * first order. The tests start from a save prepared by PreparedAnimals.Unvisited and follow the
 * lesson by pressing what it asks for, while a Playtest bot plays the first one. The panels of the
 * shared Lesson instance tell which step is reached, so most steps wait for a panel or for a fixed
 * time before the next press.
 */
namespace Clovendale.Tests;

public sealed class AnimalLessonTests : AnimalFarmTest
{
    private static AnimalFarmTutorialScript Lesson => AnimalFarmTutorialScript.Instance;

    [Fact]
    public void TheSteadyBotIsLedToItsFirstOrderAndGoesOnToLargerOnes()
    {
        var playtest = new Playtest(StartWorld(PreparedAnimals.Unvisited));
        Assert.True(playtest.Reach("firstOrder", 600));
        Assert.True(AnimalFarmTutorialScript.GetAnimalFarAreaTutorialComplete());

        Assert.True(playtest.Play(900, until: () => Cards[0].orderItemRequired.Length == 2));
        var delivered = OrderManagerScript.GetTotalOrderComplete();
        // The count is taken once a card demands two kinds, so this second run proves that the bot
        // can still deliver after orders have grown.
        Assert.True(playtest.Play(900, until: () => OrderManagerScript.GetTotalOrderComplete() > delivered));
        Assert.Empty(playtest.Stalls);
    }

    [Fact]
    public void ALessonCutShortAtAnyStepStartsOverWithAFreeAnimal()
    {
        StartWorld(PreparedAnimals.Unvisited);
        Action[] steps =
        [
            () => Game.TakeWelcome().EnterAnimalFarm(),
            () => Game.Press("Buy animal"),
            () => Assert.True(Game.WaitUntil(() => Lesson.ClickOnItemCollectButtonPanel.Active, 4)),
            () => Game.Press("Harvest"),
            () => Game.Tap(Game.PointOf(Animals[0])),
            () => Game.Press("Stop harvesting", thenWait: 1.5),
        ];
        // Pass n plays the first n steps from the beginning, so pass 3 stops at the collect panel.
        // Even passes end in a crash and odd ones in a normal quit, and none may leave an animal
        // behind, or the next pass would not start afresh.
        for (var done = 1; done <= steps.Length; done++)
        {
            Follow(steps[..done]);
            Game.Away(1);
            Assert.Equal(Animals.Count, AnimalFarmManagerScript.GetTotalAnimals());
            StartAgain(crash: done % 2 == 0);
            Assert.Empty(Animals);
        }

        // Pressing the order completes the lesson. From then on the animal is kept even through a
        // crash, unlike in the passes above.
        Follow([.. steps, () => Game.Press("Order 0")]);
        Assert.Equal((501, false), (Stars, TutorialScript.Instance.TutorialisRunning));
        StartAgain(crash: true);
        Assert.Single(Animals);

        void Follow(Action[] some)
        {
            foreach (var step in some)
            {
                step();
                // While the blocker is up, buttons that lead out of the lesson must be out of
                // reach.
                if (Lesson.ButtonBlocker.Active)
                    Assert.DoesNotContain(
                        Game.See().Buttons, button => button.Name is "Dairy" or "Worlds" or "Animal market");
                Game.Wait(1.2);
            }
        }
    }

    [Fact]
    public void TheSweepIsShownOnTheFirstAnimalWhereverItWanders()
    {
        StartWorld(PreparedAnimals.Unvisited);
        Game.TakeWelcome().EnterAnimalFarm();
        Game.Press("Buy animal");
        Assert.True(Game.WaitUntil(() => Lesson.ClickOnItemCollectButtonPanel.Active, 6));
        Game.Wait(1);
        Game.Press("Harvest", thenWait: 0.5);
        Assert.True(Lesson.CollectItemPanel.Active);

        // The first position is kept for the last check: had the animal stood still, a hand that
        // never moved would pass the loop too.
        var first = Game.PointOf(Animals[0]);
        for (var look = 0; look < 3; look++)
        {
            var hand = Assert.Single(Game.See().Hands);
            var animal = Game.PointOf(Animals[0]);
            Assert.True(Vector2.Distance(new Vector2(hand.X, hand.Y), animal) < 12, $"{hand} is not on {animal}.");
            Game.Wait(2);
        }

        Assert.True(Vector2.Distance(first, Game.PointOf(Animals[0])) > 10, "The animal stood still.");
    }

    [Fact]
    public void TheAnnouncementComesOnceWithTheLevelThatOpensTheFarm()
    {
        StartWorld(save =>
        {
            PreparedAnimals.Unvisited(save);
            // Level 6 is one claim short of the level that brings the announcement.
            save.SetGameDataSaveInt("0EXPLevelSaveString", 6);
        }).TakeWelcome();
        Assert.False(Lesson.UnlockPanel.Active);

        EXPManagerScript.Instance.RewardClaim(1);
        Assert.True(Game.WaitUntil(() => Lesson.UnlockPanel.Active, 30));
        Assert.True(TutorialScript.Instance.TutorialisRunning);
        // Nobody presses anything here; the panel has to go away by itself within this time.
        Game.Wait(20.1);
        Assert.False(Lesson.UnlockPanel.Active);

        StartAgain(crash: false);
        Assert.False(Game.WaitUntil(() => Lesson.UnlockPanel.Active, 5));
    }
}

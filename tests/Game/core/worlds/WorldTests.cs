/*
 * Checks that the worlds keep separate progress, cost their price once and differ in their
 * animals. Save entries begin with the digit of their world, and EntriesOf takes a snapshot of one
 * world by that digit. The tests take such snapshots around a change of world and compare them
 * later. StaticVariablesScript.FarmIndex tells which world is current and also where a prepared
 * save is written.
 */
namespace Clovendale.Tests;

public sealed class WorldTests : GameTest
{
    [Fact]
    public void AWorldIsPaidForOnceAndNothingCrossesBetweenTheTwo()
    {
        StartWorld(PreparedSaves.Late).TakeWelcome().Wait(20);
        Game.Press("Worlds", thenWait: 1);
        Game.Press("Next", thenWait: 1);
        var coins = CurrencyData.Parse(SaveDataManagerScript.Instance.Coins);
        Game.Scene.Find<ModePanelScript>().WorldUnlockFunction(1, Game.Scene.Root);
        // The second call must charge nothing, as the world is already unlocked. The difference in
        // coins therefore equals one price.
        Game.Scene.Find<ModePanelScript>().WorldUnlockFunction(1, Game.Scene.Root);
        var paid = coins - CurrencyData.Parse(SaveDataManagerScript.Instance.Coins);
        Assert.Equal(WorldList.Data.modeData[1].UnlockPrice, CurrencyData.ToAmount(paid));

        // Taken after the unlock and compared again at the loading screen, this shows that leaving
        // world 0 writes nothing into world 1.
        var ahead = EntriesOf(1);
        Game.Press("Enter");
        Assert.True(Game.WaitUntil(() => Game.Scene.Name == LoadingScript.SceneName, 2));
        Assert.Equal(ahead, EntriesOf(1));

        // By now the old world has stored its last state, so from here on its entries must not
        // change while the new one runs.
        var behind = EntriesOf(0);
        Game.Wait(10);
        Assert.Equal(("AmberHeightsHyperCasualTheme", 1), (Game.Scene.Name, StaticVariablesScript.FarmIndex));
        // The new world starts with no upgrades, even though the one left behind was well
        // advanced.
        Assert.Equal(0, UpgradeDataScript.GetCurrentUpgradeValue(1, 0, 0));
        Assert.All(behind, entry => Assert.Equal(entry.Value, Game.Get(entry.Key)));

        Game.Restart();
        Assert.Equal(1, StaticVariablesScript.FarmIndex);
    }

    [Fact]
    public void AWorldThatWasLeftIsFoundAsItWasAndSoIsTheOneThatWasVisited()
    {
        StartWorld(BothWorlds, world: 2).TakeWelcome().Wait(20);
        var herd = DairyFarmAreaManagerScript.Instance.CowManager.AllCowStore.Count;
        // World 2 is left for world 1 and entered again later. Each snapshot is checked after the
        // other world has been played for a while.
        var oasis = Leave(by: "Previous");
        Game.TakeWelcome().Wait(40);
        AssertHerdIs(Goat.Levels);
        var highland = Leave(by: "Next");
        Assert.Equal(oasis, EntriesOf(2));

        Game.TakeWelcome().Wait(20);
        AssertHerdIs(Camel.Levels);
        // The herd is rebuilt from the save on return, so its size must be the same as before
        // leaving.
        Assert.Equal(herd, DairyFarmAreaManagerScript.Instance.CowManager.AllCowStore.Count);
        Assert.Equal(highland, EntriesOf(1));

        static void BothWorlds(GameDataSave save)
        {
            // The index must be set before each preparation, since it decides which world's
            // entries are filled. It ends on 2, the world the test starts in.
            StaticVariablesScript.FarmIndex = 1;
            PreparedSaves.Quiet(save);
            StaticVariablesScript.FarmIndex = 2;
            PreparedSaves.Middle(save);
        }

        Dictionary<string, object> Leave(string by)
        {
            // The index is read before leaving, because the entries wanted are those of the world
            // being left.
            var world = StaticVariablesScript.FarmIndex;
            Game.Press("Worlds", thenWait: 1);
            Game.Press(by, thenWait: 1);
            Game.Press("Enter");
            Assert.True(Game.WaitUntil(() => Game.Scene.Name == LoadingScript.SceneName, 2));
            // The snapshot is taken on the loading screen, after the old world has saved and
            // before the next one starts.
            return EntriesOf(world);
        }

        void AssertHerdIs(IReadOnlyList<Rig> animal) => Assert.All(
            DairyFarmAreaManagerScript.Instance.CowManager.CowParet.FindAll<Figure>(),
            body => Assert.Contains(body.Rig, animal));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AnotherWorldHasAHerdOfItsOwnAndNeverSpeaksOfCows(int world)
    {
        var cow = Cow.Levels[0];
        Assert.All(Herd.Animal(world), animal =>
        {
            // The same joint names in the same order let every animal stand in for the cow, and
            // none may have more triangles than the cow.
            Assert.Equal(cow.Joints.Select(joint => joint.Name), animal.Joints.Select(joint => joint.Name));
            Assert.InRange(animal.Mesh.TriangleCount, 1, cow.Mesh.TriangleCount);
        });

        StartWorld(PreparedSaves.Middle, world).TakeWelcome();
        foreach (var dialog in (string[])["Upgrades", "Tasks", "Merge", "Statistics", "Shop"])
        {
            Game.Press(dialog, thenWait: 1.5);
            // Labels are split into words and freed of closing punctuation, so COWS! is caught
            // while a longer word that merely contains the letters is not.
            var words = Game.Scene.Root.FindAll<Label>().Where(label => label.IsLive)
                .SelectMany(label => label.Text.ToUpperInvariant().Split(' '));
            Assert.DoesNotContain(words, word => word.TrimEnd('!', '.', ',') is "COW" or "COWS");
            Game.Press("Close", thenWait: 1.5);
        }
    }

    [Fact]
    public void ALockedWorldCannotBeEnteredOrBoughtWithTooFewCoins()
    {
        // World 1 is played with too few coins for world 2, so Unlock must show the message and
        // leave world 2 locked.
        StartWorld(PreparedSaves.Quiet, world: 1).TakeWelcome();
        Game.Press("Worlds", thenWait: 1);
        Game.Press("Next", thenWait: 1);
        Game.Press("Unlock");
        Assert.True(Game.See().Shows(WorldList.Data.modeData[2].LessCurrencyDescription));
        Assert.False(ModePanelScript.GetModeUnlockStatus(2));

        // A card that is sliding away still stands for its own world.
        var panel = Game.Scene.Find<ModePanelScript>();
        panel.ModeDataShow(0);
        Game.Wait(1);
        // The selection follows without a wait, while the cards are still moving. World 3 must not
        // become the saved world.
        panel.ModeDataShow(3);
        panel.CurrentModeArea.ModeSelectFunction();
        Assert.Equal(0, Save.GetWorldIndex());
    }

    [Fact]
    public void AThemeChosenInTheSettingsReloadsTheSameWorld()
    {
        StartWorld(PreparedSaves.Quiet, world: 2).TakeWelcome();
        Game.Press("Settings");
        Game.Press("Theme");
        Game.Press("Realistic", thenWait: 4);
        Assert.Equal(("PalmWellsHyperCasualTheme", 2), (Game.Scene.Name, StaticVariablesScript.FarmIndex));
    }

    /// <summary>
    /// Seconds are rounded to the nearest 900, with halves going up: 449 gives 0, 450 gives one
    /// quarter and 1350 gives two.
    /// </summary>
    [Theory]
    [InlineData(449, 0)]
    [InlineData(450, 15)]
    [InlineData(1350, 30)]
    public void PlayTimeIsReportedInQuartersOfAnHour(int seconds, int minutes) =>
        Assert.Equal(minutes, ModeTimeCalculateScript.CalculateNearestInterval(seconds));

    /// <summary>
    /// Adding the index to the character 0 gives the digit that a key starts with, so world 2
    /// matches the keys beginning with 2.
    /// </summary>
    private Dictionary<string, object> EntriesOf(int world) =>
        Game.Store.Entries.Where(entry => entry.Key[0] == '0' + world).ToDictionary();
}

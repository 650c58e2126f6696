/*
 * Pins down when scripts wake, how long routines live, and what outlasts a scene, a restart or a
 * crash. Probes write their callbacks into one shared list, and the tests compare it with the
 * exact order expected. Clearing the list between phases keeps the wake-up lines out of the later
 * comparison.
 */
namespace Clovendale.Tests;

public sealed class LifecycleTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void ScriptsWakeInTheOrderAddedAndInactiveOnesAtFirstActivation()
    {
        var hidden = new Node { Active = false };
        StartScene(root =>
        {
            root.Add(hidden).Attach(new Probe("c", calls));
            // The lower node is added last but gets its script first, so "a" before "b" shows that
            // waking follows the order of attaching, not the place in the tree.
            var (upper, lower) = (root.Add(new Node()), root.Add(new Node()));
            lower.Attach(new Probe("a", calls));
            upper.Attach(new Probe("b", calls));
        });
        Assert.Equal(["a create", "a enable", "b create", "b enable", "a start", "b start"], calls);

        calls.Clear();
        // Create and enable come at once, without a step; start waits for the next step and does
        // not come again after a second activation.
        hidden.Active = true;
        Assert.Equal(["c create", "c enable"], calls);
        Game.Step();
        hidden.Active = false;
        hidden.Active = true;
        Game.Step();
        Assert.Equal(["c create", "c enable", "c start", "c disable", "c enable"], calls);
    }

    [Fact]
    public void RoutinesEndByNameOrDeactivationButNotByDisabling()
    {
        var script = new Probe("", calls);
        StartScene(root => root.Add(new Node()).Attach(script));
        var (ticks, called) = (0, false);

        // Two routines of one name run side by side. Each counts at its start and again after a
        // second, which makes 4 although the script is disabled.
        script.StartRoutine(nameof(Tick), Tick());
        script.StartRoutine(nameof(Tick), Tick());
        script.Enabled = false;
        Game.Wait(1);
        Assert.Equal(4, ticks);

        // The restart ends both routines and begins one, whose two counts bring the total to 6.
        script.RestartRoutine(nameof(Tick), Tick());
        script.After(3, () => called = true);
        Game.Wait(1);
        // Deactivation stops the counting, but the call set by After, due two seconds from now,
        // must still come.
        script.Node.Active = false;
        Game.Wait(5);
        Assert.Equal((6, true), (ticks, called));

        IEnumerable<Wait> Tick()
        {
            for (ticks++; ; ticks++)
                yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void AScriptThatThrowsIsCountedAndPlayGoesOn()
    {
        ExpectedErrors = 1;
        StartScene(root => root.Add(new Node { Components = [new Probe("a", calls) { Throws = true }, new Probe("b", calls)] }));
        Assert.Contains("b start", calls);
    }

    [Fact]
    public void AServiceResultThatIsStillWaitingIsSavedOnQuitting()
    {
        StartScene();
        // No step follows the post, so the value is stored only if quitting first runs what is
        // still waiting.
        Game.Host.Post(() => Services.Store.SetInt("goods", 1));
        Game.Restart();
        Assert.Equal(1, Game.Store.GetInt("goods"));
    }

    [Fact]
    public void LeavingASceneEmptiesDelegatesAndANewStartResetsValuesToo()
    {
        StartScene();
        GameModeSwitchScript.CameraStatus = _ => { };
        StaticVariablesScript.FarmIndex = 2;

        // Changing the scene empties the static delegate but keeps the number 2, which goes back
        // to 0 when the game starts anew after the crash.
        var load = Scenes.LoadGradually("Test");
        Game.Step();
        Assert.Equal((true, null, 2), (load.IsDone, GameModeSwitchScript.CameraStatus, StaticVariablesScript.FarmIndex));

        Game.Crash();
        Assert.Equal(0, StaticVariablesScript.FarmIndex);
    }
}

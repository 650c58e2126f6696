// A game's scripts meet through static fields, so one process runs one game at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Clovendale.Tests;

/// <summary>The base of tests that run the game. Any exception in a script fails the test.</summary>
public abstract class GameTest : IDisposable
{
    private Driver? game;
    private int earlierErrors;

    protected Driver Game => game ?? throw new InvalidOperationException("The test has started no game.");

    protected GameDataSave Save { get; } = new();

    protected int ExpectedErrors { get; set; }

    public void Dispose()
    {
        game?.Dispose();
        CleanUp();
        Assert.Equal(ExpectedErrors, earlierErrors + (game?.Errors ?? 0));
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs once the game has quit.</summary>
    protected virtual void CleanUp()
    {
    }

    /// <summary>The dialogs that are open now, whether they are shown yet or not.</summary>
    protected List<CommonDialogScript> OpenDialogs() =>
        [.. Game.Scene.Root.FindAll<CommonDialogScript>().Where(dialog => dialog.PanelOpenCheck)];

    /// <summary>Starts a game, in place of any that the test started before.</summary>
    protected Driver Start(DriverOptions options)
    {
        Stop();
        return game = new Driver(options);
    }

    protected void Stop()
    {
        game?.Dispose();
        earlierErrors += game?.Errors ?? 0;
        game = null;
    }

    /// <summary>Starts in a world's scene from a prepared save.</summary>
    protected Driver StartWorld(Action<GameDataSave>? save = null, int world = 0) =>
        Start(new DriverOptions { Scene = WorldScene.FirstName, Prepare = save ?? PreparedSaves.Early, World = world });

    /// <summary>Plays from a start or a restart until the farm is there.</summary>
    protected void AwaitFarm(double seconds = 15)
    {
        Assert.True(Game.WaitUntil(() => Game.Scene.Name == WorldScene.FirstName, seconds));
        Game.Step();
    }

    /// <summary>Starts in a small scene of the test's own.</summary>
    protected Driver StartScene(Action<Node>? build = null, string? dataFolder = null, Vector2? size = null)
    {
        var scenes = new Dictionary<string, SceneBuilder> { ["Test"] = Build };
        var definition = ClovendaleGame.Definition with { FirstScene = "Test", Scenes = scenes };
        return Start(new DriverOptions { Game = definition, DataFolder = dataFolder, Size = size ?? DriverOptions.Wide });

        IEnumerable<float> Build(Scene scene)
        {
            build?.Invoke(scene.Root);
            yield break;
        }
    }
}

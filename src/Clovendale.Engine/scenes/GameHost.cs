using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Clovendale.Engine;

/// <summary>What a game is to the engine: its scenes by name, and the assembly that holds its scripts.</summary>
public sealed record GameDefinition(string FirstScene, IReadOnlyDictionary<string, SceneBuilder> Scenes, Assembly Scripts);

/// <summary>
/// One run of a game. Input, a clock and a seed go in; a scene and a save come out. The window, the lab and the
/// tests each make one and call <see cref="Step"/>.
/// </summary>
public sealed class GameHost
{
    /// <summary>The longest that writes wait for a commit, a quarter of a second.</summary>
    private const int StepsBetweenCommits = 15;

    private static GameHost? current;
    private readonly GameDefinition game;
    private readonly StaticState statics;
    private readonly ConcurrentQueue<Action> posted = new();
    private SceneLoad? load;
    private int stepsSinceCommit;

    public GameHost(GameDefinition game, ServiceSet services, int seed, Vector2 windowSize)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        current = this;
        this.game = game;
        Services = services;
        WindowSize = windowSize;
        Dice = new Dice(seed);
        CosmeticDice = new Dice(~seed);
        statics = StaticState.Of(game.Scripts);
        statics.RestoreAll();
        Scene = new Scene("");
    }

    public static GameHost Current => current ?? throw new InvalidOperationException("No game is running.");

    public Scene Scene { get; private set; }

    public ServiceSet Services { get; }

    public InputQueue Input { get; } = new();

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 WindowSize { get; set; }

    /// <summary>How many exceptions scripts have thrown in this run.</summary>
    public int Errors { get; internal set; }

    internal Dice Dice { get; }

    internal Dice CosmeticDice { get; }

    internal StepTimes Times { get; } = new();

    internal float BottomInset { get; set; }

    internal bool LogsDiagnostics { get; set; } = true;

    /// <summary>Enters the first scene, or the one named.</summary>
    public void Start(string? scene = null)
    {
        BeginLoad(scene ?? game.FirstScene, gradually: false);
        AdvanceLoad();
    }

    /// <summary>Plays a sixtieth of a second.</summary>
    public void Step()
    {
        Times.Advance();
        var playerActed = Input.Advance();
        playerActed |= RunPosted();
        if (Input.PressedKeys.Contains(Key.FullScreen))
            Services.Find<IDevice>()?.SwitchFullScreen();

        Scene.Step();
        AdvanceLoad();
        if (playerActed || ++stepsSinceCommit >= StepsBetweenCommits)
            Commit();
    }

    /// <summary>Runs a service's result in the next step, and commits that step. Safe from any thread.</summary>
    public void Post(Action result) => posted.Enqueue(result);

    public void Pause(bool paused)
    {
        Scene.Broadcast(script => script.Pause(paused));
        Commit();
    }

    public void Quit()
    {
        // A purchase that was confirmed in the very last step is in the ledger already, and is owed its goods.
        RunPosted();
        Scene.Broadcast(static script => script.Pause(paused: true));
        Scene.Broadcast(static script => script.Quit());
        Scene.End();
        Commit();
    }

    internal SceneLoad BeginLoad(string name, bool gradually)
    {
        if (!game.Scenes.TryGetValue(name, out var builder))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        return load = new SceneLoad(new Scene(name), builder, gradually);
    }

    private bool RunPosted()
    {
        var any = false;
        while (posted.TryDequeue(out var result))
        {
            any = true;
            Faults.Guard(result, static action => action());
        }
        return any;
    }

    private void AdvanceLoad()
    {
        if (load is not { } pending)
            return;
        pending.Advance();
        if (!pending.IsDone)
            return;

        load = null;
        Scene.End();
        statics.EmptySceneReferences();
        Scene = pending.Scene;
        Scene.Begin();
    }

    private void Commit()
    {
        stepsSinceCommit = 0;
        Scene.BeforeCommit();
        Services.Get<IKeyValueStore>().Commit();
    }
}

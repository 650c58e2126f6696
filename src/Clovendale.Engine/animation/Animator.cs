/*
 * Keeps a stack of animation layers for one rig, each with a state, a phase and a fade. Step
 * advances these clocks, raises events and switches states; Apply only reads the clocks and builds
 * the pose, so the two need not be called equally often. Layer 0 is the base, and each higher
 * layer with weight is laid over it in index order. The flags are shared by the layers.
 */
namespace Clovendale.Engine;

/// <summary>The state machine of a figure. A step only moves its clocks; poses are worked out when they are wanted.</summary>
public sealed class Animator
{
    private const float FadeSeconds = 0.15f;
    private readonly Rig rig;
    private readonly List<Layer> layers = [];
    private readonly HashSet<string> flags = [];
    private Pose? scratch;

    internal Animator(Rig rig)
    {
        this.rig = rig;
        layers.Add(new Layer { Weight = 1, State = rig.States.Count > 0 ? rig.States[0] : null });
    }

    /// <summary>Raised with the name of each event of a state as it passes, on layers that have weight.</summary>
    public event Action<string>? EventRaised;

    public float Speed { get; set; } = 1;

    /// <summary>Fades into a state, from its start or from a phase.</summary>
    public void Play(string state, int layer = 0, float phase = 0)
    {
        // The outgoing state is frozen at its present phase. Playing again during a fade drops the
        // older state at once.
        var playing = LayerAt(layer);
        (playing.Fading, playing.FadingPhase, playing.FadeLeft) = (playing.State, playing.Phase, 1);
        (playing.State, playing.Phase) = (rig.State(state), phase);
    }

    public string? CurrentState(int layer = 0) => LayerAt(layer).State?.Name;

    public float GetLayerWeight(int layer) => LayerAt(layer).Weight;

    /// <summary>Sets how far a layer overrides those below it, on the joints that its state moves.</summary>
    public void SetLayerWeight(int layer, float weight) => LayerAt(layer).Weight = Math.Clamp(weight, 0, 1);

    public void SetFlag(string flag, bool value) => _ = value ? flags.Add(flag) : flags.Remove(flag);

    internal void Step()
    {
        // Goes by index because an event handler may call Play and add a layer, which would make a
        // foreach throw.
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i].State is { } state)
                Advance(i, state);
        }
    }

    internal void Apply(Pose pose)
    {
        layers[0].Apply(pose);
        for (var i = 1; i < layers.Count; i++)
        {
            if (layers[i].Weight == 0)
                continue;
            layers[i].Apply(scratch ??= new Pose(rig));
            pose.Overlay(scratch, layers[i].Weight);
        }
    }

    private void Advance(int index, AnimationState state)
    {
        var layer = layers[index];
        var (before, after) = (layer.Phase, layer.Phase + (Clock.DeltaTime * Speed / state.Seconds));
        layer.Phase = state.Loops ? after % 1 : MathF.Min(after, 1);
        // Speed has no part here: a fade lasts 0.15 seconds of Clock time however fast the states
        // run.
        layer.FadeLeft = MathF.Max(0, layer.FadeLeft - (Clock.DeltaTime / FadeSeconds));
        foreach (var (phase, name) in state.Events)
        {
            // An event already behind the phase is due in the next cycle. Going from 0.95 to 1.05,
            // one at 0.02 counts as 1.02 and is raised.
            var moment = phase <= before && state.Loops ? phase + 1 : phase;
            if (layer.Weight > 0 && before < moment && moment <= after)
                EventRaised?.Invoke(name);
        }

        var next = !state.Loops && after >= 1 ? state.Next : null;
        // A matching exit overrides Next, and the last match wins. A flag never set counts as
        // false.
        foreach (var (flag, value, target) in state.Exits)
            next = flags.Contains(flag) == value ? target : next;
        // Where an event handler has put another state on this layer, that choice stands.
        if (next is not null && layer.State == state)
            Play(next, index);
    }

    private Layer LayerAt(int index)
    {
        // Layers added here have no weight, so their states stay unseen until SetLayerWeight.
        while (layers.Count <= index)
            layers.Add(new Layer());
        return layers[index];
    }

    private sealed class Layer
    {
        public AnimationState? State { get; set; }

        public float Phase { get; set; }

        public float Weight { get; set; }

        public AnimationState? Fading { get; set; }

        public float FadingPhase { get; set; }

        public float FadeLeft { get; set; }

        public void Apply(Pose pose)
        {
            pose.Clear();
            // The two shares add up to 1: with FadeLeft at 0.25, the old state counts a quarter
            // and the new one three quarters.
            pose.Weight = FadeLeft;
            if (FadeLeft > 0)
                Fading?.Move(pose, FadingPhase);
            pose.Weight = 1 - FadeLeft;
            State?.Move(pose, Phase);
        }
    }
}

namespace Clovendale.Engine;

/// <summary>Advances the tweens of a scene; where two touch the same value, the later one wins.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void ForEachOf(Node target, Action<Tween> action)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                action(tween);
        }
    }

    public void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            Faults.Guard(tweens[i], static tween => tween.Step());
        tweens.RemoveAll(static tween => tween.IsOver);
    }
}

namespace Clovendale.Game;

/// <summary>The swelling of an icon that has something to give.</summary>
public static class Pulsing
{
    /// <summary>Swells a node to a scale and back each second, or brings it to rest.</summary>
    public static void Pulse(this Node node, bool on, float scale)
    {
        node.StopTweens();
        node.LocalScale = Vector3.One;
        if (on)
            node.ScaleTo(scale, 0.5f).Looped(backAndForth: true);
    }
}

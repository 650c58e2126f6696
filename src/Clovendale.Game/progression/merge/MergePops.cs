namespace Clovendale.Game;

/// <summary>How the cards and models of the merge dialog appear and go. Each replaces any pop under way.</summary>
internal static class MergePops
{
    public const float Seconds = 0.35f;

    public static Tween GrowIn(this Node node)
    {
        node.StopTweens();
        (node.LocalScale, node.Active) = (Vector3.Zero, true);
        return node.ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }

    public static Tween ShrinkOut(this Node node, float seconds = Seconds)
    {
        node.StopTweens();
        return node.ScaleTo(0, seconds).Eased(Ease.InBack).Then(() => node.Active = false);
    }
}

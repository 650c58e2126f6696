namespace Clovendale.Engine;

/// <summary>One-line tweens: <c>coin.MoveTo(purse, 0.25f).Eased(Ease.InBack).Then(Credit)</c>.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Vector(node, () => node.Position, position, seconds, value => node.Position = value);

    public static Tween LocalMoveTo(this Node node, Vector3 position, float seconds) =>
        Vector(node, () => node.LocalPosition, position, seconds, value => node.LocalPosition = value);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Vector(node, () => node.LocalScale, scale, seconds, value => node.LocalScale = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns the short way round to Euler angles in the world.</summary>
    public static Tween RotateTo(this Node node, Vector3 euler, float seconds) =>
        Turn(node, () => node.Rotation, euler, seconds, value => node.Rotation = value);

    public static Tween LocalRotateTo(this Node node, Vector3 euler, float seconds) =>
        Turn(node, () => node.LocalRotation, euler, seconds, value => node.LocalRotation = value);

    public static Tween FadeTo(this Widget widget, float opacity, float seconds) =>
        widget.TweenValue(() => widget.Opacity, opacity, seconds, value => widget.Opacity = value);

    public static Tween FillTo(this Picture picture, float fill, float seconds) =>
        picture.TweenValue(() => picture.Fill, fill, seconds, value => picture.Fill = value);

    public static Tween ZoomTo(this Camera camera, float size, float seconds) =>
        camera.TweenValue(() => camera.Size, size, seconds, value => camera.Size = value);

    /// <summary>Tweens any number; the node only owns the tween.</summary>
    public static Tween TweenValue(this Node owner, Func<float> from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () =>
        {
            var start = from();
            return t => set(float.Lerp(start, to, t));
        });

    /// <summary>Swells by <paramref name="punch"/> and shakes back to the scale it had.</summary>
    /// <param name="node">What is punched.</param>
    /// <param name="punch">The scale added at the first peak.</param>
    /// <param name="seconds">The length of the whole shake.</param>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far the backward swings go below the starting scale, from 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max(1, (int)(vibrato * seconds));
        return new Tween(node, seconds, () =>
        {
            var start = node.LocalScale;
            return t =>
            {
                var swing = Math.Min((int)(t * swings), swings - 1);
                var wave = t >= 1 ? 0 : MathF.Sin(t * swings * MathF.PI) * (swings - swing) / swings;
                node.LocalScale = start + (punch * (wave < 0 ? wave * elasticity : wave));
            };
        }).Eased(Ease.Linear);
    }

    /// <summary>Hops to a point in the world along arcs of a height.</summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, int jumps, float seconds) =>
        new Tween(node, seconds, () =>
        {
            var start = node.Position;
            return t =>
            {
                var hop = t * jumps % 1;
                node.Position = Vector3.Lerp(start, position, t) + (Vector3.UnitY * height * 4 * hop * (1 - hop));
            };
        }).Eased(Ease.Linear);

    /// <summary>Glides at an even pace from where it is along a Catmull-Rom curve through points in the world.</summary>
    public static Tween FollowPath(this Node node, IReadOnlyList<Vector3> points, float seconds, bool faceForward = false) =>
        new(node, seconds, () =>
        {
            var path = new Spline([node.Position, .. points]);
            return t =>
            {
                var next = path.At(t);
                if (faceForward && Vector3.DistanceSquared(next, node.Position) > 1e-6f)
                    node.LookAt(next);
                node.Position = next;
            };
        });

    /// <summary>Ends every tween of the node where it is, without completions.</summary>
    public static void StopTweens(this Node node) => node.Scene?.Tweens.ForEachOf(node, static tween => tween.Stop());

    /// <summary>Holds or resumes every tween of the node. Stop those that will never be resumed.</summary>
    public static void PauseTweens(this Node node, bool paused = true) =>
        node.Scene?.Tweens.ForEachOf(node, tween => tween.Paused = paused);

    private static Tween Vector(Node node, Func<Vector3> from, Vector3 to, float seconds, Action<Vector3> set) =>
        new(node, seconds, () =>
        {
            var start = from();
            return t => set(Vector3.Lerp(start, to, t));
        });

    private static Tween Turn(Node node, Func<Quaternion> from, Vector3 euler, float seconds, Action<Quaternion> set) =>
        new(node, seconds, () =>
        {
            var (start, end) = (from(), Rotations.Euler(euler));
            return t => set(Quaternion.Slerp(start, end, t));
        });
}

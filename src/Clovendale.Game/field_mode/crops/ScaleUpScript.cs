namespace Clovendale.Game;

/// <summary>How something grows in: past its size, and back.</summary>
public sealed record ScaleData
{
    public Vector3 ScaleUp { get; init; } = new(1.1f, 1.3f, 1.1f);

    public Vector3 DefaultScale { get; init; } = Vector3.One;

    /// <summary>The seconds of each of the two moves.</summary>
    public float ScaleDuration { get; init; } = 0.15f;
}

/// <summary>The base of things in the field that grow in.</summary>
public abstract class ScaleUpScript : Script
{
    public static IEnumerable<Wait> ScaleUpTimeDelay(
        Node obj, Node? BottomObject, float startDelay, Vector3 StartPosition, Vector3 ScaleUp, Vector3 ScaleDown,
        float Duration, Action? afterscaleup)
    {
        yield return Wait.Seconds(startDelay);
        BottomObject?.Active = false;
        (obj.LocalScale, obj.Active) = (StartPosition, true);
        obj.ScaleTo(ScaleUp, Duration).Then(() => obj.ScaleTo(ScaleDown, Duration).Then(() => afterscaleup?.Invoke()));
    }

    public void ScaleUpFunction(
        Node obj, float StartDelay, Vector3 StartPosition, Vector3 ScaleUp, Vector3 ScaleDown, float Duration) =>
        After(StartDelay, () =>
        {
            obj.LocalScale = StartPosition;
            StartRoutine(ScaleUpTimeDelay(
                obj, BottomObject: null, Duration, StartPosition, ScaleUp, ScaleDown, Duration, afterscaleup: null));
        });

    protected void GrowIn(Node body, Node? stump, Vector3 from, ScaleData how, Action grown) =>
        StartRoutine(ScaleUpTimeDelay(body, stump, 0, from, how.ScaleUp, how.DefaultScale, how.ScaleDuration, grown));
}

/// <summary>The base of things that come back some time after they were harvested.</summary>
public abstract class ResourceRegenerateScript : ScaleUpScript
{
    public static IEnumerable<Wait> RegenerateTimeDelay(float delaytime, Action afterdelayfunction)
    {
        yield return Wait.Seconds(delaytime);
        afterdelayfunction();
    }
}

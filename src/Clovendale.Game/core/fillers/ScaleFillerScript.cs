namespace Clovendale.Game;

/// <summary>The owner of a scale filler, on the same node.</summary>
public interface IntractWithMeshFiller
{
    /// <summary>Called when the mesh has reached its end size.</summary>
    void InteractMeshFiller();
}

/// <summary>Grows or shrinks a heap of feed or the milk in a tank, slowly at first and then faster.</summary>
public sealed class ScaleFillerScript : Script
{
    private const float Slowness = 30;

    public required Node FillerObject { get; set; }

    public float BarFillTime { get; set; }

    public void SetData(float barfillspeed) => BarFillTime = barfillspeed;

    public void CountDownAnimation(Vector3 startscale, Vector3 endscale, bool scaleobjectdisablecheck) =>
        StartRoutine(CountDownAnimation(FillerObject, startscale, endscale, scaleobjectdisablecheck));

    // Each run keeps its own size, so that two runs in opposite directions cannot hold each other up for ever.
    private IEnumerable<Wait> CountDownAnimation(Node scaleobject, Vector3 scale, Vector3 endscale, bool hideAtEnd)
    {
        scaleobject.Active = true;
        scaleobject.LocalScale = scale;
        for (var elapsed = 0f; scale != endscale; elapsed += Clock.DeltaTime)
        {
            scale = BarFillTime > 0 ? scale.MoveTowards(endscale, elapsed / (BarFillTime * Slowness)) : endscale;
            scaleobject.LocalScale = scale;
            yield return Wait.NextFrame;
        }

        if (hideAtEnd)
            scaleobject.Active = false;
        Node.Get<IntractWithMeshFiller>()?.InteractMeshFiller();
    }
}

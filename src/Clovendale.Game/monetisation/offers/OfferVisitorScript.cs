namespace Clovendale.Game;

/// <summary>The ship, van or balloon of an offer, which travels to its stop and later away again.</summary>
public sealed class OfferVisitorScript : Script
{
    private const float PopSeconds = 0.5f;

    /// <summary>The model, which is hidden between visits.</summary>
    public required Node Body { get; init; }

    /// <summary>From where it appears to its stop.</summary>
    public required IReadOnlyList<Vector3> WayIn { get; init; }

    /// <summary>From its stop to where it vanishes.</summary>
    public required IReadOnlyList<Vector3> WayOut { get; init; }

    public float TravelSeconds { get; init; } = 4;

    /// <summary>Whether it turns with its way, as a car does and a balloon does not.</summary>
    public bool Steers { get; init; }

    public bool IsVisiting { get; private set; }

    public void Arrive()
    {
        if (IsVisiting)
            return;
        IsVisiting = true;
        Body.StopTweens();
        (Body.Position, Body.LocalScale, Body.Active) = (WayIn[0], new Vector3(0.01f), true);
        Body.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        Body.FollowPath([.. WayIn.Skip(1)], TravelSeconds, Steers).Eased(Ease.OutSine);
    }

    public void Leave()
    {
        if (!IsVisiting)
            return;
        IsVisiting = false;
        Body.StopTweens();
        Body.FollowPath(WayOut, TravelSeconds, Steers).Eased(Ease.InSine).Then(() => Body.Active = false);
        Body.ScaleTo(0.01f, PopSeconds).Delayed(TravelSeconds - PopSeconds).Eased(Ease.InBack);
    }

    protected override void OnCreate() => Body.Active = false;
}

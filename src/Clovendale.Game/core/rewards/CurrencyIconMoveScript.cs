namespace Clovendale.Game;

/// <summary>One flying coin or diamond.</summary>
public sealed class CurrencyIconMoveScript : Script
{
    private const float AppearSeconds = 0.18f;

    private Action? onArrival;
    private AudioClip? sound;

    public required Picture IconShow { get; init; }

    /// <summary>The length of the flight, in seconds.</summary>
    public float MoveSpeed { get; init; } = 0.25f;

    public void SetData(Node target, Sprite icon, Action arrival, Ease ease, AudioClip? clip)
    {
        (IconShow.Sprite, onArrival, sound) = (icon, arrival, clip);
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(1, AppearSeconds).Eased(Ease.OutBack);
        Node.MoveTo(target.Position, MoveSpeed).Eased(ease).Then(Arrive);
    }

    /// <summary>Ends the flight, if there is one, and delivers what the icon carries.</summary>
    public void Arrive()
    {
        if (onArrival is not { } deliver)
            return;

        onArrival = null;
        Node.StopTweens();
        Node.Active = false;
        deliver();
        SoundManagerScript.Instance.PlaySound(sound);
    }
}

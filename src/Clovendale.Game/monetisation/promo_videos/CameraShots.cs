namespace Clovendale.Game;

/// <summary>One camera move of a film: where it ends, half the height that it then shows, and how long it takes.</summary>
public sealed record CameraShot(Vector3 Place, float Size, float Seconds);

/// <summary>Plays named camera moves on the rig that it is attached to.</summary>
public sealed class CameraShots : Script
{
    public required Camera Cam { get; init; }

    public required IReadOnlyDictionary<string, CameraShot> Shots { get; init; }

    public void Play(string name)
    {
        var shot = Shots[name];
        Node.StopTweens();
        Cam.StopTweens();
        Node.MoveTo(shot.Place, shot.Seconds).Eased(Ease.InOutSine);
        Cam.ZoomTo(shot.Size, shot.Seconds).Eased(Ease.InOutSine);
    }
}

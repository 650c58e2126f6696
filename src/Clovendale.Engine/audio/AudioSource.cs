namespace Clovendale.Engine;

/// <summary>Where sound goes. A host without one plays silently.</summary>
public interface IAudioOutput
{
    /// <summary>Plays the source's clip from its start, following its volume until it ends or is stopped.</summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);
}

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    public void Play()
    {
        if (Clip is not null)
            Services.Find<IAudioOutput>()?.Play(this);
    }

    public void Stop() => Services.Find<IAudioOutput>()?.Stop(this);

    protected override void OnDisable() => Stop();
}

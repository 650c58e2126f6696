namespace Clovendale.Engine;

/// <summary>A mono sound, synthesised the first time that it is heard.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public float[] Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;
}

/*
 * Picks a random clip for the ground named in MaterialName and plays it through one of two audio
 * sources, one for each foot. Callers reach it through the static delegates, which OnEnable joins
 * and OnDisable leaves, so a delegate can be null while no instance is enabled.
 */
namespace Clovendale.Game;

/// <summary>The footsteps of one kind of ground.</summary>
public sealed record FootStepSoundClass(string MaterialName, AudioClip[] FootSoundList);

/// <summary>Plays a footstep that suits the ground under the farmer.</summary>
public sealed class PlayerSoundScript : Script
{
    public delegate void firstfootstep();

    public delegate void secondfootstep();

    public static firstfootstep? FirstFootStep { get; set; }

    public static secondfootstep? SecondFootStep { get; set; }

    public List<FootStepSoundClass> footstepsoundclass { get; init; } = [];

    public required AudioSource FootStep1audioSource { get; init; }

    public required AudioSource FootStep2audioSource { get; init; }

    public string MaterialName { get; set; } = "";

    public void FootStepFunction(AudioSource audioSource)
    {
        // The name must match exactly, case included, and the first match wins. Ground without an
        // entry returns early, which leaves the source's clip alone and the step silent.
        if (footstepsoundclass.Find(ground => ground.MaterialName == MaterialName) is not { } sounds)
            return;
        audioSource.Clip = Chance.Cosmetic.Pick(sounds.FootSoundList);
        audioSource.Play();
    }

    public void FirstFootStepFunction() => FootStepFunction(FootStep1audioSource);

    public void SecondFootStepFunction() => FootStepFunction(FootStep2audioSource);

    protected override void OnEnable()
    {
        FirstFootStep += FirstFootStepFunction;
        SecondFootStep += SecondFootStepFunction;
    }

    protected override void OnDisable()
    {
        FirstFootStep -= FirstFootStepFunction;
        SecondFootStep -= SecondFootStepFunction;
    }
}

/*
 * Plays Sprites on EffectImage through one of two named routines, with LoopCheck choosing between
 * the endless and the single pass. OnEnable hides the picture, and it stays hidden until
 * StartAnimation runs a routine that shows it.
 */
namespace Clovendale.Game;

/// <summary>A flip-book of sprites, played once or round and round.</summary>
public sealed class SpriteSwitchScript : Script
{
    /// <summary>
    /// The next sprite of the loop. It outlives the routine, so a restarted loop goes on from here
    /// and not from the first sprite.
    /// </summary>
    private int SpriteCount;

    public required float SpriteSwitchTime { get; init; }

    public required Sprite[] Sprites { get; init; }

    public required Picture EffectImage { get; init; }

    public bool LoopCheck { get; init; }

    /// <summary>Whether the picture is hidden at the end of a single pass.</summary>
    public bool DisableCeck { get; init; }

    public bool AnimationPlayOnStart { get; init; }

    public void StartAnimation()
    {
        if (LoopCheck)
            RestartRoutine(nameof(SpriteSwitchLoopTimeDelay), SpriteSwitchLoopTimeDelay());
        else
            RestartRoutine(nameof(SpriteSwitchTimeDelay), SpriteSwitchTimeDelay());
    }

    public void StopAnimationLoop()
    {
        StopRoutine(nameof(SpriteSwitchLoopTimeDelay));
        EffectImage.Visible = false;
    }

    protected override void OnEnable()
    {
        EffectImage.Visible = false;
        if (AnimationPlayOnStart)
            StartAnimation();
    }

    private IEnumerable<Wait> SpriteSwitchLoopTimeDelay()
    {
        EffectImage.Visible = true;
        while (true)
        {
            EffectImage.Sprite = Sprites[SpriteCount];
            // With three sprites the index runs 0, 1, 2, 0.
            SpriteCount = (SpriteCount + 1) % Sprites.Length;
            yield return Wait.Seconds(SpriteSwitchTime);
        }
    }

    private IEnumerable<Wait> SpriteSwitchTimeDelay()
    {
        EffectImage.Visible = true;
        foreach (var sprite in Sprites)
        {
            // Waiting first leaves the picture's present sprite up for one interval before the
            // first of the list.
            yield return Wait.Seconds(SpriteSwitchTime);
            EffectImage.Sprite = sprite;
        }

        EffectImage.Visible = !DisableCeck;
    }
}

/*
 * Drives an animator on two levels: flags pick idle or one walk, and a separate layer carries the
 * swing. AnimationFunction starts a swing by raising the layer's weight in a routine; stopping
 * only notes the wish, and the weight falls once SetLayerValueZeroFunction reports that the swing
 * has ended. The two blending routines write the same layer, so starting one stops the other.
 */
namespace Clovendale.Game;

/// <summary>Chooses between standing and the walk that suits the tool in hand, and blends the swing in and out.</summary>
public sealed class PlayerAnimationScript : AnimationClass
{
    public const int EmptyHanded = 0;
    public const int WithFellingTool = 1;
    public const int WithGrassCutter = 2;

    private const int CuttingLayer = 1;
    private const float BlendInterval = 0.05f;

    private int CutAnimationIndex;
    /// <summary>
    /// True when no more swings are wanted; only then may the end of a swing start the blend out.
    /// </summary>
    private bool LayerValueZero = true;

    public required Animator Anim { get; init; }

    public float LayerChangeSpeed { get; init; } = 0.2f;

    public string IdleAnimName { get; init; } = "Idle";

    /// <summary>The flags of the walks, one for each way of holding a tool.</summary>
    public required string[] WalkAnimParameters { get; init; }

    /// <summary>The swings, by tool.</summary>
    public required string[] CutAnimationNames { get; init; }

    public int WeaponInHandAnimationIndex { get; private set; }

    public void BothWalkAnimationStop()
    {
        foreach (var walk in WalkAnimParameters)
            Anim.SetFlag(walk, value: false);
    }

    public void IdleAnimationPlay()
    {
        BothWalkAnimationStop();
        Anim.SetFlag(IdleAnimName, value: true);
    }

    public void WalkAnimationPlay()
    {
        // The walks are all cleared first, so that the old one doesn't stay set after the tool in
        // hand changes.
        BothWalkAnimationStop();
        Anim.SetFlag(IdleAnimName, value: false);
        Anim.SetFlag(WalkAnimParameters[WeaponInHandAnimationIndex], value: true);
    }

    public void WalkAnimationChange(int index)
    {
        WeaponInHandAnimationIndex = index;
        WalkAnimationPlay();
    }

    public void ChangeCutAnimationFunction(int cutanimationindex) => CutAnimationIndex = cutanimationindex;

    /// <summary>With 1, starts swinging; with 0, lets the swing under way be the last.</summary>
    public void AnimationFunction(int ID)
    {
        if (ID == 0)
        {
            // The cutting layer keeps its weight here, as dropping it now would break off the
            // swing midway.
            LayerValueZero = true;
            PlayAnimation(Anim, IdleAnimName);
        }
        else if (ID == 1)
        {
            LayerValueZero = false;
            StopRoutine(nameof(LayerValueReduce));
            RestartRoutine(nameof(LayerValueIncrease), LayerValueIncrease());
        }
    }

    /// <summary>A swing has ended.</summary>
    public void SetLayerValueZeroFunction()
    {
        // While swinging is still wanted, the end of one swing changes nothing.
        if (!LayerValueZero)
            return;
        StopRoutine(nameof(LayerValueIncrease));
        RestartRoutine(nameof(LayerValueReduce), LayerValueReduce());
    }

    private IEnumerable<Wait> LayerValueIncrease()
    {
        for (var weight = 0f; weight < 1; weight += Clock.DeltaTime * LayerChangeSpeed)
        {
            // The index is read again at each step, so a change of tool shows during the blend.
            PlayAnimation(Anim, CutAnimationNames[CutAnimationIndex], CuttingLayer, weight);
            yield return Wait.Seconds(BlendInterval);
        }

        // The loop ends without having played at 1, so the full weight is set here.
        PlayAnimation(Anim, CutAnimationNames[CutAnimationIndex], CuttingLayer, 1);
    }

    private IEnumerable<Wait> LayerValueReduce()
    {
        for (var weight = 1f; weight > 0; weight -= Clock.DeltaTime * LayerChangeSpeed)
        {
            PlayAnimation(Anim, CuttingLayer, weight);
            yield return Wait.Seconds(BlendInterval);
        }

        PlayAnimation(Anim, IdleAnimName, CuttingLayer, 0);
    }
}

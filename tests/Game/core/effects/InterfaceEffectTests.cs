/*
 * Checks what becomes of two running effects when their pictures are hidden: a fade still
 * completes, while a growth stops where it was.
 */
namespace Clovendale.Tests;

public sealed class InterfaceEffectTests : GameTest
{
    [Fact]
    public void AFadeFinishesBehindAHiddenPictureWhereAGrowthStops()
    {
        var (fader, grower) = (new Picture(), new Picture());
        var (faded, grown) = (0, 0);
        fader.Attach(new ImageFadeOutEffectScript { AnimationComplete = () => faded++ });
        grower.Attach(new ScaleUpAnimationEffectScript { AnimationComplete = () => grown++ });
        StartScene(root => root.Add(new Canvas { Children = [fader, grower] }));

        // Both effects must still be running when the pictures are hidden, so this wait has to
        // stay shorter than either of them.
        Game.Wait(0.2);
        (fader.Active, grower.Active) = (false, false);
        Game.Wait(0.6);

        Assert.Equal((1, 1f), (faded, fader.Opacity));
        Assert.Equal(0, grown);
        Assert.True(grower.LocalScale.X < 1);
    }
}

/*
 * Builds the blasts, flying icons and press effects that share one canvas of the Effects order.
 * Build turns the particle styles into emitters, wraps them in widgets that start inactive with an
 * EffectScript, and hands them to scripts on the managers. The styles are templates: variants are
 * copied from them by "with", so a change to Fountain or Starburst reaches the copies too.
 */
namespace Clovendale.Content;

/// <summary>What flies over the whole interface: rewards on their way, blasts, and the answer to a press.</summary>
public static class ScreenEffects
{
    private const float BlastSeconds = 1.6f;

    private static readonly Color[] ConfettiColors =
        [Paints.Red, Paints.Gold, Paints.Green, Paints.Blue, Paints.Violet, Paints.Pink];

    private static readonly Color[] SparkleColors = [Color.White, Hue.Gold.Top];

    private static readonly ParticleStyle Fountain = new()
    {
        Burst = 30,
        Lifetime = BlastSeconds,
        Velocity = new Vector3(0, 850, 0),
        Scatter = new Vector3(1300, 950, 0),
        Gravity = 1150,
        Drag = 1.6f,
        Size = 76,
        Spin = 260,
        FollowsEmitter = true,
    };

    private static readonly ParticleStyle Starburst = new()
    {
        Burst = 20,
        Lifetime = 0.8f,
        Scatter = new Vector3(2300, 2300, 0),
        Drag = 4,
        Size = 70,
        Spin = 90,
        FollowsEmitter = true,
    };

    /// <summary>
    /// Must stay below Starburst: static fields are set in the order they are written, and this
    /// copies one. It keeps the lifetime of 0.8, the drag and the spin.
    /// </summary>
    private static readonly ParticleStyle Puff = Starburst with { Burst = 12, Size = 46, Scatter = new(1000, 700, 0) };

    public static void Build(WorldStage stage)
    {
        var canvas = stage.Root.Add(new Canvas("Effects") { Order = CanvasOrder.Effects });
        var confetti = Fountain with { Burst = 70, Size = 56, Gravity = 620, Scatter = new Vector3(1700, 1100, 0) };

        // One emitter goes to both scripts, so the first holds the very coins that the blast
        // shows. It gets no sprite here, unlike the other blasts.
        var coins = new ParticleEmitter(Fountain);
        stage.Managers.Attach(new CoinBlastParticleCurrencyIconChange { CoinBlastParticle = [coins] });
        stage.Managers.Attach(new ParticleManagerScript
        {
            CoinBlastParticle = Blast(coins),
            DiamondBlastParticle = Blast(Shower(Fountain, Icons.Diamond)),
            CashBlastParticle = Blast(Shower(Fountain with { Size = 96 }, MoneyIcons.Cash)),
            StarBlastParticle = Blast(Shower(Fountain, MoneyIcons.Star)),
            UnlockBlastParticle = Blast(Shower(confetti, EffectIcons.Confetti, ConfettiColors)),
        });

        stage.Managers.Attach(new CurrencyAnimationScript
        {
            IconImageParent = canvas.Add(new Widget("Flying icons")),
            currencyIconMoveScript = FlyingIcon,
            X_Axis_Value = new Vector2(-170, 170),
            Y_Axis_Value = new Vector2(-130, 130),
            UpgradeParticle = Effect(
                0.8f,
                Ripple(300),
                Shower(Puff, MoneyIcons.Star),
                Shower(Puff with { Burst = 6 }, EffectIcons.Sparkle)),
        });

        var trail = new ParticleStyle { Rate = 24, Lifetime = 0.3f, Scatter = new Vector3(70, 70, 0), Size = 28, Spin = 120 };
        stage.Managers.Attach(new UIEffectScript
        {
            EffectObject = Effect(0.4f, Ripple(110)),
            MoveParticleObject = canvas.Add(new Widget { Children = [Shower(trail, EffectIcons.Sparkle, SparkleColors)] }),
        });

        // The sparkles last 0.8 seconds and the pieces 1.6, so BlastSeconds covers both.
        Widget Blast(ParticleEmitter pieces) =>
            Effect(BlastSeconds, Shower(Starburst, EffectIcons.Sparkle, SparkleColors), pieces);

        // The time must outlast the longest part, or that part is cut short: 0.8 matches the life
        // of a Puff, and 0.4 leaves room for the 0.35 of a ripple.
        Widget Effect(float seconds, params Node[] parts) => canvas.Add(
            new Widget { Active = false, Children = parts, Components = [new EffectScript { DisableTime = seconds }] });
    }

    private static ParticleEmitter Shower(ParticleStyle style, Sprite sprite, Color[]? colors = null) =>
        new(style) { Sprite = sprite, Colors = colors ?? [Color.White] };

    private static Picture Ripple(float size) => Icon(EffectIcons.Ring, size).With(ring => ring.Attach(new Spreading()));

    private static CurrencyIconMoveScript FlyingIcon()
    {
        // Has no sprite yet; the script holds the picture as IconShow.
        var icon = Icon(null, 80);
        return icon.Attach(new CurrencyIconMoveScript { IconShow = icon, MoveSpeed = 0.5f });
    }

    /// <summary>Widens a ring as it fades.</summary>
    private sealed class Spreading : TweenEffectScript
    {
        protected override Tween Play()
        {
            // A finished play leaves the ring full size and invisible, so it is put back to the
            // start before the tween runs.
            Show(0);
            return Node.TweenValue(() => 0, 1, 0.35f, Show);
        }

        /// <summary>
        /// The scale goes from 0.25 to 1 while the opacity falls from 1 to 0; halfway they are
        /// 0.625 and 0.5. The cast needs the script to sit on a Widget, as it does in Ripple.
        /// </summary>
        private void Show(float share) =>
            (Node.LocalScale, ((Widget)Node).Opacity) = (new Vector3(0.25f + (0.75f * share)), 1 - share);
    }
}

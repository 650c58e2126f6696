/*
 * Builds two things the player can tap in the world, a pile of coins and a diamond rock, and wires
 * their parts to the scripts that run them. Build places both, and returns the coin script so that
 * the caller can reveal the coins later; Gems can also be called alone to put a rock elsewhere or
 * on another layer. Both start from the same collider node and share the sparkle and hover
 * helpers. Parts such as the pile, the gem, the timer and the sparkles start inactive and are
 * handed to the scripts.
 */
namespace Clovendale.Content;

/// <summary>The free coins and free diamonds, on either side of the windmill.</summary>
public static class FreePickups
{
    /// <summary>
    /// Used both as the gem's starting position and as the height it hovers around, so that it does
    /// not jump on its first update.
    /// </summary>
    private const float GemHeight = 3.8f;

    public static readonly Vector3 CashPlace = new(11.9f, 0, 21.6f);
    public static readonly Vector3 GemPlace = new(-0.8f, 0, 21.6f);

    private const float Facing = 195;

    /// <summary>The dim end of the coin's pulse, which shows it can be taken.</summary>
    private static readonly Color Dimmed = new(1, 0.93f, 0.7f, 0.45f);

    private static readonly ParticleStyle Twinkle = new()
    {
        Rate = 6,
        Lifetime = 1.2f,
        Area = new Vector3(1.4f, 0.6f, 1.4f),
        Velocity = new Vector3(0, 1.3f, 0),
        Size = 0.55f,
        Spin = 90,
    };

    /// <summary>
    /// One puff and no steady rate. At 7 upwards against a gravity of 18, a sparkle peaks after
    /// about 0.39 seconds and is back at its starting height after about 0.78, just inside its 0.8
    /// lifetime, scatter aside.
    /// </summary>
    private static readonly ParticleStyle Burst = new()
    {
        Burst = 14,
        Lifetime = 0.8f,
        Velocity = new Vector3(0, 7, 0),
        Scatter = new Vector3(5, 3, 5),
        Gravity = 18,
        Size = 0.7f,
        Spin = 300,
    };

    /// <summary>Returns the free cash, which the guide reveals.</summary>
    public static FreeCashScript Build(WorldStage stage)
    {
        stage.Managers.Attach(new FreeCoinManagerScript());
        stage.Farm.Add(Gems(stage.Look, GemPlace));

        // The box goes into the scenery and not under the cash node, so it stands there even while
        // the coins are inactive.
        stage.Scenery.Add(PickupModels.HonestyBox(stage.Look), CashPlace, Facing);
        var cash = stage.Farm.Add(Tappable("FreeCash", CashPlace).With(node => node.Active = false));
        // Only the hovering coin wears this material, so the pulse recolours that coin and leaves
        // the pile below it alone.
        var glow = new Material("Free cash glow") { Unlit = true };
        var pile = cash.Add(new Model(PickupModels.Coins)
        {
            Active = false,
            CastsShadow = false,
            Children = [Hovering(PickupModels.Coin, glow, 4.4f)],
            Components =
            [
                new MaterialFadeInOutLoopEffectScript { MaterailColorSwitch = glow, StartColor = Color.White, EndColor = Dimmed },
            ],
        });
        return cash.Attach(new FreeCashScript { CoinObject = pile, ParticleObject = cash.Add(Sparks(Twinkle, Hue.Gold.Top)) });
    }

    /// <summary>A diamond rock for any mode whose camera collects from it.</summary>
    public static Node Gems(WorldLook look, Vector3 place, int layer = Layers.Tappable)
    {
        var rock = Tappable("FreeGems", place, layer);
        var timer = new Label("", Theme.Heading(40)) { Size = new Vector2(280, 56), Active = false };
        rock.Add(new Model(PickupModels.GemRock(look)));
        rock.Add(new WorldCanvas
        {
            LocalPosition = new Vector3(0, 0, 2.4f),
            ScaleRange = Theme.Legible,
            Fit = Axes.Both,
            Children = [timer],
        });
        rock.Attach(new FreeGemsScript
        {
            GemsObject = rock.Add(new WorldCanvas("Gem")
            {
                Active = false,
                LocalPosition = new Vector3(0, GemHeight, 0),
                Children = [Icon(Icons.Diamond, 110)],
                Components = [new Hover(GemHeight)],
            }),
            ParticleObject = rock.Add(Sparks(Twinkle, Hue.Blue.Top)),
            GemsCollectParticle = rock.Add(Sparks(Burst, Hue.Blue.Top)),
            TimerText = timer,
        });
        return rock;
    }

    /// <summary>
    /// The collider is centred at half its height, so it reaches from the ground up to 5 and takes
    /// in the hovering coin at 4.4 and the gem at 3.8.
    /// </summary>
    private static Node Tappable(string name, Vector3 place, int layer = Layers.Tappable) => new(name)
    {
        LocalPosition = place,
        LocalEuler = new Vector3(0, Facing, 0),
        Components = [new BoxCollider { Center = new Vector3(0, 2.5f, 0), Size = new Vector3(4.2f, 5, 4.2f), Layer = layer }],
    };

    private static Model Hovering(Mesh mesh, Material glow, float height) =>
        new(mesh, glow) { LocalPosition = new Vector3(0, height, 0), Components = [new Hover(height)] };

    private static ParticleEmitter Sparks(ParticleStyle style, Color color) =>
        new(style)
        {
            Mesh = PickupModels.Sparkle,
            Colors = [Color.White, color],
            LocalPosition = new Vector3(0, 2.2f, 0),
            Active = false,
        };

    private sealed class Hover(float height) : Script
    {
        protected override void OnUpdate()
        {
            // Set afresh from the resting height each frame, so the bobbing cannot drift. A height
            // of 3.8 swings between 3.6 and 4.0 about every 2.5 seconds, while the turn below
            // takes 4 seconds at 90 degrees a second.
            Node.LocalPosition = new Vector3(0, height + (0.2f * (float)Math.Sin(Clock.Time * 2.5)), 0);
            Node.Rotate(new Vector3(0, 90 * Clock.DeltaTime, 0));
        }
    }
}

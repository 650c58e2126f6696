/*
 * Shows a mood bubble over a target, reached through the static Show, which forwards to whichever
 * controller has registered itself in the two delegates. Each mood has its own Ring, which creates
 * bubbles on demand and reuses them in order. The bubble itself later returns to this controller's
 * node, which is passed along as its home.
 */
namespace Clovendale.Game;

/// <summary>Hands out happy and sad bubbles in turn, from a ring of each.</summary>
public sealed class EmojiControllerScript : Script
{
    private Ring sad = null!;
    private Ring happy = null!;

    public delegate Node getsademoji(Node target);

    public delegate Node gethappyemoji(Node target);

    public static getsademoji? GetSadEmoji { get; set; }

    public static gethappyemoji? GetHappyEmoji { get; set; }

    public required Func<EmojiScript>[] SadEmoji { get; init; }
    public int TotalSadEmojiSpawn { get; init; } = 30;
    public required Func<EmojiScript>[] HappyEmoji { get; init; }
    public int TotalHappyEmojiSpawn { get; init; } = 30;

    /// <summary>
    /// Returns null, and shows nothing, while no controller is enabled.
    /// </summary>
    public static Node? Show(Node target, bool happy) => happy ? GetHappyEmoji?.Invoke(target) : GetSadEmoji?.Invoke(target);

    public Node GetSadEmojiFunction(Node target) => sad.ShowAt(target);

    public Node GetHappyEmojiFunction(Node target) => happy.ShowAt(target);

    protected override void OnCreate()
    {
        sad = new Ring(SadEmoji, TotalSadEmojiSpawn, Node);
        happy = new Ring(HappyEmoji, TotalHappyEmojiSpawn, Node);
    }

    protected override void OnEnable()
    {
        GetSadEmoji += GetSadEmojiFunction;
        GetHappyEmoji += GetHappyEmojiFunction;
    }

    protected override void OnDisable()
    {
        GetSadEmoji -= GetSadEmojiFunction;
        GetHappyEmoji -= GetHappyEmojiFunction;
    }

    private sealed class Ring(Func<EmojiScript>[] templates, int size, Node home)
    {
        /// <summary>
        /// Slots start empty and are filled on first use, so size is a ceiling; it must be at least
        /// 1.
        /// </summary>
        private readonly EmojiScript?[] bubbles = new EmojiScript?[size];
        private int next;

        public Node ShowAt(Node target)
        {
            // A bubble is lost when its wearer is destroyed under it.
            if (bubbles[next] is not { Node.IsDestroyed: false } bubble)
                bubble = bubbles[next] = Chance.Cosmetic.Pick(templates)();
            // Wraps round: with size 30, slot 29 is followed by slot 0, whose bubble is taken over
            // even if still showing.
            next = (next + 1) % size;
            bubble.Show(target, home);
            return bubble.Node;
        }
    }
}

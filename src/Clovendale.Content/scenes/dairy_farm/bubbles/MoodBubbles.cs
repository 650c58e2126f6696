namespace Clovendale.Content;

/// <summary>The happy and sad bubbles that customers and cars wear for a moment.</summary>
public static class MoodBubbles
{
    private const float Side = 96;

    public static void Build(WorldStage stage) => stage.Farm.Add(new Node("MoodBubbles")).Attach(new EmojiControllerScript
    {
        HappyEmoji = [.. HerdIcons.HappyFaces.Select(Template)],
        SadEmoji = [.. HerdIcons.SadFaces.Select(Template)],
    });

    /// <summary>The tip of the bubble is on the point that it is hung from.</summary>
    private static Func<EmojiScript> Template(Sprite face) => () => new WorldCanvas("Mood")
    {
        Active = false,
        Children = [new Picture(face) { Size = new Vector2(Side), Offset = new Vector2(0, Side / 2) }.PopsIn()],
    }.Attach(new EmojiScript());
}

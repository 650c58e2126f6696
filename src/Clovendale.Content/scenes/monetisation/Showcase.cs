namespace Clovendale.Content;

/// <summary>A patch of sky with turning sunbeams, on which a dialog presents what it is about.</summary>
public static class Showcase
{
    private const float Height = 280;

    public static Picture Of(params Widget[] exhibits) => new(Panels.Sky)
    {
        Stretch = Axes.X,
        Size = new Vector2(0, Height),
        Clips = true,
        Children = [Flourishes.Rays(620), .. exhibits, Flourishes.Twinkles(520, Height - 60)],
    };
}

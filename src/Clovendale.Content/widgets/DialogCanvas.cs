namespace Clovendale.Content;

/// <summary>The canvas of a <see cref="Dialog"/>.</summary>
internal sealed class DialogCanvas(string title, Widget backdrop) : Canvas(title)
{
    /// <summary>How far it has faded in.</summary>
    public float Presence => backdrop.Opacity;
}

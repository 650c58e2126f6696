namespace Clovendale.Content;

/// <summary>The canvas of a <see cref="Dialog"/>.</summary>
internal sealed class DialogCanvas(string title, Widget backdrop) : Canvas(title)
{
    /// <summary>How far it has faded in.</summary>
    public float Presence => backdrop.Opacity;

    /// <summary>Whether what it shows over the backdrop lies over a box in the window: the frame, or what pokes out of it.</summary>
    public bool Covers(Rect box)
    {
        // Indices, not enumerators, since the HUD asks this at every step.
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not Widget { Active: true } shown || shown == backdrop)
                continue;
            if (shown.ScreenRect.Overlaps(box))
                return true;
            var pinned = shown.Children;
            for (var j = 0; j < pinned.Count; j++)
            {
                if (pinned[j] is Widget { Active: true, Floats: true } poking && poking.ScreenRect.Overlaps(box))
                    return true;
            }
        }
        return false;
    }
}

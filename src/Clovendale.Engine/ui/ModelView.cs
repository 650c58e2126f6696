namespace Clovendale.Engine;

/// <summary>A window onto a few live models, which stand somewhere that no camera looks.</summary>
public sealed class ModelView : Widget
{
    /// <summary>The node that holds the models.</summary>
    public required Node Subject { get; set; }

    /// <summary>The height, in units of the world, that the widget shows.</summary>
    public required float ViewHeight { get; set; }

    /// <summary>The point in the middle of the view, in the space of the subject's parent.</summary>
    public Vector3 Focus { get; set; }

    public float Yaw { get; set; }

    public float Pitch { get; set; } = 18;
}

namespace Clovendale.Engine;

/// <summary>A value between 0 and a maximum, shown as a filling bar. Unless it is interactable it only shows.</summary>
public sealed class Slider(string name) : Control(name)
{
    public required Picture FillBar { get; init; }

    /// <summary>The knob, which the slider keeps on the value.</summary>
    public Widget? Handle { get; init; }

    /// <summary>Raised when the player moves the slider; setting <see cref="Value"/> raises nothing.</summary>
    public Action<float>? Changed { get; set; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MathF.Max(0, MaxValue));
            Show();
        }
    }

    private float Travel => LaidOutSize.X - (Handle?.Size.X ?? 0);

    internal override void Drag(Vector2 point)
    {
        var before = Value;
        Value = ((point.X / Travel) + 0.5f) * MaxValue;
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private protected override void ArrangeContent()
    {
        base.ArrangeContent();
        Show();
    }

    private void Show()
    {
        // The value may be set by an initialiser that has not reached the bar yet.
        FillBar?.Fill = Value / MaxValue;
        Handle?.Offset = new Vector2(((FillBar?.Fill ?? 0) - 0.5f) * Travel, 0);
    }
}

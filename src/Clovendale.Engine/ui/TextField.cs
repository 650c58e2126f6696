using System.Globalization;

namespace Clovendale.Engine;

/// <summary>One line that the player types into after clicking it.</summary>
public sealed class TextField(string name) : Control(name)
{
    private const string Caret = "|";

    /// <summary>The child that shows the text.</summary>
    public required Label Label { get; init; }

    /// <summary>
    /// The most characters that can be typed, as a reader counts them: an accented letter or a joined emoji is one.
    /// </summary>
    public int MaxLength { get; init; } = 32;

    public Action<string>? Changed { get; set; }

    /// <summary>Raised on enter, and when a click elsewhere ends the typing.</summary>
    public Action<string>? Submitted { get; set; }

    public string Text
    {
        get;
        set => Label.Text = field = value;
    } = "";

    public void Focus() => Scene?.Interface.Focus(this);

    internal override void Press(Vector2 point) => Focus();

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            var (before, info) = (Text, new StringInfo(Text));
            if (rune.Value == '\b')
                Text = info.LengthInTextElements > 1 ? info.SubstringByTextElements(0, info.LengthInTextElements - 1) : "";
            else if (!System.Text.Rune.IsControl(rune) && new StringInfo($"{Text}{rune}").LengthInTextElements <= MaxLength)
                Text += rune;
            if (Text != before)
                Changed?.Invoke(Text);
        }
        Label.Text = Text + (Clock.UnscaledTime % 1 < 0.5 ? Caret : " ");
    }

    internal void Blur()
    {
        Label.Text = Text;
        Submitted?.Invoke(Text);
    }
}

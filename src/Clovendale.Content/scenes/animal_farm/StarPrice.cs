namespace Clovendale.Content;

/// <summary>A button with a price in stars, and the grey face that takes its place when no more can be bought.</summary>
internal sealed class StarPrice : Widget
{
    public StarPrice(string name)
    {
        Button = Add(new LipButton(name, "", Hue.Green, icon: MoneyIcons.Star) { Stretch = Axes.Both });
        SoldOut = Add(Ribbon(Caption("MAX", Theme.Heading(36, Hue.Grey.Lip)), Hue.Grey, default));
        (SoldOut.Stretch, SoldOut.Active) = (Axes.Both, false);
    }

    public LipButton Button { get; }

    public Widget SoldOut { get; }
}

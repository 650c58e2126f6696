namespace Clovendale.Game;

/// <summary>One amount that floats up from where it was earned, and fades.</summary>
public sealed class CurrencySpawnScript : Script
{
    private const float Seconds = 1;
    private const float FreshSeconds = 0.45f;
    private const float FadeShare = 0.3f;
    private const float Reach = 4.2f;

    private Vector3 start;
    private Vector3 way;
    private float size = 1;
    private float age;

    public required Label AmountText { get; init; }

    /// <summary>The coins that it stands for, if it shows a payment.</summary>
    public float? Coins { get; set; }

    /// <summary>The items that it stands for, if it shows a shelf's gain or, below zero, its loss.</summary>
    public int Items { get; set; }

    public void Rise(Vector3 position, float moveup, float scale)
    {
        (start, size, age, Coins, Items) = (position, scale, 0, null, 0);
        way = new Vector3(Chance.Cosmetic.Range(0f, 1f), moveup, Chance.Cosmetic.Range(0f, 1f));
        Show();
    }

    public void AmountShowFunction(string sign, string amount, Node? camera)
    {
        AmountText.Text = $"{sign} {amount}";
        if (camera is not null)
            Node.Forward = camera.Forward;
    }

    /// <summary>Whether it has only just set out from about there, or has not got clear yet.</summary>
    public bool IsInTheWayOf(Vector3 place) => Node.Active && age < Seconds * (1 - FadeShare)
        && Vector3.Distance(age < FreshSeconds ? start : Node.Position, place) < Reach;

    protected override void OnUpdate()
    {
        age += Clock.DeltaTime;
        Show();
        Node.Active = age < Seconds;
    }

    private void Show()
    {
        var t = age / Seconds;
        Node.Position = start + (way * Ease.OutQuad.At(t));
        Node.LocalScale = new Vector3(size * float.Lerp(0.75f, 1, Ease.OutBack.At(t * 5)));
        AmountText.Opacity = Math.Clamp((1 - t) / FadeShare, 0, 1);
    }
}

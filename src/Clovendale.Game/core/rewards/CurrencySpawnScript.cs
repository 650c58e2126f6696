namespace Clovendale.Game;

/// <summary>One amount that floats up from where it was earned, and fades.</summary>
public sealed class CurrencySpawnScript : Script
{
    private const float Seconds = 1;
    private const float FreshSeconds = 0.45f;
    private const float FadeShare = 0.3f;
    private const float Reach = 3.8f;

    private Vector3 start;
    private Vector3 way;
    private float size = 1;
    private float age;

    public required Label AmountText { get; init; }

    /// <summary>The coins that it stands for, if it shows a payment.</summary>
    public float? Coins { get; set; }

    public void Rise(Vector3 position, float moveup, float scale)
    {
        (start, size, age, Coins) = (position, scale, 0, null);
        way = new Vector3(Chance.Cosmetic.Range(0f, 1f), moveup, Chance.Cosmetic.Range(0f, 1f));
        Show();
    }

    public void AmountShowFunction(string sign, string amount, Node? camera)
    {
        AmountText.Text = $"{sign} {amount}";
        if (camera is not null)
            Node.Forward = camera.Forward;
    }

    public bool IsInTheWayOf(Vector3 place) =>
        Node.Active && age < FreshSeconds && Vector3.Distance(start, place) < Reach * size;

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

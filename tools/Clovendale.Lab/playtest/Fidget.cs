/*
 * Makes one random move for each call of Act, then pauses for a random while. A single roll picks
 * the move, with taps taking the largest share and drags, wheel turns and held keys the rest. All
 * chance comes from the dice handed in, so the seed behind them steers the moves.
 */
namespace Clovendale.Lab;

/// <summary>The random bot. It follows a hand now and then, so that its mischief reaches the later steps too.</summary>
internal sealed class Fidget(Driver game, Dice dice)
{
    private Vector2 Anywhere => new Vector2(dice.Range(0f, 1f), dice.Range(0f, 1f)) * Screen.Size;

    public void Act()
    {
        switch (dice.Range(0, 20))
        {
            // Cases are tried from the top, so a roll of 3 taps a hand if there is one, otherwise
            // a button, otherwise anywhere.
            case < 6 when game.See().Hands is { Count: > 0 } hands && dice.Pick(hands) is var hand:
                Tap(new Vector2(hand.X, hand.Y));
                break;
            case < 13 when game.See().Buttons is { Count: > 0 } buttons:
                Tap(dice.Pick(buttons).Point);
                break;
            case < 17:
                Tap(Anywhere);
                break;
            case 17:
                game.Drag(Anywhere, Anywhere, dice.Range(0.05f, 0.6f));
                break;
            case 18:
                game.Wheel(Anywhere, dice.Range(-4, 5));
                break;
            default:
                game.Hold(dice.Pick(["w", "a", "s", "d", "wa", "sd"]), dice.Range(0.1f, 1.5f));
                break;
        }
        // Cubing favours short pauses: a draw of 0.5 waits 0.25 s, and none exceeds 2 s.
        game.Wait(MathF.Pow(dice.Range(0f, 1f), 3) * 2);
    }

    private void Tap(Vector2 point)
    {
        for (var taps = dice.Range(0, 4) == 0 ? 2 : 1; taps > 0; taps--)
            game.Tap(point);
    }
}

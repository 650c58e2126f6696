/*
 * Holds the widgets of one row and writes a place into them through SetData.
 * LeaderboardManagerScript reuses rows between fills, so SetData has to overwrite everything that
 * differs from place to place.
 */
namespace Clovendale.Game;

/// <summary>One row of the leaderboard.</summary>
public sealed class LeaderboardPlayerPosition
{
    public required Widget Row { get; init; }
    public required Picture Bg { get; init; }
    public required Picture PlayerIcon { get; init; }
    public required Label PlayerNameText { get; init; }
    public required Label PlayerPercentageText { get; init; }
    public required Label PlayerPositionText { get; init; }

    /// <summary>Lies behind the rank.</summary>
    public required Picture Medal { get; init; }

    /// <summary>The medals of the first few ranks.</summary>
    public required IReadOnlyList<Sprite> Medals { get; init; }

    public void SetData(Sprite? playericon, string playername, float payerpercentage, int playerposition, Color bgcolor)
    {
        (PlayerIcon.Sprite, PlayerNameText.Text, Bg.Color) = (playericon, playername, bgcolor);
        PlayerPercentageText.Text = StatsControllerScript.PercentText(payerpercentage);
        PlayerPositionText.Text = $"{playerposition}";
        // Rank 1 takes the first medal. A rank past the end of the list gives null, which also
        // clears a medal left by an earlier fill.
        Medal.Sprite = Medals.ElementAtOrDefault(playerposition - 1);
    }
}

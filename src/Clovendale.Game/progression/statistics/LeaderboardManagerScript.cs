/*
 * Fills the leaderboard with the player's rank among made-up rows and keeps that rank in the save.
 * LeaderBoardDataSet drives it: PlayerPosition draws a rank from the saved rank and percentage,
 * the new values are saved, Standings.Around supplies the places, and RowAt hands out a row for
 * each. ShowProfile and ScrollToPlayer run last because they work on playerRow, which the fill
 * sets. The save keys begin with the farm index, so each farm has its own rank.
 */
namespace Clovendale.Game;

/// <summary>The ranks that a player can have while below a percentage.</summary>
public sealed record LeaderboardPercentageData(float PositionPercentageRequired, int MinPosition, int MaxPosition);

/// <summary>Ranks the player by progress, among invented farmers who are drawn anew at each fill.</summary>
public sealed class LeaderboardManagerScript : Script
{
    private const int FirstRank = 20000;

    private static readonly GameDataSave gameDataSave = new();
    private readonly List<LeaderboardPlayerPosition> TempLeaderboardPlayerPositionStore = [];
    private LeaderboardPlayerPosition? playerRow;

    public required Color PlayerBgColor { get; init; }
    public required Color OtherPlayerColor { get; init; }
    public required IReadOnlyList<Sprite> playerIconData { get; init; }
    public required IReadOnlyList<string> playerNameData { get; init; }
    public required Picture PlayerIcon { get; init; }
    public required Label PlayerNameText { get; init; }
    public required Label PlayerPositionText { get; init; }
    public required LeaderboardPercentageData[] PercentageRequiredData { get; init; }
    public required Func<LeaderboardPlayerPosition> LeaderboardPlayer { get; init; }
    public required ScrollView PlayerList { get; init; }

    private static string PositionKey => $"{StaticVariablesScript.FarmIndex}PlayerPositionSaveString";

    private static string PercentageKey => $"{StaticVariablesScript.FarmIndex}PlayerPercentageSaveString";

    public static void SetPlayerPosition(int position) => gameDataSave.SetGameDataSaveInt(PositionKey, position);

    /// <summary>
    /// The upper limit leaves room for Standings to add to the rank without overflow.
    /// </summary>
    public static int GetPlayerPosition() => Math.Clamp(gameDataSave.GetGameDataSaveInt(PositionKey), 1, int.MaxValue / 2);

    public static void SetPlayerPercentage(float percentage) => gameDataSave.SetGameDataSaveFloat(PercentageKey, percentage);

    public static float GetPlayerPercentage() => gameDataSave.GetGameDataSaveFloat(PercentageKey);

    /// <summary>Progress since the last fill draws a better rank; standing still, a worse one.</summary>
    public int PlayerPosition(float percentage)
    {
        // Array.Find takes the first match, so the bands must ascend by percentage. Past the last
        // band the rank follows from the percentage: 93.5 gives 100 - 93 = 7, and 100 gives 0,
        // which LeaderBoardDataSet raises to 1.
        if (Array.Find(PercentageRequiredData, band => percentage < band.PositionPercentageRequired) is not { } band)
            return percentage >= 90 ? 100 - (int)percentage : 1;
        var (rank, before) = (GetPlayerPosition(), GetPlayerPercentage());
        if (percentage < before)
            return rank;
        // From rank 20000 in a band of 5000 to 30000, progress draws between 5000 and 20000, and
        // no change between 20000 and 30000. The saved rank can lie on either side of the bound,
        // so Min and Max order the ends.
        var bound = percentage > before ? band.MinPosition : band.MaxPosition;
        return Chance.Range(Math.Min(rank, bound), Math.Max(rank, bound));
    }

    public void LeaderBoardDataSet(float percentage)
    {
        // The draw must come before the two saves, because PlayerPosition compares with the values
        // of the last fill.
        var rank = Math.Max(1, PlayerPosition(percentage));
        SetPlayerPosition(rank);
        SetPlayerPercentage(percentage);
        PlayerPositionText.Text = $"#{rank}";

        var names = playerNameData.ToList();
        foreach (var (index, place) in Standings.Around(new Standing(rank, percentage)).Index())
        {
            // Ranks are unique within the list, so the rank alone identifies the player's row. Its
            // name and icon stay blank until ShowProfile sets them.
            var (row, isPlayer) = (RowAt(index), place.Rank == rank);
            var (icon, name) = isPlayer ? (null, "") : (Chance.Pick(playerIconData), Chance.Pick(names));
            names.Remove(name);
            row.SetData(icon, name, place.Percentage, place.Rank, isPlayer ? PlayerBgColor : OtherPlayerColor);
            playerRow = isPlayer ? row : playerRow;
        }
        ShowProfile();
        ScrollToPlayer();
    }

    /// <summary>Puts the player's name and picture in the header and in the player's row.</summary>
    public void ShowProfile()
    {
        PlayerIcon.Sprite = playerIconData[Math.Clamp(AvatorScript.GetPlayerAvatorIcon(), 0, playerIconData.Count - 1)];
        PlayerNameText.Text = AvatorScript.GetPlayerName();
        playerRow?.PlayerIcon.Sprite = PlayerIcon.Sprite;
        playerRow?.PlayerNameText.Text = PlayerNameText.Text;
    }

    public void ScrollToPlayer()
    {
        if (playerRow is { Row.IsLive: true })
            PlayerList.Distance -= PlayerList.ToLocal(playerRow.Row.Position).Y;
    }

    protected override void OnStart()
    {
        if (!Services.Store.HasKey(PositionKey))
            SetPlayerPosition(FirstRank);
    }

    // Rows are made when first needed: most scenes end without the leaderboard having been opened.
    private LeaderboardPlayerPosition RowAt(int index)
    {
        // Indexes arrive in sequence from 0, so a missing row is always the next one. Standings
        // returns the same number of places each time, so later fills reuse these rows and leave
        // none over.
        if (index == TempLeaderboardPlayerPositionStore.Count)
        {
            TempLeaderboardPlayerPositionStore.Add(LeaderboardPlayer());
            PlayerList.Content.Add(TempLeaderboardPlayerPositionStore[index].Row);
        }
        return TempLeaderboardPlayerPositionStore[index];
    }
}

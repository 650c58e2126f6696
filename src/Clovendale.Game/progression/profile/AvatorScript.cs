using System.Globalization;
using System.Text;

namespace Clovendale.Game;

/// <summary>The player's name and picture, which all worlds share, and the panel in which they are changed.</summary>
public sealed class AvatorScript : Script
{
    public const int LongestName = 16;

    private const string NameKey = "PlayerNameSaveString";
    private const string PictureKey = "PlayerAvatorIconSaveString";

    private static readonly GameDataSave gameDataSave = new();
    private readonly List<AvatorButton> tempAvtarButton = [];

    public static AvatorScript Instance { get; private set; } = null!;

    public required Button SaveButton { get; init; }
    public required Label PanelNameText { get; init; }
    public required TextField inputfield { get; init; }
    public required Picture PanelAvatorImage { get; init; }
    public required Func<AvatorButton> avatorButton { get; init; }
    public required Node AvatorParent { get; init; }
    public required IReadOnlyList<Sprite> PlayerIcon { get; init; }

    /// <summary>Raised when the player has changed the name or the picture.</summary>
    public Action? Changed { get; set; }

    public static string GetPlayerName() => gameDataSave.GetGameDataSaveString(NameKey);

    public static void SetPlayerName(string playername) => gameDataSave.SetGameDataSaveString(NameKey, Tidy(playername));

    public static int GetPlayerAvatorIcon() => gameDataSave.GetGameDataSaveInt(PictureKey);

    public static void SetPlayerAvatorIcon(int avatoriconindex) => gameDataSave.SetGameDataSaveInt(PictureKey, avatoriconindex);

    public void InputFieldFunction() => SaveButton.Interactable = IsName(Tidy(inputfield.Text));

    public void PlayerNameSave()
    {
        if (!IsName(Tidy(inputfield.Text)))
            return;
        SoundManagerScript.Click();
        SetPlayerName(inputfield.Text);
        PanelNameText.Text = GetPlayerName();
        SaveButton.Interactable = false;
        Changed?.Invoke();
    }

    public void SelectImageFunction(int ID)
    {
        SoundManagerScript.Click();
        SetPlayerAvatorIcon(ID);
        ShowPicture(ID);
        Changed?.Invoke();
    }

    protected override void OnCreate() => (Instance, SaveButton.Interactable) = (this, false);

    protected override void OnStart()
    {
        if (!IsName(GetPlayerName()))
            SetPlayerName($"PLAYER_{Chance.Range(1000, 9999)}");
        PanelNameText.Text = GetPlayerName();

        foreach (var (id, picture) in PlayerIcon.Index())
        {
            var button = avatorButton();
            (button.ID, button.Icon.Sprite, button.SelectImageCallBack) = (id, picture, SelectImageFunction);
            AvatorParent.Add(button.Node).Name = $"Portrait {id}";
            tempAvtarButton.Add(button);
        }
        ShowPicture(Math.Clamp(GetPlayerAvatorIcon(), 0, PlayerIcon.Count - 1));
    }

    /// <summary>"0" is what the save answers for a name that was never set.</summary>
    private static bool IsName(string text) => text is not ("" or "0");

    /// <summary>
    /// Drops control characters and keeps at most <see cref="LongestName"/> letters as the reader sees them, so that a
    /// cut never splits an accent from its letter or a joined emoji into pieces.
    /// </summary>
    private static string Tidy(string text)
    {
        var kept = string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsControl(rune))).Trim();
        var letters = StringInfo.GetTextElementEnumerator(kept);
        var length = 0;
        for (var count = 0; count < LongestName && letters.MoveNext(); count++)
            length = letters.ElementIndex + letters.GetTextElement().Length;
        return kept[..length].Trim();
    }

    private void ShowPicture(int id)
    {
        PanelAvatorImage.Sprite = PlayerIcon[id];
        foreach (var button in tempAvtarButton)
            button.SelectedImage.Active = button.ID == id;
    }
}

namespace Clovendale.Game;

/// <summary>The card of the worlds dialog that describes one world, and offers to unlock or enter it.</summary>
public sealed class CurrentModeAreaScript : Script
{
    private const float SlideSeconds = 0.25f;

    private Action<int, Node>? ModeUnlockCallBack;
    private Action<int>? ModeSelectCallBack;

    public required Label BuyDescriptionText { get; init; }

    public required Label NameText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Picture Icon { get; init; }

    public required Label CurrentStatusText { get; init; }

    public required Label MultiplierText { get; init; }

    public required Picture MultiplierCurrencyIcon { get; init; }

    public required Node BuyArea { get; init; }

    public required Label BuyText { get; init; }

    public required Picture CurrencyIcon { get; init; }

    public required Node SelectArea { get; init; }

    public required Node SelectedObject { get; init; }

    public required Node SelectButton { get; init; }

    public required Widget CurrentModeInnerPanel { get; init; }

    /// <summary>Where the card slides to, out of sight, to be filled anew.</summary>
    public required Vector3 SideMovePosition { get; init; }

    /// <summary>The world that the card shows.</summary>
    public int WorldIndex { get; private set; }

    public void ModeFunctionSet(Action<int, Node> unlock, Action<int> select) =>
        (ModeUnlockCallBack, ModeSelectCallBack) = (unlock, select);

    // The index changes together with the buttons, so that a card on its way out cannot enter a locked world.
    public void SetData(int world, ModeData data, bool unlocked)
    {
        var coins = SaveDataManagerScript.Instance.CurrencyIcon;
        var multiplier = world == StaticVariablesScript.FarmIndex
            ? EarningMultiplierControllerScript.Current
            : data.ProfitMultiplier;
        WorldIndex = world;
        NameText.Text = data.ModeName;
        DescriptionText.Text = data.ModeDescription;
        Icon.Sprite = data.ModeIcon;
        MultiplierText.Text = $"X{multiplier:0.##}";
        MultiplierCurrencyIcon.Sprite = coins.GetCurrencyIconByIndex(world);
        BuyText.Text = CurrencyData.ConvertedCurrency(data.UnlockPrice);
        CurrencyIcon.Sprite = coins.GetCurrencyIconByIndex(data.RequiredModeCurrencyIndex);
        BuyDescriptionText.Text = data.BuyDescription;
        UnlockStatus(unlocked);
        CurrentStatusSet();
    }

    public void UnlockStatus(bool unlocked) => (SelectArea.Active, BuyArea.Active) = (unlocked, !unlocked);

    public void CurrentStatusSet()
    {
        var current = StaticVariablesScript.FarmIndex;
        CurrentStatusText.Text = WorldIndex == current ? "CURRENT" : WorldIndex > current ? "NEXT" : "PREVIOUS";
        SelectStatus(WorldIndex == current);
    }

    public void SelectStatus(bool select)
    {
        SelectedObject.Active = select;
        SelectButton.Active = !select;
    }

    /// <summary>Slides the card out, has it filled for a world, and slides it back.</summary>
    public void InnerPanelAnimate(int world, Action<int> fill, Action<bool> enableButtons)
    {
        CurrentModeInnerPanel.StopTweens();
        CurrentModeInnerPanel.LocalMoveTo(SideMovePosition, SlideSeconds).Eased(Ease.InBack).Then(() =>
        {
            fill(world);
            CurrentModeInnerPanel.LocalMoveTo(Vector3.Zero, SlideSeconds).Eased(Ease.OutBack).Then(() => enableButtons(true));
        });
    }

    public void ModeSelectFunction()
    {
        SoundManagerScript.Click();
        ModeSelectCallBack?.Invoke(WorldIndex);
    }

    public void UnlockFunction()
    {
        SoundManagerScript.Click();
        ModeUnlockCallBack?.Invoke(WorldIndex, SelectButton);
    }
}

/*
 * Draws the page of one tool from what WeaponManagerScript pushes into it: the current and next
 * level on top, then a row of level buttons and a row of colour buttons. The buttons are made once
 * in OnCreate and reused for every tool, so AllButtonDisable has to run before another tool is
 * filled in. Both kinds of button ask for details through ShowInfo, which reads the manager's
 * delegates and opens the info dialog through a static delegate of its own.
 */
namespace Clovendale.Game;

/// <summary>The page of one tool: its next level, and a button for each level and colour.</summary>
public sealed class WeaponUpgradePanelScript : CommonDialogScript
{
    /// <summary>
    /// The position in the list is the level's index, and in the list below the colour's index.
    /// </summary>
    private readonly List<WeaponTypeButtonScript> TempWeaponTypeButtonStore = [];
    private readonly List<WeaponColorButtonScript> TempWeaponColorButtonStore = [];

    public delegate void weaponupgradeinfopanel(int weaponindex, string description, Mesh weaponmesh);

    public static weaponupgradeinfopanel? WeaponUpgradeInfoPanel { get; set; }

    public required Picture CurrencyIcon { get; init; }

    public required WeaponUpgradeInfoPanelScript weaponUpgradeInfoPanel { get; init; }

    public required Button WeaponTypeBuyButton { get; init; }

    public required Label WeaponTypeBuyText { get; init; }

    public required Label CurrentLevelText { get; init; }

    public required Picture CurrentWeaponImage { get; init; }

    public required Label NextLevelText { get; init; }

    public required Picture NextWeaponImage { get; init; }

    public required Node NextWeaponObject { get; init; }

    public required Node NextArrowObject { get; init; }

    /// <summary>Makes the button of a level.</summary>
    public required Func<int, WeaponTypeButtonScript> WeaponTypeButton { get; init; }

    public required Node WeaponTypeBuyButtonParent { get; init; }

    /// <summary>
    /// The most levels a tool can show. With 6 the buttons are 0 to 5, and filling in a seventh
    /// level would throw.
    /// </summary>
    public int TotalWeaponTypeSpawn { get; init; } = 6;

    /// <summary>Makes the button of a colour.</summary>
    public required Func<int, WeaponColorButtonScript> WeaponColorButton { get; init; }

    public required Node WeaponColorBuyButtonParent { get; init; }

    /// <summary>
    /// The same limit for the colours of a single level.
    /// </summary>
    public int TotalWeaponColorButtonSpawn { get; init; } = 6;

    /// <summary>
    /// Kept so that the button can be checked again after a coin change, when no price is passed
    /// in.
    /// </summary>
    public int WeaponTypeBuyPrice { get; private set; }

    /// <summary>Opens the info dialog on a level and colour of the tool that this page shows.</summary>
    public static void ShowInfo(int level, int color) => WeaponUpgradeInfoPanel?.Invoke(
        WeaponManagerScript.GetWeaponIndex!(),
        WeaponManagerScript.GetWeaponDescription!(level),
        WeaponManagerScript.GetWeaponMesh!(level, color));

    /// <summary>
    /// Shows the highest owned level, which need not be the selected one, in its first colour.
    /// </summary>
    public static void CurrentWeaponInfoButton() => ShowInfo(WeaponManagerScript.Instace.GetTotalWeaponTypeUnlock(), 0);

    /// <summary>
    /// With 2 levels owned, the highest index is 1 and this shows 2. It needs a level beyond the
    /// owned ones, as the lookup by index throws past the end.
    /// </summary>
    public static void NextWeaponInfoButton() => ShowInfo(WeaponManagerScript.Instace.GetTotalWeaponTypeUnlock() + 1, 0);

    /// <summary>Goes back to the tool list, unless the page is only making way for another dialog.</summary>
    public override void PanelClose(bool buttonclicksound, bool camerastatus)
    {
        base.PanelClose(buttonclicksound, camerastatus);
        // True stands for a close that should lead back to the list. WeaponPanelScript passes
        // false when it closes this page itself, or the two would call each other.
        if (camerastatus)
            WeaponPanelScript.WeaponPanelOpen?.Invoke(buttonclicksound: false, allpanelclose: false, camerastatus: false);
    }

    public void AllButtonDisable()
    {
        TempWeaponTypeButtonStore.ForEach(static button => button.Node.Active = false);
        TempWeaponColorButtonStore.ForEach(static button => button.Node.Active = false);
    }

    /// <summary>
    /// Here weaponlevel is the number of owned levels, so the labels count from 1: with 2 owned
    /// they read "Level 2" and "Level 3".
    /// </summary>
    public void WeaponIconSet(Sprite currentweapon, Sprite? nextweapon, int buyprice, int weaponlevel)
    {
        CurrentWeaponImage.SwapTo(currentweapon);
        CurrentLevelText.Text = $"Level {weaponlevel}";
        NextLevelText.Text = $"Level {weaponlevel + 1}";
        // No next picture means that all levels are owned, so the whole offer is hidden.
        NextWeaponObject.Active = NextArrowObject.Active = WeaponTypeBuyButton.Active = nextweapon is not null;
        if (nextweapon is null)
            return;
        NextWeaponImage.SwapTo(nextweapon);
        WeaponTypeBuyText.Text = $"{buyprice}";
        // Stored before the status call, which compares this price with the coins.
        WeaponTypeBuyPrice = buyprice;
        WeaponTypeBuyButtonStatus();
    }

    public void WeaponTypeBuyButtonStatus() =>
        WeaponTypeBuyButton.Interactable = ToolShopParts.CanAfford(WeaponTypeBuyPrice);

    public void WeaponTypeStatusSet(int index, bool unlockstatus, bool selectstatus, Sprite weaponicon)
    {
        // Filled before it is shown, so the button does not appear with the last tool's picture.
        TempWeaponTypeButtonStore[index].SetData(unlockstatus, selectstatus, weaponicon);
        TempWeaponTypeButtonStore[index].Node.Active = true;
    }

    public void WeaponTypeStatusUpdate(int index, bool unlockstatus, bool selectstatus) =>
        TempWeaponTypeButtonStore[index].SelectStatus(unlockstatus, selectstatus);

    public void WeaponColorStatusSet(int index, Sprite weaponcoloricon, int weaponcolorbuyprice)
    {
        // The index goes to the button as well as choosing it, because the button reports that
        // number when its colour is bought or selected.
        TempWeaponColorButtonStore[index].SetData(index, weaponcoloricon, weaponcolorbuyprice);
        TempWeaponColorButtonStore[index].Node.Active = true;
    }

    public void WeaponColorButtonStatus(int weaponcolorindex, bool unlockstatus, bool selectstatus) =>
        TempWeaponColorButtonStore[weaponcolorindex].ButtonStatus(unlockstatus, selectstatus);

    public void WeaponUpgradeInfoPanelOpen(int weaponindex, string description, Mesh weaponmesh)
    {
        // The model and text are set first, so the dialog opens on the right tool.
        weaponUpgradeInfoPanel.WeaponInfoSet(weaponindex, description, weaponmesh);
        weaponUpgradeInfoPanel.PanelOpen(buttonclicksound: true, allpanelclose: false, camerastatus: false);
    }

    /// <summary>
    /// Has to run before the manager fills the page, since the fill methods index into these lists.
    /// </summary>
    protected override void OnCreate()
    {
        // AddRange runs the lazy Select right here, so the factory is called once for each index,
        // in order.
        TempWeaponTypeButtonStore.AddRange(Enumerable.Range(0, TotalWeaponTypeSpawn).Select(WeaponTypeButton));
        TempWeaponColorButtonStore.AddRange(Enumerable.Range(0, TotalWeaponColorButtonSpawn).Select(WeaponColorButton));
        TempWeaponTypeButtonStore.ForEach(button => WeaponTypeBuyButtonParent.Add(button.Node));
        TempWeaponColorButtonStore.ForEach(button => WeaponColorBuyButtonParent.Add(button.Node));
    }

    /// <summary>
    /// ShowInfo does nothing while this page is disabled, unless something else has subscribed.
    /// </summary>
    protected override void OnEnable() => WeaponUpgradeInfoPanel += WeaponUpgradeInfoPanelOpen;

    protected override void OnDisable() => WeaponUpgradeInfoPanel -= WeaponUpgradeInfoPanelOpen;

    protected override void OnStart() => CurrencyIcon.Sprite = ToolShopParts.Coin;
}

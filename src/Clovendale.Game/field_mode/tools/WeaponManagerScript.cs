/*
 * Carries out what the tool shop's buttons ask for. They invoke the static delegates, to which
 * this script listens while enabled, and the handlers act on the tool in WeaponIndex, so
 * WeaponIndexSetFunction has to choose it first. A handler changes the save and the ownership
 * flags, then hands the new mesh to the farmer and the new state to the upgrade page. Coin changes
 * arrive through UpgradeButtonUpdate and only refresh a page that is open.
 */
namespace Clovendale.Game;

/// <summary>The farmer's tools: which levels and colours are owned and chosen, and what each level yields.</summary>
public sealed partial class WeaponManagerScript : Script
{
    public delegate void weapontypebuy();

    public delegate void weaponindexset(int weaponindex);

    public delegate void weapontypeselect(int weapontypeindex);

    public delegate void weaponcolorbuy(int weaponcolorindex);

    public delegate void weaponcolorselect(int weaponcolorindex);

    public delegate int getweaponindex();

    public delegate string getweapondescription(int weapontypeindex);

    public delegate Mesh getweaponmesh(int weapontypeindex, int weaponcolorindex);

    public delegate (int Coins, int Drops, int Exp) getextrarewardvalue(int weaponindex, int weapontype);

    /// <summary>
    /// Null until OnCreate has run, though the type does not show it.
    /// </summary>
    public static WeaponManagerScript Instace { get; private set; } = null!;

    /// <summary>
    /// Null while no manager is enabled, which is why the buttons invoke it with a null check.
    /// </summary>
    public static weapontypebuy? WeaponTypeBuy { get; set; }

    public static weaponindexset? WeaponIndexSet { get; set; }

    public static weapontypeselect? WeaponTypeSelect { get; set; }

    public static weaponcolorbuy? WeaponColorBuy { get; set; }

    public static weaponcolorselect? WeaponColorSelect { get; set; }

    /// <summary>
    /// A delegate with several handlers returns only the last one's result, so the delegates that
    /// return a value suit a single enabled manager.
    /// </summary>
    public static getweaponindex? GetWeaponIndex { get; set; }

    public static getweapondescription? GetWeaponDescription { get; set; }

    public static getweaponmesh? GetWeaponMesh { get; set; }

    /// <summary>What a cut yields, by tool and level.</summary>
    public static getextrarewardvalue? GetExtraRewardValue { get; set; }

    public required WeaponDataClass[] weaponDataClass { get; init; }

    public required PlayerMainScript PlayerMain { get; init; }

    /// <summary>The tool that the upgrade dialog shows.</summary>
    public int WeaponIndex { get; private set; }

    /// <summary>Whether ownership has been read from the save.</summary>
    public bool IsLoaded { get; private set; }

    private static WeaponUpgradePanelScript Panel => PopUpPanelScript.Instance.weapnPanelScript.weaponUpgradePanelScript;

    private WeaponDataClass Tool => weaponDataClass[WeaponIndex];

    /// <summary>
    /// The level in use, which may be lower than the highest owned one.
    /// </summary>
    private WeaponType SelectedLevel => Tool.weaponType[GetWeaponTypeIndex(WeaponIndex)];

    /// <summary>
    /// The indices are used as they come, and one out of range throws. PlayerWeaponSetFunction
    /// passes clamped ones.
    /// </summary>
    public Mesh PlayerWeaponMeshSet(int weaponindex, int weapontype, int weaponcolor) =>
        weaponDataClass[weaponindex].weaponType[weapontype].weaponData[weaponcolor].WeaponMesh;

    /// <summary>The highest owned level of the tool in the dialog.</summary>
    public int GetTotalWeaponTypeUnlock() => Tool.TotalWeaponTypeIndex - 1;

    /// <summary>
    /// The first colour stands for the whole level, whichever colour is selected.
    /// </summary>
    public Sprite GetWeaponSprite(int weapontype) => Tool.weaponType[weapontype].weaponData[0].WeaponSprite;

    public Sprite GetWeaponMainSprite(int weapontype) => Tool.weaponType[weapontype].WeaponMainSprite;

    public (int Coins, int Drops, int Exp) GetExtraRewardFunction(int weaponindex, int weapontype)
    {
        var level = weaponDataClass[weaponindex].weaponType[weapontype];
        return (level.Coins, level.HaySpawn, level.EXP);
    }

    public void WeaponIndexSetFunction(int weaponindex)
    {
        // Set before the three fills, since all of them look up their tool through it.
        WeaponIndex = weaponindex;
        TopAreaDataSet();
        WeaponTypeAreaDataSet();
        WeaponColorDataSetFunction();
    }

    /// <summary>
    /// Buys the next level of the current tool and selects it. With 2 levels owned it buys index 2,
    /// after which 3 are owned and level 2 is in use.
    /// </summary>
    public void WeaponTypeBuyFunction()
    {
        // Once all levels are owned this is one past the end of the array. WeaponIconSet hides the
        // buy button in that case.
        var next = Tool.TotalWeaponTypeIndex;
        var level = Tool.weaponType[next];
        CustomAnaltyics.CustomAnaltyicsFunction($"{Tool.WeaponAnalyticsString}{next}");
        SaveDataManagerScript.SubCoins($"{level.BuyPrice}");
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.WeaponUpgradeSoundEffect);
        SetWeaponTypeUnlockCheck(WeaponIndex, next);
        // The first colour comes with the level, so the colour 0 that WeaponTypeSelectFunction
        // picks is an owned one.
        SetUnlockCheck(WeaponIndex, next, 0);
        // The page draws from these flags and not from the save, so both have to change together.
        level.WeaponTypeUnlock = level.weaponData[0].WeaponLocked = true;
        // Raised before TopAreaDataSet, which takes the current and the next level from this
        // count.
        Tool.TotalWeaponTypeIndex++;
        TopAreaDataSet();
        WeaponTypeSelectFunction(next);
    }

    /// <summary>
    /// Puts an owned level into use and redraws what depends on it. Both indices are saved first,
    /// because the calls after them read the selection back from the save.
    /// </summary>
    public void WeaponTypeSelectFunction(int weapontypeindex)
    {
        SetWeaponTypeIndex(WeaponIndex, weapontypeindex);
        // The old colour index belonged to another level and may not be owned, or may not exist,
        // at this one.
        SetWeaponColorIndex(WeaponIndex, 0);
        PlayerWeaponSetFunction(WeaponIndex);
        // The colour buttons get the new level's pictures and prices here; the call after it only
        // updates states.
        WeaponColorDataSetFunction();
        WeaponTypeSelectUpdate();
    }

    /// <summary>The colour's button has taken the price already.</summary>
    public void WeaponColorBuyFunction(int weaponcolorindex)
    {
        var level = GetWeaponTypeIndex(WeaponIndex);
        SetUnlockCheck(WeaponIndex, level, weaponcolorindex);
        SelectedLevel.weaponData[weaponcolorindex].WeaponLocked = true;
        CustomAnaltyics.CustomAnaltyicsFunction($"{Tool.WeaponAnalyticsString}{level}_color_buy_{weaponcolorindex}");
        // Only this button changes, since the purchase leaves the selected colour as it was.
        Panel.WeaponColorButtonStatus(weaponcolorindex, unlockstatus: true, selectstatus: false);
    }

    public void WeaponColorSelectFunction(int weaponcolorindex)
    {
        // Saved first, as both the buttons and the mesh below are set from the saved index.
        SetWeaponColorIndex(WeaponIndex, weaponcolorindex);
        WeaponColorButtonStatus();
        PlayerWeaponSetFunction(WeaponIndex);
    }

    /// <summary>
    /// Gives the farmer the mesh of any tool, not just the one in the dialog; Load calls it for
    /// each. The getters clamp, so a saved level of 5 for a tool with 4 levels gives level 3.
    /// </summary>
    public void PlayerWeaponSetFunction(int weaponindex)
    {
        var level = GetWeaponTypeIndex(weaponindex);
        PlayerMain.PlayerWeapon.PlayerWeaponMeshSet(
            weaponindex, level, PlayerWeaponMeshSet(weaponindex, level, GetWeaponColorIndex(weaponindex)));
    }

    public int GetWeaponIndexFunction() => WeaponIndex;

    public string GetWeaponDescriptionFunction(int weapontypeindex) => Tool.weaponType[weapontypeindex].ExtraRewardDescription;

    public Mesh GetWeaponMeshFunction(int weapontypeindex, int weaponcolorindex) =>
        PlayerWeaponMeshSet(WeaponIndex, weapontypeindex, weaponcolorindex);

    protected override void OnCreate() => Instace = this;

    protected override void OnEnable()
    {
        WeaponTypeBuy += WeaponTypeBuyFunction;
        WeaponIndexSet += WeaponIndexSetFunction;
        WeaponTypeSelect += WeaponTypeSelectFunction;
        WeaponColorBuy += WeaponColorBuyFunction;
        WeaponColorSelect += WeaponColorSelectFunction;
        GetWeaponIndex += GetWeaponIndexFunction;
        GetWeaponDescription += GetWeaponDescriptionFunction;
        GetWeaponMesh += GetWeaponMeshFunction;
        GetExtraRewardValue += GetExtraRewardFunction;
        UpgradeDataScript.UpgradeButtonUpdate += WeaponTypeSelectUpdate;
    }

    /// <summary>
    /// Has to mirror OnEnable line for line. The delegates are static, so a handler left behind
    /// would keep this script alive and still be called.
    /// </summary>
    protected override void OnDisable()
    {
        WeaponTypeBuy -= WeaponTypeBuyFunction;
        WeaponIndexSet -= WeaponIndexSetFunction;
        WeaponTypeSelect -= WeaponTypeSelectFunction;
        WeaponColorBuy -= WeaponColorBuyFunction;
        WeaponColorSelect -= WeaponColorSelectFunction;
        GetWeaponIndex -= GetWeaponIndexFunction;
        GetWeaponDescription -= GetWeaponDescriptionFunction;
        GetWeaponMesh -= GetWeaponMeshFunction;
        GetExtraRewardValue -= GetExtraRewardFunction;
        UpgradeDataScript.UpgradeButtonUpdate -= WeaponTypeSelectUpdate;
    }

    /// <summary>
    /// Until Load has run, the flags hold only what is owned from the start, so
    /// WeaponUpgradeTriggerScript waits for IsLoaded before it opens the shop.
    /// </summary>
    protected override void OnStart() => After(3, Load);

    private void TopAreaDataSet()
    {
        // The highest owned level is at owned - 1, so the tool needs at least one owned level.
        var owned = Tool.TotalWeaponTypeIndex;
        // Null once everything is owned: with 4 of 4 levels, index 4 is past the end. The page
        // then gets no next picture and a price of 0.
        var next = Tool.weaponType.ElementAtOrDefault(owned);
        Panel.WeaponIconSet(GetWeaponMainSprite(owned - 1), next?.WeaponMainSprite, next?.BuyPrice ?? 0, owned);
    }

    /// <summary>
    /// Fills a button for each level, picture included, without animation. WeaponTypeSelectUpdate
    /// changes only the states and lets the buttons animate.
    /// </summary>
    private void WeaponTypeAreaDataSet()
    {
        var selected = GetWeaponTypeIndex(WeaponIndex);
        foreach (var (index, level) in Tool.weaponType.Index())
            Panel.WeaponTypeStatusSet(index, level.WeaponTypeUnlock, index == selected, GetWeaponSprite(index));
    }

    /// <summary>Runs after every coin change. A closed dialog is filled anew when it opens.</summary>
    private void WeaponTypeSelectUpdate()
    {
        if (!Panel.PanelOpenCheck)
            return;
        var selected = GetWeaponTypeIndex(WeaponIndex);
        foreach (var (index, level) in Tool.weaponType.Index())
            Panel.WeaponTypeStatusUpdate(index, level.WeaponTypeUnlock, index == selected);
        Panel.WeaponTypeBuyButtonStatus();
        WeaponColorButtonStatus();
    }

    /// <summary>
    /// Prices go in before the states, because each button compares its own price with the coins
    /// when its state is set.
    /// </summary>
    private void WeaponColorDataSetFunction()
    {
        var level = SelectedLevel;
        foreach (var (index, color) in level.weaponData.Index())
            Panel.WeaponColorStatusSet(index, color.WeaponSprite, level.ColorBuyPrice);
        WeaponColorButtonStatus();
    }

    private void WeaponColorButtonStatus()
    {
        var selected = GetWeaponColorIndex(WeaponIndex);
        // Ownership is part of the selected state too: if the saved index is 1 but colour 1 is not
        // owned, no colour is marked.
        foreach (var (index, color) in SelectedLevel.weaponData.Index())
            Panel.WeaponColorButtonStatus(index, color.WeaponLocked, color.WeaponLocked && index == selected);
    }
}

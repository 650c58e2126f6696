namespace Clovendale.Game;

/// <summary>Shows the player the free coins, once in each world, and then hands over to the daily reward.</summary>
public sealed class FreeCoinGetTutorialScript : Script
{
    private readonly GameDataSave gameDataSave = new();
    private bool FreeCoinGetEnterFirst;

    private static string Key => $"{StaticVariablesScript.FarmIndex}FreeCoinGetTutorialComplete";

    private static TutorialScript Tutorial => TutorialScript.Instance;

    private static DialogManagerScript Guide => DialogManagerScript.Instance;

    private static CameraMovementData Pickup => Guide.CameraPoint(CameraPoint.FreeCoins);

    /// <summary>The pickup stays empty until the common upgrade is bought, so the step cannot come before that.</summary>
    public void FreeCoinGetTutorialStart()
    {
        if (gameDataSave.GetGameDataSaveBool(Key) || !TutorialScript.GetCommonUpgradeTutorialStatus())
            return;
        Tutorial.WhenFree(3, () =>
        {
            if (FreeCoinGetEnterFirst)
                return;

            // Its gift takes a moment to appear, and should be there when the hand arrives.
            FreeCoinGetEnterFirst = Tutorial.FreeCoinObject.Active = true;
            CameraScript.CameraMovementStop?.Invoke(true);
            Guide.DialogStart(GuideDialog.FreeCoins, ShowPickup);
        });
    }

    public void FreeCoinGetTutorialComplete()
    {
        if (!FreeCoinGetEnterFirst || gameDataSave.GetGameDataSaveBool(Key))
            return;
        gameDataSave.SetGameDataSaveBool(Key, value: true);
        Pickup.TutorialHand?.Active = false;
        CustomAnaltyics.CustomAnaltyicsFunction("free_coin_collect_T_C");
        After(2, () => Guide.DialogStart(GuideDialog.FreeCoinsCollected, () =>
        {
            Tutorial.ReleaseScreen();
            After(2, Tutorial.DailyRewardButtonActiveFunction);
        }));
    }

    private static void ShowPickup()
    {
        Tutorial.HeaderPanelBlock.Active = true;
        Tutorial.StartCameraMovement(Pickup.CameraPosition, () => Pickup.TutorialHand?.Active = true);
    }
}

/*
 * Shows the due step of one chain and pays it out on a claim. The first SetData gives the row its
 * place in the catalogue and must run before the second, which TaskManagerScript calls with
 * amounts at each evaluation. A claim saves the raised counter, pays, shrinks the row, and then
 * has the manager evaluate again, which brings in the next step or hides the row.
 */
namespace Clovendale.Game;

/// <summary>One row of the task dialog: the next step of a chain, and the button that claims it.</summary>
public sealed class TaskDataShowScript : Script
{
    private const float PopSeconds = 0.35f;

    private string Reward = "";
    /// <summary>
    /// True from a claim until amounts are next set, so further clicks during the animation can't
    /// pay the same step twice.
    /// </summary>
    private bool ClaimRewardCheck;

    public required Picture Icon { get; init; }
    public required Label NameText { get; init; }
    public required Label RewardAmountText { get; init; }
    public required Label RequiredText { get; init; }
    public required Picture ProgressBar { get; init; }
    public required Button RewardClaimButton { get; init; }
    public required Button UpgradePanelButton { get; init; }
    public required Node InnerObject { get; init; }
    public required Node DotObject { get; init; }
    public required Picture CurrencyIcon { get; init; }

    public int AreaID { get; private set; }

    public int TaskID { get; private set; }

    public int SubTaskID { get; private set; }

    private static TaskManagerScript Manager => TaskManagerScript.Instance;

    public void SetData(Sprite icon, string name, int areaid, int taskid, int subtaskid)
    {
        (Icon.Sprite, NameText.Text) = (icon, name);
        (AreaID, TaskID, SubTaskID) = (areaid, taskid, subtaskid);
        ClaimRewardCheck = false;
    }

    public void SetData(int currentamount, int totalamountrequired, string reward)
    {
        Reward = reward;
        RewardAmountText.Text = CurrencyData.ConvertedCurrency(reward);
        RequiredText.Text = $"{currentamount}/{totalamountrequired}";
        ProgressBar.Fill = (float)currentamount / totalamountrequired;

        var reached = currentamount >= totalamountrequired;
        ButtonStatus(reached);
        // DescriptionShow raises the banner and moves this row to the top. The flag then keeps the
        // manager's delayed check from turning the dot off again.
        if (reached)
        {
            Manager.DescriptionShow(AreaID, TaskID, SubTaskID);
            Manager.ButtonDotDisable = true;
        }
        ClaimRewardCheck = false;
    }

    public void ButtonStatus(bool status)
    {
        RewardClaimButton.Interactable = DotObject.Active = status;
        UpgradePanelButton.Active = !status;
    }

    public void RewardClaimFunction()
    {
        if (ClaimRewardCheck)
            return;
        ClaimRewardCheck = true;
        // The counter is the index of the next step in the chain, so adding one both marks this
        // step as claimed and selects its successor.
        Manager.SetTaskRewardCounter(AreaID, TaskID, SubTaskID, Manager.GetTaskRewardCounter(AreaID, TaskID, SubTaskID) + 1);
        // Pays the raw amount, not the converted text that the label shows.
        Payout.Coins(Reward);

        InnerObject.StopTweens();
        InnerObject.ScaleTo(0, PopSeconds).Eased(Ease.InBack).Delayed(0.25f).Then(ShowNextStep);
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.TaskRewardClaimSound);
    }

    public void UpgradePanelOpen() => UpgradeDataScript.Instance.UpgradePanelOpen(AreaID);

    protected override void OnStart() => CurrencyIcon.Sprite = Payout.CoinIcons.GetCurrencyIcon();

    private void ShowNextStep()
    {
        InnerObject.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        // Evaluates all rows, since the dot and banner depend on whether another chain still has a
        // step to claim.
        Manager.RewardDataCheck();
    }
}

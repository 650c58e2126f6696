namespace Clovendale.Game;

/// <summary>The place of one reward on a day's tile.</summary>
public sealed record DailyRewardButtonData(Picture RewardIcon, Label RewardAmountText, Node ParticleObject);

/// <summary>The tile of one day in the daily reward's dialog.</summary>
public sealed class DailyRewardButtonScript : Script
{
    /// <summary>The day that the tile shows.</summary>
    public int ButtonID { get; private set; }

    public required Label DayText { get; init; }
    public required Picture BGImage { get; init; }

    /// <summary>The outline of the day's name, which it loses once it is claimed.</summary>
    public required Color TextOutLine { get; init; }

    public required Node ClaimRewardTick { get; init; }
    public required DailyRewardButtonData[] ButtonData { get; init; }

    /// <summary>The whole tile. The day is claimed with the buttons under the tiles, so it starts switched off.</summary>
    public required Button RewardButton { get; init; }

    public void SetData(
        Sprite bgimage, int day, RewardData[] rewarddata, bool particlecheck, bool effectimage, Color textcolor, bool TickCheck)
    {
        ButtonID = day;
        BGImage.Sprite = bgimage;
        DayText.Text = $"{day + 1}DAY";
        DayText.Style = DayText.Style with { Color = textcolor };
        foreach (var (place, reward) in ButtonData.Zip(rewarddata))
        {
            place.RewardIcon.Sprite = reward.Icon;
            place.RewardAmountText.Text = reward.RewardTitle;
            place.RewardAmountText.Style = place.RewardAmountText.Style with { Color = textcolor };
        }
        SetData(particlecheck, effectimage, TickCheck);
    }

    public void SetData(bool particlecheck, bool effectimage, bool TickCheck)
    {
        ClaimRewardTick.Active = TickCheck;
        DayText.Style = DayText.Style with { Outline = effectimage ? TextOutLine : null };
        AnimationObject(particlecheck);
        foreach (var place in ButtonData)
            place.ParticleObject.Active = particlecheck;
    }

    public void AnimationObject(bool AnimationCheck)
    {
        foreach (var place in ButtonData)
            place.RewardIcon.Pulse(AnimationCheck, 1.25f);
    }

    public void ClaimRewardFunction() => PopUpPanelScript.Instance.dailyRewardPanelScript.RewardClaim();

    protected override void OnCreate() => RewardButton.Interactable = false;
}

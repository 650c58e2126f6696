/*
 * Listens to EXPManagerScript's static events while enabled. A full update stores the requirement
 * and then passes the points on; a points-only update reuses that stored requirement. When the
 * points reach it, the button replaces the inner object, and a claim swaps them back.
 */
namespace Clovendale.Game;

/// <summary>The level bar, which turns into the level-up button when it is full.</summary>
public sealed class EXPUpdateScript : Script
{
    private const float FillSeconds = 0.3f;
    private const float PulseScale = 1.1f;

    /// <summary>
    /// Until the first full update arrives, this keeps the bar from counting as full.
    /// </summary>
    private long totalExpPointRequired = long.MaxValue;
    private string requiredText = "";
    private Tween? filling;

    public required Node LevelUpButton { get; init; }

    /// <summary>What is shown while the button is not.</summary>
    public required Node InnerObject { get; init; }

    public required Label ExpLevelText { get; init; }

    public required Label ExpPointText { get; init; }

    public required Picture ExpFillBar { get; init; }

    /// <summary>
    /// Made on first use, since an initialiser could not read ExpPointText.
    /// </summary>
    private Bounce Bounce => field ??= new Bounce(ExpPointText);

    public void ExpDataUpdate(int level, long points, long required)
    {
        // The requirement and its text must be set before EXPDataUpdate, which reads both.
        totalExpPointRequired = required;
        requiredText = CurrencyData.ConvertedCurrency($"{required}");
        ExpLevelText.Text = $"Level {level}";
        EXPDataUpdate(points);
    }

    public void EXPDataUpdate(long points)
    {
        Bounce.Play();
        ExpPointText.Text = $"{CurrencyData.ConvertedCurrency($"{points}")} / {requiredText}";
        filling?.Stop();
        // The cast avoids whole-number division, which would give 0 for 50 of 100; points beyond
        // the requirement, such as 150 of 100, fill the bar to 1.
        filling = ExpFillBar.FillTo(MathF.Min(1, (float)points / totalExpPointRequired), FillSeconds);

        var isFull = points >= totalExpPointRequired;
        if (isFull)
            TutorialScript.Instance?.LevelUpTutorialStart();
        ShowButton(isFull);
    }

    public void ClaimPanelOpen()
    {
        EXPManagerScript.Instance.ClaimPanelPanel();
        PopUpPanelScript.Instance.TutorialPanel.LevelUpRewardClaimTutorial.Active = false;
    }

    public void ClaimRewardFunction()
    {
        ShowButton(false);
        ParticleManagerScript.Instance.CoinBlastParticleActive();
    }

    protected override void OnEnable()
    {
        EXPManagerScript.UpdateEXP += ExpDataUpdate;
        EXPManagerScript.UpdateEXPPoint += EXPDataUpdate;
        EXPManagerScript.ClaimEXPReward += ClaimRewardFunction;
    }

    protected override void OnDisable()
    {
        EXPManagerScript.UpdateEXP -= ExpDataUpdate;
        EXPManagerScript.UpdateEXPPoint -= EXPDataUpdate;
        EXPManagerScript.ClaimEXPReward -= ClaimRewardFunction;
    }

    private void ShowButton(bool shown)
    {
        // Points may keep arriving while the bar is full, and without this test each gain would
        // restart the pulse.
        if (LevelUpButton.Active == shown)
            return;

        (LevelUpButton.Active, InnerObject.Active) = (shown, !shown);
        // The endless pulse has to stop before the scale is reset, or it would go on changing it.
        LevelUpButton.StopTweens();
        LevelUpButton.LocalScale = Vector3.One;
        if (shown)
            LevelUpButton.ScaleTo(PulseScale, 1).Looped(backAndForth: true);
    }
}

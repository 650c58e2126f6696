namespace Clovendale.Lab;

/// <summary>Merges the herd's spare animals now and then. The first merge is left to the guide's hands.</summary>
internal sealed class MergeHabit : Habit
{
    private const double SecondsBetweenMerges = 90;
    private const double ShowSeconds = 3;

    /// <summary>How many of a level it wants before it gives two of them up.</summary>
    private const int Plenty = 8;

    public override Urgency Urgency => Urgency.Claiming;

    public override bool Act(Bot bot)
    {
        if (!bot.Every(SecondsBetweenMerges, nameof(MergeHabit)) || TutorialScript.Instance.TutorialisRunning)
            return false;
        var (herd, dialog) = (MergeManagerScript.Instance.mergeData[0], MergeManagerScript.Instance.mergePanelScript);
        var level = Enumerable.Range(0, herd.MergeItemData.Length)
            .FirstOrDefault(l => herd.Owned(l) >= Plenty && herd.CanMerge(l), -1);
        if (level < 0 || !MergePanelScript.FirstMergeDone || !UpgradeDataScript.CanAfford(dialog.Price) || !bot.Press("Merge"))
            return false;

        if (bot.Press("Recipe 0") && bot.Press($"Level {level}") && bot.Press($"Level {level}")
            && bot.Press("Merge the pair") && bot.Gained())
            bot.Game.Wait(ShowSeconds);
        return true;
    }

    public override IEnumerable<string> Milestones()
    {
        if (MergePanelScript.FirstMergeDone)
            yield return "firstMerge";
    }
}

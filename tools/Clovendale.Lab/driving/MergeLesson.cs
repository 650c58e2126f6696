namespace Clovendale.Lab;

/// <summary>The guide's introduction to merging.</summary>
public static class MergeLesson
{
    private const int Patience = 60;

    /// <summary>Waits for the introduction and hears it out, up to the hint on the merge button.</summary>
    public static Driver HearMergeLesson(this Driver game)
    {
        for (var second = 0; second < Patience && !PopUpPanelScript.Instance.TutorialPanel.MergePanel.Active; second++)
        {
            game.Wait(1);
            new Bot(game).Press(SpeechPopUp.NextName);
        }
        game.Wait(3);
        return game;
    }
}

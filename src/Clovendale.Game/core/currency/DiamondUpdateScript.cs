/*
 * Shows the diamond text that SaveDataManagerScript sends, and lends out the icon's node, both
 * only while enabled.
 */
namespace Clovendale.Game;

/// <summary>The diamond display.</summary>
public sealed class DiamondUpdateScript : Script
{
    public required Label DiamondText { get; init; }

    public required Node DiamondIconPosition { get; init; }

    private Bounce Bounce => field ??= new Bounce(DiamondIconPosition, DiamondText);

    public void UpdateText(string text)
    {
        DiamondText.Text = text;
        Bounce.Play();
    }

    public Node GetDiamondPosition() => DiamondIconPosition;

    /// <summary>
    /// Subscribing doesn't fill the label. It waits for the next UpdateDiamond, which
    /// SaveDataManagerScript also raises from its own OnStart.
    /// </summary>
    protected override void OnEnable()
    {
        SaveDataManagerScript.UpdateDiamond += UpdateText;
        SaveDataManagerScript.GetDiamondIconPosition += GetDiamondPosition;
    }

    protected override void OnDisable()
    {
        SaveDataManagerScript.UpdateDiamond -= UpdateText;
        SaveDataManagerScript.GetDiamondIconPosition -= GetDiamondPosition;
    }
}

namespace Clovendale.Game;

/// <summary>The list of worlds.</summary>
public sealed record WorldFarmData(ModeData[] modeData)
{
    public ModeData Current => modeData[StaticVariablesScript.FarmIndex];

    /// <summary>The world that the save names. It runs ahead of the current one while a switch is under way.</summary>
    public int SelectedWorld => Math.Clamp(new GameDataSave().GetWorldIndex(), 0, modeData.Length - 1);

    public float GetProfitMultiplier() => Current.ProfitMultiplier;

    public Sprite GetModeIcon() => Current.ModeIcon;

    public Sprite GetIdleModeIcon() => Current.IdleModeIcon;
}

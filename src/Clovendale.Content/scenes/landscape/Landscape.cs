namespace Clovendale.Content;

/// <summary>The country that the farm lies in.</summary>
public static class Landscape
{
    public static void Build(WorldStage stage)
    {
        var look = stage.Look;
        stage.Farm.Add(new Model(MeshBuilder.Build(m => m.Patch(default, look.Ground, Outlines.Rounded(700, 700, 1)))) { CastsShadow = false });
    }
}
